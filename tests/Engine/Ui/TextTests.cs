namespace Tests.Ui;

public class TextTests
{
    /// <summary>Plain wrapping fills each line in turn; balanced lines keep their count and share the letters evenly.</summary>
    [Theory]
    [InlineData(false, "一二三四五六", 0, 4)]
    [InlineData(false, "一二三四，五", 0, 3)]
    [InlineData(false, "一二三（四五", 0, 3)]
    [InlineData(false, "<color=#ff0000ff>一二</color><b>三</b>\n四", 0, 4)]
    [InlineData(false, "paper lantern", 0, 6)]
    [InlineData(true, "一二三四五", 0, 3)]
    [InlineData(true, "一二三四五六七八九", 0, 3, 6)]
    [InlineData(true, "一二三，四五", 0, 4)]
    [InlineData(true, "一二三", 0)]
    [InlineData(true, "lantern moon", 0, 8)]
    public void LinesBreakWhereAReaderExpects(bool balance, string text, params int[] starts)
    {
        using var ui = new UiFixture("Label: { UiRect: { box: [0, 0, 165, 300] }, UiText: { fontSize: 40 } }");
        var label = ui.Get<UiText>("Label");
        (label.Text, label.Balance) = (text, balance);
        Assert.Equal(starts, label.LineStarts);
    }

    [Theory]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<color=nope>x", "<color=nope>x")]
    [InlineData("<b><i>x</b>y</i></color><", "xy<")]
    public void WhatIsNoTagStaysText(string markup, string shown)
    {
        var letters = new List<Letter>();
        Markup.Parse(markup, rich: true, default, letters);
        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Rune)));
    }

    [Fact]
    public void TextShrinksToFitAndItsLinksAreFound()
    {
        using var ui = new UiFixture("""
            Label: { UiRect: { box: [0, 0, 120, 50] }, UiText: { text: '一二<link="terms">三四</link>', fontSize: 40, wrap: false } }
            """);
        var label = ui.Get<UiText>("Label");
        Assert.True(label.Overflows);

        label.Shrink = 0.5f;
        Assert.False(label.Overflows);
        Assert.Equal("terms", label.LinkAt(new(660, 360)));
        Assert.Null(label.LinkAt(new(620, 360)));
    }

    /// <summary>
    /// A dialog types its line a letter at a time, and each letter has the label's text shaped again for drawing: every glyph
    /// was a run of its own, with a buffer for each, and each run took a builder and a string.
    /// </summary>
    [Fact]
    public void A_line_typed_letter_by_letter_is_drawn_with_little_allocated_for_each_letter()
    {
        using var ui = new UiFixture("""
            Line: { UiRect: { box: [0, 0, 1000, 200] }, UiText: { text: '', fontSize: 30 } }
            """);
        var label = ui.Get<UiText>("Line");
        const string line = "The storm answers to one name, and it is not yours: turn back, 旅人, before the sky does.";
        var typed = Enumerable.Range(1, line.Length).Select(length => line[..length]).ToList();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Screen.Width, Screen.Height));
        var renderer = Runtime.Get<Renderer>();
        label.Text = line;
        ui.Step();
        renderer.Draw(surface.Canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var text in typed)
        {
            label.Text = text;
            ui.Step();
            renderer.Draw(surface.Canvas);
        }
        var perLetter = (GC.GetAllocatedBytesForCurrentThread() - before) / line.Length;
        Assert.True(perLetter < 600, $"Each letter typed allocated {perLetter} bytes.");
    }
}

/*
 * Checks where UiRect, UiStack and UiFit put rectangles on a 1280 by 720 screen, with y counted
 * upwards. Scenes come from UiFixture, and the expected numbers follow from anchors, offsets and
 * the sizes of children.
 */
namespace Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// In the first case the right edge is 1280 - 10 and the top 720 - 20, so a 100 by 50 box
    /// starts at (1170, 650). Insets run left, top, right, bottom.
    /// </summary>
    [Theory]
    [InlineData("{ anchor: topRight, box: [-10, -20, 100, 50] }", 1170, 650, 100, 50)]
    [InlineData("{ anchor: fill, inset: [10, 20, 30, 40] }", 10, 40, 1240, 660)]
    [InlineData("{ anchor: bottomEdge, box: [0, 5, -80, 60] }", 40, 5, 1200, 60)]
    public void AnchorsPlaceARectangleAndFollowTheWindow(string rect, float x, float y, float width, float height)
    {
        using var ui = new UiFixture($"Box: {{ UiRect: {rect} }}");
        Assert.Equal(new Rect(x, y, width, height), ui["Box"].UiRect.WorldRect);

        Screen.Resize(2560, 1440);
        Assert.Equal(new Rect(x * 2, y * 2, width * 2, height * 2), ui["Box"].UiRect.WorldRect);
    }

    [Fact]
    public void MovingOrReparentingTheEntityMovesTheRectangle()
    {
        using var ui = new UiFixture("""
            Box: { UiRect: { anchor: bottomLeft, box: [10, 10, 50, 50] } }
            Tray: { UiRect: { anchor: bottomLeft, box: [100, 100, 300, 300] } }
            """);
        var box = ui["Box"];
        box.Position = new(200, 300);
        ui.Step();
        Assert.Equal(new Vec2(200, 300), box.UiRect.AnchoredPosition);

        // The box keeps its place on screen, so its offset becomes (200 - 100, 300 - 100).
        box.SetParent(ui["Tray"]);
        Assert.Equal(new Vec2(100, 200), box.UiRect.AnchoredPosition);
    }

    [Fact]
    public void AStackFitsItsActiveChildrenAndTheirWrappedText()
    {
        using var ui = new UiFixture("""
            List:
              UiRect: { anchor: top, box: [0, 0, 120, 0] }
              UiStack: { spacing: 10, stretch: true, fit: true }
              children:
                A: { UiRect: { box: [0, 0, 10, 30] } }
                Gone: { active: false, UiRect: {} }
                B: { UiRect: {}, UiText: { text: 一二三四五, fontSize: 40 }, UiFit: {} }
            """);
        // Three characters of 40 fill the width of 120, so five take two lines, 100 high. With A's
        // 30 and one gap of 10 that makes 140; the inactive child adds neither height nor gap.
        Assert.Equal(new Rect(580, 580, 120, 100), ui["B"].UiRect.WorldRect);
        Assert.Equal(140, ui["List"].UiRect.Height);
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>A label: plain or rich text, wrapped, aligned and shrunk to fit its rectangle.</summary>
public sealed class UiText : UiGraphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>An edge round the letters, for text that stands on the world rather than on paper.</summary>
    public Color Outline = Color.Clear;

    public float OutlineWidth = 3;

    private readonly TextLayout layout = new();
    private readonly List<LetterRun> runs = [];
    private bool laidOut, built;
    private Rect laidOutIn;
    private Vec2 naturalExtent;
    private (int? Index, bool Lit) caret;

    /// <summary>Counts the changes of the settings that lay the text out.</summary>
    private int changes;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>Text that does not fit shrinks, down to this share of its size; 1 never shrinks.</summary>
    public float Shrink { get; set => Change(ref field, value); } = 1;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Extra room after each character, in font sizes.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    public UiAnchor Align { get; set => Change(ref field, value); }
    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Wrapped lines are made as even as their count allows, so that the last is not left with a word or two.</summary>
    public bool Balance { get; set => Change(ref field, value); }
    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Whether tags are read. Switch it off for text that a player wrote.</summary>
    public bool Rich { get; set => Change(ref field, value); } = true;

    /// <summary>The width of the longest line with no wrapping or shrinking.</summary>
    public float PreferredWidth => LaidOut().naturalExtent.X;

    /// <summary>The height of the lines at the present width with no shrinking.</summary>
    public float PreferredHeight => LaidOut().naturalExtent.Y;

    /// <summary>The text is larger than its rectangle even after shrinking.</summary>
    public bool Overflows => LaidOut().layout.Extent.X > laidOutIn.Width + 1 || layout.Extent.Y > laidOutIn.Height + 1;

    /// <summary>The index of each line's first character, tags not counted; for mesh effects.</summary>
    public IReadOnlyList<int> LineStarts => LaidOut().layout.LineStarts;

    /// <summary>
    /// Where in its entity's space the letters can draw: their em squares, with room for what reaches out of them (a turned
    /// letter, a flourish, the outline); null when that cannot be told (a caret slides the line, mesh effects move the letters).
    /// </summary>
    internal override bool AddLook(ref HashCode look, out Rect reach)
    {
        base.AddLook(ref look, out reach);
        if (DrawnBounds is not { } letters)
            return false;
        reach = reach.Union(letters);
        look.Add(changes);
        look.Add(Outline);
        look.Add(OutlineWidth);
        return true;
    }

    internal Rect? DrawnBounds
    {
        get
        {
            if (caret.Index != null || Get<UiMeshEffect>() != null)
                return null;
            var letters = LaidOut().Letters;
            if (letters.IsEmpty)
                return Rect.Around(laidOutIn.Center, Vec2.Zero);
            var (box, size) = (letters[0].Box, 0f);
            foreach (ref readonly var letter in letters)
                (box, size) = (box.Union(letter.Box), MathF.Max(size, letter.Size));
            return Rect.Around(box.Center, box.Size + Vec2.One * (size + 2 * OutlineWidth));
        }
    }

    private Span<Letter> Letters => CollectionsMarshal.AsSpan(layout.Letters);

    /// <summary>How far an edited line is slid to the left to keep its caret in view.</summary>
    private float Slide => caret.Index == null ? 0 : MathF.Max(0, CaretX - laidOutIn.Right + 4);

    private float CaretX
    {
        get
        {
            foreach (ref var letter in Letters)
            {
                if (letter.SourceIndex >= caret.Index)
                    return letter.Origin.X;
            }

            return Letters.IsEmpty ? laidOutIn.Left + laidOutIn.Width * Align.Span().Center.X : Letters[^1].Box.Right;
        }
    }

    /// <summary>The id of the link under a screen point.</summary>
    public string? LinkAt(Vec2 screenPoint)
    {
        var point = UiRect.ScreenToLocal(screenPoint);
        foreach (ref var letter in LaidOut().Letters)
        {
            if (letter.Style.Link != null && letter.Box.Grown(letter.Size / 8).Contains(point))
                return letter.Style.Link;
        }

        return null;
    }

    /// <summary>
    /// Each link of the text in its order, with the box of its letters on the line where it begins, in the entity's own space.
    /// </summary>
    public List<(string Link, Rect Box)> Links()
    {
        var links = new List<(string Link, Rect Box)>();
        foreach (ref var letter in LaidOut().Letters)
        {
            if (letter.Style.Link is not { } link)
                continue;
            var at = links.FindIndex(each => each.Link == link);
            if (at < 0)
                links.Add((link, letter.Box));
            else if (MathF.Abs(letter.Box.Center.Y - links[at].Box.Center.Y) < letter.Size / 2)
                links[at] = (link, links[at].Box.Union(letter.Box));
        }

        return links;
    }

    /// <summary>Where a character stands, tags not counted, in the entity's own space.</summary>
    public Rect BoxOf(int character) => LaidOut().Letters[character].Box;

    public override void Invalidate() => laidOut = false;

    /// <summary>The place in a single line of text that is nearest to a screen point.</summary>
    internal int IndexAt(Vec2 screenPoint)
    {
        var x = UiRect.ScreenToLocal(screenPoint).X + LaidOut().Slide;
        foreach (ref var letter in Letters)
        {
            if (x < letter.Box.Center.X)
                return letter.SourceIndex;
        }

        return Text.Length;
    }

    internal void ShowEditable(string text, int? caretIndex, bool caretLit) =>
        (Text, Rich, Wrap, caret) = (text, false, false, (caretIndex, caretLit));

    internal override void Draw(SKCanvas canvas, UiPainter painter, float opacity)
    {
        LaidOut();
        if (!built)
        {
            DropRuns();
            LetterRun.Build(Letters, runs);
            built = true;
        }

        canvas.Scale(1, -1);
        canvas.Translate(-Slide, 0);
        opacity *= Color.A * Tint.A;
        if (Outline.A > 0)
        {
            foreach (var run in runs)
                run.Draw(canvas, painter.Stroke(Outline.WithAlpha(Outline.A * opacity), OutlineWidth * 2));
        }

        foreach (var run in runs)
        {
            var own = run.First.Style.Color;
            run.Draw(canvas, painter.Solid(((own ?? Color) * Tint).WithAlpha((own?.A ?? 1) * opacity)));
        }

        if (caret is { Index: not null, Lit: true })
            canvas.DrawRect(CaretX, -laidOutIn.Center.Y - FontSize / 2, 2.5f, FontSize, painter.Solid(Color.WithAlpha(opacity)));
    }

    protected override void Destroyed() => DropRuns();

    private void DropRuns()
    {
        runs.ForEach(static run => run.Shape.Dispose());
        runs.Clear();
    }

    private void Change<T>(ref T setting, T value)
    {
        var same = EqualityComparer<T>.Default.Equals(setting, value);
        (laidOut, changes) = (laidOut && same, same ? changes : changes + 1);
        setting = value;
    }

    private UiText LaidOut()
    {
        var rect = UiRect.Rect;
        if (laidOut && rect == laidOutIn)
            return this;

        (laidOut, built, laidOutIn) = (true, false, rect);
        Markup.Parse(Text, Rich, new TextStyle { Bold = Bold }, layout.Letters);
        Break(1, float.MaxValue);
        naturalExtent = layout.Extent;
        var width = Wrap ? rect.Width : float.MaxValue;
        Break(1, width);
        if (Wrap && Balance)
            width = Balanced(width);
        naturalExtent.Y = layout.Extent.Y;
        for (var scale = ShrinkStep; scale >= Shrink && scale > 0.1f && (Overflows || layout.CutAWord); scale *= ShrinkStep)
            Break(scale, width);

        layout.Place(rect, Align.Span().Center);
        if (Get<UiMeshEffect>() != null)
            Reshape();
        return this;
    }

    /// <summary>The narrowest width, to a pixel, at which the text keeps the lines that it has at <paramref name="width"/>; laid out at it.</summary>
    private float Balanced(float width)
    {
        var lines = layout.LineStarts.Count;
        if (lines < 2)
            return width;

        var (narrow, wide) = (width / lines, width);
        while (wide - narrow > 1)
        {
            var middle = (narrow + wide) / 2;
            Break(1, middle);
            if (layout.LineStarts.Count > lines || layout.CutAWord)
                narrow = middle;
            else
                wide = middle;
        }

        Break(1, wide);
        return wide;
    }

    private void Break(float scale, float width) => layout.Break(FontSize, scale, LetterSpacing, LineSpacing, width);

    /// <summary>Each letter goes where the effects take the middle of its quad. A blank's quad has no width.</summary>
    private void Reshape()
    {
        var letters = Letters;
        var vertices = new Vec2[letters.Length * 4];
        for (var i = 0; i < letters.Length; i++)
        {
            var box = letters[i].IsBlank ? Rect.Around(letters[i].Box.Center, Vec2.Zero) : letters[i].Box;
            ReadOnlySpan<Vec2> corners = [new(box.Left, box.Top), box.Max, new(box.Right, box.Bottom), box.Min];
            corners.CopyTo(vertices.AsSpan(i * 4));
        }

        ApplyEffects(vertices);
        for (var i = 0; i < letters.Length; i++)
            letters[i].Origin += (vertices[i * 4] + vertices[i * 4 + 2]) / 2 - letters[i].Box.Center;
    }
}

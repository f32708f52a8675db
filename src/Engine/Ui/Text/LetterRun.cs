using System.Text;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>Letters of one look that follow each other without a gap, shaped for drawing.</summary>
internal readonly record struct LetterRun(ShapedText Shape, Letter First)
{
    private const float ItalicSkew = -0.2f;

    public static void Build(ReadOnlySpan<Letter> letters, List<LetterRun> runs)
    {
        var text = new StringBuilder();
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var first = letters[start];
            end = start + 1;
            if (first.Rune.Value == '\n')
                continue;

            text.Clear().Append(first.Rune);
            for (; end < letters.Length && Follows(letters[end - 1], letters[end]); end++)
                text.Append(letters[end].Rune);
            runs.Add(new(Runtime.Get<Fonts>().Shape(text.ToString(), first.Size, first.Style.Bold), first));
        }
    }

    /// <param name="canvas">In the label's space, with y turned down.</param>
    /// <param name="paint">A fill or a stroke.</param>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        var style = First.Style;
        canvas.Save();
        canvas.Translate(First.Origin.X, -First.Origin.Y);
        if (style.Rotation != 0)
        {
            canvas.RotateDegrees(-style.Rotation, First.Advance / 2, First.Origin.Y - First.Box.Center.Y);
            canvas.Translate((First.Advance - Shape.Width) / 2, 0);
        }

        if (style.Italic)
            canvas.Skew(ItalicSkew, 0);
        Shape.Draw(canvas, 0, 0, paint);
        if (style.Underline)
            canvas.DrawRect(0, First.Size * TextLayout.Descent, Shape.Width, First.Size / 18, paint);
        canvas.Restore();
    }

    private static bool Follows(in Letter last, in Letter next) =>
        next.Rune.Value != '\n' && next.Style == last.Style && next.Style.Rotation == 0
        && Vec2.Distance(next.Origin, last.Origin + Vec2.Right * last.NaturalAdvance) < 0.01f;
}

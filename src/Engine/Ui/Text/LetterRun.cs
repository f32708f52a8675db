using System.Text;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>Letters of one look that follow each other without a gap, shaped for drawing.</summary>
internal readonly record struct LetterRun(ShapedText Shape, Letter First)
{
    private const float ItalicSkew = -0.2f;

    /// <summary>The characters of the run being shaped; labels are built one at a time, as they are drawn.</summary>
    private static char[] text = new char[64];

    public static void Build(ReadOnlySpan<Letter> letters, List<LetterRun> runs)
    {
        for (int start = 0, end; start < letters.Length; start = end)
        {
            var first = letters[start];
            end = start + 1;
            if (first.Rune.Value == '\n')
                continue;

            var length = Put(first.Rune, 0);
            for (; end < letters.Length && Follows(letters[end - 1], letters[end]); end++)
                length = Put(letters[end].Rune, length);
            runs.Add(new(Runtime.Get<Fonts>().Shape(text.AsSpan(0, length), first.Size, first.Style.Bold), first));
        }
    }

    private static int Put(Rune rune, int length)
    {
        if (length + 2 > text.Length)
            Array.Resize(ref text, text.Length * 2);
        return length + rune.EncodeToUtf16(text.AsSpan(length));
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

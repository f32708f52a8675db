using SkiaSharp;

namespace Engine.Graphics.Text;

/// <summary>A line of text with its glyphs chosen and placed.</summary>
public sealed class ShapedText(SKTextBlob? blob, float width) : IDisposable
{
    public float Width => width;

    public void Draw(SKCanvas canvas, float x, float baseline, SKPaint paint)
    {
        if (blob != null)
            canvas.DrawText(blob, x, baseline, paint);
    }

    public void Dispose() => blob?.Dispose();
}

using SkiaSharp;

namespace Engine.Graphics.Drawing;

/// <summary>Pixels that can change between frames. The image that is drawn from is taken when it is first needed.</summary>
public abstract class Texture : IDisposable
{
    private SKImage? image;
    private SKShader? shader;

    internal SKImage? Image => image ??= Snapshot();

    /// <summary>A texel that is white under any filter, so that plain shapes can join a batch drawn from this texture; null if none.</summary>
    internal virtual SKPoint? WhiteTexel => null;

    internal SKShader? Shader => shader ??= Image?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);

    public virtual void Dispose() => Invalidate();

    /// <summary>Draws the whole texture stretched over <paramref name="place"/>; false while it has no pixels.</summary>
    internal virtual bool DrawOver(SKCanvas canvas, SKRect place, SKSamplingOptions sampling, SKPaint paint)
    {
        if (Image is not { } image)
            return false;
        canvas.DrawImage(image, place, sampling, paint);
        return true;
    }

    private protected abstract SKImage? Snapshot();

    /// <summary>Call before changing the pixels, or Skia has to keep a copy of the old ones.</summary>
    private protected void Invalidate()
    {
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }
}

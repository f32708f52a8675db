using SkiaSharp;

namespace Engine.Graphics.Cameras;

/// <summary>Applies a camera's effects. While they change nothing the world goes straight to the screen and they cost nothing.</summary>
internal sealed class PostProcessor : IDisposable
{
    private const int GlowHeight = 72;
    private const float FullBloom = 60, StrongestWash = 0.45f;

    private readonly List<ColorGrade> grades = [];
    private readonly float[] matrix = new float[20];
    private readonly SKPaint paint = new();
    private RenderTarget? scene, glow;
    private (float Saturation, float Contrast, float Brightness, float Stops) grade;
    private float bloom;

    /// <summary>The glow holds the last picture's, drawn once it was shown; the one drawn before that, for the picture itself.</summary>
    private bool glowAhead, glowDue;
    private Color wash;

    // Kept while their settings stay, as an effect stays on for many frames and each new one is an object to collect.
    private (((float, float, float, float), Color) Settings, SKColorFilter? Filter) graded, highlighted;
    private SKImageFilter? blur;

    private bool NeedsScene => grade != default || bloom > 0;

    /// <summary>
    /// Draws a world into the effects' own picture, of the size given, and applies every effect to it on the way to the screen,
    /// so that a device that has never shown them prepares what they need: a software OpenGL compiles each new shader for a
    /// long while, for each kind of picture drawn on, and keeps it on disk for the next run. A world by day, with no night and
    /// no text, is the least that still has the driver make what a fight's closing flash draws.
    /// </summary>
    public static void Rehearse(SKCanvas screen, int width, int height, bool dayOnly)
    {
        using var post = new PostProcessor { grade = (-0.5f, 0.2f, 0.1f, 0.5f), bloom = 0.5f, wash = Color.Red.WithAlpha(0.2f) };
        var world = post.Open(screen, width, height);
        world.Clear(SKColors.Gray);
        WorldRehearsal.Draw(world, dayOnly);
        post.End(screen);
    }

    /// <summary>The canvas to draw the world on.</summary>
    public SKCanvas Begin(SKCanvas screen, Camera camera)
    {
        ReadSettings(camera);
        return NeedsScene ? Open(screen, Screen.Width, Screen.Height) : screen;
    }

    private SKCanvas Open(SKCanvas screen, int width, int height)
    {
        if (scene?.Width != width || scene.Height != height)
        {
            scene?.Dispose();
            glow?.Dispose();
            (scene, glow) = (new(width, height), new((int)(GlowHeight * (float)width / height), GlowHeight));
            glowAhead = false;
        }
        return scene.Begin(screen.Context);
    }

    /// <summary>
    /// Puts the world on the screen through the effects. Without a glow, a wash goes in the grade's colour filter, so that the
    /// world is laid on the screen in one pass; a software OpenGL takes each full-size pass at about the cost of the world's
    /// sprites. A glow is laid over the graded world as a picture of its own, as a draw that sampled the world and the glow
    /// together cost a software OpenGL more than the two.
    /// </summary>
    public void End(SKCanvas screen)
    {
        if (NeedsScene)
        {
            paint.Reset();
            (paint.BlendMode, paint.ColorFilter) = (SKBlendMode.Src, Kept(ref graded, grade, bloom > 0 ? default : wash));
            scene!.DrawOver(screen, SKRect.Create(scene.Width, scene.Height), SKSamplingOptions.Default, paint);
        }
        if (bloom > 0)
            AddBloom(screen);
        else
            glowAhead = false;
        if (wash.A > 0 && (bloom > 0 || !NeedsScene))
            screen.DrawColor(wash.ToSkia(), SKBlendMode.SrcOver);
    }

    /// <summary>
    /// Draws the glow of the picture just shown, for the next one to lay over its world: drawn from the world in the picture
    /// itself, it held the picture until its world was rasterised, and the glow's steps each waited for the one before.
    /// </summary>
    /// <returns>Whether anything was drawn.</returns>
    public bool DrawAhead(GRRecordingContext? device)
    {
        if (!glowDue)
            return false;
        DrawGlow(device);
        (glowDue, glowAhead) = (false, true);
        return true;
    }

    public void Dispose()
    {
        scene?.Dispose();
        glow?.Dispose();
        graded.Filter?.Dispose();
        highlighted.Filter?.Dispose();
        blur?.Dispose();
        paint.Dispose();
    }

    private void ReadSettings(Camera camera)
    {
        (grade, bloom, wash) = (default, 0, default);
        grades.Clear();
        foreach (var each in camera.Entity.GetAll(grades))
        {
            if (!each.IsLive)
                continue;
            if (each is PostEffects effects)
            {
                wash = effects.FilterColor.WithAlpha(effects.FilterDensity * StrongestWash);
                if (!camera.ShowsPostEffects)
                    continue;
                bloom = effects.Bloom ? effects.BloomIntensity / FullBloom : 0;
            }
            grade.Saturation += each.Saturation / 100;
            grade.Contrast += each.Contrast / 100;
            grade.Brightness += each.Brightness / 200;
            grade.Stops += each.Exposure - each.NeutralExposure - each.Luminance / 5;
        }
    }

    /// <summary>A flash's first picture draws its own glow; the others lay the last picture's over their world.</summary>
    private void AddBloom(SKCanvas screen)
    {
        if (!glowAhead)
            DrawGlow(screen.Context);
        paint.Reset();
        paint.BlendMode = SKBlendMode.Screen;
        glow!.DrawOver(screen, SKRect.Create(scene!.Width, scene.Height), SkiaConversions.Smooth, paint);
        glowDue = true;
    }

    /// <summary>The bright parts are blurred at a tiny size, which is what keeps this cheap without a graphics card.</summary>
    private void DrawGlow(GRRecordingContext? device)
    {
        blur ??= SKImageFilter.CreateBlur(2.5f, 2.5f, SKShaderTileMode.Clamp);
        paint.Reset();
        (paint.BlendMode, paint.ColorFilter, paint.ImageFilter) =
            (SKBlendMode.Src, Kept(ref highlighted, (0, 0.6f, -0.15f, 2.2f * MathF.Log2(bloom)), default), blur);
        glow!.Begin(device).DrawImage(scene!.Image, SKRect.Create(glow.Width, glow.Height), SkiaConversions.Smooth, paint);
    }

    /// <summary>The grade, then the wash over it, as one colour filter.</summary>
    private SKColorFilter Kept(ref (((float, float, float, float), Color) Settings, SKColorFilter? Filter) kept,
        (float, float, float, float) grading, Color washing)
    {
        if (kept.Filter == null || kept.Settings != (grading, washing))
        {
            kept.Filter?.Dispose();
            kept = ((grading, washing), ColorMatrix(grading, washing));
        }
        return kept.Filter!;
    }

    private SKColorFilter ColorMatrix((float Saturation, float Contrast, float Brightness, float Stops) grading, Color washing)
    {
        ReadOnlySpan<float> luma = [0.299f, 0.587f, 0.114f];
        var colour = MathF.Max(0, 1 + grading.Saturation);
        var steepness = 1 + grading.Contrast / 2;

        // The picture is gamma-encoded, so a stop is less than a doubling.
        var gain = MathF.Pow(2, grading.Stops / 2.2f);
        var (kept, washed) = (1 - washing.A, washing.A);
        ReadOnlySpan<float> washColour = [washing.R * washed, washing.G * washed, washing.B * washed];
        Array.Clear(matrix);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = (luma[column] * (1 - colour) + (row == column ? colour : 0)) * steepness * gain * kept;
            matrix[row * 5 + 4] = ((1 - steepness) / 2 + grading.Brightness) * gain * kept + washColour[row];
        }
        (matrix[18], matrix[19]) = (kept, washed);
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}

using System.Text;
using SkiaSharp;

namespace Engine.Graphics.Text;

/// <summary>The system's fonts, chosen character by character: the first brush-like family that has the glyph, else any that has.</summary>
public sealed class Fonts : Service
{
    /// <summary>Advances are measured once at this size and scaled.</summary>
    private const float MeasuringSize = 100;

    private static readonly string[] Preferred =
        ["LXGW WenKai", "Kaiti SC", "KaiTi", "WenQuanYi Micro Hei", "Microsoft YaHei", "DejaVu Serif"];

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly Dictionary<(SKTypeface, bool Bold), SKFont> fonts = [];

    /// <summary>The glyphs of the run being shaped and where each stands.</summary>
    private ushort[] runGlyphs = new ushort[64];
    private float[] runPlaces = new float[64];

    private SKTypeface[] Families => field ??=
        [.. Preferred.Select(name => SKFontManager.Default.MatchFamily(name)).Where(face => Preferred.Contains(face?.FamilyName))];

    /// <summary>From the baseline to the top of a line. The same for every font, so that mixed scripts share their lines.</summary>
    public float Ascent(float size) => size * 0.95f;

    public float LineHeight(float size) => size * 1.25f;

    public SKTypeface TypefaceFor(int codePoint) => GlyphFor(codePoint).Typeface;

    /// <summary>The font that has a character. It is shared: use it before asking again.</summary>
    public SKFont FontFor(int codePoint, float size, bool bold = false) => Font(TypefaceFor(codePoint), size, bold);

    public float Advance(int codePoint, float size, bool bold = false) => (GlyphFor(codePoint).Advance + (bold ? 0.02f : 0)) * size;

    public float Measure(ReadOnlySpan<char> text, float size, bool bold = false)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(rune.Value, size, bold);
        return width;
    }

    /// <summary>One line, ready to be drawn many times.</summary>
    public ShapedText Shape(ReadOnlySpan<char> text, float size, bool bold = false)
    {
        // The glyphs that share a font go in one run: a run for each glyph cost a buffer for each, on every letter a dialog typed.
        using var builder = new SKTextBlobBuilder();
        var (x, count) = (0f, 0);
        SKTypeface? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune))
            {
                var glyph = GlyphFor(rune.Value);
                if (glyph.Typeface != face)
                {
                    AddRun(builder, face, count, size, bold);
                    (face, count) = (glyph.Typeface, 0);
                }
                if (count == runGlyphs.Length)
                {
                    Array.Resize(ref runGlyphs, count * 2);
                    Array.Resize(ref runPlaces, count * 2);
                }
                (runGlyphs[count], runPlaces[count]) = (glyph.Id, x);
                count++;
            }
            x += Advance(rune.Value, size, bold);
        }
        AddRun(builder, face, count, size, bold);
        return new(builder.Build(), x);
    }

    protected internal override void Stopped()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
    }

    private void AddRun(SKTextBlobBuilder builder, SKTypeface? face, int count, float size, bool bold)
    {
        if (face != null && count > 0)
            builder.AddHorizontalRun(runGlyphs.AsSpan(0, count), Font(face, size, bold), runPlaces.AsSpan(0, count), 0);
    }

    private SKFont Font(SKTypeface typeface, float size, bool bold)
    {
        if (!fonts.TryGetValue((typeface, bold), out var font))
        {
            font = new(typeface) { Embolden = bold, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            fonts[(typeface, bold)] = font;
        }
        font.Size = size;
        return font;
    }

    private Glyph GlyphFor(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = FindGlyph(codePoint);
        return glyph;
    }

    private Glyph FindGlyph(int codePoint)
    {
        var typeface = Families.FirstOrDefault(family => Font(family, MeasuringSize, false).ContainsGlyph(codePoint))
            ?? SKFontManager.Default.MatchCharacter(codePoint)
            ?? SKTypeface.Default;
        var font = Font(typeface, MeasuringSize, false);
        var id = font.GetGlyph(codePoint);
        return new(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}

using System.Numerics;
using Engine.Graphics.Visuals;

namespace Engine.Graphics.Drawing;

/// <summary>
/// A night camera's light, gathered on the processor into a picture with a texel for every few pixels: the camera's ambient,
/// a pool of light for each lamp it sees, then its vignette, a run of texels at a time. On a software OpenGL a pass of its own
/// costs the game's thread a quarter of a millisecond however little it draws; the lamps of a night take a tenth here, on a
/// thread of their own (<see cref="LightAside"/>).
/// </summary>
internal sealed class LampLight
{
    private static readonly int Lanes = Vector<float>.Count;
    private static readonly Vector<float> LaneMiddles = MakeLaneMiddles();

    private float[] red = [], green = [], blue = [], veil = [];
    private uint[] pixels = [];
    private int width, height;
    private Rect view;
    private Vec2 scale;

    public int Width => width;

    public int Height => height;

    /// <summary>Texels from the start of one row to the next: the width, rounded up to whole runs of lanes.</summary>
    public int Stride { get; private set; }

    /// <summary>The picture gathered last, premultiplied RGBA, opaque, in rows of <see cref="Stride"/> texels.</summary>
    public ReadOnlySpan<uint> Pixels => pixels.AsSpan(0, Stride * height);

    /// <summary>Starts a picture of the size given over <paramref name="view"/>, all of it in the ambient light.</summary>
    public void Begin(Rect view, int width, int height, Color ambient)
    {
        if ((width, height) != (this.width, this.height))
            Resize(width, height);
        (this.view, scale) = (view, new(width / view.Width, height / view.Height));
        Array.Fill(red, ambient.R);
        Array.Fill(green, ambient.G);
        Array.Fill(blue, ambient.B);
    }

    /// <summary>
    /// Lays a lamp's pool over what is gathered: full light to its core, falling to its shoulder's and to nothing at its rim.
    /// Not added: where pools overlap they would burn out to white and lose their colour.
    /// </summary>
    public void Shine(in Shine lamp)
    {
        var center = new Vec2((lamp.Center.X - view.Left) * scale.X, (view.Top - lamp.Center.Y) * scale.Y);
        var radii = lamp.Reach * scale;
        if (radii.X <= 0 || radii.Y <= 0 || lamp.Color.A <= 0 || lamp.Sweep <= 0)
            return;
        var (top, bottom) = (Math.Max(0, (int)(center.Y - radii.Y)), Math.Min(height, (int)MathF.Ceiling(center.Y + radii.Y)));
        var wedge = new Wedge(lamp.FromHeading, lamp.Sweep, scale);
        var (centerX, acrossX) = (new Vector<float>(center.X), new Vector<float>(1 / radii.X));
        var (r, g, b, alpha) = (new Vector<float>(lamp.Color.R), new Vector<float>(lamp.Color.G), new Vector<float>(lamp.Color.B),
            new Vector<float>(lamp.Color.A));
        for (var y = top; y < bottom; y++)
        {
            var down = (y + 0.5f - center.Y) / radii.Y;
            if (down * down >= 1)
                continue;
            var reach = radii.X * MathF.Sqrt(1 - down * down);
            var left = Math.Max(0, (int)(center.X - reach)) / Lanes * Lanes;
            var right = Math.Min(width, (int)MathF.Ceiling(center.X + reach));
            var (downSquared, fromMiddle, row) = (new Vector<float>(down * down), y + 0.5f - center.Y, y * Stride);
            for (var x = left; x < right; x += Lanes)
            {
                var across = new Vector<float>(x) + LaneMiddles - centerX;
                var shade = Pool(Vector.SquareRoot(across * across * acrossX * acrossX + downSquared)) * alpha;
                if (wedge.Narrows)
                    shade = Vector.ConditionalSelect(wedge.Holds(across, fromMiddle), shade, Vector<float>.Zero);
                Blend(red, row + x, r, shade);
                Blend(green, row + x, g, shade);
                Blend(blue, row + x, b, shade);
            }
        }
    }

    /// <summary>Lays the vignette over what is gathered, darkening towards the rim, and packs the picture's texels.</summary>
    public void End(Color vignette)
    {
        var (r, g, b) = (new Vector<float>(vignette.R), new Vector<float>(vignette.G), new Vector<float>(vignette.B));
        var (strength, full, opaque) = (new Vector<float>(vignette.A), new Vector<float>(255), new Vector<int>(unchecked((int)0xFF000000)));
        var packed = System.Runtime.InteropServices.MemoryMarshal.Cast<uint, int>(pixels.AsSpan());
        for (var at = 0; at < Stride * height; at += Lanes)
        {
            var shade = new Vector<float>(veil, at) * strength;
            var (red8, green8, blue8) = (Byte(red, at, r, shade, full), Byte(green, at, g, shade, full), Byte(blue, at, b, shade, full));
            (red8 | Vector.ShiftLeft(green8, 8) | Vector.ShiftLeft(blue8, 16) | opaque).CopyTo(packed[at..]);
        }
    }

    /// <summary>The pool's light at a distance from its middle, as a share of its reach.</summary>
    private static Vector<float> Pool(Vector<float> distance)
    {
        var (toShoulder, toRim) = ((1 - Lamp.ShoulderLight) / (Lamp.Shoulder - Lamp.Core), Lamp.ShoulderLight / (1 - Lamp.Shoulder));
        var inner = Vector<float>.One - (distance - new Vector<float>(Lamp.Core)) * new Vector<float>(toShoulder);
        var outer = (Vector<float>.One - distance) * new Vector<float>(toRim);
        return Vector.Min(Vector<float>.One, Vector.Max(Vector<float>.Zero, Vector.Max(inner, outer)));
    }

    private static void Blend(float[] channel, int at, Vector<float> light, Vector<float> shade)
    {
        var under = new Vector<float>(channel, at);
        (under + (light - under) * shade).CopyTo(channel, at);
    }

    private static Vector<int> Byte(float[] channel, int at, Vector<float> veiled, Vector<float> shade, Vector<float> full)
    {
        var under = new Vector<float>(channel, at);
        var value = Vector.Min(Vector<float>.One, Vector.Max(Vector<float>.Zero, under + (veiled - under) * shade));
        return Vector.ConvertToInt32(value * full + new Vector<float>(0.5f));
    }

    private void Resize(int width, int height)
    {
        (this.width, this.height, Stride) = (width, height, (width + Lanes - 1) / Lanes * Lanes);
        var texels = Stride * height;
        (red, green, blue, veil, pixels) = (new float[texels], new float[texels], new float[texels], new float[texels], new uint[texels]);

        // The vignette rises from nothing at one ellipse about the middle to full at a larger one, past the corners.
        var (start, end) = (Renderer.VignetteStart, Renderer.VignetteEnd);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (across, down) = ((x + 0.5f) / width * 2 - 1, (y + 0.5f) / height * 2 - 1);
                var distance = MathF.Sqrt(across * across + down * down);
                veil[y * Stride + x] = distance > end ? 0 : Math.Clamp((distance - start) / (end - start), 0, 1);
            }
        }
    }

    private static Vector<float> MakeLaneMiddles()
    {
        Span<float> middles = stackalloc float[Lanes];
        for (var i = 0; i < Lanes; i++)
            middles[i] = i + 0.5f;
        return new(middles);
    }

    /// <summary>The headings a lamp lights, tested on texels by which side of its two edges they lie.</summary>
    private readonly struct Wedge(float fromHeading, float sweep, Vec2 scale)
    {
        private readonly Vec2 first = Vec2.FromHeading(fromHeading), last = Vec2.FromHeading(fromHeading + sweep);

        /// <summary>Some headings are dark.</summary>
        public bool Narrows => sweep < 360;

        public Vector<int> Holds(Vector<float> across, float down)
        {
            // Texels run down the screen, headings up the world; a texel's offset is taken to the world's proportions.
            var (x, y) = (across * new Vector<float>(scale.Y), new Vector<float>(-down * scale.X));
            if (sweep <= 180)
                return Vector.BitwiseAnd(Vector.GreaterThanOrEqual(Side(first, x, y), Vector<float>.Zero),
                    Vector.LessThanOrEqual(Side(last, x, y), Vector<float>.Zero));
            return Vector.OnesComplement(Vector.BitwiseAnd(Vector.GreaterThan(Side(last, x, y), Vector<float>.Zero),
                Vector.LessThan(Side(first, x, y), Vector<float>.Zero)));
        }

        /// <summary>Positive where the texel lies to the left of the edge, looking out along it.</summary>
        private static Vector<float> Side(Vec2 edge, Vector<float> x, Vector<float> y) =>
            new Vector<float>(edge.X) * y - new Vector<float>(edge.Y) * x;
    }
}

/// <summary>Where a lamp shines in a frame, how far, in what colour, and through what wedge of headings.</summary>
internal readonly record struct Shine(Vec2 Center, float Reach, Color Color, float FromHeading, float Sweep);

/*
 * Blends linearly between neighbouring stops, given in code or read from a document.
 */
namespace Engine.Graphics.Drawing;

/// <summary>Colours spread evenly over 0..1. Written as a list of colours.</summary>
public sealed class Gradient(params Color[] stops) : IReadable<Gradient>
{
    public static Gradient FadeOut { get; } = new(Color.White, Color.White.WithAlpha(0));

    public Color this[float t]
    {
        get
        {
            // Three stops and t = 0.75 give 1.5, halfway from the second to the third.
            var at = Maths.Clamp01(t) * (stops.Length - 1);
            // At t = 1 the upper index would pass the end without the Min.
            return Color.Lerp(stops[(int)at], stops[Math.Min((int)at + 1, stops.Length - 1)], at % 1);
        }
    }

    /// <summary>
    /// An empty list is refused because the indexer needs a stop.
    /// </summary>
    public static Gradient Read(Doc doc) =>
        doc.OneOrMany() is [_, ..] colors ? new([.. colors.Select(Notation.Color)]) : throw doc.At.Error("expected a list of colours");
}

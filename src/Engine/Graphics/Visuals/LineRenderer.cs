/*
 * Rebuilds a ribbon from Points at each draw, blending width and colour by each point's index, not
 * by distance along the line.
 */
using System.Runtime.InteropServices;

namespace Engine.Graphics.Visuals;

/// <summary>A line through points, with width and colour running from its start to its end.</summary>
public sealed class LineRenderer : Visual
{
    private readonly List<RibbonPoint> ribbon = [];

    public List<Vec3> Points { get; set; } = [];
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Loop { get; set; }
    public bool WorldSpace { get; set; } = true;

    /// <summary>Sets both ends.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    public int PositionCount
    {
        get => Points.Count;
        // Shrinking drops the last points; growing exposes entries that SetCount does not clear,
        // so give each new one a position before the next draw.
        set => CollectionsMarshal.SetCount(Points, value);
    }

    public void SetPosition(int index, Vec3 position) => Points[index] = position;

    protected override void Draw(Painter painter)
    {
        ribbon.Clear();
        for (var i = 0; i < Points.Count; i++)
        {
            // Five points give 0, 0.25, 0.5, 0.75 and 1; the Max keeps a lone point from dividing
            // zero by zero, leaving it at the start's values.
            var t = (float)i / Math.Max(1, Points.Count - 1);
            var position = WorldSpace ? Points[i] : Entity.ToWorld(Points[i]);
            ribbon.Add(new(position, Maths.Lerp(StartWidth, EndWidth, t), Color.Lerp(StartColor, EndColor, t)));
        }
        painter.Ribbon(CollectionsMarshal.AsSpan(ribbon), Loop);
    }
}

namespace Game.Combat.Events.Movement;

/// <summary>Carries the owner along a Bezier path of world points, at an even pace and on a clock of its own.</summary>
public class FMoveEvent : FEvent
{
    public float m_duration = 1;

    /// <summary>Notes for authors: the motion itself is always even, made once, and draws no line.</summary>
    public FEasingType m_easingType = FEasingType.EaseInOutQuad;

    /// <inheritdoc cref="m_easingType"/>
    public int m_lopps;

    /// <inheritdoc cref="m_easingType"/>
    public Color m_lineColor = Color.White;

    /// <summary>The path returns to its first point.</summary>
    public bool m_closePath;

    /// <summary>Samples a segment for measuring it.</summary>
    public int m_resolution = 16;

    public Orientation m_orientation;
    public List<BezierPoint> Points = [];

    private float m_tempTime;
    private float? _length;

    public enum Orientation
    {
        None,
        ToPath,
    }

    public float Duration
    {
        get => m_duration;
        set => m_duration = value;
    }

    public bool ClosePath => m_closePath;

    public int Resolution => m_resolution;

    public int count => Points.Count;

    public float length => _length ??= Enumerable.Range(0, Segments).Sum(SegmentLength);

    private int Segments => count < 2 ? 0 : m_closePath ? count : count - 1;

    public void AddPoint(BezierPoint point)
    {
        Points.Add(point);
        _length = null;
    }

    public void AddPointAt(Vec3 position) => AddPoint(new BezierPoint { position = position });

    public Vec3 GetPointAt(float percent)
    {
        if (percent <= 0)
            return Points[0].position;
        var left = percent * length;
        for (var i = 0; i < Segments && percent < 1; i++)
        {
            var segment = SegmentLength(i);
            if (left < segment)
                return SegmentPoint(i, left / segment);
            left -= segment;
        }

        return Points[m_closePath ? 0 : ^1].position;
    }

    protected override void OnTrigger(float timeSinceTrigger) => m_tempTime = 0;

    /// <summary>A path of no duration is crossed at once, in the first update.</summary>
    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (count < 2 || (m_tempTime > 0 && m_tempTime >= m_duration))
            return;
        m_tempTime += Clock.Delta;
        var point = GetPointAt(m_duration > 0 ? m_tempTime / m_duration : 1);
        if (m_orientation == Orientation.ToPath && point.XY != Owner.Position.XY)
            Owner.Up = (point - Owner.Position).XY.Normalized;
        Owner.Position = point;
    }

    private static Vec3 Quadratic(Vec3 a, Vec3 b, Vec3 c, float t) => Vec3.Lerp(Vec3.Lerp(a, b, t), Vec3.Lerp(b, c, t), t);

    private Vec3 SegmentPoint(int index, float t)
    {
        var (from, to) = (Points[index], Points[(index + 1) % count]);
        return (from.handleB != Vec3.Zero, to.handleA != Vec3.Zero) switch
        {
            (true, true) => Vec3.Lerp(
                Quadratic(from.position, from.globalB, to.globalA, t), Quadratic(from.globalB, to.globalA, to.position, t), t),
            (true, false) => Quadratic(from.position, from.globalB, to.position, t),
            (false, true) => Quadratic(from.position, to.globalA, to.position, t),
            _ => Vec3.Lerp(from.position, to.position, t),
        };
    }

    private float SegmentLength(int index)
    {
        var sum = 0f;
        for (var i = 0f; i < m_resolution; i++)
            sum += Vec3.Distance(SegmentPoint(index, i / m_resolution), SegmentPoint(index, (i + 1) / m_resolution));
        return sum;
    }
}

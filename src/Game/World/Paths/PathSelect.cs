namespace Game.World.Paths;

/// <summary>A path of Bezier points in the world: a patrol, or the track of a moving object.</summary>
public class PathSelect : Component
{
    public bool closePath = true;

    /// <summary>Samples to a segment when lengths are estimated.</summary>
    public int Resolution = 16;

    public List<BezierPoint> pointsList = [];

    /// <summary>The points are written relative to the object, and moved to their place in the world when it is created.</summary>
    public bool relative;

    /// <summary>Draws the path on the ground, so that the player can see where a saw will go.</summary>
    public LineRenderer? groove;

    private const int GroovePoints = 32;

    private readonly List<float> segmentLengths = [];
    private bool m_dirty = true;
    private float _length;

    public int count => pointsList.Count;

    public float length
    {
        get
        {
            if (m_dirty)
                Measure();
            return _length;
        }
    }

    public static Vec3 LinearPoint(Vec3 a, Vec3 b, float t) => Vec3.Lerp(a, b, t);

    public static Vec3 QuadraticCurvePoint(Vec3 a, Vec3 b, Vec3 c, float t) => LinearPoint(LinearPoint(a, b, t), LinearPoint(b, c, t), t);

    public static Vec3 CubicCurvePoint(Vec3 a, Vec3 b, Vec3 c, Vec3 d, float t) =>
        LinearPoint(QuadraticCurvePoint(a, b, c, t), QuadraticCurvePoint(b, c, d, t), t);

    public static Vec3 GetPoint(BezierPoint p1, BezierPoint p2, float percent) => (p1.handleB != Vec3.Zero, p2.handleA != Vec3.Zero) switch
    {
        (true, true) => CubicCurvePoint(p1.position, p1.globalB, p2.globalA, p2.position, percent),
        (true, false) => QuadraticCurvePoint(p1.position, p1.globalB, p2.position, percent),
        (false, true) => QuadraticCurvePoint(p1.position, p2.globalA, p2.position, percent),
        _ => LinearPoint(p1.position, p2.position, percent),
    };

    public static float ApproximateLength(BezierPoint p1, BezierPoint p2, int division)
    {
        var (sum, last) = (0f, p1.position);
        for (var i = 1; i <= division; i++)
        {
            var next = GetPoint(p1, p2, (float)i / division);
            (sum, last) = (sum + Vec3.Distance(last, next), next);
        }
        return sum;
    }

    public void AddPointAt(Vec3 position) => AddPoint(new BezierPoint { position = position });

    public void AddPoint(BezierPoint point)
    {
        pointsList.Add(point);
        m_dirty = true;
    }

    /// <param name="percent">The share of the whole length, 0 to 1.</param>
    public Vec3 GetPointAt(float percent)
    {
        if (count == 0)
            return Entity.Position;

        var ahead = MathF.Max(0, percent) * length;
        for (var i = 0; i < segmentLengths.Count; i++)
        {
            if (ahead < segmentLengths[i])
                return GetPoint(pointsList[i], pointsList[(i + 1) % count], ahead / segmentLengths[i]);
            ahead -= segmentLengths[i];
        }
        return pointsList[closePath ? 0 : ^1].position;
    }

    protected override void Created()
    {
        if (relative)
            pointsList.ForEach(point => point.position = Entity.ToWorld(point.position));
        groove?.Points = [.. Enumerable.Range(0, GroovePoints + 1).Select(i => GetPointAt((float)i / GroovePoints))];
    }

    private void Measure()
    {
        segmentLengths.Clear();
        for (var i = 0; i < (closePath ? count : count - 1); i++)
            segmentLengths.Add(ApproximateLength(pointsList[i], pointsList[(i + 1) % count], Resolution));
        (_length, m_dirty) = (segmentLengths.Sum(), false);
    }
}

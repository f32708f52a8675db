/*
 * Manages aim lines borrowed from the object pool. Init stores the settings and takes the first
 * line; after that an aim starts with OnActive, is drawn by calling PreShow each frame, and ends
 * with Clear, which hands the lines back. PreShow does nothing between Clear and the next
 * OnActive. All instances share one parent entity for their lines.
 */
namespace Game.World.Aiming;

/// <summary>The lines that show where a character is about to shoot. They darken as the shot comes nearer.</summary>
public sealed class PreShowWeaponMgr
{
    private const float FadeSeconds = 0.6f;

    [AssetPath] private const string LineMaterial = "Materials/line.mat";

    private static readonly Color FaintWhite = Color.White.WithAlpha(0.1f);

    // Lines hang outside their owners, so that they do not turn with them.
    private static Entity? lineParent;

    private readonly List<LineRenderer> m_lineRenderer = [];

    public int segments = 36;

    private LineRenderer? m_circleRenderer;
    private Color m_lineColor = Color.White;
    private Entity? m_owner;
    /// <summary>
    /// Null when the owner has no such child; GetStartPosition then uses the owner's own position.
    /// </summary>
    private Entity? m_shootTransform;
    private float m_lineWidth;
    private float m_lineMaxDistance;
    /// <summary>
    /// Time since the last OnActive, added up by PreShow; it drives the darkening.
    /// </summary>
    private float m_alphaTempTime;

    public bool IsActive { get; set; } = true;

    /// <summary>A fan of lines has been placed since the last clearing.</summary>
    public bool IsUsing { get; private set; }

    public Color LineColor { get; set; }

    public float CircleWidth { get; private set; }

    public float AlphaTime { get; private set; }

    public void Init(Entity master, float width, float maxDistance, bool showCircleTarget, float circleWidth, float alphaTime)
    {
        m_owner = master;
        m_shootTransform = master.Find("shootPoint");
        m_lineWidth = width;
        m_lineMaxDistance = maxDistance;
        CircleWidth = circleWidth;
        AlphaTime = alphaTime;

        // Lines of an earlier set-up go back to the pool rather than hang about under "LineParent".
        Clear();
        // Has to follow Clear, which switches the preview off and empties the list.
        OnActive(1);
        if (!showCircleTarget)
            return;

        m_circleRenderer = TakeLine();
        SetCircleRenderer();
    }

    /// <summary>
    /// Adds only the lines that are missing: with one held and a count of three, it takes two. The
    /// loop counts attempts, so it ends even when the pool gives nothing.
    /// </summary>
    public void OnActive(int count)
    {
        IsActive = true;
        m_lineColor = FaintWhite;
        m_alphaTempTime = 0;
        for (var i = m_lineRenderer.Count; i < count; i++)
            AddNewLineObject();
        foreach (var line in m_lineRenderer)
            SetLineRenderer(line);
    }

    /// <summary>
    /// Restarts the darkening of lines already held; after Clear there are none, and nothing
    /// happens.
    /// </summary>
    public void OnActive()
    {
        if (m_lineRenderer.Count > 0)
            OnActive(1);
    }

    /// <summary>Fans the lines out from a direction: straight on, then to the right and the left in turn.</summary>
    public void PreShow(Vec3 dir, int count, float angle)
    {
        if (!IsActive || !m_owner.IsAlive())
            return;

        m_alphaTempTime += Clock.Delta;
        // After 0.3 seconds the colour is halfway from white to black, and at 0.6 it is black.
        var color = Color.Lerp(Color.White, Color.Black, m_alphaTempTime / FadeSeconds);
        for (var i = 0; i < m_lineRenderer.Count; i++)
        {
            var line = m_lineRenderer[i];
            line.StartColor = line.EndColor = color;
            line.Entity.Position = m_owner.Position;
            // The whole-number division pairs the lines up: with an angle of 10, indexes 0 to 4
            // turn by 0, -10, 10, -20 and 20 degrees. A count of zero still lays one line.
            if (i < Math.Max(count, 1))
                SetPreReviewObjPosition(line, dir.Rotated((i % 2 == 0 ? 1 : -1) * ((i + 1) / 2) * angle));
        }

        // A single line does not set this, and once set it stays until Clear.
        IsUsing |= count > 1;
    }

    public void Clear()
    {
        IsUsing = false;
        IsActive = false;
        for (var i = m_lineRenderer.Count - 1; i >= 0; i--)
        {
            // Lines already destroyed, or met while the stage unloads, are not handed to the pool;
            // the list is emptied all the same.
            if (m_lineRenderer[i].IsAlive() && !Stage.IsUnloading)
                GameObjectPool.Instance.CollectObject(m_lineRenderer[i].Entity);
        }

        m_lineRenderer.Clear();
    }

    public void OnDestroyRenderer() => Clear();

    public void ResetLineRenderer()
    {
        foreach (var line in m_lineRenderer)
            line.Width = m_lineWidth;
        m_circleRenderer?.Width = m_lineWidth;
    }

    public float GetLineLength() => m_lineMaxDistance;

    public Vec3 GetStartPosition() => (m_shootTransform ?? m_owner)?.Position ?? Vec3.Zero;

    public void AddNewLineObject()
    {
        if (TakeLine() is { } line)
            m_lineRenderer.Add(line);
    }

    public void SetLineRenderer(LineRenderer line)
    {
        line.StartColor = line.EndColor = m_lineColor;
        line.Width = m_lineWidth;
        line.PositionCount = 2;
    }

    /// <summary>
    /// A closed ring of 36 segments needs 37 points, the last one meeting the first.
    /// </summary>
    public void SetCircleRenderer() => m_circleRenderer?.PositionCount = segments + 1;

    /// <summary>Lays one line from the shooting point up to the first wall.</summary>
    public void SetPreReviewObjPosition(LineRenderer line, Vec3 dir)
    {
        // Dropping z before normalising keeps the line in the plane and makes the maximum distance
        // its true length.
        var (start, direction) = (GetStartPosition(), dir.WithZ(0).Normalized);
        var hit = Probe.Linecast(start, start + direction * m_lineMaxDistance, LayerDef.fixSceneCheckLayer);
        line.SetPosition(0, start);
        // With a maximum of 10 and a wall 6 away, the line ends at 6.
        line.SetPosition(1, start + direction * (hit.IsHit ? hit.Distance : m_lineMaxDistance));
        // TakeLine hides a line until now, so a pooled one does not appear with its old points.
        line.Entity.Active = true;
    }

    private LineRenderer? TakeLine()
    {
        if (GameObjectPool.Instance.CreateObject("Prefabs/Effect/LineRenderer")?.Get<LineRenderer>() is not { } line)
            return null;

        // The static reference can outlive its entity, in which case a new parent is made.
        lineParent = lineParent.OrNull() ?? new Entity("LineParent");
        line.Entity.SetParent(lineParent);
        if (ResourcesManager.Load<Material>(LineMaterial) is { } material)
            line.Material = material;
        line.Entity.Active = false;
        SetLineRenderer(line);
        return line;
    }
}

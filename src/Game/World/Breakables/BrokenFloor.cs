namespace Game.World.Breakables;

public enum BrokenState
{
    Floor,
    Broking,
    Broken,
}

/// <summary>A floor tile that shakes when stepped on, and then falls away and leaves a pit.</summary>
public class BrokenFloor : TerrainPropBase, IContactListener
{
    /// <summary>Seconds from the first step to the fall.</summary>
    public float brokenTime = 1;

    public Sprite? normalSprite;

    /// <summary>For a tile laid over a pit: what bears the weight until it falls.</summary>
    public Entity? footing;

    private const float FallTime = 0.2f;

    private ClipPlayer? m_animator;
    private float brokenTempTime;

    public BrokenState m_brokenState { get; private set; }

    public void ContactEntered(Collider other)
    {
        if (!other.IsAlive() || m_brokenState != BrokenState.Floor || other.IsRushingPlayer() || !other.IsCharacter())
            return;

        m_animator?.SetFlag("Shaking", true);
        m_brokenState = BrokenState.Broking;
        myCollider?.IsEnabled = false;
    }

    public void ShowBroken()
    {
        myCollider?.IsEnabled = true;
        footing?.Active = false;
        (Entity.Layer, Entity.Tag) = (LayerDef.hollowLayer, "pitfall");
        UpdateFindingGraph();
    }

    public void UpdateFindingGraph() => myCollider?.Bounds.SetWalkable(false);

    protected override void Started()
    {
        m_animator = Get<ClipPlayer>();
        myCollider?.IsEnabled = true;
        if (footing != null)
            myCollider?.Bounds.SetWalkable(true);
        if (normalSprite != null)
            Entity.Find("sprite")?.Get<SpriteRenderer>()?.Sprite = normalSprite;
    }

    protected override void Tick()
    {
        // Re-arming switches the collider on, and a shaking tile has switched its own off.
        if (m_brokenState == BrokenState.Floor)
            base.Tick();
        if (m_brokenState != BrokenState.Broking)
            return;

        brokenTempTime += Clock.Delta;
        if (brokenTempTime >= brokenTime - FallTime)
            m_animator?.SetFlag("Falling", true);
        if (brokenTempTime < brokenTime)
            return;

        ShowBroken();
        (brokenTempTime, m_brokenState) = (0, BrokenState.Broken);
    }
}

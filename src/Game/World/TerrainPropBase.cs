namespace Game.World;

/// <summary>A prop that acts as ground.</summary>
public class TerrainPropBase : Component
{
    public bool breakable;

    /// <summary>Keeps reporting what stands on it, not only what steps onto it.</summary>
    public bool continueCheck;

    protected const float RecheckTime = 0.1f;

    protected Collider? myCollider;

    private float tempTime;

    public bool Breakable => breakable;
    public bool ContinueCheck => continueCheck;

    public void RestartCollider() => myCollider?.Rearm();

    protected override void Created()
    {
        myCollider = Get<Collider>();
        Entity.Tag = "TerrainProp";
    }

    protected override void Tick()
    {
        if (!continueCheck || (tempTime += Clock.Delta) <= RecheckTime)
            return;

        RestartCollider();
        tempTime = 0;
    }
}

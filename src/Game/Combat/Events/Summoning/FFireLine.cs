namespace Game.Combat.Events.Summoning;

/// <summary>Lays a line of fire ahead of the owner, as far as the first wall, for the event's span.</summary>
public class FFireLine : FCharacterEvent
{
    [AssetPath] private const string LinePath = "prefabs/Effect/FireLine";

    public float lineWidth = 0.3f;
    public float lineMaxLen = 10;

    /// <summary>The spacing of the flames.</summary>
    public float intervalLen = 1;

    private Entity? fire;

    public void Collect()
    {
        if (fire != null)
            GameObjectPool.Instance.CollectObject(fire);
        fire = null;
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        Collect();
        var wall = Probe.CircleCast(Owner.Position, lineWidth / 2, Owner.Up.XY.Normalized, lineMaxLen, LayerDef.fixSceneCheckLayer);
        fire = GameObjectPool.Instance.CreateObject(LinePath, Owner.Position, Quat.Facing(Owner.Up));
        fire?.Get<SizeFire>()?.SetSize(lineWidth, wall.IsHit ? Vec2.Distance(Owner.Position, wall.Point) : lineMaxLen, intervalLen);
    }

    protected override void OnLeave() => Collect();
}

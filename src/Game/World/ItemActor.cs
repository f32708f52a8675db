/*
 * Turns heat into flames. UpdateTerrain adds fire value while the object stands in fire,
 * OnFireValueChange latches m_isFiring, and ReachIgnitionPoint calls ChangeToFire, which queues
 * Ignite and FireDestroy. Ignite enlarges the body, gives it the tag and layer of burning ground
 * and hangs a pooled flame on it.
 */
namespace Game.World;

/// <summary>A level object that catches fire from burning ground, burns for a while and is then gone.</summary>
public class ItemActor : BaseActor
{
    public Vec3 fireOffsetPos;
    public Vec2 fireSize = Vec2.One;
    public int addFirePointPerSecond = 10;
    public float catchFireDestroyTime = 4;

    [AssetPath] internal const string FlamePath = "Efx/fire";
    [AssetPath] private const string CorpseFlamePath = "Efx/VFX_monster_fire";

    /// <summary>How much larger a burning body is, so that it reaches what stands next to it.</summary>
    protected const float BurningScale = 1.2f;

    protected Entity? fireObject;
    protected bool m_isFiring;

    public override void UpdateTerrain(List<Collider> hits)
    {
        // Rounded up, so with a positive rate any frame in which time passes gives at least 1:
        // 0.02 s * 10 = 0.2 becomes 1, well over the maxFireValue of 0.1 set in Created.
        var heat = MathF.Ceiling(Clock.Delta * addFirePointPerSecond);
        if (StandsInFire(this, hits))
            AddFireValue(heat);
        if (m_isFiring)
            AddFireValue(heat);
    }

    public override void OnFireValueChange()
    {
        base.OnFireValueChange();
        // Stays set once heated, so UpdateTerrain goes on adding heat after the object has left
        // the fire.
        m_isFiring |= FireValue > 0;
    }

    public override void ReachIgnitionPoint() => ChangeToFire(Entity, 0);

    /// <param name="body">The object that shows the flames and becomes burning ground.</param>
    public void ChangeToFire(Entity body, float delayFireTime)
    {
        // A second call would enlarge the body again and add another flame.
        if (m_beFire)
            return;

        m_beFire = true;
        Entity.Sound(SceneSoundEvent.Play_PublicBank_CatchFire);
        Entity.After(delayFireTime, () => Ignite(body));
        // Counted from the same moment as the ignition, so a longer delayFireTime shortens the
        // time the flames are seen.
        Entity.After(catchFireDestroyTime, FireDestroy);
    }

    public virtual void FireDestroy() => Entity.Active = false;

    public void UpdatePathBlock(Collider collider, bool walk) => collider.Cells().SetWalkable(walk);

    internal static bool StandsInFire(BaseActor actor, List<Collider> hits)
    {
        foreach (var hit in hits)
        {
            // Skips colliders that are gone and ground inside the actor itself, so that its own
            // burning body does not count as fire it stands in.
            if (hit.OrNull()?.Entity is { } ground && !ground.IsInside(actor.Entity)
                && CoreRoot.sceneMgr.IsTerrain(actor, ground, SceneMgr.TerrainType.Fire))
                return true;
        }
        return false;
    }

    protected override void Created()
    {
        base.Created();
        CoreRoot.sceneMgr.RegisterActor(BaseActorType.Item, this);
        m_terrianLayer = LayerDef.terrainCheckLayer;

        // So low that the first touch of fire ignites it.
        maxFireValue = 0.1f;
    }

    private void Ignite(Entity body)
    {
        EventMgr.RemoveListener(this);
        body.LocalScale = new Vec3(body.LocalScale.X * BurningScale, body.LocalScale.Y * BurningScale, body.LocalScale.Z);
        body.Tag = "Fire";
        body.Layer = LayerDef.damageTerrainLayer;
        fireObject = Flame(Entity.Tag == "DeadBody" ? CorpseFlamePath : FlamePath, body, fireOffsetPos, fireSize);
    }

    internal static Entity? Flame(string path, Entity holder, Vec3 offset, Vec2 size)
    {
        if (GameObjectPool.Instance.CreateObject(path) is not { } flame)
            return null;

        if (path == FlamePath)
            flame.Get<SpriteRenderer>()?.Color = Color.White;
        // Parent first, because the offset and size below are relative to the holder.
        flame.SetParent(holder);
        flame.LocalPosition = offset;
        flame.LocalScale = size.WithZ(1);
        flame.Active = true;
        return flame;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Game.Flow;

// What an entity is, by its layer and tag, and what stands between two places.
public partial class SceneMgr
{
    /// <summary>What a terrain probe may look for.</summary>
    public enum TerrainType
    {
        Caltrop,
        StuckNet,
        Sunkens,
        Fire,
        PlayerWeapon,
        Hollow,
        MovablePlatform,
    }

    /// <summary>A wall this near to the target does not shield it.</summary>
    private const float WallClearance = 0.2f;
    private const int SeekDirections = 12;

    private static readonly string[] StrikableTags = [GlobalDef.Tag_Player, GlobalDef.Tag_Wild, GlobalDef.Tag_Enemy];

    private readonly List<CastHit> castScratch = [];
    private readonly List<Collider> overlapScratch = [];

    /// <summary>What an entity counts as when it is hit.</summary>
    public ItemType GetItemType(Entity? item)
    {
        if (!item.IsAlive())
        {
            Log.Error("item == null ? please check!");
            return ItemType.Item;
        }

        return item.Layer switch
        {
            var layer when layer == LayerDef.breakableLayer => ItemType.Breakable,
            var layer when layer == LayerDef.characterLayer => ItemType.Role,
            var layer when layer == LayerDef.staticSceneLayer && !IsBreakable(item) => ItemType.Wall,
            var layer when layer == LayerDef.remoteWeaponLayer => ItemType.RemoteWeapon,
            var layer when layer == LayerDef.damageTerrainLayer => ItemType.DamageTerrain,
            _ when item.Tag == GlobalDef.Tag_HookRope => ItemType.HookRope,
            _ when item.Tag == GlobalDef.Tag_InteractOrgan => ItemType.InteractOrgan,
            _ => ItemType.Item,
        };
    }

    /// <summary>Whether it can be broken, but not seen over.</summary>
    public bool IsBreakableWall(Entity? obj) =>
        obj.IsAlive() && obj.Layer == LayerDef.breakableLayer && obj.Get<BreakableObject>() is { LookOver: false };

    public bool IsWall(Entity? obj) =>
        obj.IsAlive() && (obj.Layer == LayerDef.staticSceneLayer
            || (obj.Layer == LayerDef.breakableLayer && IsBreakable(obj) && obj.Get<BreakableObject>() is not { LookOver: true }));

    /// <summary>Whether an entity is terrain of that kind to <paramref name="owner"/>. A burning enemy is fire to all but itself.</summary>
    public bool IsTerrain(BaseActor? owner, Entity? obj, TerrainType type) => obj.IsAlive() && type switch
    {
        TerrainType.Caltrop => obj.Tag == GlobalDef.Tag_Caltrop,
        TerrainType.StuckNet => obj.Tag == GlobalDef.Tag_StuckNet,
        TerrainType.Sunkens => obj.Tag == GlobalDef.Tag_Sunkens,
        TerrainType.Fire => obj.Tag == GlobalDef.Tag_Fire
            || (obj.Tag == GlobalDef.Tag_Enemy && obj != owner?.Entity && obj.Get<Enemy>() is { isInFire: true }),
        TerrainType.PlayerWeapon => obj.Tag == GlobalDef.Tag_PlayerWeapon,
        TerrainType.Hollow => obj.Layer == LayerDef.hollowLayer,
        _ => false,
    };

    public bool IsSunkens(Entity? obj) => obj.OrNull()?.Get<Sunkens>() is not null;

    public bool CanHook(Entity? obj) => obj.OrNull()?.Get<Enemy>() is not null;

    public bool IsFixedDevice(Entity? obj) =>
        obj.IsAlive() && (obj.Tag == GlobalDef.Tag_FixedDevice || obj.Layer == LayerDef.staticSceneLayer);

    public bool IsBreakable(Entity? obj) => obj.OrNull()?.Tag == GlobalDef.Tag_Breakable;

    /// <summary>Whether sight passes through it.</summary>
    public bool TileViewCanPass(Entity obj) => !IsFixedDevice(obj) && obj.Get<Enemy>() is null;

    /// <summary>Whether movement passes over it, characters aside.</summary>
    public bool TileMoveCanPass(Entity obj) => obj.Layer != LayerDef.staticSceneLayer && obj.Layer != LayerDef.staticViewLayer;

    public bool CanMoveOver(Entity? obj) => !obj.IsAlive() || (TileMoveCanPass(obj) && obj.Layer != LayerDef.characterLayer);

    public bool CanMoveOver(Collider? collider) => CanMoveOver(collider?.Entity);

    /// <summary>What counts as struck when this entity is: itself, the character it is part of, or nothing.</summary>
    public Entity? CanBeHit(Entity obj)
    {
        foreach (var tag in StrikableTags)
        {
            if (obj.Tag == tag)
                return obj;
            if (obj.Parent?.Tag == tag)
                return obj.Parent;
        }

        return obj.Layer == LayerDef.weaponLayer || IsBreakable(obj) ? obj : null;
    }

    /// <summary>Whether the entity, its parent or its grandparent is on that layer.</summary>
    public bool WhetherObjectEqualLayer(Entity? obj, string layerName) =>
        obj.IsAlive() && Layers.Index(layerName) is var layer
        && (obj.Layer == layer || obj.Parent?.Layer == layer || obj.Parent?.Parent?.Layer == layer);

    /// <summary>Whether the entity, its parent or its grandparent has that tag.</summary>
    public bool WhetherObjectEqualTag(Entity? obj, string tag) =>
        obj.IsAlive() && (obj.Tag == tag || obj.Parent?.Tag == tag || obj.Parent?.Parent?.Tag == tag);

    /// <summary>Whether it is heavy and slow enough to set off an arrow trap's pedal.</summary>
    public bool CanTriggerPendalArrow(Entity? obj) => obj.IsAlive() && obj.Tag switch
    {
        GlobalDef.Tag_Player => obj.Get<PlayerController>() is { CharacterCurrentState: not CharacterState.Rush },
        GlobalDef.Tag_Enemy => obj.Get<Enemy>() is { CharacterCurrentState: not CharacterState.Rush } || obj.Get<BossActor>() is not null,
        var tag => tag == GlobalDef.Tag_Stone,
    };

    /// <summary>Whether something solid and opaque shields the target from the attacker.</summary>
    public bool IsIntervalWall(Entity? attacker, Entity? target)
    {
        if (!attacker.IsAlive() || !CanBeShielded(target))
            return false;

        var end = target.Position + GlobalFunctions.GetVector2Dir(target.Position, attacker.Position) * WallClearance;
        foreach (var hit in Probe.LinecastAll(attacker.Position, end, LayerDef.staticSceneCheckLayer, castScratch))
        {
            if (!TileViewCanPass(hit.Entity) && !IsBreakable(hit.Entity))
                return true;
        }

        return false;
    }

    public bool IsIntervalWall(HitInfo hit, Entity? target) => IsIntervalWall(hit.goAttacker, target);

    public bool IsIntervalWallWithoutView(Entity? attacker, Entity? target) =>
        attacker.IsAlive() && CanBeShielded(target) && IsIntervalWallWithoutView(attacker.Position, target.Position);

    /// <summary>Whether the nearest wall or breakable between two points blocks sight.</summary>
    public bool IsIntervalWallWithoutView(Vec3 from, Vec3 to) =>
        Probe.Linecast(from, to, LayerDef.fixWallCheckLayer) is { IsHit: true } hit && IsWall(hit.Entity);

    /// <summary>Whether a body would run into something on the straight way to the target.</summary>
    public bool IsIntervalCastWall(Entity? attacker, Entity? target) =>
        attacker.IsAlive() && CanBeShielded(target) && GlobalFunctions.RaycastCircleCast(
            attacker, attacker.Position, GlobalDef.RoleCheckRadius, target.Position, LayerDef.staticSceneCheckLayer) is not null;

    /// <summary>Whether a collider overlaps an entity right now.</summary>
    public bool IsTriggerOverlap(Collider? own, Entity? obj, int layerMask = Probe.AllLayers)
    {
        if (!own.IsAlive() || !obj.IsAlive())
            return false;

        foreach (var other in Probe.OverlapColliderAll(own, layerMask, overlapScratch))
        {
            if (other.Entity == obj)
                return true;
        }

        return false;
    }

    /// <summary>Of the free places at a distance round the target, the one nearest to the seeker; without any, the target's own.</summary>
    public Vec3 GetSeekTargetPoint(Entity seeker, Entity target, float distance)
    {
        var best = target.Position;
        var least = float.MaxValue;
        for (var i = 1; i <= SeekDirections; i++)
        {
            var candidate = target.Position + Vec3.Up.Rotated(i * 360f / SeekDirections) * distance;
            var away = (candidate - seeker.Position).LengthSquared;
            if (away < least && !Probe.Linecast(target.Position, candidate, LayerDef.dezarCanSeekCheckLayer).IsHit)
                (best, least) = (candidate, away);
        }

        return best;
    }

    // A wall does not stand between an attacker and itself.
    private static bool CanBeShielded([NotNullWhen(true)] Entity? target) =>
        target.IsAlive() && target.Layer != LayerDef.staticSceneLayer;
}

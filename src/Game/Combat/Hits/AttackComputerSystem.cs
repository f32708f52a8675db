/*
 * Turns a contact into a result for each side and delivers it through OnBehit. ComputerAttack
 * drops contacts that the game state, inactive objects or the ignore list rule out, copies the hit
 * and passes it to StartComputerAttack, which applies the dodge, friend and wall rules and picks a
 * handler by attacker type. The handlers choose the results and SetAttackResult sends them.
 * SimpleComputerAttack skips all of this and tells only the target. The copied record and the
 * resolving flag are static, so hits that start inside other hits share them.
 */
namespace Game.Combat.Hits;

/// <summary>The one place where a contact becomes an outcome: it decides what each side met, and tells both.</summary>
public static partial class AttackComputerSystem
{
    private const float StuckInWallRadius = 0.2f;

    // Receivers get this copy, not the caller's record.
    private static readonly HitInfo s_currentHitInfo = new();

    // A receiver may cause another hit (a bomb goes off) before the second side of this one has been told.
    private static bool resolving;

    private static SceneMgr SceneMgr => CoreRoot.sceneMgr;

    public static void Init()
    {
    }

    public static bool Equal(Entity attacker, Entity target) => true;

    public static void ComputerAttack(HitInfo hitInfo)
    {
        var game = CoreRoot.gameMgr;
        // After game over only hits on an object that itself has the enemy tag go on; its
        // controller's tag is not asked.
        if (game.IsGameOver && hitInfo.goBeHit?.Tag != GlobalDef.Tag_Enemy)
            return;
        if (!game.ComputerCharacterDamage || game.CameraPlay || game.ScenePlay)
            return;

        if (!hitInfo.goAttacker.IsAlive() || !hitInfo.goBeHit.IsAlive())
        {
            Log.Info("击中失败原因：hitinfo为空");
            return;
        }

        var attacker = GlobalFunctions.GetController(hitInfo.goAttacker);
        var target = GlobalFunctions.GetController(hitInfo.goBeHit);
        if (!attacker.ActiveInHierarchy || !target.ActiveInHierarchy)
            return;
        // Only damage is held back by the ignore list, and the pair is ordered: an entry for A
        // striking B does not stop B from hitting A.
        if (hitInfo.hitEffect.effectType == HitEffectType.Damage && HasIgnore(attacker, target))
            return;

        var nested = resolving;
        // The outer hit finds resolving false and takes the shared record; a hit started by one of
        // its receivers finds it true and gets a new one. Sharing would overwrite the outer hit
        // before its target is told.
        var hit = nested ? new HitInfo() : s_currentHitInfo;
        hitInfo.CloneValue(hit);
        (hit.goAttacker, hit.goBeHit) = (attacker, target);
        resolving = true;
        try
        {
            StartComputerAttack(hit, attacker, target);
        }
        finally
        {
            // Puts back the earlier value, not false: after one nested hit the outer one is still
            // running, and a second nested hit must also find true. The finally block keeps a
            // receiver that throws from leaving the flag set.
            resolving = nested;
        }
    }

    /// <summary>Hands the hit straight to its target: no gate, no friend rule, no parry.</summary>
    public static void SimpleComputerAttack(HitInfo? hitInfo)
    {
        var result = hitInfo?.hitEffect.effectType switch
        {
            HitEffectType.Damage => AttackResult.OnBody,
            HitEffectType.Buff => AttackResult.OnEffect,
            _ => AttackResult.None,
        };
        // Unlike SetAttackResult, this delivers None too, and the receiver gets the caller's own
        // record.
        hitInfo?.goBeHit.OrNull()?.Get<BaseActor>()?.OnBehit(result, hitInfo);
    }

    private static void StartComputerAttack(HitInfo hit, Entity attacker, Entity target)
    {
        if (IsDodging(attacker, target) || AreFriends(hit, attacker, target))
            return;

        var (attackerType, targetType) = (SceneMgr.GetItemType(attacker), SceneMgr.GetItemType(target));
        if (attackerType != ItemType.DamageTerrain && IsBehindWall(attacker, target, targetType))
            return;

        if (attackerType == ItemType.Role)
            ComputerRoleAttack(hit, attacker, target, targetType);
        else if (attackerType == ItemType.HookRope && targetType == ItemType.RemoteWeapon)
            SetAttackResult(hit, AttackResult.None, AttackResult.OnWeapon);
        else if (attackerType == ItemType.RemoteWeapon && CoreRoot.gameMgr.ComputerItemDamage)
            ComputerRemoteWeaponAttack(hit, attacker, target, targetType);
        else if (attackerType == ItemType.DamageTerrain && CoreRoot.gameMgr.ComputerItemDamage)
            ComputerTerrainAttack(hit, attacker, target, targetType);
    }

    /// <summary>The player cannot be hit while it rushes on foot, except by a wall of fire.</summary>
    private static bool IsDodging(Entity attacker, Entity target) =>
        target.Layer == LayerDef.characterLayer && target.Tag == GlobalDef.Tag_Player && attacker.Tag != "FireWall"
        && target.Get<CharacterActor>() is { isRidingHorse: false } player && player.GetCurrentState() == RoleState.Rush;

    /// <summary>
    /// The caster's tag counts only in the first rule. The second leaves out targets on the
    /// character layer, so two characters with the same tag can hurt each other.
    /// </summary>
    private static bool AreFriends(HitInfo hit, Entity attacker, Entity target) =>
        ((hit.attackCaster.OrNull() ?? attacker).Tag, target.Tag)
            is (GlobalDef.Tag_Player, GlobalDef.Tag_Dezar) or (GlobalDef.Tag_Dezar, GlobalDef.Tag_Player)
        || (attacker.Tag == target.Tag && target.Tag != Entity.Untagged && target.Layer != LayerDef.characterLayer);

    /// <summary>A character that is stuck inside a wall is not sheltered by it, or it could never be killed.</summary>
    private static bool IsBehindWall(Entity attacker, Entity target, ItemType targetType)
    {
        if (!SceneMgr.IsIntervalWall(attacker, target))
            return false;

        var walls = LayerDef.horseStaticSceneCheckLayer;
        var stuck = targetType == ItemType.Role && GlobalFunctions.OverlapCircle(target, target.Position, StuckInWallRadius, walls) != null
            && GlobalFunctions.FivePointOverlap(target.Position, StuckInWallRadius, walls);
        if (stuck)
            Log.Info("卡墙");
        return !stuck;
    }

    private static void SetAttackResult(HitInfo hit, AttackResult forAttacker, AttackResult forTarget)
    {
        // Read before the attacker is told, since its OnBehit gets the same record and could
        // change it.
        var target = hit.goBeHit;
        if (forAttacker != AttackResult.None)
            hit.goAttacker?.Get<BaseActor>()?.OnBehit(forAttacker, hit);
        if (forTarget != AttackResult.None)
            target?.Get<BaseActor>()?.OnBehit(forTarget, hit);
    }

    /// <summary>
    /// A missing collider counts as no overlap.
    /// </summary>
    private static bool Overlaps(Collider? collider, Entity other, int layers) =>
        collider != null && SceneMgr.IsTriggerOverlap(collider, other, layers);
}

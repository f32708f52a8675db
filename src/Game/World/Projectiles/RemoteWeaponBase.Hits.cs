/*
 * Sorts each contact of a flying weapon by what it met, and turns it into a hit, a wall impact or
 * a collection. TriggerEnter2D picks the branch from the tag of the other side's controller, and
 * only then asks whether the entity is a wall. Hits are written into one shared record by
 * DescribeHit and handed at once to AttackComputerSystem. Subclasses override RemoteHit and
 * OnShootInWall to change the outcome.
 */
namespace Game.World.Projectiles;

public partial class RemoteWeaponBase
{
    protected bool HasReboundsLeft => m_itemMove?.IsNeedRebound() == true;

    public virtual void TriggerEnter2D(HitEffect hitEffect, Collider collider)
    {
        hitCollider2D = collider;

        // Blades are met through hit resolution, not through this contact.
        if (!WeaponTriggerOpen || collider.Entity.Layer == LayerDef.weaponLayer)
            return;

        var other = GlobalFunctions.GetController(collider.Entity);
        if (other.Tag == attackerTag)
            MeetOwnSide(other);
        else if (other.Tag == ignoreTag)
            return;
        else if (CoreRoot.sceneMgr.IsWall(collider.Entity))
            MeetWall(hitEffect, collider.Entity, other);
        else
            RemoteHit(hitEffect, other);
    }

    public virtual void TriggerExit2D(HitEffect hitEffect, Collider collider)
    {
    }

    public virtual void RemoteHit(HitEffect hitEffect, Entity? target)
    {
        if (!target.IsAlive() || target.Tag == attackerTag)
            return;

        // A buff stays a buff only against targets other than the player; the player gets a damage
        // hit instead, though buffId is still passed along.
        var givesBuff = hitEffect.effectType == HitEffectType.Buff && target.Tag != GlobalDef.Tag_Player;
        var hit = DescribeHit(target, givesBuff ? HitEffectType.Buff : HitEffectType.Damage, hitEffect.buffId, carryFireAttribute);
        hit.remoteAttackerTag = attackerTag;
        AttackComputerSystem.ComputerAttack(hit);
    }

    /// <summary>Passes the weapon's fire on without hurting.</summary>
    public virtual void FireHit(Entity target)
    {
        var hit = DescribeHit(target, HitEffectType.None, fire: true);
        hit.remoteAttackerTag = attackerTag;
        AttackComputerSystem.SimpleComputerAttack(hit);
    }

    public virtual void OnShootInWall()
    {
        Entity.Effect(inWallEfxName);
        Entity.Sound(wallEvent);
    }

    public void RestartCollider() => GetCollider()?.Rearm();

    public void CloseWeaponTrigger() => WeaponTriggerOpen = false;

    /// <summary>Notes the character that the object belongs to.</summary>
    public void AddIgnoreObj(Entity? obj)
    {
        // Tries the object, its parent and its grandparent in that order, and stores only the
        // first one on the character layer. If none is, nothing is stored.
        foreach (var candidate in (ReadOnlySpan<Entity?>)[obj, obj?.Parent, obj?.Parent?.Parent])
        {
            if (candidate?.Layer == LayerDef.characterLayer)
            {
                ignoreObjList.Add(candidate);
                return;
            }
        }
    }

    public bool IsIgnoreObj(Entity? obj) => ignoreObjList.Exists(each => each == obj || each == obj?.Parent || each == obj?.Parent?.Parent);

    /// <summary>Refills the weapon's one hit record.</summary>
    protected HitInfo DescribeHit(Entity target, HitEffectType effect, BuffDef buffId = default, bool fire = false)
    {
        // The same object comes back from each call, so a caller must be done with one hit before
        // it describes the next.
        var hit = m_attackHitInfo;
        hit.Clear();
        (hit.goAttacker, hit.goBeHit, hit.attackType) = (Entity, target, AttackType.Remote);
        (hit.hitEffect.effectType, hit.hitEffect.buffId) = (effect, buffId);
        (hit.carryFireAttribute, hit.flyDir) = (fire, Entity.Up);
        return hit;
    }

    private void MeetOwnSide(Entity other)
    {
        if (carryFireAttribute)
            FireHit(other);
        // A returning weapon is collected only by its mover's owner; others on the same side at
        // most receive its fire.
        if (m_itemMove is { IsBacking: true } && other == m_itemMove.owner)
            CollectPrefab();
    }

    private void MeetWall(HitEffect hitEffect, Entity wall, Entity controller)
    {
        // The noise comes before the validTime check, so a player's weapon is heard even when the
        // wall is otherwise ignored: with validTime at 0.03, a wall met 0.02 seconds after launch
        // makes noise but is neither broken nor given an impact.
        if (attackerTag == GlobalDef.Tag_Player)
            MakeNoise(Entity.Position, CoreRoot.gameMgr.HearData.knifeInWallHear, null);
        if (Clock.Time - m_startTempTime < validTime)
            return;

        if (CoreRoot.sceneMgr.IsBreakableWall(wall))
            RemoteHit(hitEffect, controller);

        // Breaking the wall may already have ended the weapon.
        if (!HasReboundsLeft && Entity.Active)
            OnShootInWall();
    }
}

/*
 * Decides the outcome when a flying weapon or harmful ground touches something, once
 * StartComputerAttack has let the contact through. Each entry method picks a pair of results by
 * what the target is and hands it to SetAttackResult, which tells both sides; a contact that
 * matches no branch tells nobody. A flying weapon and a character go through MeetFlyingWeapon,
 * which may also rewrite the hit record, so the pair has to be worked out before it is sent.
 */
namespace Game.Combat.Hits;

// Flying weapons and harmful ground.
public static partial class AttackComputerSystem
{
    private const int SpinningBladeSkillId = 2;

    private static readonly List<Collider> terrainColliders = [];

    private static void ComputerRemoteWeaponAttack(HitInfo hit, Entity weapon, Entity target, ItemType targetType)
    {
        if (targetType == ItemType.Role && target.Get<CharacterActor>() is { } role)
        {
            // The effect is read after the exchange, when a parry may have put the blade's effect
            // in the record: a blade that applies a buff adds no ignore entry.
            if (ComputerWeaponAndRoleAttack(hit, role, weapon) && hit.hitEffect.effectType == HitEffectType.Damage)
                IgnoreForThisSwing(role, weapon);
        }
        else if (targetType == ItemType.InteractOrgan)
        {
            SetAttackResult(hit, AttackResult.None, AttackResult.OnBody);
        }
        else if (targetType == ItemType.Breakable && !SceneMgr.IsBreakableWall(target)
            && weapon.Get<RemoteWeaponBase>() is not { canBreakable: true })
        {
            SetAttackResult(hit, AttackResult.None, AttackResult.OnEffect);
        }
        else if (targetType is ItemType.Breakable or ItemType.Wall)
        {
            // Breakable walls come here whatever the weapon's canBreakable says; other breakables
            // only when it is true.
            SetAttackResult(hit, AttackResult.OnBody, AttackResult.OnBody);
        }
    }

    /// <summary>A character and a flying weapon, whichever of them made the contact. False when nothing came of it.</summary>
    private static bool ComputerWeaponAndRoleAttack(HitInfo hit, CharacterActor role, Entity weapon)
    {
        var (forWeapon, forRole) = MeetFlyingWeapon(hit, role, weapon.Get<RemoteWeaponBase>());
        // The pair is ordered weapon then role, but SetAttackResult wants attacker then target, so
        // it is swapped when the character made the contact.
        if (hit.goAttacker == weapon)
            SetAttackResult(hit, forWeapon, forRole);
        else
            SetAttackResult(hit, forRole, forWeapon);
        return forWeapon != AttackResult.None;
    }

    private static (AttackResult Weapon, AttackResult Role) MeetFlyingWeapon(HitInfo hit, CharacterActor role, RemoteWeaponBase? weapon)
    {
        var (nothing, bodyHit) = ((AttackResult.None, AttackResult.None), (AttackResult.OnBody, AttackResult.OnBody));
        var side = role.Entity.Tag;
        if (weapon is { CanAttackReverse: false } && weapon.attackerTag == side)
            return nothing;

        // An active shield settles the matter before the blade is looked at: a shot that does not
        // meet the front is a body hit even with a weapon in hand.
        if (role.GetCurrentActiveSheild() != null)
        {
            if (!GlobalFunctions.IsFrontFace(role.Entity, hit.flyDir))
                return bodyHit;

            hit.remoteAttackerTag = side;
            return (AttackResult.OnBody, AttackResult.OnShield);
        }

        if ((side == GlobalDef.Tag_Player ? role.GetAttackPreActiveWeapon() : role.GetCurrentActiveWeapon()) is not { } blade)
            return bodyHit;
        if (weapon == null)
            return (AttackResult.OnWeapon, AttackResult.OnWeapon);

        // A shot that cannot be struck back strikes the body only: one that grazes the blade flies on into the body, or past it.
        if (!weapon.CanAttackReverse)
        {
            return Overlaps(weapon.GetCollider(), role.Entity, LayerDef.characterCheckLayer) ? bodyHit
                : weapon.CanAttackEffect ? (AttackResult.OnWeapon, AttackResult.None)
                : nothing;
        }

        if (!Overlaps(weapon.GetCollider(), blade, LayerSet.All))
            return bodyHit;

        if (role.GetActiveWeaponOverCircle())
            hit.playerSkillId = SpinningBladeSkillId;
        // From here receivers see the blade's effect and the character's side instead of the
        // shot's; without a Weapon component the shot's effect stays.
        hit.hitEffect = blade.Get<Weapon>()?.hitEffect ?? hit.hitEffect;
        hit.remoteAttackerTag = side;
        return (AttackResult.OnWeapon, weapon.isBossFireItem ? AttackResult.OnBossFire : AttackResult.OnWeapon);
    }

    private static void ComputerTerrainAttack(HitInfo hit, Entity terrain, Entity target, ItemType targetType)
    {
        if (targetType == ItemType.InteractOrgan)
        {
            SetAttackResult(hit, AttackResult.None, AttackResult.OnBody);
        }
        else if (targetType == ItemType.Breakable && terrain.Tag == "bomb")
        {
            SetAttackResult(hit, AttackResult.OnWeapon, AttackResult.OnBody);
        }
        else if (targetType == ItemType.Role && Overlaps(FindHarmfulCollider(terrain), target, LayerDef.characterCheckLayer))
        {
            hit.attackType = GlobalDef.AttackType.Terrain;
            SetAttackResult(hit, AttackResult.OnWeapon, AttackResult.OnBody);
        }
    }

    private static Collider? FindHarmfulCollider(Entity terrain)
    {
        // FindLast gives null when no collider is off the default layer; Overlaps then says false
        // and the character is not hurt.
        terrainColliders.Clear();
        return terrain.GetAllInChildren(results: terrainColliders)
            .FindLast(static collider => collider.Entity.Layer != LayerDef.defaultLayer);
    }
}

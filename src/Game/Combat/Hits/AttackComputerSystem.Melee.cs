/*
 * Settles what a character's blade does to the thing it touched. ComputerRoleAttack branches on
 * the target's type; against another character, ComputerRoleAndRoleAttack tries shield, then duel,
 * then plain body contact, and the first that applies decides. Outcomes are recorded on the hit
 * through SetAttackResult. A true result makes the swing ignore that target from then on, while
 * false leaves it open to a later touch of the same swing.
 */
namespace Game.Combat.Hits;

// A character's blade against whatever it touched.
public static partial class AttackComputerSystem
{
    private static void ComputerRoleAttack(HitInfo hit, Entity attacker, Entity target, ItemType targetType)
    {
        if (attacker.Get<CharacterActor>() is not { } role)
            return;

        var counted = true;
        if (targetType == ItemType.RemoteWeapon)
            counted = ComputerWeaponAndRoleAttack(hit, role, target);
        else if (targetType == ItemType.Role && target.Get<CharacterActor>() is { } other)
            counted = ComputerRoleAndRoleAttack(hit, role, other);
        else if (targetType == ItemType.Breakable)
            SetAttackResult(hit, AttackResult.OnWeapon, AttackResult.OnBody);
        else if (targetType == ItemType.InteractOrgan)
            SetAttackResult(hit, AttackResult.None, AttackResult.OnBody);
        else
            counted = false;

        if (counted)
            IgnoreForThisSwing(role, target);
    }

    /// <summary>False when the blade did not really reach, so that the same swing may still hit.</summary>
    private static bool ComputerRoleAndRoleAttack(HitInfo hit, CharacterActor attacker, CharacterActor target)
    {
        if (attacker.GetCurrentActiveWeapon() is not { } blade)
            return false;
        // Only the player is held to the Attacking state; other characters strike whenever they
        // have an active blade.
        if (attacker.Entity.Tag == GlobalDef.Tag_Player && attacker.GetCurrentState() != RoleState.Attacking)
            return false;

        if (target.GetCurrentActiveSheild() is { } shield)
        {
            // A blade without a Weapon counts as unable to break shields, so it is stopped from
            // the front like an ordinary one. From any other side the shield does not help.
            if (blade.Get<Weapon>() is not { hitEffect.breakShiled: true } && GlobalFunctions.IsFrontFace(shield, attacker.Entity))
                SetAttackResult(hit, AttackResult.OnShield, AttackResult.OnShield);
            else
                SetAttackResult(hit, AttackResult.OnWeapon, AttackResult.OnBody);
        }
        else if (target.GetCurrentState() == RoleState.Attacking && target.GetCurrentActiveWeapon() is { } otherBlade)
        {
            ComputerDuel(hit, attacker, blade, target, otherBlade);
        }
        else if (ReachesBody(blade, target))
        {
            SetAttackResult(hit, AttackResult.OnWeapon, AttackResult.OnBody);
        }
        else
        {
            Log.Info("击中失败原因：isTrigger:false");
            return false;
        }

        return true;
    }

    /// <summary>Both are striking. Blades that meet clash when each is turned to the other; a spinning one is turned every way.</summary>
    private static void ComputerDuel(HitInfo hit, CharacterActor attacker, Entity blade, CharacterActor target, Entity otherBlade)
    {
        var bladesMeet = Overlaps(otherBlade.Get<Collider>(), blade, LayerDef.weaponCheckLayer);
        var attackerFaces = GlobalFunctions.IsMyFaceFront(attacker.Entity, target.Entity);
        // Gives whether the blades clash and, if not, whose blade is tried against the other's
        // body. Two still blades need both fighters face to face. If just one spins, only the
        // other fighter has to be facing, and the spinning blade is the one tried. Blades that do
        // not meet never clash; the attacker's is tried if he faces the target, otherwise the
        // target's.
        var (clash, attackerDecides) = (bladesMeet, Spins(blade), Spins(otherBlade)) switch
        {
            (false, _, _) => (false, attackerFaces),
            (_, false, false) => (GlobalFunctions.IsFaceToFace(attacker.Entity, target.Entity), attackerFaces),
            (_, false, true) => (attackerFaces, false),
            (_, true, false) => (GlobalFunctions.IsMyFaceFront(target.Entity, attacker.Entity), true),
            (_, true, true) => (true, true),
        };

        // A deciding blade that misses the body also ends as OnPinDao, so a duel always yields a
        // result and the caller counts it.
        if (clash || !(attackerDecides ? ReachesBody(blade, target) : ReachesBody(otherBlade, attacker)))
            SetAttackResult(hit, AttackResult.OnPinDao, AttackResult.OnPinDao);
        else if (attackerDecides)
            SetAttackResult(hit, AttackResult.OnWeapon, AttackResult.OnBody);
        else
            SetAttackResult(hit, AttackResult.OnBody, AttackResult.OnWeapon);

        // The target's own swing is settled by this result too; without this it could strike the
        // attacker again for the same meeting.
        if (bladesMeet && hit.hitEffect.effectType == HitEffectType.Damage)
            IgnoreForThisSwing(target, attacker.Entity);
    }

    private static bool Spins(Entity blade) => blade.Get<Weapon>() is { IsAround: true };

    private static bool ReachesBody(Entity blade, CharacterActor body) =>
        Overlaps(blade.Get<Collider>(), body.Entity, LayerDef.characterCheckLayer);
}

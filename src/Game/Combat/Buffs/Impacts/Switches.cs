/*
 * Holds the impacts that are plain on/off pairs. SwitchImpact turns the buff's OnStart and OnEnd
 * into Switch calls with true and false, and each subclass passes that flag to the event bus, the
 * character or a scene object. Excute keeps its default, so none of them ends the buff by itself.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>An impact that switches something on at its start and off at its end.</summary>
public abstract class SwitchImpact : IImpactEffect
{
    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) => Switch(actorBuff, on: true);

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect) => Switch(actorBuff, on: false);

    /// <summary>
    /// Called with true at the start and false at the end; whatever the first call changes, the
    /// second has to undo.
    /// </summary>
    protected abstract void Switch(ActorBuff bearer, bool on);
}

public sealed class DefenseNormalAttackImpact : SwitchImpact
{
    protected override void Switch(ActorBuff bearer, bool on) => EventMgr.TriggerEvent(GlobalDef.AddDefenseNormalAttack, on);
}

/// <summary>Stops the bearer's mind while it is pushed.</summary>
public sealed class DisBehaviorImpact : SwitchImpact
{
    /// <summary>
    /// The flag is sent inverted: false when the push starts, true when it ends.
    /// </summary>
    protected override void Switch(ActorBuff bearer, bool on) => EventMgr.TriggerEvent(GlobalDef.BePushEffect, bearer.Entity, !on);
}

public sealed class ForbidMoveImpact : SwitchImpact
{
    protected override void Switch(ActorBuff bearer, bool on) => bearer.CharacterActor?.ApplyImpactEffect(ImpactEffectType.ForbidMove, on);
}

/// <summary>Caught in a net.</summary>
public sealed class ForbidAttackImpact : SwitchImpact
{
    protected override void Switch(ActorBuff bearer, bool on)
    {
        // The event carries only the flag and not the bearer, so listeners cannot tell from it who
        // was caught.
        EventMgr.TriggerEvent(GlobalDef.ForbidAttackState, on);
        if (on)
            SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_Enemy_Net_Trapped, bearer.Entity);
    }
}

public sealed class BreakShieldImpact : SwitchImpact
{
    private Entity? shield;

    protected override void Switch(ActorBuff bearer, bool on)
    {
        if (bearer.CharacterActor is not { hasShield: true } character)
            return;
        // The node found at the start is kept, so the end shows the same object that was hidden.
        shield = on ? character.ShieldNode : shield;
        shield.OrNull()?.Active = !on;
    }
}

public sealed class PlayerInvisibleImpact : SwitchImpact
{
    protected override void Switch(ActorBuff bearer, bool on) => bearer.CharacterActor?.IsInvisible = on;
}

/// <summary>Vanishing in a puff of smoke, leaving only a faint shadow.</summary>
public sealed class InvisibleImpact : SwitchImpact
{
    [AssetPath(EffectMgr.Folder)] private const string Puff = "VFX_ninja";

    /// <summary>
    /// Alpha, both shadows and IsInvisible change together, so a new piece of the hidden look must
    /// be set in both directions here.
    /// </summary>
    protected override void Switch(ActorBuff bearer, bool on)
    {
        if (bearer.CharacterActor is not { } character)
            return;
        character.SetSpriteAlpha(on ? 0 : 1);
        character.FootShadow?.Active = !on;
        character.InvisibleShadow?.Active = on;
        character.IsInvisible = on;

        // One who starts the level hidden does not give himself away.
        if (!on || character.StartShowInvisibleEffect)
            CoreRoot.effectMgr.PlayEfx(Puff, bearer.Entity.Position);
        // Set after the check above, so only the first start can be silent. If the flag was false,
        // that start shows no puff, but its end and later starts do.
        character.StartShowInvisibleEffect = true;
        if (!on)
            SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_Enemy_Ninja_Jump, bearer.Entity);
    }
}

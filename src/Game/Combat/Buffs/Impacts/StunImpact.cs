/*
 * Applies a stun to the bearer's character and lifts it again through SwitchImpact's paired calls.
 * The subclasses supply only the impact type and whether a stunned player's sounds are cut too.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>A stun. The cleansing buff keeps one from starting, but one that started always ends.</summary>
public abstract class StunImpact(ImpactEffectType type, bool silencesPlayer) : SwitchImpact
{
    private bool stunned;

    protected override void Switch(ActorBuff bearer, bool on)
    {
        // A refused start leaves stunned false, so its end returns here and lifts nothing that
        // this impact did not apply.
        if (on ? bearer.HasBuff(BuffDef.CleaningBuffId) : !stunned)
            return;
        stunned = on;
        if (on && (silencesPlayer || bearer.Entity.Tag != GlobalDef.Tag_Player))
            SoundController.Instance.StopSoundEvent(bearer.Entity);
        bearer.CharacterActor?.ApplyImpactEffect(type, on);
    }
}

public sealed class OutControlImpact() : StunImpact(ImpactEffectType.OutControl, silencesPlayer: false);

public sealed class BombStunImpact() : StunImpact(ImpactEffectType.BombStun, silencesPlayer: true);

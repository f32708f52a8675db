/*
 * Settles what a hit costs the player and carries out a death. CheckLife tries the ways out in a
 * fixed order (unlimited life, the horse, the extra-health buff, a rebirth) and calls Die only
 * when none applies. Die reports the kind of death and sets the Dead state, while EnterDeadState
 * clears the player out of the scene and ends the game. Nearly every step reads m_lastHitInfo, so
 * it has to describe the current hit before CheckLife runs.
 */
namespace Game.Player;

// What a lost life costs, and dying.
public sealed partial class PlayerController
{
    /// <summary>
    /// Must stay above LargestCountedLife, so that a life reset to it still counts as unlimited at
    /// the next check.
    /// </summary>
    private const int UnlimitedLife = 10000;

    // Any life above this counts as unlimited.
    private const int LargestCountedLife = 1000;
    private const float SoundsOutliveDeathSeconds = 0.2f;
    private const string WolfChaseScene = "L4-5-1";

    /// <summary>
    /// Only the first matching branch runs. A life of 1500 is reset to 10000, while exactly 1000 is
    /// still a counted life. The horse branch does not look at life at all: a rider hit by anything
    /// but terrain loses the horse even with life to spare.
    /// </summary>
    public override void CheckLife(DeadType deadType)
    {
        base.CheckLife(deadType);
        if (life > LargestCountedLife)
        {
            life = UnlimitedLife;
        }
        else if (isRidingHorse && m_lastHitInfo.attackType != GlobalDef.AttackType.Terrain)
        {
            LoseHorse();
        }
        else if (ActorBuff.HasBuff(BuffDef.AddHealthBuff))
        {
            // A life of 0 or below becomes 1 and a higher one stays as it is; the buff is used up
            // in both cases.
            life = Math.Max(life, 1);
            SkillEnd();
            ActorBuff.RemoveBuff(BuffDef.AddHealthBuff);
        }
        else if (life <= 0 && !TryRebirth())
        {
            Die(deadType);
        }
    }

    public override void EnterDeadState()
    {
        // A copy leaves before the steps that concern the whole scene, or its end would raise
        // GameOver for the real player.
        if (playerCopy)
            return;

        base.EnterDeadState();
        ClearPlayerCopy();
        attackTrigger.StopSkill();
        CharacterMove.StopRoutines();
        MakeNoise(Entity.Position, GameMgr.HearData.deadHear, null);
        aimTransform.OrNull()?.Active = false;
        PlaySound(SoundController.SceneSoundEvent.Play_Action_Die);
        EventMgr.TriggerEvent(GlobalDef.GameOver);
        EventMgr.TriggerEvent(GlobalDef.PlayerMessage, false, "");
        m_realBody?.Active = false;
        ShowDieBody();
        m_motionBlur?.End();

        // At night the light stays, so that the player can see what happened.
        if (Level.isNightLevel)
            LightTransform?.SetParent(null);

        Entity.Active = false;
        CoreRoot.sceneMgr.UnRegisterActor(BaseActorType.Character, this);
        CameraController.Instance.AutoCam.SetTarget(null);
        GameMgr.GameOver();
        AntiAddictionCallback(null);
        // Delayed, because stopping the sounds at once would also cut off the death sound started
        // above.
        CallLater(StopAllPlayerSound, SoundsOutliveDeathSeconds);
    }

    /// <summary>
    /// The layer is tested before the tag, so a projectile is judged as a projectile whatever its
    /// tag. An enemy-tagged attacker without an Enemy component gives Boss, and a shield outranks a
    /// fixed position. No attacker gives Melee.
    /// </summary>
    private static DeadType GetDeadType(HitInfo hitInfo)
    {
        if (hitInfo.goAttacker.OrNull() is not { } attacker)
            return DeadType.Melee;
        if (attacker.Layer == LayerDef.damageTerrainLayer)
            return DeadType.Sunkens;
        if (attacker.Layer == LayerDef.remoteWeaponLayer)
            return attacker.Tag == GlobalDef.Tag_Bullet ? DeadType.Arrow : DeadType.PendalArrow;
        if (attacker.Tag != GlobalDef.Tag_Enemy)
            return DeadType.Melee;

        return attacker.Get<Enemy>() switch
        {
            null => DeadType.Boss,
            { hasShield: true } => DeadType.IronShield,
            { fixPosition: true } => DeadType.Arrow,
            _ => DeadType.Melee,
        };
    }

    /// <summary>The horse takes the blow in the rider's place.</summary>
    private void LoseHorse()
    {
        ForceRidingHorseEvent();
        if (downHorse.OrNull()?.Get<Horse>() is { IsLive: true } horse)
        {
            m_lastHitInfo.goBeHit = downHorse;
            horse.ForceDead(m_lastHitInfo);
        }

        life = Math.Max(life, 1);
        ModifyStrength(maxStrengthValue);
        SkillEnd();
        CharacterMove.Clear();
        if (sceneName.Contains(WolfChaseScene))
            EventMgr.TriggerEvent(GlobalDef.WolfStop);
    }

    /// <summary>
    /// On success life is 1 and the result true, which keeps CheckLife from calling Die.
    /// </summary>
    private bool TryRebirth()
    {
        if (!Level.IsEndlessMode || !ActorBuff.HasStatusEffect(ImpactEffectType.RebornSelf))
            return false;

        life = 1;
        if (!ActorBuff.RemoveLayer(BuffDef.RebornSelf, ImpactEffectType.RebornSelf))
        {
            ActorBuff.DoBuff(BuffDef.TempInvincible);
            ActorBuff.RemoveBuff(BuffDef.RebornSelf);
        }

        return true;
    }

    private void Die(DeadType deadType)
    {
        if (m_lastHitInfo.goAttacker?.Tag == "bomb")
            Rumble(VibrationType.Bomb, 1);
        // None means that the caller did not know the cause, as in TakeHit, so it is worked out
        // from the last hit.
        if (Level.isMainLineModel && !playerCopy)
            EventMgr.TriggerEvent(GlobalDef.PlayerDeadData, deadType == DeadType.None ? GetDeadType(m_lastHitInfo) : deadType);
        SetState(CharacterState.Dead);
    }

    /// <summary>Also called by name from skill sequences.</summary>
    private void ShowDieBody() => DeadHitShow(m_lastHitInfo, deadReason);

    private void StopAllPlayerSound() => PlaySound(SoundController.SceneSoundEvent.Stop_PlayerAll);
}

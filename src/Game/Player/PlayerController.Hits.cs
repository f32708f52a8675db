/*
 * Sorts hits by their AttackResult and plays out the player's reaction. BeHit is the entry: after
 * CheckBeHit it deals with boss fire and weapon contacts at once, then stores m_lastHitDir and
 * passes the hit to OnClash, OnBlock or TakeHit. Clashes and blocks push the player back through
 * OnReboundDir, which holds movement with a buff until OnReboundEnd lifts it. Fire follows its own
 * path: OnFireValueChange sets the player burning once the value is above zero, and DisappearFire
 * puts the fire out.
 */
namespace Game.Player;

// Being hit: clashes, blocks, knock-backs, stuns and fire.
public sealed partial class PlayerController
{
    /// <summary>
    /// The rebounds are distances for RushTo, so a clash pushes the player ten times as far as a
    /// block.
    /// </summary>
    private const float ClashRebound = 1;
    private const float BlockRebound = 0.1f;
    private const float ReboundSpeed = 10;
    private const int GuardDurabilityCost = 2;
    private const float FireValuePerHit = 10;
    private const float StunBurstSeconds = 0.5f;
    private const string GuardBlockAnim = "riyuedao_idle_guard_block";

    public Entity? damageFire;

    /// <summary>From the target of the last hit to its attacker; at the end of each frame, the facing.</summary>
    public Vec3 m_lastHitDir;

    /// <summary>A flag for skill sequences.</summary>
    public bool IsCheckAttacked { get; private set; }

    public void CheckBeAttackInput() => IsCheckAttacked = true;

    public void OnBeAttack() => IsCheckAttacked = false;

    /// <summary>
    /// A rush on foot works as a dodge, but a rider can be hit in the middle of one. Hits count
    /// only in the Normal play mode and outside CameraPlay.
    /// </summary>
    public bool CheckBeHit() =>
        !ActorBuff.HasBuff(BuffDef.Invincible) && !IsRidingState && (!IsRushing || isRidingHorse)
        && GameMgr.PlayMode == GamePlayMode.Normal && !GameMgr.CameraPlay;

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (playerCopy || !CheckBeHit())
            return;

        if (attackResult == AttackResult.OnBossFire)
        {
            TriggerFire();
            return;
        }

        // A contact with the weapon alone does no harm and leaves m_lastHitDir as it was; it
        // rumbles only if the object hit is on the remote weapon layer.
        if (attackResult == AttackResult.OnWeapon)
        {
            if (hitInfo.goBeHit?.Layer == LayerDef.remoteWeaponLayer)
                Rumble(VibrationType.Melee, 0.1f);
            return;
        }

        // With the attacker to the right of the target this points right, and OnRebound negates it
        // to push the player left. If either party is missing it is zero, which OnReboundDir turns
        // into a step backwards.
        m_lastHitDir = hitInfo is { goAttacker: { } attacker, goBeHit: { } target }
            ? GlobalFunctions.GetVector2Dir(target.Position, attacker.Position)
            : Vec3.Zero;

        if (attackResult == AttackResult.OnPinDao)
            OnClash();
        else if (attackResult == AttackResult.OnShield)
            OnBlock(hitInfo);
        else
            TakeHit(attackResult, hitInfo);
    }

    /// <summary>
    /// Comes straight from the boss and not through BeHit, so neither CheckBeHit nor the last hit
    /// plays a part.
    /// </summary>
    public void BossReboundPlayer(string e, float distance, Entity boss) => OnReboundDir(distance, -DirectionTo(boss));

    /// <summary>Nothing can hurt the player once a boss is beaten.</summary>
    public void BossDie()
    {
        // The order matters. DisappearFire hides the fire message and lowers the note count only
        // while the burning buff is still there, so it runs before RemoveAllBuff. Invincible comes
        // last, or it would be removed with the rest.
        DisappearFire();
        ActorBuff.RemoveAllBuff();
        ActorBuff.DoBuff(BuffDef.Invincible);
    }

    /// <summary>
    /// Stuns can overlap. When one ends while another is still running, movement stays off, and
    /// only the end of the last one gives it back.
    /// </summary>
    public override void StunEffect(bool isStun)
    {
        if (isStun)
        {
            SkillEnd();
            PlayIdleAnim();
        }
        else if (!ActorBuff.HasAnyStunEffect())
        {
            SetMoveAbility(true);
        }
    }

    /// <summary>Stuns everyone around the player.</summary>
    public void PlayExStun()
    {
        if (GameObjectPool.Instance.CreateObject("Prefabs/Item/StunItem", Entity.Position, Quat.Identity) is not { } burst)
            return;

        GameObjectPool.Instance.CollectObject(burst, StunBurstSeconds);
        if (burst.Get<StunItem>() is { } item)
            item.StartRoutine(FlashStunCollider(item));
    }

    /// <summary>
    /// The base class decides whether fire catches; if it refuses, no burning buff is set.
    /// </summary>
    public override bool TriggerFire()
    {
        if (!base.TriggerFire())
            return false;

        SetBuff(BuffDef.AttachFireBuffId, true);
        return true;
    }

    public override void TriggerFireStart()
    {
        base.TriggerFireStart();
        if (GameMgr.canShowFireNote && !playerCopy)
            EventMgr.TriggerEvent(GlobalDef.PlayerMessage, true, CoreRoot.gameTextMgr.GetText("UI_Player_CloseFire"));
        PlaySound(SoundController.SceneSoundEvent.Play_Action_CatchFire);
        damageFire?.Active = true;
        FireShowStyle();
    }

    /// <summary>
    /// The event goes out on each change, also at zero, so that listeners can follow the fire dying
    /// down. While the burning buff is on, more fire only raises the value and does not start the
    /// burning again.
    /// </summary>
    public override void OnFireValueChange()
    {
        if (playerCopy)
            return;

        EventMgr.TriggerEvent(GlobalDef.FireValueChanged, FireValue / maxFireValue);

        // Only a fire value above nothing sets the player burning, and never a dead one: a fire put out changes it too.
        if (FireValue <= 0 || CharacterCurrentState == CharacterState.Dead || ActorBuff.HasBuff(BuffDef.AttachFireBuffId))
            return;

        TriggerFireStart();
        ActorBuff.DoBuff(BuffDef.AttachFireBuffId);
    }

    private static void Rumble(VibrationType type, float strength) => GamepadVibration.Instance.StartVibration(type, strength);

    // Contacts are found in fixed steps, and not every frame has one.
    private static IEnumerator<Wait> FlashStunCollider(StunItem item)
    {
        item.PlayEfx();
        item.collider2d?.IsEnabled = true;
        yield return Wait.FixedStep;
        item.collider2d?.IsEnabled = false;
    }

    private void OnClash()
    {
        Log.Info("Player拼刀");
        GameMgr.levelParams.pinDaoCount++;
        Rumble(VibrationType.Pindao, 1);
        EventMgr.TriggerEvent(GlobalDef.PINDAO);
        GainScore(ScoreType.FightKnife, 0);
        PlaySound(SoundController.SceneSoundEvent.Play_Action_Bounce);
        OnRebound(ClashRebound);
    }

    private void OnBlock(HitInfo hit)
    {
        PlaySound(SoundController.SceneSoundEvent.Play_Action_Hit_Shield);
        Rumble(VibrationType.Melee, 0.1f);
        OnRebound(BlockRebound);
        // The guard pose is played only outside an attack, so it does not break off a swing. It
        // also becomes the current idle animation, and the block wears the weapon by
        // GuardDurabilityCost.
        if (IsSunMoonWeapon() && !IsAttacking)
        {
            SkeletonViewCtrl.PlayAnim(GuardBlockAnim, endAction: static () => { }, isForceCompelete: true);
            curIdleAnimName = GuardBlockAnim;
            WearWeaponNow(GuardDurabilityCost);
        }

        // A new HitInfo names ShieldNode as the target, so listeners see a hit on the shield and
        // not on the body.
        EventMgr.TriggerEvent(GlobalDef.DEFENSE_SUCCESS, new HitInfo { goAttacker = hit.goAttacker, goBeHit = ShieldNode });
    }

    /// <summary>
    /// Fire is added first, whatever the result was. A body hit then either damages or gives its
    /// buff, depending on its effect type, while an OnEffect hit gives the buff without looking at
    /// that type.
    /// </summary>
    private void TakeHit(AttackResult result, HitInfo hit)
    {
        if (hit.carryFireAttribute)
            AddFireValue(FireValuePerHit);

        if (result == AttackResult.OnBody && !isRidingHorse && IsOwnProjectile(hit.goAttacker))
            GlobalFunctions.CompeleteAchievement("KillBySelf");

        var effect = hit.hitEffect.effectType;
        // None leaves the kind of death open; Die fills it in through GetDeadType.
        if (result == AttackResult.OnBody && effect == HitEffectType.Damage)
            ApplyDamage(DeadType.None);
        else if (result == AttackResult.OnEffect || (result == AttackResult.OnBody && effect == HitEffectType.Buff))
            ActorBuff.DoBuff(hit.hitEffect.buffId);
    }

    /// <summary>
    /// Ownership is decided by comparing tags, not entities.
    /// </summary>
    private bool IsOwnProjectile(Entity? attacker) =>
        attacker.IsAlive() && CoreRoot.sceneMgr.GetItemType(attacker) == ItemType.RemoteWeapon
        && attacker.Get<RemoteWeaponBase>()?.InitOwnerTag == Entity.Tag;

    /// <summary>Knocks the player away from the other party of the last hit.</summary>
    private void OnRebound(float distance) => OnReboundDir(distance, m_lastHitInfo.goAttacker == Entity ? m_lastHitDir : -m_lastHitDir);

    private void OnReboundDir(float distance, Vec3 direction)
    {
        Log.Info("开始后退");

        // An earlier knock-back must end first, or its end would lift the hold that this one puts on.
        CharacterMove.StopRush();
        // Put on before RushTo, so that OnReboundEnd finds it to remove even if the push ends at
        // once.
        ActorBuff.DoBuff(BuffDef.ForbidMoveBuffId);
        // Zero has no direction to normalize, so the player is pushed straight back from the way
        // they face.
        direction = direction == Vec3.Zero ? -Facing : direction.Normalized;
        CharacterMove.RushTo(direction, ReboundSpeed, LayerDef.playerRidingCheckLayer, CheckRadius, distance, OnReboundEnd, false, false);
    }

    /// <summary>
    /// The counterpart of OnReboundDir: without this call the buff would go on holding the player.
    /// </summary>
    private void OnReboundEnd(float speed, Vec3 hitNormal)
    {
        Log.Info("拼刀后退结束");
        ActorBuff.RemoveBuff(BuffDef.ForbidMoveBuffId);
    }

    private void DisappearFire()
    {
        damageFire?.Active = false;
        SetFireValue(0);
        CollectFire();
        // The message and the count belong to a fire that was really burning, so they are touched
        // only while the buff is on. The count stops at 0.
        if (ActorBuff.HasBuff(BuffDef.AttachFireBuffId))
        {
            if (!playerCopy && GameMgr.canShowFireNote)
            {
                GameMgr.showFireCount = Math.Max(GameMgr.showFireCount - 1, 0);
                EventMgr.TriggerEvent(GlobalDef.PlayerMessage, false, "");
            }

            ActorBuff.RemoveBuff(BuffDef.AttachFireBuffId);
        }

        PlaySound(SoundController.SceneSoundEvent.Stop_Action_CatchFire);
    }
}

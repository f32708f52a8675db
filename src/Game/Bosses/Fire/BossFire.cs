/*
 * Runs a boss who loses lives to her own rings and not to direct blows. ActiveBoss takes rings
 * from the pool and makes her their FireOwner; a struck ring that touches her calls RingAttack,
 * which takes a life and plays the knock-back with TakeDamageResult as its callback. That either
 * makes her invincible again and reopens the tree, or, at no lives, calls Fall. Fall silences the
 * rings and removes the Invincible buff, so that the next blow on her body passes through BeHit
 * into the Dead state, and EnterDeadState reports the death.
 */
namespace Game.Bosses.Fire;

/// <summary>The fire boss: untouchable inside her fire until three of her own rings have been struck back into her.</summary>
public class BossFire : BossActor
{
    [AssetPath] private const string RingPath = "Prefabs/Enemy/Boss/BossFireRing";
    /// <summary>
    /// Does not set her life, which is inherited; IsFirstPhase and SetAroundFireEffect measure
    /// against it.
    /// </summary>
    private const int FullLife = 3;
    private const float HairSpeed = 5;

    public int ringNumber = 2;

    /// <summary>Her fire at three lives, two, one and none.</summary>
    public List<Entity> FireEffectsList = [];

    public Entity? aroundFireObject;
    public List<Entity> m_lastPhaseHideObjectList = [];
    public ParticleEmitter? FireBreakEffect;

    private readonly List<BossFireRing> m_ringList = [];
    private readonly List<Weapon> m_weaponList = [];
    private Skeleton? hair;
    private int m_rotateDir = 1;
    private Routine? m_stopHair;

    public bool IsFirstPhase => life >= FullLife;

    public override void ActiveBoss()
    {
        // Each call adds another ringNumber rings to those already out.
        base.ActiveBoss();
        for (var i = 0; i < ringNumber; i++)
            InstantiaRing();
    }

    public void InstantiaRing()
    {
        if (GameObjectPool.Instance.CreateObject(RingPath, Entity.Position, Quat.Identity)?.Get<BossFireRing>() is not { } ring)
            return;
        // The owner is set before the ring is switched on, because ContactEntered compares what it
        // touches with FireOwner. The list lets Fall reach the ring later.
        ring.ActiveBoss();
        ring.FireOwner = Entity;
        ring.Entity.Active = true;
        m_ringList.Add(ring);
    }

    public override void WeaponActive(bool active, string weaponName)
    {
        // Switches every weapon of exactly this name; an unknown name changes nothing.
        foreach (var weapon in m_weaponList)
        {
            if (weapon.Entity.Name == weaponName)
                weapon.Entity.Active = active;
        }
    }

    /// <summary>Her own blades are for show; the harm comes from what her skills spawn.</summary>
    public void OnWeaponHit(HitEffect hitEffect, Collider touched) { }

    public override void EnterIdleState() => PlayIdleAnim();

    /// <summary>
    /// At no lives this does nothing, so that the game's end, which also asks for the idle
    /// animation, does not lift her out of the fallen pose.
    /// </summary>
    public override void PlayIdleAnim()
    {
        if (life > 0)
            Loop(SkeletonViewCtrl.IdleAnimName);
    }

    public override void BeHitWithoutFilter(AttackResult attackResult, HitInfo hitInfo)
    {
        // She stands in her own flames, and those must not push the player about.
        if (!ActorBuff.HasBuff(BuffDef.Invincible) || OtherParty(hitInfo)?.Tag == Entity.Tag)
            return;
        PlayDefenseAnim();
        RepelPlayer();
    }

    // Only the fallen boss is hit, and only the first blow plays her death.
    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (attackResult != AttackResult.OnBody || life > 0 || bossDamageShow || CharacterCurrentState == CharacterState.Dead)
            return;
        PlaySound(SceneSoundEvent.Play_Emeny_Vo_Boss_02_Die);
        PlayBossDamageShow(hitInfo, true, () =>
        {
            // The player may have died during the knock-back; she then stays out of the Dead
            // state, and no victory follows a defeat.
            if (!CoreRoot.gameMgr.IsGameOver)
                SetState(CharacterState.Dead);
        });
    }

    /// <summary>A struck ring has reached her.</summary>
    public void RingAttack(Entity ring)
    {
        // A second ring that arrives during the knock-back, or after the last life, costs nothing.
        if (bossDamageShow || life < 1)
            return;
        Log.Info("圆环攻击");
        // The life must drop before the effects are set, as they are chosen by it. From 3 lives,
        // the first two rings leave 2 and 1; the third leaves 0, raises Clear and marks the
        // knock-back as the last.
        life--;
        PlayBreakEffect();
        SetAroundFireEffect();
        m_lastHitInfo.Refill(ring, Entity, HitEffect.Damage);
        if (life < 1)
            EventMgr.TriggerEvent(BossEvents.Clear);
        PlaySound(SceneSoundEvent.Play_Emeny_Vo_Boss_02_Hurt);
        PlayBossDamageShow(m_lastHitInfo, life < 1, TakeDamageResult);
    }

    public override void TakeDamageResult()
    {
        if (life < 1)
        {
            Fall();
            return;
        }

        ActorBuff.DoBuff(BuffDef.Invincible);
        OpenBehaviorTree(true);
        PlayBehitAnim();
        // At 2 lives the fight simply goes on; at 1 the second verse starts and one more ring
        // joins, making three with the default ringNumber.
        if (life != 1)
            return;
        BossMusic.PlayVerse(2);
        InstantiaRing();
    }

    // Once fallen she stays down, whatever dialog ends.
    public override bool CheckBehaviorSuccess() => life > 0 && base.CheckBehaviorSuccess();

    public void SetAroundFireEffect()
    {
        // Lives of 3, 2, 1 and 0 give index 0, 1, 2 and 3, and more than 3 lives clamp to 0. With
        // exactly three effects, index 3 matches none and all go out; with fewer than three, the
        // first stays on throughout.
        var shown = FireEffectsList.Count >= FullLife ? Maths.Clamp(FullLife - life, 0, FullLife) : 0;
        for (var i = 0; i < FireEffectsList.Count; i++)
            FireEffectsList[i].Active = i == shown;
    }

    public void PlayBreakEffect()
    {
        // Clearing the old particles lets a second break start afresh.
        FireBreakEffect?.Stop(clear: true);
        FireBreakEffect?.Play();
    }

    /// <summary>Swaps her figure for the fallen one and puts her fire out.</summary>
    public void ToBeHitAnim()
    {
        // The standing figure must be hidden first, because SkeletonViewCtrl may point to the
        // fallen one afterwards. If that has no controller of its own, the old one is kept.
        SkeletonViewCtrl?.Entity.Active = false;
        if (Entity.Find("DeadSkeletonView") is { } fallen)
        {
            fallen.Active = true;
            SkeletonViewCtrl = fallen.Get<SkeletonViewCtrl>() ?? SkeletonViewCtrl!;
            SkeletonViewCtrl?.PlayAnim("fall");
        }

        aroundFireObject?.Active = false;
        foreach (var each in m_lastPhaseHideObjectList)
            each.Active = false;
    }

    public override void EnterDeadState()
    {
        base.EnterDeadState();
        CoreRoot.enemyMgr.DestroyEnemy(this, true);
        // Ends in the victory event, or in RemoveBoss when hasMultiPhase is set.
        SendPhaseMessage(bossDie);
    }

    public override void StartSmoothRotate(Vec3 dir)
    {
        // A positive cross product gives -1 and anything else 1, so a direction in line with Up
        // also counts as 1. With Up (0, 1) and dir (-1, 0) the product is 1, hence -1.
        m_rotateDir = Vec2.Cross(Entity.Up, dir) > 0 ? -1 : 1;
        // A settling routine left running would pull the hair to 0 while SmoothUpdateRotate pulls
        // it to the side.
        m_stopHair?.Stop();
    }

    public override void SmoothUpdateRotate(Vec3 dir) => SwingHair(m_rotateDir);

    public override void StopSmoothRotate()
    {
        // Two routines at once would settle the hair at double speed.
        m_stopHair?.Stop();
        m_stopHair = StartRoutine(SettleHair());
    }

    public override void OnAudioNotFirstDirectIn()
    {
        if (CharacterCurrentState == CharacterState.Dead)
            BossMusic.PlayCoda();
        else
            BeginStoryIfStanding();
    }

    public override void OnAudioNotFirstDirectOut() => EndStory(everyVerse: false);

    protected override void Created()
    {
        base.Created();
        hair = SkeletonViewCtrl?.skeletonAnimation;
        // Inactive children are included so that blades already switched off are found;
        // WeaponActive searches this same list.
        foreach (var weapon in Entity.GetAllInChildren(includeInactive: true, m_weaponList))
            Sheathe(weapon, OnWeaponHit);
    }

    protected override void Started()
    {
        base.Started();
        SetAroundFireEffect();
        // BeHitWithoutFilter parries only while this buff is on, so she needs it from the start.
        ActorBuff.DoBuff(BuffDef.Invincible);
        hair?.Tint = Color.Yellow;
        // Three covers the default ringNumber of 2 and the ring added at the last life; a larger
        // ringNumber calls for more.
        PoolWarming.Preload(RingPath, 3);
    }

    private void Fall()
    {
        OpenBehaviorTree(false);
        foreach (var ring in m_ringList)
        {
            ring.Clear();
            ring.Entity.Active = false;
        }

        BossBehavior = BossActorBehavior.Idle;
        // With the buff gone BeHitWithoutFilter no longer parries, which leaves the last blow to
        // BeHit.
        ActorBuff.RemoveBuff(BuffDef.Invincible);
        ToBeHitAnim();
    }

    /// <summary>
    /// From 0 to 1 takes 1 / 5 = 0.2 seconds. MoveTowards does not overshoot, so the wind lands on
    /// exactly 0 and the loop in SettleHair ends.
    /// </summary>
    private void SwingHair(float towards) => hair?.Wind = Maths.MoveTowards(hair.Wind, towards, Clock.Delta * HairSpeed);

    private IEnumerator<Wait> SettleHair()
    {
        while (hair is { Wind: not 0 })
        {
            SwingHair(0);
            yield return Wait.NextFrame;
        }
    }
}

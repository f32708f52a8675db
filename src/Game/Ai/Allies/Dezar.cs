namespace Game.Ai.Allies;

/// <summary>The companion: follows the player, circles the nearest enemy and now and then strikes at it.</summary>
public class Dezar : AIActor
{
    [AssetPath] private const string TreePath = "Behavior/DezarBehavior";

    /// <summary>This near to the player it only finishes the walk it is on.</summary>
    public float followSafeDistance = 5;

    /// <summary>How far from the player the point lies that it walks to.</summary>
    public float seekSafeDistance = 2;

    public float minSpeedDistance = 2;
    public float maxSpeedDistance = 15;
    public float followMinSpeed = 3;
    public float followMaxSpeed = 6;
    public float faceRotateSpeed = 20;
    public float seekPointUpdateInterval = 1;
    public float viewDistance = 10;

    /// <summary>Degrees to either side; 180 is all round.</summary>
    public float viewAngle = 180;

    /// <summary>It gives up circling after this long without a target.</summary>
    public float viewDisappearChangeStateTime = 2;

    public float aroundStatePlaySkillMinTime = 5;
    public float aroundStatePlaySkillMaxTime = 10;
    public float changeTargetTime = 0.2f;

    public void InitComponent() => m_behaviorTree = BehaviourTree.Attach(Entity, TreePath);

    public override void EnterScenePlay(string eventName, bool scenePlay)
    {
        base.EnterScenePlay(eventName, scenePlay);
        m_behaviorTree?.IsEnabled = !scenePlay;
    }

    public override void UpdateIdleState()
    {
        base.UpdateIdleState();
        if (!IsMoving)
            CharacterMove?.SmoothRotate((CoreRoot.sceneMgr.GetPlayerWorldPos() - Entity.Position).WithZ(0), faceRotateSpeed, null);
    }

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        if (attackResult != AttackResult.OnBody)
            return;

        hitInfo.CloneValue(m_lastHitInfo);
        var attacker = hitInfo.goAttacker.OrNull();
        if (attacker?.Tag == GlobalDef.Tag_Player || attacker?.Get<RemoteWeaponBase>()?.attackerTag == GlobalDef.Tag_Player)
            return;

        if (hitInfo.hitEffect.effectType == HitEffect.HitEffectType.Damage)
            ApplyDamage(DeadType.None);
        else if (hitInfo.hitEffect.effectType == HitEffect.HitEffectType.Buff)
            ActorBuff.DoBuff(hitInfo.hitEffect.buffId);
    }

    public override void CheckLife(DeadType deadType)
    {
        base.CheckLife(deadType);
        if (life < 1)
            SetState(CharacterState.Dead);
    }

    public override void EnterDeadState()
    {
        base.EnterDeadState();
        DeadHitShow(m_lastHitInfo, DeadReason.Hit);

        // Its skill lives on an object of its own and would play on without it.
        AttackTrigger.StopSkill();
        Entity.Active = false;
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_NPC_Env_Dead_Vo, Entity);
        CoreRoot.sceneMgr.DezarDead(Entity.Position);
    }

    protected override void Created()
    {
        base.Created();
        InitComponent();
        PreShowWeaponMgr = new PreShowWeaponMgr();
        PreShowWeaponMgr.Init(Entity, 0.4f, 20, false, 0.3f, 0.2f);
        m_pauseLevel = PauseLevel.EasyPause;
        life = CoreRoot.gameMgr.DezarLife;
    }
}

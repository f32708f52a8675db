/*
 * Answers broadcast events and the enemy's own fire value by changing its senses, behaviour tree
 * variables and buffs. ListenToSurroundings subscribes the handlers when ActiveInit wakes the
 * enemy, so a sleeping one does not react through them. Smoke, push and net events carry the
 * entity concerned, and each handler must compare it with its own. Catching fire comes through an
 * override instead and ends in SetRangePatrol.
 */
namespace Game.Ai.Enemies;

// How a waking enemy answers what goes on around it.
public partial class Enemy
{
    [AssetPath] private const string FireTerrainPath = "Prefabs/Scene/FireTerrain";

    private readonly List<Entity> m_ignoredDeadBodies = [];
    private bool m_initFire;

    /// <summary>An ally has seen <paramref name="callObj"/> at <paramref name="targetPos"/> and calls for help.</summary>
    public void OnBeCalled(string strEvent, Entity call, Vec2 targetPos, float radius, Entity? callObj)
    {
        // The caller's own broadcast can reach it too, so a call from itself is dropped.
        if (!canCalled || !call.IsAlive() || call == Entity || !callObj.IsAlive())
            return;
        // The radius is exclusive: with a radius of 2, an enemy exactly 2 away does not answer.
        if (DistanceTo(call.Position) >= radius || CoreRoot.sceneMgr.IsIntervalWallWithoutView(call, Entity))
            return;

        // A rider gets the target straight into its senses, without the tree variables used below.
        if (isRidingHorse)
        {
            pawnSensing.lockTargetTransform = callObj;
            return;
        }

        var hasTarget = m_behaviorTree?.Variable<Entity?>("findTarget")?.Value != null;
        // Goes on only if the tree has a seekPosObject variable that is still empty. Once it is
        // filled, further calls are turned away until it is null again.
        if (hasTarget || m_behaviorTree?.Variable<Entity?>("seekPosObject") is not { Value: null } seekPosObject)
            return;

        m_behaviorTree.Variable<Vec3>("returnedPos")?.Value = targetPos;
        seekPosObject.Value = callObj;
    }

    public void OnNoise(string e, MakeNoise makeNoise)
    {
        if (pawnSensing.hearNoise)
            pawnSensing.SetHearTarget(makeNoise.noiseLocation, makeNoise.loudness);
    }

    public void OperateSmoke(string e, Entity obj, bool enter)
    {
        if (obj != Entity)
            return;

        if (enter)
        {
            // Putting the path target under its own feet leaves it nowhere to go while the smoke
            // blinds it.
            targetTransform?.Position = Entity.Position;
            ActorBuff.DoBuff(BuffDef.SmokeBuffId);
        }
        else
        {
            ActorBuff.RemoveBuff(BuffDef.SmokeBuffId);
        }

        pawnSensing.SetSensing(!enter);
    }

    public void BePush(string e, Entity go)
    {
        // A push during a running push buff is ignored, not stacked.
        if (go == Entity && !ActorBuff.HasBuff(BuffDef.BePushBuffId))
            ActorBuff.DoBuff(BuffDef.BePushBuffId);
    }

    /// <summary>
    /// For another owner this ORs with false, and OnCollectNet ANDs with true, so foreign nets
    /// leave the flag unchanged.
    /// </summary>
    public void OnCreateNet(string e, Entity owner) => m_hasThrowNet |= owner == Entity;

    public void OnCollectNet(string e, Entity owner) => m_hasThrowNet &= owner != Entity;

    public override void OnFireValueChange()
    {
        base.OnFireValueChange();
        // Stands before the one-time guard, so each change of the value while burning is reported.
        if (isInFire)
            CoreRoot.enemyMgr.Burns(this);
        if (m_initFire)
            return;

        // The steps below run at most once, so one enemy does not leave several fire terrains.
        m_initFire = true;
        if (!isInFire)
            return;

        LightBomb();
        RvoController.IsEnabled = false;
        GameObjectPool.Instance.CreateObject(FireTerrainPath, Entity.Position, Entity.Rotation, CollectTransform);
        if (!ActorBuff.HasBuff(BuffDef.AttachFireBuffId))
            ActorBuff.DoBuff(BuffDef.AttachFireBuffId);
        FireShowStyle();
        SetRangePatrol();
    }

    public void AddIgnoreDeadBody(Entity? deadBody)
    {
        // A body is listed once, however often it is reported; Destroyed empties the list.
        if (deadBody.IsAlive() && !HadIgnoreDeadBody(deadBody))
            m_ignoredDeadBodies.Add(deadBody);
    }

    public bool HadIgnoreDeadBody(Entity deadBody) => m_ignoredDeadBodies.Contains(deadBody);

    private void ListenToSurroundings()
    {
        EventMgr.AddListener<Entity, Vec2, float, Entity>(GlobalDef.ENEMYAI_CALL, OnBeCalled);
        EventMgr.AddListener<Entity>(GlobalDef.PushState, BePush);
        EventMgr.AddListener<MakeNoise>(GlobalDef.MakeNoise, OnNoise);
        EventMgr.AddListener<Entity, bool>(GlobalDef.SMOKE, OperateSmoke);
        EventMgr.AddListener(GlobalDef.shadowModeEnterAction, OnWorldFrozen);
        EventMgr.AddListener(GlobalDef.shadowExcuteEndAction, OnWorldResumed);
        // Only net-army enemies follow nets, so for the others these events never touch
        // m_hasThrowNet.
        if (!isNetArmy)
            return;

        EventMgr.AddListener<Entity>(GlobalDef.CreateNet, OnCreateNet);
        EventMgr.AddListener<Entity>(GlobalDef.CollectNet, OnCollectNet);
    }

    private void OnWorldFrozen() => PlaySound(SceneSoundEvent.Pause_Monster);

    private void OnWorldResumed()
    {
        PlaySound(SceneSoundEvent.Pause_Resume_Monster);
        // Drops the stage the attack was in, so a blocked move after the freeze does not count as
        // part of it in MoveEnd.
        attackStage = AttackStage.Default;
    }
}

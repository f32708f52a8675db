/*
 * Funnels the physics step, the late frame and manual calls into Step, which passes on to
 * FollowTarget only the kind chosen in m_UpdateType. Derived rigs supply the movement and receive
 * a delta that is zero while a scene plays.
 */
namespace Game.Presentation.Cameras;

/// <summary>A rig that follows a target, normally the player, on the step of its choice.</summary>
public abstract class AbstractTargetFollower : Component
{
    public Entity? m_Target;
    public bool m_AutoTargetPlayer = true;
    public UpdateType m_UpdateType = UpdateType.PhysicsStep;

    public enum UpdateType
    {
        PhysicsStep,
        LateFrame,
        ManualUpdate,
    }

    public Entity? Target => m_Target;

    protected static GameMgr Game => CoreRoot.gameMgr;

    public virtual void SetTarget(Entity? target) => m_Target = target;

    public void FindAndTargetPlayer()
    {
        // Goes through the virtual SetTarget, so a derived rig's own handling of a new target runs
        // too. With no tagged player the old target stays.
        if (Stage.FindTagged(GlobalDef.Tag_Player) is { } player)
            SetTarget(player);
    }

    public void ManualUpdate() => Step(UpdateType.ManualUpdate, GetTimeScale());

    public bool IsUnscaleDeltaTime() => Game.IsShadowMode || (Game.CameraPlay && !Game.IsGamePause);

    /// <summary>
    /// Scene play is tested first, so it halts the rig even in shadow mode, where real time would
    /// otherwise apply.
    /// </summary>
    public float GetTimeScale() => Game.ScenePlay ? 0 : IsUnscaleDeltaTime() ? Clock.UnscaledDelta : Clock.Delta;

    /// <summary>A fixed step is as long in game time as in real time.</summary>
    public float GetFixTimeScale() => Game.ScenePlay ? 0 : Clock.FixedDelta;

    protected override void Started()
    {
        if (m_AutoTargetPlayer)
            FindAndTargetPlayer();
    }

    protected override void FixedTick() => Step(UpdateType.PhysicsStep, GetFixTimeScale());

    protected override void LateTick() => Step(UpdateType.LateFrame, GetTimeScale());

    protected abstract void FollowTarget(float deltaTime);

    private void Step(UpdateType step, float deltaTime)
    {
        // A dead or inactive target is replaced before following, and on steps of the other kinds
        // too.
        if (m_AutoTargetPlayer && !(m_Target.IsAlive() && m_Target.Active))
            FindAndTargetPlayer();
        if (step == m_UpdateType)
            FollowTarget(deltaTime);
    }
}

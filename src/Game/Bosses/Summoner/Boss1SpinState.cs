/*
 * Moves the boss round the player by writing his position directly, in the order Wait, Spin, Skill
 * kept in the boss's spinState. OnStart draws the times and direction; OnUpdate counts tempTime,
 * and reports success on the update after Skill is set. Circle proposes each step and hands a
 * blocked one to TurnBack, which reverses the direction or, after prolonged blocking, starts a
 * rush out of the corner.
 */
namespace Game.Bosses.Summoner;

/// <summary>Circles the player at a kept distance until it is time for the next skill.</summary>
public class Boss1SpinState : BossTask<BossActor>
{
    private const float EscapeDistance = 2;
    private const float DistanceSlack = 0.1f;

    /// <summary>Begins by standing still.</summary>
    public Shared<bool> enterWaiting = new() { Value = true };

    private PathFollower? aIPath;
    /// <summary>
    /// startTime is an extra delay for the first wait only: OnAwake loads it and the end of a wait
    /// zeroes it.
    /// </summary>
    private float startTime, changeDirTime, coolTime, tempTime, triggerTime;
    private int rotateDir = 1;
    private bool startTriggerCountDown, m_inWallCorner;
    private Vec3 m_rushDir;
    private Action leaveCorner = null!;

    public override void OnAwake()
    {
        base.OnAwake();
        (startTime, aIPath) = (m_boss.startWaitTime, Entity.Get<PathFollower>());
        leaveCorner = () => m_inWallCorner = false;
    }

    public override void OnStart()
    {
        // The follower must rest, or it would compete with Circle for the position.
        aIPath?.CanMove = false;
        changeDirTime = Rng.Range(m_boss.changeDirMinTime, m_boss.changeDirMaxTime);
        var phase = m_boss.curSkillPhase;
        // Phase 1 reads entry 0. With two entries, phase 2 reads entry 1, while phase 0 or 3 falls
        // back to the general range.
        coolTime = phase > 0 && phase <= m_boss.multiPhaseCoolTime.Count
            ? Rng.Range(m_boss.multiPhaseCoolTime[phase - 1].X, m_boss.multiPhaseCoolTime[phase - 1].Y)
            : Rng.Range(m_boss.coolMinTime, m_boss.coolMaxTime);
        rotateDir = Rng.Range(0, 2) == 0 ? 1 : -1;
        (tempTime, triggerTime, startTriggerCountDown) = (0, 0, false);
        m_boss.spinState = enterWaiting.Value ? SpinState.Wait : SpinState.Spin;
        m_boss.SetState(CharacterState.Idle);
        m_boss.bossSpinAddTime = 0;
    }

    public override TreeStatus OnUpdate()
    {
        if (m_boss.spinState == SpinState.Skill)
            return TreeStatus.Success;
        tempTime += Clock.Delta;
        if (m_boss.spinState == SpinState.Wait)
        {
            // Only phase 0 really waits; in later phases the first update already switches to
            // Spin.
            if (tempTime > startTime + changeDirTime || m_boss.curSkillPhase != 0)
                (tempTime, startTime, m_boss.spinState) = (0, 0, SpinState.Spin);
            return TreeStatus.Running;
        }

        // With coolTime 5 and changeDirTime 1, a wait of 1 second leaves 4 of circling, 5 in all.
        // A start without waiting still circles for 4; bossSpinAddTime lengthens it.
        if (tempTime > coolTime - changeDirTime + m_boss.bossSpinAddTime)
            (tempTime, m_boss.spinState) = (0, SpinState.Skill);

        // Asked at every step, not only as the wait ends: a circling begun without a wait, or one that a stun's idle has
        // interrupted, would otherwise glide round the player standing still. Asking again for the animation that plays costs nothing.
        m_boss.SkeletonViewCtrl?.PlayAnim(SkeletonViewCtrl.WalkAnimationName, isLoop: true);
        if (m_inWallCorner)
            m_boss.RushFunction(m_rushDir, EscapeDistance, m_boss.aroundSpeed, 1 << LayerDef.staticSceneLayer, leaveCorner);
        else
            Circle();
        return TreeStatus.Running;
    }

    public override void OnEnd() => m_boss.SetColor();

    private void Circle()
    {
        var offset = (CoreRoot.sceneMgr.GetPlayerWorldPos() - Entity.Position).XY;
        var toPlayer = offset.Normalized;
        var gap = offset.Length - m_boss.safeDistance;
        // At a safe distance of 4, standing at 5 gives 1 and moves him in, 3 gives -1 and moves
        // him out, and 4.05 gives 0. The slack stops him trembling about the exact distance.
        var approach = MathF.Abs(gap) > DistanceSlack ? MathF.Sign(gap) : 0;
        var velocity = toPlayer.Perpendicular * (rotateDir * m_boss.aroundSpeed) + toPlayer * (approach * m_boss.nearSpeed);
        var next = Entity.Position + velocity * Clock.Delta;
        var radius = (aIPath?.Radius ?? m_boss.CheckRadius) + 0.1f;
        // The step is tested before it is taken, so a blocked one leaves him in place for this
        // update.
        if (GlobalFunctions.OverlapCircle(Entity, next, radius, LayerDef.staticSceneCheckLayer) != null)
            TurnBack();
        else
            Entity.Position = next;
        if (toPlayer != Vec2.Zero)
            Entity.Up = toPlayer;
    }

    private void TurnBack()
    {
        rotateDir = -rotateDir;
        // The clock starts at the first block and a free step does not reset it; a block later
        // than skillTriggerTime seconds after it counts as being cornered.
        if (!startTriggerCountDown)
        {
            (startTriggerCountDown, triggerTime) = (true, Clock.Time);
        }
        else if (Clock.Time - triggerTime > m_boss.skillTriggerTime)
        {
            m_rushDir = m_boss.GetAccessibleRushDir(false);
            m_boss.Rush(EscapeDistance, m_rushDir, m_boss.aroundSpeed, LayerDef.staticSceneCheckLayer, m_boss.CheckRadius,
                (_, _) => leaveCorner());
            // Set after Rush, since starting a rush calls the callback of one still running, and
            // that would clear the flag.
            m_inWallCorner = true;
        }
    }
}

namespace Game.World.Movers;

/// <summary>Told after each rebound of a mover.</summary>
public delegate void ReboundDelegate(bool isWall);

public enum MoveAcceleration
{
    Constant,
    Decrease,
    Increase,
}

/// <summary>Carries a flying object: it follows a strategy, probes the way, bounces or ends, and may fly back once.</summary>
public class ItemMove : Component
{
    public const int NoProbe = -1;

    public bool outScreenStop;

    /// <summary>The flight has a way back.</summary>
    public bool colliderOrSelfDisable;

    public bool playOnAwake = true;

    /// <summary>Bounces off obstacles, and goes back to the pool by itself when the flight is over.</summary>
    public bool isRebound;

    public int reboundCount = 3;
    public RemoteMoveType moveType;
    public float angleSpeed;
    public float moveSpeed = 5;
    public float parabolaDegree = 9.8f;
    public float acceleratioSpeedPerScecond;
    public Vec3 moveDir = Vec3.Up;
    public float radius = 0.25f;
    public bool requireTargetPos;
    public Vec3 targetPosition;
    public Entity? trackTransform;

    /// <summary>A tracking flight speeds up as the target comes closer.</summary>
    public bool IsAntiForce;

    public float forceScale = 10;
    public float forceMinSpeed = 2;
    public float forceMaxSpeed = 10;
    public float trackTime = RemoteMoveParam.Never;
    public bool requireSmoothRotation;
    public float smoothRotationSpeed = 5;
    public bool requireMoveUp;
    public float smoothTime = RemoteMoveParam.Never;
    public bool hasLifeTime;
    public float lifeTime = 5;
    public bool onlyChangePos;

    /// <summary>A blocked object is still carried onto the obstacle, so that its hit collider reports it.</summary>
    public bool keepMoveWhenCollision;

    public LayerSet colliderCheckLayer = NoProbe;
    public MoveAcceleration moveAcceleration;
    public PauseLevel pauseLevel = PauseLevel.EasyPause;
    public float reboundTime = 0.5f;
    public float curReboundTime;
    public Entity? owner;

    /// <summary>Long enough for the hit collider to strike a character before the flight turns away from it.</summary>
    private const float CharacterReboundDelay = 0.04f;

    private IRemoteMoveType? m_remoteMoveType;
    private float m_tempTime;
    private bool m_isWaitingBack;
    private int m_reboundCurCount;

    public bool EnableMove { get; set; }
    public Action? StartMoveAction { get; set; }
    public Action? EndMoveAction { get; set; }
    public ReboundDelegate? ReboundAction { get; set; }
    public Entity? ownerTransform { get; set; }
    public bool IsBacking { get; private set; }
    public RemoteMoveParam RemoteMoveParam { get; private set; } = new();

    public void StartMove(float moveSpeed, float angleSpeed, float checkRadius, Vec3 dir, Entity? owner)
    {
        (this.owner, this.moveSpeed, this.angleSpeed, radius) = (owner, moveSpeed, angleSpeed, checkRadius);
        moveDir = dir.XY.Normalized;
        m_reboundCurCount = 0;
        if (!playOnAwake)
            StartMove();
    }

    public void StartMove()
    {
        StartMoveAction?.Invoke();
        (m_isWaitingBack, IsBacking) = (colliderOrSelfDisable, false);
        m_tempTime = 0;
        EnableMove = true;
        moveDir = moveDir.XY.Normalized;
        m_remoteMoveType = moveType switch
        {
            RemoteMoveType.ParabolaRemoteMove => new ParabolaRemoteMove(),
            RemoteMoveType.TrackingRemoteMove => new TrackingRemoteMove(),
            _ => new LineRemoteMove(),
        };
        RemoteMoveParam = DescribeFlight();
        m_remoteMoveType.OnInit(RemoteMoveParam);
    }

    /// <summary>Ends a leg that was blocked on its way to a pose.</summary>
    public void MoveEnd(Vec3 nextPos, Vec3 nextEulerAngle)
    {
        if (keepMoveWhenCollision)
            Apply(nextPos, nextEulerAngle);
        MoveEnd();
    }

    public void MoveEnd()
    {
        if (m_isWaitingBack)
        {
            (m_tempTime, m_isWaitingBack, IsBacking) = (0, false, true);
            RemoteMoveParam.initDirection = -moveDir;
            RemoteMoveParam.targetTrans = owner.OrNull();
            RemoteMoveParam.targetPos = owner.OrNull()?.Position ?? Vec3.Zero;
            m_remoteMoveType?.OnInit(RemoteMoveParam);
            return;
        }

        StopMove();

        // Only one still out: the end of the flight may have put it away already.
        if (isRebound && Entity.Active)
            GameObjectPool.Instance.CollectObject(Entity);
    }

    /// <summary>Ends the flight with no way back and no return to the pool.</summary>
    public void StopMove()
    {
        EnableMove = false;
        var ended = EndMoveAction;
        EndMoveAction = null;
        ended?.Invoke();
    }

    public void Clear() => (m_tempTime, EnableMove, StartMoveAction, EndMoveAction) = (0, false, null, null);

    public void SetReflectDirection(Vec3 dir)
    {
        moveDir = dir;
        Entity.Up = dir.Normalized;
        m_remoteMoveType?.OnReverse(dir);
    }

    public void Reverse(Vec3 dir)
    {
        if (!EnableMove)
            return;

        // A rebound mirrors the new way, and a way back starts from it.
        moveDir = dir.XY.Normalized;
        m_remoteMoveType?.OnReverse(dir);
    }

    public bool IsNeedRebound() => isRebound && m_reboundCurCount < reboundCount;

    public void CloseSmoothRotation() => m_remoteMoveType?.CloseSmoothRotation();

    public void ModifySpeed(float speed) => m_remoteMoveType?.ModifySpeed(speed);

    protected override void Created()
    {
        if (playOnAwake)
            StartMove();
    }

    protected override void Tick()
    {
        // With time frozen a probe would meet the same obstacle every frame and use up the rebounds.
        if (!EnableMove || m_remoteMoveType == null || Clock.Delta == 0)
            return;

        m_tempTime += Clock.Delta;

        // A leg that has ended gives no pose, so nothing is carried anywhere, however the mover treats collisions.
        if ((hasLifeTime && m_tempTime > lifeTime) || m_remoteMoveType.OnMove(Clock.Delta, out var nextPos, out var nextEulerAngles))
        {
            MoveEnd();
            return;
        }

        if (FindObstacle(nextPos, out var normal) is not { } obstacle)
        {
            Apply(nextPos, nextEulerAngles);
        }
        else if (isRebound && ++m_reboundCurCount <= reboundCount)
        {
            Rebound(obstacle, normal, nextPos, nextEulerAngles);
            return;
        }
        else if (isRebound && obstacle.Layer == LayerDef.characterLayer)
        {
            Apply(nextPos, nextEulerAngles);
        }
        else
        {
            MoveEnd(nextPos, nextEulerAngles);
        }

        if (outScreenStop && EnableMove && GlobalFunctions.CheckObjectOutScreen(Entity))
            MoveEnd();
    }

    private Entity? FindObstacle(Vec3 nextPos, out Vec3 normal)
    {
        normal = Vec3.Zero;
        if (colliderCheckLayer == NoProbe)
            return null;

        // Along the step itself, not the launch direction: a homing or lobbed flight turns away from where it set out.
        var (from, way) = (Entity.Position, (nextPos - Entity.Position).XY);
        var met = GlobalFunctions.RaycastCircleCast(Entity, from, radius, way, way.Length, colliderCheckLayer, out normal)?.Entity;
        return met == null || met == owner || CoreRoot.sceneMgr.TileViewCanPass(met) ? null : met;
    }

    private void Rebound(Entity obstacle, Vec2 normal, Vec3 nextPos, Vec3 nextEulerAngles)
    {
        if (obstacle.Layer == LayerDef.characterLayer)
        {
            // The turn belongs to this flight: a weapon relaunched meanwhile keeps its new heading.
            var flight = RemoteMoveParam;
            Entity.After(CharacterReboundDelay, level: PauseLevel.EasyPause, call: () =>
            {
                if (flight == RemoteMoveParam)
                    SetReflectDirection(obstacle.IsAlive() ? -obstacle.Up : Entity.Up);
            });
            if (keepMoveWhenCollision)
                Apply(nextPos, nextEulerAngles);
            SetReflectDirection(moveDir);
        }
        else
        {
            SetReflectDirection(MathUtil.GetReflectDir(moveDir, normal).Normalized);
        }

        ReboundAction?.Invoke(obstacle.Layer == LayerDef.staticSceneLayer);
    }

    private void Apply(Vec3 position, Vec3 eulerAngles) => (Entity.Position, Entity.Rotation) = (position, Quat.FromEuler(eulerAngles));

    private RemoteMoveParam DescribeFlight() => new()
    {
        initSpeed = moveSpeed,
        initAngleSpeed = angleSpeed,
        parabolaDegree = parabolaDegree,
        speedAttenuation = acceleratioSpeedPerScecond,
        requireTargetPos = requireTargetPos,
        initDirection = moveDir,
        targetPos = targetPosition,
        targetTrans = trackTransform,
        trackTime = trackTime,
        requireSmooth = requireSmoothRotation,
        requireMoveUp = requireMoveUp,
        smoothTime = smoothTime,
        smoothSpeed = smoothRotationSpeed,
        myTransform = Entity,
        isAntiForce = IsAntiForce,
        forceScale = forceScale,
        forceMinSpeed = forceMinSpeed,
        forceMaxSpeed = forceMaxSpeed,
        onlyChangePos = onlyChangePos,
    };
}

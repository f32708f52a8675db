namespace Game.Ai.Moves;

/// <summary>Circles a target at a safe distance, changing sense now and then and at obstacles, and breaking out of corners.</summary>
public class AISpinMove : IAIMove
{
    private const float OnCircleTolerance = 0.1f;
    private const float StuckTime = 1;
    private const float EscapeDistance = 2;
    private const int EscapeTries = 11;
    private const float EscapeTurn = 30;

    /// <summary>How much faster than it circles it may be shoved out of another's way.</summary>
    private const float SpreadSpeed = 1.5f;

    public float changeDirMinTime;
    public float changeDirMaxTime;
    public float spinSpeed;
    public float verticalSpeed;
    public float safeDistance = 3;

    /// <summary>How far it may drift off the circle before it steers back.</summary>
    public float offsetDis = 0.1f;

    public int colliderLayer = LayerDef.pathFindingAroundCheckLayer;

    private Entity m_owner = null!;
    private CharacterMove? m_characterMove;
    private CharacterActor? m_characterActor;
    private Entity? m_target;
    private Vec3 m_targetPosition;
    private float m_changeDirTime;
    private float m_tempTime;

    /// <summary>+1 is clockwise.</summary>
    private int m_initSpinDirFlag = 1;

    /// <summary>The correction under way: +1 inwards, -1 outwards, 0 none.</summary>
    private int m_radialSign;

    /// <summary>When a step was first blocked.</summary>
    private float? m_blockedSince;

    private bool m_inWallCorner;

    private AvoidanceAgent? m_avoidance;

    private float BodyRadius => m_characterActor?.CheckRadius ?? GlobalDef.RoleCheckRadius;

    public void OnInit(Entity owner, Entity? target)
    {
        (m_owner, m_characterMove, m_characterActor) = (owner, owner.Get<CharacterMove>(), owner.Get<CharacterActor>());
        m_avoidance = owner.Get<AvoidanceAgent>();
        ResetTargetTransform(target);
        m_changeDirTime = Rng.Range(changeDirMinTime, changeDirMaxTime);
        m_initSpinDirFlag = Rng.Value < 0.5f ? 1 : -1;
        (m_tempTime, m_inWallCorner, m_blockedSince) = (0, false, null);
    }

    public void ResetTargetTransform(Entity? target)
    {
        m_target = target;
        m_targetPosition = GetTargetPos();
    }

    /// <summary>The point it circles once the target is gone.</summary>
    public void ResetTargetPosition(Vec3 pos) => m_targetPosition = pos;

    public Vec3 GetTargetPos() => m_target.OrNull()?.Position ?? m_targetPosition;

    public void SetOffsetDis(float offset) => offsetDis = offset;

    /// <summary>Always false, which tells the user to take the step. The facing is towards the target.</summary>
    public bool OnUpdate(float deltaTime, out Vec3 nextPos, out Vec3 nextDir)
    {
        (nextPos, nextDir) = (m_owner.Position, m_owner.Up);
        if (deltaTime == 0 || m_inWallCorner)
            return false;

        if ((m_tempTime += Clock.Delta) >= m_changeDirTime)
            (m_tempTime, m_initSpinDirFlag) = (0, -m_initSpinDirFlag);

        var toTarget = GetTargetPos() - nextPos;
        var inwards = toTarget.Normalized.XY;
        var drift = toTarget.XY.Length - safeDistance;
        if (MathF.Abs(drift) < OnCircleTolerance)
            m_radialSign = 0;
        else if (MathF.Abs(drift) > offsetDis)
            m_radialSign = MathF.Sign(drift);

        var step = KeepApart(inwards.Perpendicular * (m_initSpinDirFlag * spinSpeed) + inwards * (m_radialSign * verticalSpeed)) * deltaTime;
        if (GlobalFunctions.RaycastCircleCast(m_owner, nextPos, GlobalDef.RoleCheckRadius, nextPos + step, colliderLayer) == null)
            nextPos += step;
        else
            TurnBack();
        nextDir = inwards;
        return false;
    }

    public void OnClear()
    {
        m_characterMove?.StopRotate();
        m_characterMove?.StopRush();
    }

    public Vec3 GetAccessibleRushDir() => ChooseRushDir(GlobalFunctions.GetVector2Dir(GetTargetPos(), m_owner.Position), EscapeDistance);

    /// <summary>The first free direction from <paramref name="dir"/> on, anticlockwise; without one, towards the target.</summary>
    public Vec3 ChooseRushDir(Vec3 dir, float distance)
    {
        for (var count = 0; count < EscapeTries; count++, dir = dir.Rotated(EscapeTurn))
        {
            if (GlobalFunctions.RaycastCircleCast(m_owner, m_owner.Position, BodyRadius, dir, distance, colliderLayer) == null)
                return dir;
        }

        return GlobalFunctions.GetVector2Dir(m_owner.Position, GetTargetPos());
    }

    /// <summary>
    /// Those that circle one target would otherwise all end up on the same ring, on top of each other: they make room for
    /// each other as walkers do.
    /// </summary>
    private Vec2 KeepApart(Vec2 velocity) =>
        m_avoidance is { IsLive: true } ? m_avoidance.Adjust(velocity, MathF.Max(spinSpeed, verticalSpeed) * SpreadSpeed) : velocity;

    private void TurnBack()
    {
        m_initSpinDirFlag = -m_initSpinDirFlag;
        m_blockedSince ??= Clock.Time;
        if (Clock.Time - m_blockedSince <= StuckTime || m_characterMove == null)
            return;

        Log.Info("卡在了墙角");
        (m_blockedSince, m_inWallCorner) = (null, true);
        var way = GetAccessibleRushDir().Normalized;
        m_characterMove.RushTo(way, spinSpeed, colliderLayer, BodyRadius, EscapeDistance, Escaped, false, false);
    }

    private void Escaped(float speed, Vec3 normal) => m_inWallCorner = false;
}

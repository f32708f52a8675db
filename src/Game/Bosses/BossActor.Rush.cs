namespace Game.Bosses;

// Rushes, dodges and running into things.
public partial class BossActor
{
    private const int MostTurns = 10;
    private const float TurnStep = 30;

    /// <summary>A riding boss may stun itself by running into an obstacle.</summary>
    public bool horseCanStun;

    /// <summary>The change of velocity that stuns, and the speed the boss must have had.</summary>
    public float stunVelocityValue = 5, stunMinVelocityValue = 8;

    public float rushSpeed = 20;
    public float dodgeDistance = 3, dodgeReboundDistance = 5;

    private float m_rushDisAdd;
    private Vec2 m_lastVelocity;

    /// <summary>Leaps away from the player, or slantwise past him, and drops caltrops behind.</summary>
    public virtual void BackRush(bool tanAngleMove, Action? action, params object[] args)
    {
        var direction = GetAccessibleRushDir(tanAngleMove).Normalized;
        SetState(CharacterState.Rush);
        Rush(dodgeReboundDistance, direction, rushSpeed, LayerDef.staticSceneCheckLayer, CheckRadius, (_, _) =>
        {
            SetState(CharacterState.Idle);
            CaltropSkill(Entity.Position - direction * 2, -direction);
            action?.Invoke();
        });
    }

    public void Rush(float distance, Vec3 direction, float speed, int obstacleLayer, float checkRadius, MoveDelegate? callback) =>
        CharacterMove!.RushTo(direction, speed, obstacleLayer, checkRadius, distance, callback, false, false);

    /// <summary>One frame's step of a rush; calls back, without moving, once the distance is covered or the way is blocked.</summary>
    /// <remarks>It advances while the cast finds nothing in the way: a mover that only stepped towards a wall would never leave a corner.</remarks>
    public void RushFunction(Vec3 direction, float distance, float speed, int moveLayer, Action? callback)
    {
        var step = direction.XY.Normalized * (Clock.Delta * speed);
        m_rushDisAdd += step.Length;
        if (m_rushDisAdd < distance && IsWayFree(step.Normalized, step.Length, moveLayer))
        {
            Entity.Position = Entity.Position.XY + step;
            return;
        }

        m_rushDisAdd = 0;
        callback?.Invoke();
    }

    public Vec3 GetAccessibleRushDir(bool tanAngleMove)
    {
        var toPlayer = ToPlayer.Normalized;
        return ChooseRushDir(tanAngleMove ? toPlayer.Rotated(Rng.Range(0, 2) == 0 ? 45 : -45) : -toPlayer, 2);
    }

    /// <summary>The first free direction, turning from the given one; towards the player when there is none.</summary>
    public Vec3 ChooseRushDir(Vec3 direction, float distance)
    {
        for (var turns = 0; turns <= MostTurns; turns++, direction = direction.Rotated(TurnStep))
        {
            if (IsWayFree(direction, distance, LayerDef.staticSceneCheckLayer))
                return direction;
        }

        return ToPlayer.Normalized;
    }

    public bool IsWayFree(Vec2 direction, float distance, int obstacleLayer) =>
        GlobalFunctions.RaycastCircleCast(Entity, Entity.Position, CheckRadius, direction, distance, obstacleLayer) == null;

    public void SetMotionBlur(bool begin)
    {
        if (begin)
            m_motionBlur?.Begin(0.1f);
        else
            m_motionBlur?.End();
    }

    public void EnableAIRotation(bool enable) => m_aiPath?.CanTurn = enable;

    public bool PlayerInMovePlatform() =>
        Player.IsAlive() &&
        GlobalFunctions.CheckMovablePlatform(Player.Position)?.Get<MovablePlatform>()?.movablePlatformState == MovablePlatformState.Normal;

    public override void EnterRushState()
    {
        base.EnterRushState();
        m_rushDisAdd = 0;
        SetMotionBlur(true);
    }

    public override void ExitRushState()
    {
        base.ExitRushState();
        m_rushDisAdd = 0;
        SetMotionBlur(false);
    }

    /// <summary>The short knock-back after a blade clash.</summary>
    protected void Rebound(Vec2 direction, float distance, Action? then)
    {
        m_rushDisAdd = 0;
        Rush(distance, direction, rushSpeed, LayerDef.sceneAndCharacterCheckLayer, CheckRadius, (_, _) =>
        {
            // A lost life cuts the rebound short, and then has the stage to itself.
            if (!bossDamageShow)
                then?.Invoke();
        });
    }

    private void ObstacleAction()
    {
        if (isRidingHorse && horseCanStun && m_lastVelocity.Length >= stunMinVelocityValue &&
            Vec2.Distance(m_lastVelocity, m_aiPath!.Velocity) >= stunVelocityValue)
        {
            ActorBuff.DoBuff(BuffDef.BossRidingStunBuffId);
        }

        UpdatePosAction();
    }

    private void UpdatePosAction() => m_lastVelocity = m_aiPath!.Velocity;
}

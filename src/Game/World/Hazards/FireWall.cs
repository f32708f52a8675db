/*
 * Moves its object along x in LateTick and passes each collider that enters it to the attack
 * system. Created splits speed into size and sign before the ramp can overwrite it; Started
 * subscribes to the events that switch movement, scale speed or set an anchor. In a moving frame
 * Advance moves the wall first, then LeadCamera measures the player's lead from the new position,
 * then the step is added up. A run begun with InitCloudPalmData ends once that sum exceeds its
 * distance.
 */
namespace Game.World.Hazards;

/// <summary>A wall of fire that advances along x, burns all it touches, and hurries up to the anchors the player passes.</summary>
public class FireWall : Component, IContactListener
{
    public float speed = 1;

    /// <summary>Its least speed while it is behind the last anchor.</summary>
    public float burstSpeed = 10;

    public bool graduallyUpSpeed;
    public bool startOnAwake;

    /// <summary>While the player's lead is less than this, the camera rides with the wall.</summary>
    public float minDisToCam = 8;

    public float speedScale = 1;
    public bool checkNearRedEffect;

    private const float RampStartSpeed = 0.5f;
    private const float RampTime = 0.5f;
    private const float GlowReach = 10;

    private readonly HitInfo m_attackHitInfo = new();
    private bool bMoving;
    /// <summary>
    /// Starts far to the left, so that no anchor lies ahead until an event sets one.
    /// </summary>
    private float anchorPosX = -10000;
    private Entity cameraFollowTarget = null!;
    private Entity? playerTransform;
    private AutoCam? autoCam;
    private PostEffects? cameraFilter;
    private bool followCamera;
    private float m_maxSpeed;
    private int m_curDir;
    private float m_curTime;
    private bool m_isCloudPalm;
    private float m_moveDistance;
    private float m_moveCount;
    private Action? m_endCallback;

    public void SetFireWallMoving(bool bMoving) => this.bMoving = bMoving;

    public void SetFireWallSpeedScale(float speedScale) => this.speedScale = speedScale;

    public void OnFireWallMoving(string eventId, bool bMoving) => SetFireWallMoving(bMoving);

    public void OnFireWallSpeedScale(string eventId, float speedScale) => SetFireWallSpeedScale(speedScale);

    /// <summary>The gap is closed in about a second.</summary>
    public void OnFireWallAnchor(string eventId, float posX) =>
        (anchorPosX, burstSpeed) = (posX, MathF.Max(speed, posX - Entity.Position.X));

    /// <summary>Starts a run towards -x that stops after a distance.</summary>
    public void InitCloudPalmData(float maxSpeed, float moveDistance, Action? endCallback)
    {
        (m_maxSpeed, m_moveDistance, m_endCallback) = (maxSpeed, moveDistance, endCallback);
        (m_curTime, m_moveCount, m_curDir, m_isCloudPalm, bMoving) = (Clock.Time, 0, -1, true, true);
    }

    public void ContactEntered(Collider other)
    {
        m_attackHitInfo.Clear();
        (m_attackHitInfo.goAttacker, m_attackHitInfo.goBeHit) = (Entity, other.Entity);
        AttackComputerSystem.ComputerAttack(m_attackHitInfo);
    }

    protected override void Created()
    {
        autoCam = Stage.FindTagged("MainCamera")?.Get<AutoCam>();
        (m_maxSpeed, m_curTime, m_curDir) = (MathF.Abs(speed), Clock.Time, speed < 0 ? -1 : 1);
    }

    protected override void Started()
    {
        // Or-ed in, so that movement switched on before this point survives when startOnAwake is
        // false.
        bMoving |= startOnAwake;
        cameraFollowTarget = new Entity("cameraFollowTarget", Entity);
        playerTransform = Stage.Find("Player2");
        EventMgr.AddListener<bool>("FIREWALL_MOVING", OnFireWallMoving);
        EventMgr.AddListener<float>("FIREWALL_SPEEDSCALE", OnFireWallSpeedScale);
        EventMgr.AddListener<float>("FIREWALL_ANCHOR", OnFireWallAnchor);
    }

    protected override void LateTick()
    {
        if (!CoreRoot.gameMgr.NpcPlay)
            return;

        // Runs before the bMoving check, so a standing wall glows too. A lead of 5 gives 1 - 5 /
        // 10 = 0.5; from 10 up it is 0, and level with the wall or behind it 1.
        if (checkNearRedEffect && playerTransform.IsAlive())
            (cameraFilter ??= Camera.Main?.Get<PostEffects>())?.FilterDensity = 1 - Maths.Clamp01(Lead(playerTransform) / GlowReach);
        if (!bMoving)
            return;

        var step = Advance();
        if (playerTransform.IsAlive())
            LeadCamera(playerTransform);
        // A run towards -x has negative steps, so only their size may count.
        m_moveCount += MathF.Abs(step);
        if (!m_isCloudPalm || m_moveCount <= m_moveDistance)
            return;

        (bMoving, m_isCloudPalm) = (false, false);
        // Invoked after the flags are cleared, so that a callback may start the next run without
        // it being switched off again.
        m_endCallback?.Invoke();
    }

    protected override void Destroyed()
    {
        bMoving = false;
        EventMgr.RemoveListener(this);
    }

    private float Lead(Entity player) => player.Position.X - Entity.Position.X;

    private float Advance()
    {
        // With a top speed of 4, 0.25 seconds after m_curTime gives 0.5 + 3.5 * 0.5 = 2.25, times
        // the direction.
        if (graduallyUpSpeed && m_maxSpeed > RampStartSpeed)
            speed = Maths.Lerp(RampStartSpeed, m_maxSpeed, (Clock.Time - m_curTime) / RampTime) * m_curDir;
        var velocity = speed * speedScale;
        // The floor is not multiplied by speedScale. With the wall at 10, the anchor at 30 and
        // speed 1, burstSpeed is 20 until the anchor is reached; then the wall falls back to its
        // own velocity.
        if (anchorPosX > Entity.Position.X)
            velocity = MathF.Max(velocity, burstSpeed);
        Entity.Position += Vec3.Right * (velocity * Clock.Delta);
        return velocity * Clock.Delta;
    }

    private void LeadCamera(Entity player)
    {
        var close = Lead(player) < minDisToCam;
        // Only on taking over: the target then keeps this lead over the wall and moves on with it,
        // while just its height follows the player.
        if (close && !followCamera)
            cameraFollowTarget.LocalPosition = new Vec3(Lead(player), 0);
        if (close)
        {
            cameraFollowTarget.Position = cameraFollowTarget.Position with { Y = player.Position.Y };
            autoCam?.SetTarget(cameraFollowTarget);
        }
        else if (followCamera)
        {
            // Only when it lets go: a wall far behind must not take the camera back from a show every frame.
            autoCam?.FindAndTargetPlayer();
        }
        followCamera = close;
    }
}

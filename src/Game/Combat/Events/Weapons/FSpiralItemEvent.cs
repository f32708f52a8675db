/*
 * Moves the ball by a radius and a direction, recomputed in OnLateUpdate. OnTrigger resets the
 * state and takes the ball; Move then lets m_moveRadius grow until it reaches m_tempMoveRadius.
 * WaitAtFullReach holds it there and finally sets m_moveBack, after which the radius shrinks until
 * it is below CatchDistance and ReturnBall gives the ball up. From then on m_startMove is false
 * and updates do nothing.
 */
namespace Game.Combat.Events.Weapons;

/// <summary>A ball on a chain that spirals (or is thrust) out from the owner, waits at full reach and is hauled back.</summary>
public class FSpiralItemEvent : ChainedBallEvent
{
    private const float CatchDistance = 1;

    public float moveSpeed;
    public float maxSpeedRadius;
    public float maxSpeedWaitTime;
    public float moveInitRadius = 1;
    public bool isLineThump;
    public bool isFaceToMove;
    public float offsetAngle;
    public bool startAtOwner;
    public LayerSet colliderLayerMask;
    public LayerSet tagColliderLayerMask;

    /// <summary>Tags, separated by vertical bars, that stop the ball on the layers of <see cref="tagColliderLayerMask"/>.</summary>
    public string colliderTags = "";
    public string bombStartPointName = "lineBombShootPoint";
    public SceneSoundEvent hitLayerSound = SceneSoundEvent.None;
    public SceneSoundEvent moveBackSound = SceneSoundEvent.None;

    private bool m_moveBack;
    private float m_moveRadius = 1;
    private float m_tempMoveSpeed, m_tempMoveRadius, m_tempTime;
    private Vec3 m_faceTargetDir;
    private Entity? m_lineBombStart;

    private Vec3 Centre => (m_lineBombStart.OrNull() ?? Owner).Position;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        m_lineBombStart = Owner.Find(bombStartPointName);
        (m_moveRadius, m_tempMoveSpeed, m_tempMoveRadius) = (moveInitRadius, moveSpeed, maxSpeedRadius);
        (m_moveBack, m_tempTime) = (false, 0);

        var start = Owner.Up.Rotated(offsetAngle);
        // Only a first position: the next late update places the ball by m_moveRadius, unless
        // something blocks it.
        if (TakeBall(isLineThump ? Owner.Position : Centre + start * (startAtOwner ? 0.1f : 1)) is not { } ball)
            return;

        if (isLineThump)
        {
            // The player is its own target, and a target may have died.
            var aimed = Target.IsAlive() && Target != Owner;
            m_faceTargetDir = aimed ? GlobalFunctions.GetVector2Dir(Centre, Target!.Position) : Owner.Up;
        }
        else
        {
            ball.Up = start;
            // Makes Swing continue from the starting direction, as it turns Up clockwise by this
            // angle: heading 90 (up) gives 0, heading 0 (right) gives 90. It must follow TakeBall,
            // which resets the angle to 0.
            m_tempAngled = 90 - start.XY.Heading;
        }

        DrawChain(Centre, ball.Position);
    }

    protected internal override void OnLateUpdate()
    {
        if (!m_startMove)
            return;

        var ball = m_ironBallObj!;
        var direction = isLineThump ? m_faceTargetDir : Swing();
        Move(ball, direction);
        DrawChain(Centre, ball.Position);
        m_ironBallScript?.UpdateDir(direction);

        if (!m_moveBack && m_moveRadius >= m_tempMoveRadius)
            WaitAtFullReach();
        else if (m_moveBack && m_moveRadius < CatchDistance)
            ReturnBall();
    }

    protected override void ReturnBall()
    {
        // Sounded before the base call, which clears the ball it plays on. TakeBall, finish and
        // stop come through here too; with no live ball there is no sound.
        if (m_startMove && moveBackSound != SceneSoundEvent.None)
            SoundController.Instance.PlaySoundEvent(moveBackSound, m_ironBallObj);
        base.ReturnBall();
    }

    private void Move(Entity ball, Vec3 direction)
    {
        var radius = m_moveRadius + (m_moveBack ? -1 : 1) * m_tempMoveSpeed * Clock.Delta;
        var next = Centre + direction * radius;
        // When blocked, ball and radius stay as they are, and OnLateUpdate's reach test holds in
        // the same frame, so the wait begins at once. The way back is not tested, so no wall can
        // hold the ball there.
        if (!m_moveBack && IsBlocked(ball.Position, next))
        {
            // The last free radius is as far as this throw gets.
            m_tempMoveRadius = m_moveRadius;
            return;
        }

        m_moveRadius = radius;
        ball.Position = next;
        if (isFaceToMove)
            ball.Up = direction;
    }

    private void WaitAtFullReach()
    {
        // With a wait of 0.5 and frames of 0.25, the first call sets speed 0 and the second turns
        // the ball back at moveSpeed. A wait of 0 turns it back on the first call.
        m_tempTime += Clock.Delta;
        m_moveBack = m_tempTime >= maxSpeedWaitTime;
        m_tempMoveSpeed = m_moveBack ? moveSpeed : 0;
        if (isLineThump)
            m_ironBallScript?.SetStunActive(!m_moveBack);
    }

    private bool IsBlocked(Vec3 from, Vec3 to)
    {
        if (Probe.Linecast(from, to, colliderLayerMask).IsHit)
        {
            // A ball that waits against a wall sounds its blow once, not at every frame of the wait.
            if (hitLayerSound != SceneSoundEvent.None && m_tempMoveSpeed > 0)
                SoundController.Instance.PlaySoundEvent(hitLayerSound, Owner);
            return true;
        }

        return colliderTags.Length > 0 && Probe.Linecast(from, to, tagColliderLayerMask).Collider is { } met && StopsBall(met.Entity.Tag);
    }

    private bool StopsBall(string tag)
    {
        foreach (var listed in colliderTags.AsSpan().Split('|'))
        {
            // Whole tags are compared, case included: "Wall|Door" stops at "Wall" but not at "Wa".
            if (colliderTags.AsSpan(listed).SequenceEqual(tag))
                return true;
        }

        return false;
    }
}

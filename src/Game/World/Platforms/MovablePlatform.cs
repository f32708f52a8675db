/*
 * Moves a floor along its way points, carries the characters on it and lets it collapse once
 * broken. Tick drives two independent things: the countdown from Broken to Hollow, and the
 * journey, which alternates between waiting at a point and calling Travel. Travel works out each
 * step and Carry applies it to the riders and then the platform. Within the class the state
 * changes through Become, which keeps tag, sprite and countdown in line with it. Disabling wipes
 * the path and its progress, so a pooled platform needs its way points again before StartInit.
 */
namespace Game.World.Platforms;

public enum MovablePlatformState
{
    Normal,
    Broken,
    Hollow,
}

/// <summary>A floor that travels between way points. Once broken it collapses into a pit under the next character to step on it.</summary>
public class MovablePlatform : Component, IContactListener
{
    public bool startMoveOnAwake;
    public bool closedPath;
    public float moveSpeed = 2;
    public int m_width = 4;
    public int m_height = 4;

    /// <summary>Seconds from a step on the broken platform to the pit.</summary>
    public float m_beHollowTime = 1;

    public Sprite? m_normalSprite;
    public Sprite? m_brokenSprite;
    public Sprite? m_hollowSprite;
    public SpriteRenderer? m_spriteRenderer;
    public SpriteRenderer? m_warningRenderer;
    public Entity? m_groundSprite;
    public Entity? m_maskSprite;
    public Entity? EfxTransform;

    /// <summary>The state it starts in, and then its present one.</summary>
    public MovablePlatformState movablePlatformState;

    public WayPoint[] wayPoints = [];

    /// <summary>Starts on the first way point.</summary>
    public bool setDefaultPos = true;

    /// <summary>Called at an end of an open path, instead of turning back.</summary>
    public Action<Entity>? MoveEndCallBack;

    /// <summary>
    /// Scratch space for Carry, of no meaning between calls.
    /// </summary>
    private readonly List<Collider> riders = [];
    private BoxCollider? m_myCollider;
    private bool bMoving;
    /// <summary>
    /// Either 1 or -1, the step through wayPoints.
    /// </summary>
    private int moveDir = 1;
    /// <summary>
    /// The point last reached, not the one ahead.
    /// </summary>
    private int curWayPointIndex;
    private float stayTimer;
    /// <summary>
    /// Set by a step on the broken platform and cleared by Become; stepping off again does not stop
    /// the collapse.
    /// </summary>
    private bool m_startBroken;
    private float m_tempTime;

    public SpriteRenderer? MovableSpriteRenderer => m_spriteRenderer;
    public bool SetDefaultPos { set => setDefaultPos = value; }

    /// <summary>Prepares a platform taken from the pool.</summary>
    public void StartInit(int width, int height)
    {
        // Has an effect only if wayPoints has been filled in beforehand, because SetMoving ignores
        // shorter paths.
        if (startMoveOnAwake)
            SetMoving(true);
        Become(MovablePlatformState.Normal);
        SetSpriteSize(width, height);
    }

    public void SetSpriteSize(int width, int height)
    {
        var size = new Vec2(width, height);
        m_groundSprite?.LocalScale = size.WithZ(1);
        m_maskSprite?.LocalScale = size.WithZ(1);
        m_myCollider?.Size = size;

        // A face of its own is sliced to size, which keeps its rim from stretching.
        if (m_spriteRenderer != null && m_spriteRenderer.Entity != m_groundSprite)
            m_spriteRenderer.Size = size;
    }

    public void SetMoving(bool moving)
    {
        // Travel divides by the number of points and needs a second one to head for, so a path of
        // none or one never starts.
        if (wayPoints.Length >= 2)
            bMoving = moving;
    }

    public void BeLocking(float lockRedTime)
    {
        BeLocking(true);
        Entity.After(lockRedTime, () => BeLocking(false));
    }

    public void BeLocking(bool open) => m_warningRenderer?.Entity.Active = open;

    public void RedColor() => m_spriteRenderer?.Color = Color.Red;

    public void RecoverColor() => m_spriteRenderer?.Color = Color.White;

    public void HammerCrushBroken(string eventName, Entity beHit)
    {
        if (beHit != Entity)
            return;

        // Clears any countdown, so the collapse waits for a contact made after the blow.
        Become(MovablePlatformState.Broken);
        RestartMyCollider();
    }

    public void RestartMyCollider() => m_myCollider?.Rearm();

    /// <summary>
    /// The or-assignment keeps an earlier step in force when a later contact does not qualify. A
    /// rushing player crosses without setting off the collapse.
    /// </summary>
    public void ContactEntered(Collider other) =>
        m_startBroken |= movablePlatformState == MovablePlatformState.Broken && other.IsCharacter() && !other.IsRushingPlayer();

    protected override void Created()
    {
        // Fetched first, because SetSpriteSize below also sizes the collider and skips it while it
        // is null.
        m_myCollider = Get<BoxCollider>();
        BeLocking(false);
        // Applies the tag and sprite that belong to the state the platform was set up with.
        Become(movablePlatformState);
        SetSpriteSize(m_width, m_height);
    }

    protected override void Enabled() => GlobalFunctions.ClearChildTransform(EfxTransform);

    protected override void Started()
    {
        if (setDefaultPos && wayPoints.Length > 0)
            Entity.Position = wayPoints[0].transform.Position;
        if (startMoveOnAwake)
            SetMoving(true);
    }

    protected override void Tick()
    {
        // Time adds up only while m_startBroken is set, as the left side is tested first. The
        // collapse goes on whether or not the platform is moving.
        if (m_startBroken && (m_tempTime += Clock.Delta) > m_beHollowTime)
            Become(MovablePlatformState.Hollow);

        // The tick that brings the timer to 0 still only waits; travel resumes on the next one.
        if (bMoving && stayTimer > 0)
            stayTimer = MathF.Max(0, stayTimer - Clock.Delta);
        else if (bMoving)
            Travel();
    }

    /// <summary>
    /// A platform going back to the pool must not keep the last user's path or callback. Speed,
    /// closedPath and setDefaultPos are left as they are.
    /// </summary>
    protected override void Disabled() =>
        (MoveEndCallBack, wayPoints, stayTimer, moveDir, curWayPointIndex, bMoving) = (null, [], 0, 1, 0, false);

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        Entity.EndTimers();
    }

    private void Become(MovablePlatformState state)
    {
        (movablePlatformState, m_startBroken, m_tempTime) = (state, false, 0);
        Entity.Tag = state == MovablePlatformState.Hollow ? "Hollow" : Entity.Untagged;
        m_spriteRenderer?.Sprite = state switch
        {
            MovablePlatformState.Normal => m_normalSprite,
            MovablePlatformState.Broken => m_brokenSprite,
            _ => m_hollowSprite,
        };
    }

    /// <summary>Moves the platform, and with it the characters who stand on it.</summary>
    private void Carry(Vec2 step)
    {
        if (m_myCollider != null && movablePlatformState != MovablePlatformState.Hollow)
        {
            Probe.OverlapColliderAll(m_myCollider, LayerDef.sceneAndCharacterCheckLayer, riders);
            foreach (var rider in riders)
            {
                // Touching the collider is not enough: the character's own position must lie on
                // this platform, so one who merely brushes its side is left behind.
                if (rider.Get<CharacterActor>() != null && GlobalFunctions.CheckMovablePlatform(rider.Entity.Position) == Entity)
                    rider.Entity.Position += step;
            }
        }
        // Moved after the riders, so the check above finds the platform still under their feet.
        Entity.Position += step;
    }

    private void Travel()
    {
        // Adding the length keeps the remainder from going negative and wraps a closed path: with
        // 4 points, from 3 going forward, (3 + 1 + 4) % 4 is 0.
        var next = (curWayPointIndex + moveDir + wayPoints.Length) % wayPoints.Length;
        var goal = wayPoints[next].transform.Position;
        // Taken from point to point, not from the platform's position, so a platform placed ahead
        // on the path keeps the path's direction.
        var direction = (goal - wayPoints[curWayPointIndex].transform.Position).XY.Normalized;
        var (remaining, step) = (Vec2.Distance(Entity.Position, goal), moveSpeed * Clock.Delta);
        // The cap prevents overshooting: with a step of 0.04 and 0.03 left, it moves 0.03 and has
        // arrived.
        Carry(direction * MathF.Min(step, remaining));
        // Two points in the same place give a zero direction; that counts as arrival, or the
        // platform would hang there forever.
        if (step < remaining && direction != Vec2.Zero)
            return;

        (curWayPointIndex, stayTimer) = (next, wayPoints[next].stayTime);
        if (closedPath || (next != 0 && next != wayPoints.Length - 1))
            return;

        // The callback comes last because it may disable the platform, which resets these fields.
        // Without one the platform turns round: with 3 points, at 2, the next is (2 - 1 + 3) % 3 =
        // 1.
        if (MoveEndCallBack != null)
            MoveEndCallBack(Entity);
        else
            moveDir = -moveDir;
    }
}

namespace Game.Combat.Movement;

// Straight moves that run over several frames. Each reports its end exactly once.
public sealed partial class CharacterMove
{
    private const float ReboundSlowingPerFrame = 0.5f;

    public MoveDelegate? StartRushAction;

    private Routine? m_rushCoroutine;
    private MoveDelegate? lastRushCallback;

    // The distance the running rush has covered.
    private float m_rushAdd;

    public bool IsRush { get; private set; }

    /// <summary>On foot it ends at an obstacle; a horse runs its full time even against one.</summary>
    public void RushTo(
        Vec3 rushDir, float rushSpeed, int obstacleLayer, float checkRadius, float rushDistance, MoveDelegate? rushCallback,
        bool isRidingHorse = false, bool smoothWall = false)
    {
        // The rush this one replaces ends first, so that those who follow the speed hear of the new one last.
        StopRush();
        BeginRush(rushSpeed);
        lastRushCallback = rushCallback;
        var rush = new Rush(rushDir.Normalized, rushSpeed, obstacleLayer, checkRadius, rushDistance);
        m_rushCoroutine = StartRoutine(isRidingHorse ? RunHorseRush(rush) : RunFootRush(rush, smoothWall));
    }

    /// <summary>A knock-back, which may slow to a halt. Its callback gets the normal of the obstacle that stopped it.</summary>
    public void ReboundRushTo(
        Vec3 rushDir, float rushSpeed, int obstacleLayer, float checkRadius, float rushDistance, MoveDelegate? rushCallback,
        bool isRidingHorse = false, bool isRebound = false)
    {
        BeginRush(rushSpeed);
        var rush = new Rush(rushDir.Normalized, rushSpeed, obstacleLayer, checkRadius, rushDistance);
        m_rushCoroutine = StartRoutine(RunRebound(rush, isRebound, rushCallback));
    }

    public void StopRush()
    {
        IsRush = false;
        m_rushCoroutine?.Stop();
        m_rushCoroutine = null;
        var callback = lastRushCallback;
        lastRushCallback = null;
        callback?.Invoke(0, Vec3.Zero);
    }

    public void Clear()
    {
        StopRush();
        var rotateEnd = m_rotateEndAction;
        m_rotateEndAction = null;
        rotateEnd?.Invoke();
    }

    /// <summary>Has the running rush go its full distance again.</summary>
    public void ResetRushDistance() => m_rushAdd = 0;

    private void BeginRush(float speed)
    {
        m_rushCoroutine?.Stop();
        StartRushAction?.Invoke(speed, Vec3.Zero);
        IsRush = true;
        m_rushAdd = 0;
    }

    private bool Step(Rush rush, bool smoothWall, out Vec3 normal)
    {
        var moved = MoveTo(rush.Direction, rush.Speed, rush.Layers, rush.Radius, out var length, out normal, smoothWall);
        m_rushAdd += length;
        return moved;
    }

    // The routine is forgotten first, so that ending the rush does not stop the code that is ending it.
    private void FinishRush()
    {
        m_rushCoroutine = null;
        StopRush();
    }

    private IEnumerator<Wait> RunFootRush(Rush rush, bool smoothWall)
    {
        var secondsLeft = rush.Speed > 0 ? rush.Distance / rush.Speed : 0;
        bool moved;
        do
        {
            secondsLeft -= Clock.Delta;
            moved = Step(rush, smoothWall, out _);
            yield return Wait.NextFrame;
        }
        // Within a rounding error of its distance or time a rush is done; a sum of frames would otherwise miss the mark.
        while (moved && m_rushAdd < rush.Distance - Maths.Epsilon && secondsLeft > Maths.Epsilon);

        FinishRush();
        m_characterActor?.MoveEnd(!moved);
    }

    // A horse that is given no speed would never cover its distance, so it stops after one frame. The rush is over before
    // its callback runs, as on foot, so that a callback may start the next one.
    private IEnumerator<Wait> RunHorseRush(Rush rush)
    {
        do
        {
            MoveTo(rush.Direction, rush.Speed, rush.Layers, rush.Radius, out _, out _, smoothWall: false);
            m_rushAdd += rush.Speed * GetDeltaTime();
            yield return Wait.NextFrame;
        }
        while (m_rushAdd < rush.Distance && rush.Speed > 0);

        FinishRush();
    }

    private IEnumerator<Wait> RunRebound(Rush rush, bool slows, MoveDelegate? callback)
    {
        bool moved;
        Vec3 normal;
        do
        {
            moved = Step(rush, smoothWall: false, out normal);

            // A knock-back slows by the frame, but a frame in which time stands still does not count: the pause would
            // eat it. Without speed it is over, whether or not it slows.
            if (slows && Clock.Delta > 0)
                rush = rush with { Speed = rush.Speed - ReboundSlowingPerFrame };
            yield return Wait.NextFrame;
        }
        while (moved && m_rushAdd < rush.Distance && rush.Speed > 0);

        FinishRush();
        callback?.Invoke(0, moved ? Vec3.Zero : normal);
        m_characterActor?.MoveEnd(!moved);
    }

    private readonly record struct Rush(Vec3 Direction, float Speed, int Layers, float Radius, float Distance);
}

namespace Game.Presentation.Cameras;

public delegate void ShakeDelegate();

/// <summary>Shakes the camera rig about the player. One shake runs at a time, and the rig steps it in place of following.</summary>
public class ShakeCamera : Singleton<ShakeCamera>
{
    private const float DirectionPeriod = 0.06666f;

    /// <summary>The share of a direction shake's size that is left at its end.</summary>
    private const float DirectionFloor = 0.3f;

    /// <summary>By <see cref="ShakeType"/>.</summary>
    private readonly ShakeData[] m_shakeDatas =
    [
        new(new(0.3f, 0), 0.03f, 5, false, true, 1),
        new(new(0, 0.3f), 0.03f, 5, false, true, 1),
        new(Vec3.Zero, 0.03f, 5, false, true, 0.2f),
        new(Vec3.Zero, 0.03f, 5, false, true, 0.15f),
        new(Vec3.Zero, 0.1f, 50, false, true, 0.5f),
        new(Vec3.Zero, 0.18f, 5, false, true, 0.15f),
    ];

    private ShakeType m_shakeType;
    private Vec3 positionShake, curPositonShake, startPosition, startDir;
    private Quat startAngles;
    private float amplitude, init_amplitude, currentTime, tempTime;
    private int cycleCount = 6, curCycle;
    private bool fixShake, bothDir = true, unscaleTime, m_startShake;
    private Entity myTransform = null!;
    private ShakeDelegate? m_callBack;

    public float cycleTime { get; private set; } = 0.2f;

    /// <summary>The shake outlives a scene but its rig does not: one whose rig is gone has ended, and nothing waits on it.</summary>
    public bool StartShake => m_startShake && myTransform.IsAlive();

    /// <summary>A triangle wave: 0, 1, 0, -1, 0 in each period.</summary>
    public static float LineFunc(float time, float period) => time % period / (period / 4) is var x && x < 1 ? x : x < 3 ? 2 - x : x - 4;

    public void StartByShakeType(Entity rig, ShakeType type, ShakeDelegate? callBack)
    {
        Choose(rig, type, callBack);
        GamepadVibration.Instance.StartVibration(VibrationType.Pindao, 1);
        Init();
    }

    public void StartByShakeType(Entity rig, Vec3 direction, ShakeDelegate? callBack)
    {
        Choose(rig, ShakeType.Direction, callBack);
        startDir = direction.XY.Normalized;
        amplitude = init_amplitude = m_shakeDatas[(int)ShakeType.Direction].radius;
        Init();
    }

    public void Init()
    {
        (currentTime, tempTime, curCycle, curPositonShake) = (0, 0, 0, positionShake);
        (startAngles, startPosition) = (myTransform.LocalRotation, new(0, 0, myTransform.LocalPosition.Z));
        SetRandomShake();
        m_startShake = true;
    }

    public void SetRandomShake()
    {
        if (m_shakeType is ShakeType.Random or ShakeType.Custom1 or ShakeType.BossLei)
            curPositonShake = positionShake = Vec2.FromHeading(Rng.Range(-180, 180)) * m_shakeDatas[(int)m_shakeType].radius;
        else if (m_shakeType == ShakeType.Direction)
            curPositonShake = positionShake = startDir;
    }

    public void StopShake() => m_startShake = false;

    public void ShakeStartPos(Vec3 position) => startPosition = position.WithZ(startPosition.Z);

    public Vec3 GetLimitPos(Vec3 position) => myTransform.Get<AutoCam>()?.Limit(position) ?? position;

    public void Update()
    {
        if (!StartShake)
            return;
        if (curCycle >= cycleCount)
        {
            // Without a callback the shake holds the rig until it is stopped.
            m_startShake = m_callBack == null;
            m_callBack?.Invoke();
            return;
        }

        var delta = unscaleTime ? Clock.UnscaledDelta : Clock.Delta;
        currentTime += delta;
        tempTime += delta;
        if (m_shakeType == ShakeType.Direction)
            StepAlongDirection();
        else
            StepCycles();
    }

    /// <summary>Halfway on the arc about the origin.</summary>
    private static Vec3 Halfway(Vec3 from, Vec3 to) => (from.Normalized + to.Normalized).Normalized * ((from.Length + to.Length) / 2);

    private void Choose(Entity rig, ShakeType type, ShakeDelegate? callBack)
    {
        (myTransform, m_shakeType, m_callBack, unscaleTime) = (rig, type, callBack, false);
        if ((uint)type < m_shakeDatas.Length)
            (positionShake, cycleTime, cycleCount, fixShake, bothDir, _) = m_shakeDatas[(int)type];
    }

    private void StepAlongDirection()
    {
        var goal = AroundPlayer(curPositonShake * (LineFunc(tempTime, DirectionPeriod) * amplitude));

        // Held to the limits after the halfway step too: the arc between two places inside them may pass outside.
        myTransform.LocalPosition = GetLimitPos(Halfway(myTransform.LocalPosition, goal).WithZ(startPosition.Z));
        var falling = MathF.Cos(Maths.Clamp01(tempTime / cycleTime) * MathF.PI / 2);
        amplitude = init_amplitude * Maths.Lerp(DirectionFloor, 1, falling);
        if (tempTime >= cycleTime)
            curCycle = cycleCount;
    }

    private void StepCycles()
    {
        while (currentTime >= cycleTime)
        {
            SetRandomShake();
            currentTime -= cycleTime;
            if (++curCycle >= cycleCount)
            {
                (myTransform.LocalPosition, myTransform.LocalRotation) = (AroundPlayer(Vec3.Zero), startAngles);
                return;
            }
            if (!fixShake)
                curPositonShake = positionShake * (cycleCount - curCycle) / cycleCount;
        }

        var swing = MathF.Sin(currentTime / cycleTime * (bothDir ? MathF.Tau : MathF.PI));
        if (positionShake != Vec3.Zero)
            myTransform.LocalPosition = AroundPlayer(curPositonShake * swing);
    }

    private Vec3 AroundPlayer(Vec3 offset) => GetLimitPos(startPosition + offset + (Vec2)CoreRoot.sceneMgr.GetPlayerWorldPos());

    /// <summary>One kind of shake.</summary>
    /// <param name="positionShake">The direction and size of the swing.</param>
    /// <param name="cycleTime">Seconds for each swing.</param>
    /// <param name="cycleCount">How many swings.</param>
    /// <param name="fixShake">The swings do not die down.</param>
    /// <param name="bothDir">Each swing goes to both sides.</param>
    /// <param name="radius">The size of a random or directed swing.</param>
    public readonly record struct ShakeData(Vec3 positionShake, float cycleTime, int cycleCount, bool fixShake, bool bothDir, float radius);
}

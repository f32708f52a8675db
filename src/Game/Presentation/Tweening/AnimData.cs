/*
 * Holds the settings and the clock of one animation and applies its value to an entity or to
 * custom methods. Init comes first, once the fields are filled, as it collects what is painted and
 * draws missing control points. ExecuteUpdate then moves m_currentTime on each frame, and Apply
 * turns it into a value through Progress, Eased and the Between overloads. When m_isDone is set,
 * ExecuteCallBack reports the end of the run and AnimReplayLogic rewinds for the next, if there is
 * one.
 */
using System.Numerics;

namespace Game.Presentation.Tweening;

/// <summary>One running animation of <see cref="AnimSystem"/>.</summary>
public sealed partial class AnimData
{
    public Entity? m_animGameObejct;
    public AnimType m_animType;
    public InterpType m_interpolationType;
    public PathType m_pathType;
    public RepeatType m_repeatType;
    public bool m_ignoreTimeScale;
    public float m_delayTime;
    public bool m_isDone;
    public float m_currentTime, m_totalTime;

    /// <summary>Runs left; -1 is without end.</summary>
    public int m_repeatCount = -1;

    public Quat m_fromQ4, m_toQ4;
    public Vector4 m_fromV4, m_toV4;
    public Vec3 m_fromV3, m_toV3;
    public Vec2 m_fromV2, m_toV2;
    public float m_fromFloat, m_toFloat;
    public Color m_fromColor, m_toColor;

    /// <summary>A moving end for a move in world coordinates.</summary>
    public Entity? m_toTransform;

    public object[] m_parameter = [];
    public AnimCallBack? m_callBack;

    /// <summary>Seconds between two blinks.</summary>
    public float m_space;

    public bool m_isChild, m_isLocal;
    /// <summary>
    /// Bezier2 reads only the first point; the other curve needs two.
    /// </summary>
    public Vec3[]? m_v3Contral;

    /// <summary>Radii within which control points are drawn when none are given.</summary>
    public float[]? m_floatContral;

    public AnimCustomMethodVector4? m_customMethodV4;
    public AnimCustomMethodVector3? m_customMethodV3;
    public AnimCustomMethodVector2? m_customMethodV2;
    public AnimCustomMethodFloat? m_customMethodFloat;

    /// <summary>
    /// Taken once in Init, so that an error can still name the object after it is gone.
    /// </summary>
    private string m_animObjectName = "";
    private float m_timer;
    private bool callingBack;

    /// <summary>Stopped, finished or failed; the runner drops it after its pass.</summary>
    internal bool IsRemoved { get; set; }

    /// <summary>
    /// A run without length counts as complete, which also avoids dividing by zero.
    /// </summary>
    private float Progress => m_totalTime > 0 ? Maths.Clamp01(m_currentTime / m_totalTime) : 1;

    private float Eased => Interpolation.At(m_interpolationType, Progress);

    /// <summary>
    /// Throws when the object is gone, which ExecuteUpdate turns into a log entry and false. Custom
    /// methods never read it, so they need no object.
    /// </summary>
    private Entity Target => m_animGameObejct.OrNull() ?? throw new InvalidOperationException("The animated object is gone.");

    public void Init()
    {
        m_animObjectName = m_animGameObejct?.Name ?? "customMethod";
        if (m_animType is AnimType.Color or AnimType.Alpha or AnimType.UI_Color or AnimType.UI_Alpha)
        {
            // Shows the starting colour at once, before the first update. The old colours must be
            // collected before Paint reads them.
            CollectPainted();
            Paint(0);
        }

        if (m_pathType != PathType.Line)
            InitBezier();
    }

    /// <summary>Advances by a frame; false if that failed and the animation must be dropped.</summary>
    public bool ExecuteUpdate()
    {
        var delta = m_ignoreTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        // The frame that uses up the delay does not start the run: with 0.1 left and a delta of
        // 0.25, m_currentTime stays 0 until the next frame.
        if (m_delayTime > 0)
            m_delayTime -= delta;
        else
            m_currentTime += delta;
        // Held at the total so that the last value lands on the end: 0.95 plus 0.1 of a 1 second
        // run gives 1, not 1.05.
        if (m_currentTime >= m_totalTime)
            (m_currentTime, m_isDone) = (m_totalTime, true);

        try
        {
            Apply();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"AnimSystem Error Exception: {m_animObjectName} {exception.Message}");
            return false;
        }
    }

    /// <summary>Never from within itself: a callback that stops its own animation with callbacks must not run twice.</summary>
    public void ExecuteCallBack()
    {
        if (callingBack)
            return;
        callingBack = true;
        try
        {
            m_callBack?.Invoke(m_parameter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            // Reset even after an exception, or the callbacks of later runs would be skipped.
            callingBack = false;
        }
    }

    /// <summary>Readies the next run; false if there is none.</summary>
    public bool AnimReplayLogic()
    {
        if (m_repeatType == RepeatType.Once)
            return false;
        // The ends change places, so a move from 0 to 5 next goes from 5 to 0.
        if (m_repeatType == RepeatType.PingPang)
        {
            (m_fromV3, m_toV3) = (m_toV3, m_fromV3);
            (m_fromV2, m_toV2) = (m_toV2, m_fromV2);
            (m_fromFloat, m_toFloat) = (m_toFloat, m_fromFloat);
        }

        (m_isDone, m_currentTime) = (false, 0);
        // The endless -1 is tested first and so never counted down. A count of 3 gives three runs
        // in all: 2 and 1 are left after the first two, and 0 ends it. The clock is rewound even
        // then, so go by the result and not by m_isDone.
        return m_repeatCount == -1 || --m_repeatCount > 0;
    }

    private void Apply()
    {
        switch (m_animType)
        {
            case AnimType.LocalPosition:
                Target.LocalPosition = Between(m_fromV3, m_toV3);
                break;
            case AnimType.Position:
                // The moving end is read anew each frame, so the path follows it; m_toV3 serves
                // when there is none or it is gone.
                Target.Position = Between(m_fromV3, m_toTransform.OrNull()?.Position ?? m_toV3);
                break;
            case AnimType.LocalScale:
                Target.LocalScale = Between(m_fromV3, m_toV3);
                break;
            case AnimType.LocalRotate:
                Target.LocalRotation = Quat.FromEuler(Between(m_fromV3, m_toV3));
                break;
            case AnimType.Rotate:
                Target.Rotation = Quat.FromEuler(Between(m_fromV3, m_toV3));
                break;
            case AnimType.LocalRotation:
                Target.LocalRotation = Between(m_fromQ4, m_toQ4);
                break;
            case AnimType.Rotation:
                Target.Rotation = Between(m_fromQ4, m_toQ4);
                break;
            case AnimType.Color or AnimType.Alpha or AnimType.UI_Color or AnimType.UI_Alpha:
                Paint(Eased);
                break;
            case AnimType.UI_AnchoredPosition:
                Target.UiRect.AnchoredPosition = Between(m_fromV3, m_toV3);
                break;
            case AnimType.UI_SizeDetal:
                Resize();
                break;
            case AnimType.Blink:
                Blink();
                break;
            // Types not listed above have no property of their own to set, and go to the custom
            // methods instead.
            default:
                Log.Guard(this, static data => data.ReportCustomValue());
                break;
        }
    }

    private void Resize()
    {
        // A missing UiRect is logged at each update rather than thrown, so the animation runs on
        // to its end and its callback.
        if (Target.Get<UiRect>() is { } rect)
            rect.SizeDelta = Between(m_fromV2, m_toV2);
        else
            Log.Error(m_animObjectName + "缺少RectTransform组件，不能进行sizeDelta变换！！");
    }

    private void Blink()
    {
        // Counts m_space down and switches the object on the first update that finds the timer
        // below zero. The timer starts at 0, so the first update only counts.
        if (m_timer >= 0)
        {
            m_timer -= Clock.Delta;
            return;
        }

        m_timer = m_space;
        Target.Active = !Target.Active;
    }

    /// <summary>
    /// Calls whichever custom methods are set, each with the pair of ends of its own type.
    /// </summary>
    private void ReportCustomValue()
    {
        m_customMethodFloat?.Invoke(Maths.LerpUnclamped(m_fromFloat, m_toFloat, Eased));
        m_customMethodV2?.Invoke(Between(m_fromV2, m_toV2));
        m_customMethodV3?.Invoke(Between(m_fromV3, m_toV3));
        m_customMethodV4?.Invoke(Vector4.Lerp(m_fromV4, m_toV4, Eased));
    }

    private Vec3 Between(Vec3 from, Vec3 to)
    {
        if (m_pathType == PathType.Line)
            return Vec3.LerpUnclamped(from, to, Eased);

        // Without points the throw ends the animation through ExecuteUpdate; InitBezier has logged
        // the cause by then.
        var control = m_v3Contral ?? throw new InvalidOperationException("The curve has no control points.");
        // Curves go by plain Progress, so the easing bears on straight moves only. Halfway,
        // Bezier2 weighs start, control and end by 0.25, 0.5 and 0.25; the other curve weighs its
        // four points by 0.125, 0.375, 0.375 and 0.125.
        var (p, q) = (Progress, 1 - Progress);
        return m_pathType == PathType.Bezier2
            ? q * q * from + 2 * p * q * control[0] + p * p * to
            : q * q * q * from + 3 * p * q * q * control[0] + 3 * p * p * q * control[1] + p * p * p * to;
    }

    private Quat Between(Quat from, Quat to)
    {
        if (m_pathType != PathType.Line)
            return Quat.Identity;
        // Blends the four components and then restores the length. Opposite values such as (0, 0,
        // 0, 1) and (0, 0, 0, -1) cancel out halfway, and normalizing that zero would give NaN, so
        // no rotation is used there.
        var blend = Vector4.Lerp(new Vector4(from.X, from.Y, from.Z, from.W), new Vector4(to.X, to.Y, to.Z, to.W), Eased);

        // An entity's rotation must have unit length, or it would scale the entity too.
        blend = blend.LengthSquared() > Maths.Epsilon ? Vector4.Normalize(blend) : Vector4.UnitW;
        return new Quat(blend.X, blend.Y, blend.Z, blend.W);
    }

    private void InitBezier()
    {
        // Points given by the caller win over radii.
        if (m_v3Contral != null)
            return;
        if (m_floatContral is not [var first, ..] radii)
        {
            // m_v3Contral stays null here, so a Vec3 move fails at its first update.
            Log.Error("bezierInit(): v3Contral && floatContral == null");
            return;
        }

        // A single radius serves both points, rather than failing the move for want of a second.
        var anchor = m_pathType == PathType.Bezier2 ? (m_fromV3 + m_toV3) / 2 : m_fromV3;
        // Bezier2 bends around the midpoint, (2, 0, 0) for a move from (0, 0, 0) to (4, 0, 0). The
        // other curve takes one point near each end. Both are drawn once, so repeated runs keep
        // the same curve.
        m_v3Contral = [Scattered(anchor, first), Scattered(m_toV3, radii.Length > 1 ? radii[1] : first)];
    }

    private Vec3 Scattered(Vec3 centre, float radius)
    {
        // Draws from a cube until the offset falls within the unit ball, so that no direction is
        // favoured: (1, 1, 1) has a squared length of 3 and is drawn again.
        Vec3 offset;
        do
            offset = new Vec3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (offset.LengthSquared > 1);

        var point = centre + offset * radius;
        // Ends at the same depth keep the whole curve there: with Z at 5 for both, the control
        // point gets 5 too.
        return m_fromV3.Z == m_toV3.Z ? point.WithZ(m_fromV3.Z) : point;
    }
}

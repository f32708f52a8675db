/*
 * Builds the animations that place, turn and size an object, along straight lines or Bezier
 * curves. Moves take their kind and start from NewMove, then add a target entity or a path, while
 * turns and scalings fill an AnimData directly; all of them end in Run, which starts them. Where
 * isLocal is offered, it picks both the kind of animation and the space in which a missing start
 * is read, so the end value must be given in that same space. The BezierMove overloads come down
 * to two, one taking control points and one taking radii.
 */
namespace Game.Presentation.Tweening;

// Moves, turns and scalings. An absent start value means the present one.
public sealed partial class AnimSystem
{
    /// <summary>
    /// Here delayTime comes before time, the reverse of Rotate and Rotation. Move(obj, null, to, 1,
    /// 2) waits 1 and runs for 2, while Rotate(obj, null, to, 1, 2) runs for 1 after waiting 2.
    /// </summary>
    public static AnimData Move(Entity animObject, Vec3? from, Vec3 to, float delayTime = 0, float time = 0.5f, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, Entity? toTransform = null, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = NewMove(animObject, from, to, isLocal);
        // Stored beside the fixed end value, which NewMove has already set from to, so both are
        // present when Run initialises the data.
        data.m_toTransform = toTransform;
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    public static AnimData Rotate(Entity animObject, Vec3? from, Vec3 to, float time = 0.5f, float delayTime = 0, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        // Keeps the turn as angle vectors, stored as given. A difference of a full turn between
        // start and end thus stays in the data, where Rotation's quaternions would hold the same
        // orientation twice.
        var start = from ?? (isLocal ? animObject.LocalRotation : animObject.Rotation).Euler;
        var data = new AnimData
        {
            m_animType = isLocal ? AnimType.LocalRotate : AnimType.Rotate,
            m_fromV3 = start,
            m_toV3 = to,
            m_isLocal = isLocal,
        };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    public static AnimData Rotation(Entity animObject, Quat? from, Quat to, float time = 0.5f, float delayTime = 0, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        // Local and world rotation differ as soon as a parent is turned, so the start must be read
        // in the space that the kind below names.
        var start = from ?? (isLocal ? animObject.LocalRotation : animObject.Rotation);
        var data = new AnimData
        {
            m_animType = isLocal ? AnimType.LocalRotation : AnimType.Rotation,
            m_fromQ4 = start,
            m_toQ4 = to,
            m_isLocal = isLocal,
        };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Turns the angles into quaternions and calls the overload above. A null from stays null on
    /// the way, so that overload still reads the present rotation instead of starting from zero
    /// angles.
    /// </summary>
    public static AnimData Rotation(Entity animObject, Vec3? from, Vec3 to, float time = 0.5f, float delayTime = 0, bool isLocal = true,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null) =>
        Rotation(animObject, from is { } angles ? Quat.FromEuler(angles) : null, Quat.FromEuler(to), time, delayTime, isLocal, interp,
            IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);

    /// <summary>
    /// Works on the local scale only, so there is no isLocal, and delayTime stands near the end of
    /// the list instead of beside time.
    /// </summary>
    public static AnimData Scale(Entity animObject, Vec3? from, Vec3 to, float time = 0.5f, InterpType interp = InterpType.Default,
        bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once, int repeatCount = -1, float delayTime = 0,
        AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.LocalScale, m_fromV3 = from ?? animObject.LocalScale, m_toV3 = to };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// The overload that does the work for control points. time and delayTime have no defaults
    /// here, which helps keep calls apart from the shorter overloads below.
    /// </summary>
    public static AnimData BezierMove(Entity animObject, Vec3? from, Vec3 to, Vec3[]? bezierControls, float time, float delayTime,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, InterpType interp = InterpType.Default, bool isLocal = true,
        PathType bezierMoveType = PathType.Bezier2, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = NewMove(animObject, from, to, isLocal);
        (data.m_pathType, data.m_v3Contral) = (bezierMoveType, bezierControls);
        // The fixed false is IsIgnoreTimeScale: Bezier moves offer no argument for it.
        return Run(data, animObject, time, delayTime, interp, false, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// A single run without delay; the -1 is the same repeat count that the overload above uses by
    /// default.
    /// </summary>
    public static AnimData BezierMove(Entity animObject, Vec3? from, Vec3 to, Vec3[]? bezierControls, float time = 0.5f,
        InterpType interp = InterpType.Default, bool isLocal = true, PathType bezierMoveType = PathType.Bezier2,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, from, to, bezierControls, time, 0, RepeatType.Once, -1, interp, isLocal, bezierMoveType, callBack,
            parameter);

    /// <summary>
    /// Starts from the present position by passing null for from. It lets the caller choose
    /// repeatType, but the delay stays 0 and the repeat count -1.
    /// </summary>
    public static AnimData BezierMove(Entity animObject, Vec3 to, Vec3[]? bezierControls, float time = 0.5f,
        InterpType interp = InterpType.Default, RepeatType repeatType = RepeatType.Once, bool isLocal = true,
        PathType bezierMoveType = PathType.Bezier2, AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, null, to, bezierControls, time, 0, repeatType, -1, interp, isLocal, bezierMoveType, callBack, parameter);

    /// <summary>
    /// The overload that does the work for radii, kept in m_floatContral instead of m_v3Contral.
    /// repeatType is required, which tells this overload from the next one, whose sixth argument is
    /// the delay.
    /// </summary>
    public static AnimData BezierMove(Entity animObject, Vec3? from, Vec3 to, float time, float[]? bezierRadii, RepeatType repeatType,
        int repeatCount = -1, float delayTime = 0, InterpType interp = InterpType.Default, bool isLocal = true,
        PathType bezierMoveType = PathType.Bezier2, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = NewMove(animObject, from, to, isLocal);
        (data.m_pathType, data.m_floatContral) = (bezierMoveType, bezierRadii);
        return Run(data, animObject, time, delayTime, interp, false, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Needs a definite start and runs once. It passes a repeat count of 1, where the overload
    /// above defaults to -1.
    /// </summary>
    public static AnimData BezierMove(Entity animObject, Vec3 from, Vec3 to, float time, float[]? bezierRadii, float delayTime = 0,
        InterpType interp = InterpType.Default, bool isLocal = true, PathType bezierMoveType = PathType.Bezier2,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, from, to, time, bezierRadii, RepeatType.Once, 1, delayTime, interp, isLocal, bezierMoveType, callBack,
            parameter);

    /// <summary>
    /// Starts from the present position. The repeat count is 1 whatever repeatType is, so a caller
    /// that needs another count must use the overload with from and repeatCount.
    /// </summary>
    public static AnimData BezierMove(Entity animObject, Vec3 to, float time, RepeatType repeatType, float[]? bezierRadii,
        InterpType interp = InterpType.Default, float delayTime = 0, bool isLocal = true, PathType bezierMoveType = PathType.Bezier2,
        AnimCallBack? callBack = null, object[]? parameter = null) =>
        BezierMove(animObject, null, to, time, bezierRadii, repeatType, 1, delayTime, interp, isLocal, bezierMoveType, callBack,
            parameter);

    /// <summary>
    /// Common start of Move and both working BezierMove overloads. It reads a missing start at
    /// once, before any delay: with isLocal true and a local position of (1, 0, 0), a move to (3,
    /// 0, 0) runs from 1 to 3 on x even if the object is shifted while waiting. It neither
    /// initialises nor starts the data, so callers can still set the path or target before Run.
    /// </summary>
    private static AnimData NewMove(Entity target, Vec3? from, Vec3 to, bool isLocal) => new()
    {
        m_animType = isLocal ? AnimType.LocalPosition : AnimType.Position,
        m_fromV3 = from ?? (isLocal ? target.LocalPosition : target.Position),
        m_toV3 = to,
        m_isLocal = isLocal,
    };
}

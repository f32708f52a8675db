/*
 * Animates plain numbers and vectors by way of a delegate, for changes that belong to no single
 * object. Each method stores the delegate and both ends in the fields for its value type, tags the
 * data with the matching Custom kind and passes it to Run with a null target. StopAnim for an
 * entity therefore never matches these animations; they are stopped through the returned AnimData
 * or by ClearAllAnim.
 */
using System.Numerics;

namespace Game.Presentation.Tweening;

// Animations of a value that is handed to a method.
public sealed partial class AnimSystem
{
    /// <summary>
    /// The start is required, as there is no object to read a present value from.
    /// </summary>
    public static AnimData CustomMethodToFloat(AnimCustomMethodFloat method, float from, float to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Custom_Float, m_customMethodFloat = method, m_fromFloat = from, m_toFloat = to };
        return Run(data, null, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Each kind has its own delegate field, so the Custom_Vector2 tag, m_customMethodV2 and the V2
    /// ends must be changed together.
    /// </summary>
    public static AnimData CustomMethodToVector2(AnimCustomMethodVector2 method, Vec2 from, Vec2 to, float time = 0.5f,
        float delayTime = 0, InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Custom_Vector2, m_customMethodV2 = method, m_fromV2 = from, m_toV2 = to };
        return Run(data, null, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// ValueTo can describe this same animation with the CustomMethodV3, FromV3 and ToV3 keys.
    /// </summary>
    public static AnimData CustomMethodToVector3(AnimCustomMethodVector3 method, Vec3 from, Vec3 to, float time = 0.5f,
        float delayTime = 0, InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Custom_Vector3, m_customMethodV3 = method, m_fromV3 = from, m_toV3 = to };
        return Run(data, null, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Uses Vector4 from System.Numerics, unlike the Vec2 and Vec3 above. AnimParamType has no keys
    /// for it, so this method is the way to start such an animation.
    /// </summary>
    public static AnimData CustomMethodToVector4(AnimCustomMethodVector4 method, Vector4 from, Vector4 to, float time = 0.5f,
        float delayTime = 0, InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Custom_Vector4, m_customMethodV4 = method, m_fromV4 = from, m_toV4 = to };
        return Run(data, null, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }
}

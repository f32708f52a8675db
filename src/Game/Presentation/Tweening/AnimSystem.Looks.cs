/*
 * Builds the animations that change how an object looks, from alpha and colour to size and
 * blinking. Each method fills a new AnimData with a kind and its values and hands it to Run, which
 * adds the timing and repeat settings, initialises it and puts it in the running list. The
 * AnimData returned is the handle to pass to StopAnim or FinishAnim. The order of the optional
 * arguments differs between methods, so named arguments are the surer way to call them.
 */
namespace Game.Presentation.Tweening;

// Fades, colours, interface rectangles and blinking. An absent start value means the present one.
public sealed partial class AnimSystem
{
    public static AnimData UiAlpha(Entity animObject, float? from, float to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool isChild = true, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        // The start is read at the call, not after delayTime, so a change of the graphic's alpha
        // during the delay does not alter it. An object without a UiGraphic starts at 1, fully
        // opaque.
        var start = from ?? animObject.Get<UiGraphic>()?.Color.A ?? 1;
        var data = new AnimData { m_animType = AnimType.UI_Alpha, m_fromFloat = start, m_toFloat = to, m_isChild = isChild };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    public static AnimData UiColor(Entity animObject, Color? from, Color to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool isChild = true, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        // Falls back in two steps: the graphic's own colour when from is null, and white when
        // there is no UiGraphic to ask.
        var start = from ?? animObject.Get<UiGraphic>()?.Color ?? Color.White;
        var data = new AnimData { m_animType = AnimType.UI_Color, m_fromColor = start, m_toColor = to, m_isChild = isChild };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    public static AnimData UiMove(Entity animObject, Vec3? from, Vec3 to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        // Only the present position gets z set to 0; a start passed in by the caller keeps its own
        // z.
        var start = from ?? animObject.UiRect.AnchoredPosition.WithZ(0);
        var data = new AnimData { m_animType = AnimType.UI_AnchoredPosition, m_fromV3 = start, m_toV3 = to };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    public static AnimData UiSizeDelta(Entity animObject, Vec2? from, Vec2 to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        // Without a UiRect the size starts at zero rather than failing here.
        var start = from ?? animObject.Get<UiRect>()?.SizeDelta ?? Vec2.Zero;
        var data = new AnimData { m_animType = AnimType.UI_SizeDetal, m_fromV2 = start, m_toV2 = to };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Both colours are required, because nothing is read from the object to stand for a missing
    /// start.
    /// </summary>
    public static AnimData ColorTo(Entity animObject, Color from, Color to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool isChild = true, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Color, m_fromColor = from, m_toColor = to, m_isChild = isChild };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Here isChild follows repeatCount, while in ColorTo it follows interp. A bool placed right
    /// after interp therefore sets IsIgnoreTimeScale here but isChild there.
    /// </summary>
    public static AnimData AlphaTo(Entity animObject, float from, float to, float time = 0.5f, float delayTime = 0,
        InterpType interp = InterpType.Default, bool IsIgnoreTimeScale = false, RepeatType repeatType = RepeatType.Once,
        int repeatCount = -1, bool isChild = true, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Alpha, m_fromFloat = from, m_toFloat = to, m_isChild = isChild };
        return Run(data, animObject, time, delayTime, interp, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }

    /// <summary>
    /// Blinking has no start or end value, only space, and offers no choice of curve: Run gets
    /// InterpType.Default.
    /// </summary>
    public static AnimData Blink(Entity animObject, float space, float time = 0.5f, float delayTime = 0, bool IsIgnoreTimeScale = false,
        RepeatType repeatType = RepeatType.Once, int repeatCount = -1, AnimCallBack? callBack = null, object[]? parameter = null)
    {
        var data = new AnimData { m_animType = AnimType.Blink, m_space = space };
        return Run(data, animObject, time, delayTime, InterpType.Default, IsIgnoreTimeScale, repeatType, repeatCount, callBack, parameter);
    }
}

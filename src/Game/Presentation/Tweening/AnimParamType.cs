/*
 * Keys each pair with a value that AnimSystem.ValueTo casts to a fixed type; a missing key gives
 * that type's default, except RepeatCount, which gives -1.
 */
namespace Game.Presentation.Tweening;

/// <summary>The keys of an <see cref="AnimSystem.AnimParamHash"/>.</summary>
public enum AnimParamType
{
    GameObj,
    FromV3,
    FromV2,
    FromFloat,
    FromColor,
    ToV3,
    ToV2,
    ToFloat,
    ToColor,
    DelayTime,
    AnimType,
    Time,
    InteType,
    IsIgnoreTimeScale,
    PathType,
    V3Control,
    floatControl,
    IsIncludeChild,
    IsLocal,
    RepeatType,
    RepeatCount,
    CustomMethodV3,
    CustomMethodV2,
    CustomMethodFloat,
    Space,
    CallBack,
    CallBackParams,
}

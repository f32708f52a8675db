namespace Quellin;

/// <summary>Tweens the volume of everything that is heard.</summary>
public sealed class FGlobalVolumeAudioEvent : FTweenEvent<FTweenFloat>
{
    protected override void ApplyProperty(float t) => Runtime.Get<SoundSystem>().Volume = _tween.GetValue(t);
}

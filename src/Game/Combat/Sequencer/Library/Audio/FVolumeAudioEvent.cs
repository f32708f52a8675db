namespace Quellin;

/// <summary>Tweens the volume of the owner's clip.</summary>
public sealed class FVolumeAudioEvent : FComponentTweenEvent<SoundPlayer, FTweenFloat>
{
    protected override void ApplyProperty(float t) => Subject?.Volume = _tween.GetValue(t);
}

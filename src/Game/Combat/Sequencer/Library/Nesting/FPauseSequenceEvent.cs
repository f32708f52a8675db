/*
 * Acts on trigger only; an owner without an FSequence is left alone.
 */
namespace Quellin;

/// <summary>Pauses the owner's sequence.</summary>
public sealed class FPauseSequenceEvent : FEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<FSequence>()?.Pause();
}

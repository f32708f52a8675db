namespace Quellin;

/// <summary>Stops the owner's sequence.</summary>
public sealed class FStopSequenceEvent : FEvent
{
    protected override void OnTrigger(float timeSinceTrigger) => Owner.Get<FSequence>()?.Stop();
}

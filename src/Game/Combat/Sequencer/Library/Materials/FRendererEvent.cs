namespace Quellin;

/// <summary>Overrides a named value of the material that the owner is drawn with.</summary>
[FEvent("Renderer/Property", typeof(FRendererTrack))]
public abstract class FRendererEvent : FEvent
{
    public string _propertyName = "_Color";

    protected MaterialOverrides? Overrides => (Track as FRendererTrack)?.Overrides;

    protected override void OnUpdateEvent(float timeSinceTrigger) => ApplyProperty(Progress(timeSinceTrigger));

    protected override void OnStop() => Overrides?.Clear();

    protected abstract void ApplyProperty(float t);
}

namespace Quellin;

/// <summary>Makes a copy of a template, which lasts until the sequence is stopped.</summary>
public sealed class FInstantiateEvent : FEvent
{
    public Entity? _prefab;

    private Entity? _instance;

    protected override void OnTrigger(float timeSinceTrigger) => _instance = _prefab?.Copy();

    protected override void OnStop() => _instance.OrNull()?.Destroy();
}

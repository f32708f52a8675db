namespace Quellin;

/// <summary>An event that carries some property of its owner along a tween.</summary>
public abstract class FTweenEvent<T> : FEvent where T : FTweenBase, new()
{
    public T _tween = new();

    protected override void OnTrigger(float timeSinceTrigger) => OnUpdateEvent(timeSinceTrigger);

    protected override void OnUpdateEvent(float timeSinceTrigger) => ApplyProperty(Progress(timeSinceTrigger));

    protected override void OnFinish() => ApplyProperty(1);

    protected override void OnStop() => ApplyProperty(0);

    protected abstract void ApplyProperty(float t);
}

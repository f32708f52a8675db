namespace Quellin;

/// <summary>Tweens a property of one of the owner's components; nothing happens if it has no such component.</summary>
public abstract class FComponentTweenEvent<TComponent, TTween> : FTweenEvent<TTween>
    where TComponent : Component
    where TTween : FTweenBase, new()
{
    protected TComponent? Subject { get => field ??= Owner.Get<TComponent>(); private set; }

    protected override void OnInit() => Subject = null;
}

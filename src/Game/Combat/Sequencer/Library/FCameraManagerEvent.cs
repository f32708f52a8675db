namespace Quellin;

/// <summary>Has a camera switched on for its span only.</summary>
public sealed class FCameraManagerEvent : FEvent
{
    public Camera? _camera;

    protected override void OnInit() => Show(false);

    protected override void OnTrigger(float timeSinceTrigger) => Show(true);

    protected override void OnFinish() => Show(false);

    private void Show(bool shown) => _camera.OrNull()?.Entity.Active = shown;
}

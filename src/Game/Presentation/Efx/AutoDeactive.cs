namespace Game.Presentation.Efx;

/// <summary>Switches its entity off some time after each showing.</summary>
public class AutoDeactive : Component
{
    public float time = 1;

    public void deactiveSelf() => Entity.Active = false;

    protected override void Enabled() => CallLater(deactiveSelf, time);

    // Or a pooled effect would be cut short by the call left from its last use.
    protected override void Disabled() => CancelCalls();
}

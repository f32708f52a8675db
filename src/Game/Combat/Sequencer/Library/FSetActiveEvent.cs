/*
 * Remembers the owner's state on trigger, reapplies its own on update, and restores the remembered
 * one on stop.
 */
namespace Quellin;

/// <summary>Keeps the owner switched on or off for its span.</summary>
public sealed class FSetActiveEvent : FEvent
{
    public bool _active = true;
    public bool _setOppositeOnFinish;

    private bool _wasActive;

    protected override void OnTrigger(float timeSinceTrigger) => _wasActive = Owner.Active;

    protected override void OnUpdateEvent(float timeSinceTrigger) => Owner.Active = _active;

    /// <summary>
    /// With both flags true this gives false; with the second false, _active stands.
    /// </summary>
    protected override void OnFinish() => Owner.Active = _active != _setOppositeOnFinish;

    protected override void OnStop() => Owner.Active = _wasActive;
}

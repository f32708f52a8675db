namespace Game.World.Wiring;

/// <summary>Flips a scene between two backgrounds.</summary>
public class BackGroundSwitch : Component
{
    public Entity? _firstBackground;
    public Entity? _secondBackground;
    public Entity? lowMachineDisable;
    public bool _isFirst = true;

    protected override void Created()
    {
        EventMgr.AddListener("BackGroundSwitch", Flip);

        // The other one is shown for an instant, so that it sets itself up now and not in the middle of a fight.
        (_isFirst ? _secondBackground : _firstBackground)?.Active = true;
        ShowCurrent();
        if (!CoreRoot.gameMgr.IsHighMachine)
            lowMachineDisable?.Active = false;
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void Flip(string eventName)
    {
        _isFirst = !_isFirst;
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        _firstBackground.OrNull()?.Active = _isFirst;
        _secondBackground.OrNull()?.Active = !_isFirst;
    }
}

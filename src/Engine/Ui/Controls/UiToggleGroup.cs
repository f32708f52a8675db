namespace Engine.Ui;

/// <summary>Keeps at most one of its toggles on: those below it, and those that name it.</summary>
public sealed class UiToggleGroup : Component
{
    /// <summary>A click may switch off the one toggle that is on.</summary>
    public bool AllowNone;

    private readonly List<UiToggle> invited = [];

    internal void Invite(UiToggle toggle) => invited.Add(toggle);

    internal void SwitchOffAllBut(UiToggle chosen)
    {
        foreach (var toggle in Entity.GetAllInChildren<UiToggle>(includeInactive: true, [.. invited]))
        {
            if (toggle != chosen && toggle.IsAlive() && toggle.Group == this)
                toggle.IsOn = false;
        }
    }
}

namespace Engine.Input.Mapping;

/// <summary>The authored actions and axes. Creating an object with this component makes the <see cref="InputMapper"/> ready.</summary>
public sealed class InputSetup : Component
{
    public string PlayerName { get; set; } = "Player0";

    public List<InputAction> Actions { get; set; } = [];

    public List<InputAxis> Axes { get; set; } = [];

    protected override void Created() => Runtime.Get<InputMapper>().Configure(Runtime.Get<Devices>(), PlayerName, Actions, Axes);
}

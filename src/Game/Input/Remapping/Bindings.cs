namespace Game.Input.Remapping;

/// <summary>Questions about the first player's remappable bindings.</summary>
internal static class Bindings
{
    private static InputMapper Mapper => Runtime.Get<InputMapper>();

    /// <summary>The kind of controller whose map the pause window shows.</summary>
    public static ControllerType ShownType => CoreRoot.gameMgr.ControllerMap == 0 ? ControllerType.Keyboard : ControllerType.Joystick;

    public static BindingMap? MapOf(ControllerType type) =>
        Mapper.IsReady ? ControllerMapInfo.Instance.GetControllerMapOrCreateNew(type, 0, 0) : null;

    public static InputAction? Remappable(string actionName) =>
        Mapper.FindAction(actionName) is { UserAssignable: true } action ? action : null;

    /// <summary>Of several, the last.</summary>
    public static string? ElementName(string actionName, ControllerType type) =>
        Remappable(actionName) is { } action ? MapOf(type)?.BindingsOf(action.Id).LastOrDefault()?.Element.Name : null;

    public static string ActionName(int actionId) => Mapper.FindAction(actionId)?.DescriptiveName ?? "";
}

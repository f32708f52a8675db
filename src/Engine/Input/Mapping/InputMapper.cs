using System.Diagnostics.CodeAnalysis;

namespace Engine.Input.Mapping;

/// <summary>Names for what the player does: actions that can be rebound, and fixed axes.</summary>
public sealed class InputMapper : Service
{
    private readonly Dictionary<string, InputAction> actionsByName = [];
    private readonly Dictionary<string, InputAxis> axes = [];
    private Devices? devices;

    /// <summary>The one player, who holds every controller; none until the mapper is configured.</summary>
    public InputPlayer? Player { get; private set; }

    [MemberNotNullWhen(true, nameof(Player))]
    public bool IsReady => Player != null;

    public IReadOnlyList<InputAction> Actions { get; private set; } = [];

    /// <summary>Only the first call counts: the player's maps outlive the object that brought the set-up.</summary>
    public void Configure(Devices source, string playerName, IReadOnlyList<InputAction> actions, IEnumerable<InputAxis> namedAxes)
    {
        if (IsReady)
            return;

        devices = source;
        Actions = actions;
        foreach (var action in actions)
            actionsByName.Add(action.Name, action);
        foreach (var axis in namedAxes)
            axes.Add(axis.Name, axis);
        Player = new InputPlayer(this, source, playerName);
    }

    public InputAction? FindAction(string name) => actionsByName.GetValueOrDefault(name);

    public InputAction? FindAction(int id) => Actions.FirstOrDefault(action => action.Id == id);

    /// <summary>0 for an axis that is not set up.</summary>
    public float Axis(string name) => axes.TryGetValue(name, out var axis) ? axis.Read(devices!) : 0f;

    /// <summary>What <see cref="Axis"/> would read if only the keys that went down in this frame were held; 0 for none.</summary>
    public float AxisPressed(string name) => axes.TryGetValue(name, out var axis) ? axis.ReadPressed(devices!) : 0f;

    public bool ButtonPressed(string name) => axes.TryGetValue(name, out var axis) && axis.WasPressed(devices!);

    /// <summary>A new map with the authored bindings of one category.</summary>
    public BindingMap DefaultMap(ControllerType type, MapCategory category = MapCategory.Default)
    {
        var map = new BindingMap(type, category);
        foreach (var action in Actions)
        {
            var elements = category switch
            {
                MapCategory.Spare when type == ControllerType.Keyboard => action.SpareKeys.Select(InputElement.Of),
                MapCategory.Default when action.UserAssignable => action.DefaultElements(type),
                MapCategory.Fixed when !action.UserAssignable => action.DefaultElements(type),
                _ => [],
            };
            foreach (var element in elements)
                map.Assign(new ElementAssignment(element, action.Id));
        }

        return map;
    }
}

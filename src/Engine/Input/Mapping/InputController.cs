/*
 * Ties one device to its maps and turns the states of its elements into the state of an action.
 * The constructor asks the mapper for a default map of each category, so the mapper's actions must
 * be set before a controller is made. InputPlayer finds an action by name and merges the answers
 * of its controllers, each of which walks the bindings in its maps.
 */
namespace Engine.Input.Mapping;

/// <summary>The keyboard, the mouse or one pad, with its maps.</summary>
public sealed class InputController
{
    private readonly InputMapper mapper;
    private readonly Devices devices;
    private readonly BindingMap[] maps;

    internal InputController(InputMapper mapper, Devices devices, ControllerType type, Pad? pad = null)
    {
        this.mapper = mapper;
        this.devices = devices;
        Type = type;
        Pad = pad;
        // GetValues sorts by value and the categories count from 0, so each map lands at the index
        // GetMap and SetMap use.
        maps = Array.ConvertAll(Enum.GetValues<MapCategory>(), category => mapper.DefaultMap(type, category));
    }

    public ControllerType Type { get; }

    /// <summary>Counts from 0 within the type, without gaps: pads move up when an earlier one is unplugged.</summary>
    public int Id { get; internal set; }

    public Pad? Pad { get; }

    public string HardwareIdentifier => Pad?.Name ?? Type.ToString();

    public Guid HardwareGuid => Pad?.Model ?? Guid.Empty;

    public Guid InstanceGuid => new(Pad?.Serial ?? 0, (short)Type, 0, new byte[8]);

    public IReadOnlyList<BindingMap> Maps => maps;

    public BindingMap GetMap(MapCategory category = MapCategory.Default) => maps[(int)category];

    /// <summary>Puts a map in the place of the one of its category.</summary>
    public void SetMap(BindingMap map)
    {
        if (map.ControllerType != Type)
            throw new ArgumentException($"A {map.ControllerType} map does not fit a {Type}.", nameof(map));

        maps[(int)map.Category] = map;
    }

    /// <summary>
    /// Replaces the Default map alone; the Fixed and Spare maps stay as they are.
    /// </summary>
    public void RestoreDefaultMap() => SetMap(mapper.DefaultMap(Type));

    /// <summary>Every element that is held now, in a fixed order.</summary>
    public IEnumerable<InputElement> HeldElements() => Elements().Where(element => (StateOf(element) & PressState.Held) != 0);

    /// <summary>
    /// A claimed mouse button reads as idle, and a Full axis range reads its positive end.
    /// </summary>
    public PressState StateOf(InputElement element) => Type switch
    {
        ControllerType.Keyboard => devices.StateOf(element.Key),
        ControllerType.Mouse => devices.IsClaimed((MouseButton)element.Id) ? PressState.Idle : devices.StateOf((MouseButton)element.Id),
        _ when element.Type == ElementType.Button => Pad!.StateOf((PadButton)element.Id),
        _ => Pad!.StateOf((PadAxis)element.Id, element.Range != AxisRange.Negative),
    };

    /// <summary>
    /// States merge as flags: with one key released and another held, InputPlayer.WasReleased stays
    /// false, since it compares with Released alone.
    /// </summary>
    internal PressState StateOf(InputAction action)
    {
        var state = PressState.Idle;
        foreach (var map in maps)
        {
            for (var i = 0; i < map.Bindings.Count; i++)
            {
                var binding = map.Bindings[i];
                // Checked on each read: once the default map binds F, a spare F is ignored until
                // that binding moves to another key.
                if (binding.ActionId == action.Id && !(map.Category == MapCategory.Spare && GetMap().Uses(binding.Element)))
                    state |= StateOf(binding.Element);
            }
        }

        return state;
    }

    private IEnumerable<InputElement> Elements() => Type switch
    {
        ControllerType.Keyboard => KeyNames.All.Select(InputElement.Of),
        ControllerType.Mouse => Enum.GetValues<MouseButton>().Select(InputElement.Of),
        _ => Enum.GetValues<PadButton>().Select(InputElement.Of).Concat(
            Enum.GetValues<PadAxis>().SelectMany(axis => new[] { InputElement.Of(axis), InputElement.Of(axis, AxisRange.Negative) })),
    };
}

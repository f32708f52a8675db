namespace Tests.Play;

/// <summary>What a player can play with.</summary>
public enum Device
{
    Keyboard,
    Pad,
    Touch,
}

/// <summary>What a player can ask for besides a direction.</summary>
public enum Command
{
    Attack,
    Rush,
    PickUp,
    Shadow,
    NextWeapon,
    Ride,
    Pause,
}

/// <summary>A pair of hands on one device. It only feeds raw input; the default bindings and the real interface do the rest.</summary>
public abstract class Controls
{
    protected static Devices Devices => Runtime.Get<Devices>();

    public static Controls For(Device device, TestGame game) => device switch
    {
        Device.Keyboard => new KeyboardControls(),
        Device.Pad => new PadControls(game),
        _ => new TouchControls(),
    };

    /// <summary>Called once a frame while steering; zero lets go.</summary>
    public abstract void Steer(Vec2 direction);

    public abstract void Set(Command command, bool down);
}

using System.Text;

namespace Engine.Input;

/// <summary>
/// Keyboard, mouse, touch screen and pads. A host feeds them whenever it likes; the readings change once, at the start of a frame.
/// </summary>
public sealed class Devices : Service
{
    private const int KeyCount = (int)Key.RightCommand + 1;
    private const int MouseButtonCount = (int)MouseButton.Middle + 1;

    // One bank for both, so that a chord of a key and a click keeps its order too. The mouse buttons come after the keys.
    private readonly ButtonBank buttons = new(KeyCount + MouseButtonCount);
    private static readonly Key[] ShiftKeys = [Key.LeftShift, Key.RightShift];
    private static readonly Key[] ControlKeys = [Key.LeftControl, Key.RightControl];
    private readonly bool[] typedKeys = new bool[KeyCount];
    private readonly bool[] claimedMouseButtons = new bool[MouseButtonCount];
    private readonly TouchTracker touches = new();
    private readonly List<Pad> pads = [];
    private readonly List<Pad> unplugged = [];
    private readonly List<Key> fedEditKeys = [];
    private readonly List<Key> editKeys = [];
    private readonly StringBuilder fedText = new();
    private Vec2 fedMousePosition;
    private float fedWheel;
    private int padsEverConnected;
    private bool anyKeyPressed, anyMouseButtonPressed;

    public event Action<Pad>? PadConnected;

    public event Action<Pad>? PadDisconnected;

    /// <summary>The readings have moved on to a new frame.</summary>
    internal event Action? Latched;

    /// <summary>Whether the host shows the system pointer over the window.</summary>
    public bool PointerVisible { get; set; } = true;

    /// <summary>In pixels from the bottom left.</summary>
    public Vec2 MousePosition { get; private set; }

    public Vec2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Do not change the list; it is a concrete one so that walking it allocates nothing.</summary>
    public List<Touch> Touches => touches.Touches;

    public IReadOnlyList<Pad> Pads => pads;

    /// <summary>Set while a text field is being typed in. Keys pressed meanwhile stay hidden from the game until they are let go.</summary>
    public bool TextFocus { get; set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The keys pressed or auto-repeated since the last frame, also under <see cref="TextFocus"/>.</summary>
    public IReadOnlyList<Key> EditKeys => editKeys;

    public bool AnyKeyPressed => anyKeyPressed && !TextFocus;

    public bool AnyMouseButtonPressed => anyMouseButtonPressed;

    /// <summary>A key, mouse button or pad button went down, or a finger landed, in this frame.</summary>
    public bool AnyPressed =>
        AnyKeyPressed || AnyMouseButtonPressed || pads.Exists(static pad => pad.AnyPressed)
        || Touches.Exists(static touch => touch.Phase == TouchPhase.Began);

    // Before every service that reads input at the start of a frame.
    protected internal override int Order => -1000;

    /// <summary>Report an auto-repeat as another press: text fields see it, the game does not.</summary>
    public void FeedKey(Key key, bool down)
    {
        if ((uint)key < KeyCount)
            buttons.Feed((int)key, down);
        if (down)
            fedEditKeys.Add(key);
    }

    public void FeedText(string text) => fedText.Append(text);

    public void FeedMouseButton(MouseButton button, bool down) => buttons.Feed(Index(button), down);

    public void FeedMousePosition(Vec2 position) => fedMousePosition = position;

    public void FeedWheel(float notches) => fedWheel += notches;

    /// <summary>Reports a finger that lands or moves (<paramref name="down"/>), or that lifts.</summary>
    public void FeedTouch(int fingerId, Vec2 position, bool down) => touches.Feed(fingerId, position, down);

    public Pad ConnectPad(string name, Guid model = default)
    {
        var pad = new Pad(name, model, ++padsEverConnected);
        pads.Add(pad);
        PadConnected?.Invoke(pad);
        return pad;
    }

    /// <summary>The pad is let go of first and removed once that has been seen, so that a held action gets its release.</summary>
    public void DisconnectPad(Pad pad)
    {
        pad.ReleaseAll();
        if (pads.Contains(pad) && !unplugged.Contains(pad))
            unplugged.Add(pad);
    }

    /// <summary>For when the window loses the focus and would never hear of the releases.</summary>
    public void ReleaseAll()
    {
        buttons.ReleaseAll();
        touches.LiftAll();
        foreach (var pad in pads)
            pad.ReleaseAll();
    }

    public PressState StateOf(Key key) => (uint)key < KeyCount && !typedKeys[(int)key] ? buttons[(int)key] : PressState.Idle;

    public PressState StateOf(MouseButton button) => (uint)button < MouseButtonCount ? buttons[Index(button)] : PressState.Idle;

    public bool IsHeld(Key key) => (StateOf(key) & PressState.Held) != 0;

    public bool WasPressed(Key key) => (StateOf(key) & PressState.Pressed) != 0;

    public bool WasReleased(Key key) => (StateOf(key) & PressState.Released) != 0;

    public bool IsHeld(MouseButton button) => (StateOf(button) & PressState.Held) != 0;

    public bool WasPressed(MouseButton button) => (StateOf(button) & PressState.Pressed) != 0;

    public bool WasReleased(MouseButton button) => (StateOf(button) & PressState.Released) != 0;

    /// <summary>
    /// The key went down in this frame with a shift key: one that was down as the key went down, even if it was let go in the same
    /// frame (as a quick hand, or a tool that types a chord at once, does), or one pressed in the same frame.
    /// </summary>
    public bool WasPressedWithShift(Key key) => WasPressedWith(key, ShiftKeys);

    /// <summary>As <see cref="WasPressedWithShift"/>, with a control key.</summary>
    public bool WasPressedWithControl(Key key) => WasPressedWith(key, ControlKeys);

    /// <summary>The interface took this press: until the button is let go it drives no mapped action.</summary>
    public void ClaimMouse(MouseButton button) => claimedMouseButtons[(int)button] = true;

    public bool IsClaimed(MouseButton button) => claimedMouseButtons[(int)button];

    protected internal override void FrameBegan()
    {
        LatchKeyboard();
        LatchMouse();
        touches.Latch();
        LatchPads();
        Latched?.Invoke();
    }

    private static int Index(MouseButton button) => KeyCount + (int)button;

    private bool WasPressedWith(Key key, Key[] modifiers)
    {
        if (!WasPressed(key))
            return false;

        foreach (var modifier in modifiers)
        {
            if ((StateOf(modifier) & PressState.Pressed) != 0 || (!typedKeys[(int)modifier] && buttons.WasDownAsPressed((int)modifier, (int)key)))
                return true;
        }

        return false;
    }

    private void LatchKeyboard()
    {
        buttons.Latch();
        anyKeyPressed = false;
        for (var i = 0; i < KeyCount; i++)
        {
            if ((buttons[i] & PressState.Pressed) == 0)
                continue;

            typedKeys[i] = TextFocus;
            anyKeyPressed = true;
        }

        editKeys.Clear();
        editKeys.AddRange(fedEditKeys);
        fedEditKeys.Clear();
        TypedText = fedText.ToString();
        fedText.Clear();
    }

    private void LatchMouse()
    {
        anyMouseButtonPressed = false;
        for (var i = 0; i < MouseButtonCount; i++)
        {
            var state = buttons[KeyCount + i];
            anyMouseButtonPressed |= (state & PressState.Pressed) != 0;
            if (state is not (PressState.Held or PressState.Released))
                claimedMouseButtons[i] = false;
        }

        MouseDelta = fedMousePosition - MousePosition;
        MousePosition = fedMousePosition;
        Wheel = fedWheel;
        fedWheel = 0f;
    }

    private void LatchPads()
    {
        for (var i = unplugged.Count - 1; i >= 0; i--)
        {
            var pad = unplugged[i];
            if (!pad.IsResting)
                continue;

            unplugged.RemoveAt(i);
            pads.Remove(pad);
            PadDisconnected?.Invoke(pad);
        }

        foreach (var pad in pads)
            pad.Latch();
    }
}

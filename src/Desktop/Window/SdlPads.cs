/*
 * Opens and closes gamepads as SDL reports them and feeds their input to the engine's pads, which
 * are kept by joystick id. Handle gets the events that SdlInput does not take itself: an added pad
 * is opened and connected, a removed one is disconnected and closed, and in between its buttons
 * and axes pass through the two translation tables. Rumble goes the other way, from the game's
 * motor levels to each pad held here.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Desktop.Window;

/// <summary>Keeps the engine's pads in step with those plugged in.</summary>
internal sealed unsafe class SdlPads
{
    /// <summary>
    /// SDL names the face buttons by position, so the bottom one is A whatever is printed on it.
    /// Buttons missing here are dropped by Handle.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.A,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.B,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.X,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.Y,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Back,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStickButton,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStickButton,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.DPadUp,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.DPadDown,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.DPadLeft,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.DPadRight,
    };

    /// <summary>SDL's sticks count downwards, the engine's upwards.</summary>
    private static readonly Dictionary<SDL_GamepadAxis, (PadAxis Axis, float Sign)> Axes = new()
    {
        [SDL_GAMEPAD_AXIS_LEFTX] = (PadAxis.LeftStickX, 1),
        [SDL_GAMEPAD_AXIS_LEFTY] = (PadAxis.LeftStickY, -1),
        [SDL_GAMEPAD_AXIS_RIGHTX] = (PadAxis.RightStickX, 1),
        [SDL_GAMEPAD_AXIS_RIGHTY] = (PadAxis.RightStickY, -1),
        [SDL_GAMEPAD_AXIS_LEFT_TRIGGER] = (PadAxis.LeftTrigger, 1),
        [SDL_GAMEPAD_AXIS_RIGHT_TRIGGER] = (PadAxis.RightTrigger, 1),
    };

    /// <summary>Long enough to outlast a frame or two; the game says when the motors stop.</summary>
    private const uint RumbleMilliseconds = 1000;

    /// <summary>
    /// Holds an id only while its gamepad is open: Handle enters it after a successful open and
    /// takes it out before closing.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Pad> pads = [];
    private (float Low, float High) rumble;

    /// <summary>Pads that are already plugged in arrive as events too. If this fails there are simply none.</summary>
    public SdlPads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>Passes the game's motor levels on to every pad, when they change.</summary>
    public void Rumble(IReadOnlyList<float> levels)
    {
        // The list must have at least two entries, the low motor first and then the high one.
        var wanted = (levels[0], levels[1]);
        if (wanted == rumble)
            return;

        rumble = wanted;
        foreach (var id in pads.Keys)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), Strength(wanted.Item1), Strength(wanted.Item2), RumbleMilliseconds);

        // Clamping keeps the product within 0 to 65535, so the cast cannot overflow; a level of
        // 0.5 gives 32767.
        static ushort Strength(float level) => (ushort)(Maths.Clamp01(level) * ushort.MaxValue);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The id is checked before opening because SDL counts each open, and a second one
            // would need a second close. A pad that fails to open is never entered, so its later
            // events find nothing to feed.
            case SDL_EVENT_GAMEPAD_ADDED when !pads.ContainsKey(e.gdevice.which) && SDL_OpenGamepad(e.gdevice.which) != null:
                var model = SDL_GetGamepadGUIDForID(e.gdevice.which);
                // Both GUID types are 16 bytes, so the bytes are reinterpreted as they stand.
                pads[e.gdevice.which] = Runtime.Get<Devices>().ConnectPad(SDL_GetGamepadNameForID(e.gdevice.which) ?? "", *(Guid*)&model);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when pads.Remove(e.gdevice.which, out var pad):
                Runtime.Get<Devices>().DisconnectPad(pad);
                // SDL still finds the handle by id here, since an unplugged gamepad stays on its
                // list until it is closed.
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Buttons.TryGetValue(e.gbutton.Button, out var button):
                pads.GetValueOrDefault(e.gbutton.which)?.Feed(button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Axes.TryGetValue(e.gaxis.Axis, out var axis):
                // A short reaches -32768 but is divided by 32767, so a stick pushed fully up gives
                // about 1.00003 after the sign is turned; the clamp brings it to 1.
                pads.GetValueOrDefault(e.gaxis.which)?.Feed(axis.Axis, Maths.Clamp(axis.Sign * e.gaxis.value / short.MaxValue, -1, 1));
                break;
        }
    }
}

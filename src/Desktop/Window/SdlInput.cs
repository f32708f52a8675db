/*
 * Drains SDL's event queue on each call of Pump and turns the events into calls on the engine's
 * devices, the runtime and the pads. Pump first brings text input and the cursor in line with what
 * the devices ask for, then gives each queued event to Handle, and last passes the player's motor
 * levels to the pads. Handle deals with quitting, focus, keys, mouse and touch, and leaves the
 * rest to SdlPads. Inject works from the other end: it queues a key event that a later poll treats
 * like a real one.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop.Window;

/// <summary>Passes SDL's events on to the engine's devices.</summary>
internal sealed unsafe class SdlInput(GlWindow window)
{
    private readonly Devices devices = Runtime.Get<Devices>();
    private readonly SdlPads pads = new();

    /// <summary>The engine numbers fingers from 0; a slot is free again when its finger lifts.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    private bool paused;

    public void Pump()
    {
        FollowTextFocus();
        if (devices.PointerVisible != SDL_CursorVisible())
            _ = devices.PointerVisible ? SDL_ShowCursor() : SDL_HideCursor();
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
        // Without a player nothing is sent, and a rumble already started ends when its own
        // duration runs out.
        if (Runtime.Get<InputMapper>().Player is { } player)
            pads.Rumble(player.MotorLevels);
    }

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(e.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                // The cast relies on Key having the same numbers as SDL's scancodes, as does the
                // reverse cast in Inject.
                devices.FeedKey((Key)e.key.scancode, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                devices.FeedText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                devices.FeedMousePosition(window.ToScreen(e.motion.x, e.motion.y));
                break;
            // A button that ButtonOf does not know fails the guard and ends in the default case,
            // where the pads ignore it.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The position goes first, so that the press counts where it happened even if no
                // motion event came before it.
                devices.FeedMousePosition(window.ToScreen(e.button.x, e.button.y));
                devices.FeedMouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.FeedWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                FeedFinger(e.tfinger, down: e.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            default:
                pads.Handle(e);
                break;
        }
    }

    /// <summary>Puts a key's press or release in SDL's queue, from any thread, as the keyboard would.</summary>
    public static void Inject(Key key, bool down)
    {
        SDL_Event e = default;
        e.key.type = down ? SDL_EVENT_KEY_DOWN : SDL_EVENT_KEY_UP;
        e.key.scancode = (SDL_Scancode)key;
        e.key.down = down;
        // SDL copies the event into its queue, so a pointer to this local is enough.
        SDL_PushEvent(&e);
    }

    private void SetPaused(bool value)
    {
        if (value == paused)
            return;
        paused = value;
        if (paused)
            devices.ReleaseAll();
        Runtime.Current.SetPaused(paused);
    }

    private void FeedFinger(in SDL_TouchFingerEvent finger, bool down)
    {
        // A laptop's touch pad reports fingers too, but they are not on the picture.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // A spare null must exist before the lookup, or a new finger would get slot -1. With [7,
        // null], finger 9 takes slot 1; when 7 lifts the list is [null, 9], and the next new
        // finger takes slot 0.
        if (!fingers.Contains(null))
            fingers.Add(null);
        var slot = fingers.IndexOf(fingers.Contains(finger.fingerID) ? finger.fingerID : null);
        fingers[slot] = down ? finger.fingerID : null;
        // SDL gives touches as fractions from the top left, while the engine counts upwards: a
        // finger at y 0.25 lands at 0.75 of the screen's height.
        devices.FeedTouch(slot, new Vec2(finger.x, 1 - finger.y) * Screen.Size, down);
    }

    /// <summary>Text input is on only in a text field, or an input method would swallow the game's keys.</summary>
    private void FollowTextFocus()
    {
        if (devices.TextFocus == SDL_TextInputActive(window.Handle))
            return;
        if (devices.TextFocus)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}

/*
 * Answers the tools' questions about the pointer (pressed, held, released, where, how far moved)
 * from touch, keys or mouse, so that they need not know which is in use. touchPlatform decides
 * first; without it, keysSteer puts the position at the key cursor. On touch the answers come from
 * fields that UpdateTouchInput fills, so it must run once a frame before they are read. It passes
 * the touches through Follow, which picks the finger that acts as the mouse.
 */
namespace Game.Editor;

// One pointer for the tools, be it the mouse or the first finger.
public sealed partial class UserEditor
{
    /// <summary>Phones and tablets only: every desktop, not one system alone, works the editor with the mouse and the keys.</summary>
    public bool touchPlatform = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>Held on a touch screen in place of the Control key.</summary>
    public ButtonState controlBtn = null!;

    private const int NoFinger = -1;

    /// <summary>How far fingers spread, or the zoom strip is dragged, for one unit of the wheel axis.</summary>
    private const float PixelsPerWheelUnit = 300;

    private const float WheelUnitsPerNotch = 0.2f;

    /// <summary>
    /// listTracedTouchId holds the fingers that did not start on the control button;
    /// listLastFrameTouchId holds all fingers of the frame before, by which Follow tells a new one.
    /// </summary>
    private readonly List<int> listTracedTouchId = [], listLastFrameTouchId = [];
    private readonly List<Touch> listTracedTouchInfo = [];
    private readonly List<Entity> uiHits = [];
    private int touchMouseTouchId = NoFinger;
    private bool bTouchMouseDown, bTouchMouseTouchDown, bTouchMouseTouchUp, bSecontTouchTouchDown, bSecontTouchTouchUp;
    private Vec2 touchMousePosition, touchMouseAxis;
    private float lastTouchWheelValue, touchMouseWheelAxis;

    private static Devices Devices => Runtime.Get<Devices>();

    private Vec2 PointerInWorld => camera.ScreenToWorld(GetMousePosition()).XY;

    public bool IsControlDown() => touchPlatform ? controlBtn.isDown : Devices.IsHeld(Key.LeftControl);

    public bool IsMouseDown() => touchPlatform ? bTouchMouseTouchDown : Devices.WasPressed(MouseButton.Left) || IsConfirmPressed || IsTurnKey(PressState.Pressed);

    public bool IsMouseUp() => touchPlatform ? bTouchMouseTouchUp : Devices.WasReleased(MouseButton.Left) || IsConfirmReleased || IsTurnKey(PressState.Released);

    /// <summary>Held; a click too quick to span a frame counts for one.</summary>
    public bool GetMouseState() => touchPlatform ? bTouchMouseDown : Devices.IsHeld(MouseButton.Left) || IsConfirmHeld || IsTurnKey(PressState.Held) || IsMouseDown();

    public Vec2 GetMousePosition() => touchPlatform ? touchMousePosition : keysSteer ? CursorOnScreen : Devices.MousePosition;

    public float GetMouseAxisX() => (touchPlatform ? touchMouseAxis : Devices.MouseDelta).X;

    public float GetMouseAxisY() => (touchPlatform ? touchMouseAxis : Devices.MouseDelta).Y;

    /// <summary>
    /// A spread that grows from 200 to 260 pixels gives 60 / 300 = 0.2, the same as a Wheel of 1.
    /// </summary>
    public float GetMouseWheelAxis() => touchPlatform ? touchMouseWheelAxis / PixelsPerWheelUnit : Devices.Wheel * WheelUnitsPerNotch;

    public bool IsPointerOverUi() => touchPlatform ? HitTest(touchMousePosition).Count > 0 : keysSteer ? IsAPanelUp : UiInput.IsPointerOverUi;

    public bool IsPointerOverUiElement(Entity element) => HitTest(GetMousePosition()).Contains(element);

    public bool CheckHitControlButton(Vec2 point) => HitTest(point).Contains(controlBtn.Entity);

    public void UpdateTouchInput()
    {
        // Counted before the list is cleared: only a pair that was there last frame has a spread
        // to compare with, so a pinch starts at 0.
        var before = listTracedTouchInfo.Count;
        bTouchMouseTouchDown = false;
        listTracedTouchInfo.Clear();
        foreach (var touch in Devices.Touches)
            Follow(touch);

        // Replaced only after the loop over Follow, which needs the fingers of the frame before.
        listLastFrameTouchId.Clear();
        foreach (var touch in Devices.Touches)
            listLastFrameTouchId.Add(touch.FingerId);
        // Runs backwards because RemoveAt shifts the later entries down.
        for (var i = listTracedTouchId.Count - 1; i >= 0; i--)
        {
            if (!listLastFrameTouchId.Contains(listTracedTouchId[i]))
                listTracedTouchId.RemoveAt(i);
        }

        // No other finger takes over from the one that was the mouse.
        bTouchMouseTouchUp = bTouchMouseDown && !listTracedTouchId.Contains(touchMouseTouchId);
        if (bTouchMouseTouchUp)
            (bTouchMouseDown, touchMouseTouchId) = (false, NoFinger);

        var now = listTracedTouchInfo.Count;
        (bSecontTouchTouchDown, bSecontTouchTouchUp, touchMouseWheelAxis) = (now == 2 && before < 2, now == 1 && before == 2, 0);
        if (listTracedTouchInfo is not [var first, var second])
            return;

        var spread = Vec2.Distance(first.Position, second.Position);
        (touchMouseWheelAxis, lastTouchWheelValue) = (before == 2 ? spread - lastTouchWheelValue : 0, spread);
    }

    private void Follow(Touch touch)
    {
        var id = touch.FingerId;
        // A finger that starts on the control button stays untraced even if it slides off, since
        // by the next frame it is no longer new.
        if (!listLastFrameTouchId.Contains(id) && !CheckHitControlButton(touch.Position))
        {
            listTracedTouchId.Add(id);
            // Only a finger that lands while no other is traced becomes the mouse.
            if (listTracedTouchId.Count == 1)
                (bTouchMouseDown, bTouchMouseTouchDown, touchMouseTouchId, touchMousePosition) = (true, true, id, touch.Position);
        }

        if (listTracedTouchId.Contains(id))
            listTracedTouchInfo.Add(touch);
        // On the finger's first frame the position was already set above, so the movement is zero
        // and not a jump from the last touch.
        if (id == touchMouseTouchId)
            (touchMouseAxis, touchMousePosition) = (touch.Position - touchMousePosition, touch.Position);
    }

    /// <summary>
    /// Returns the shared uiHits list, which the next call overwrites, so use the result at once
    /// and do not keep it.
    /// </summary>
    private List<Entity> HitTest(Vec2 point)
    {
        uiHits.Clear();
        UiInput.HitTest(point, uiHits);
        return uiHits;
    }
}

/*
 * Serves the selection first, then the mouse, then each touch. Mouse and fingers share the same
 * steps: Move finds what lies under the pointer, Press opens a press and Release closes it. Each
 * UiPointer carries its hovered, pressed and dragged elements from frame to frame, so that the
 * element which heard an opening message can be sent the closing one.
 */
namespace Engine.Ui;

/// <summary>Turns the mouse and the fingers into hovers, presses, clicks and drags on elements, and keeps the selection.</summary>
internal sealed class PointerRouter(List<UiCanvas> canvases)
{
    /// <summary>Pixels a press must travel before it is a drag.</summary>
    private const float DragThreshold = 8;

    private readonly Devices devices = Runtime.Get<Devices>();
    private readonly List<UiPointer> fingers = [];
    private readonly List<Entity> hits = [];

    public UiPointer Mouse { get; } = new();

    /// <summary>The last press of the left mouse button landed on the interface.</summary>
    public bool TookClick { get; private set; }

    public Entity? Selected
    {
        get => field.OrNull();
        set
        {
            // The field is set before either message goes out, so a handler that reads Selected
            // already finds the new one. Setting the same entity again sends nothing.
            var previous = field;
            if (previous == value)
                return;

            field = value;
            UiMessages.Send<ISelectTarget, int>(previous, 0, static (target, _) => target.OnDeselect(), closing: true);
            UiMessages.Send<ISelectTarget, int>(value, 0, static (target, _) => target.OnSelect());
        }
    }

    public void Update(bool takesInput)
    {
        // Runs before the pointers, so an element selected by a press in this frame gets its first
        // OnUpdateSelected in the next. It does not depend on takesInput.
        UpdateSelection();
        UpdateMouse(takesInput);
        foreach (var touch in devices.Touches)
            UpdateFinger(touch, takesInput);
    }

    public Entity? FrontmostAt(Vec2 screenPoint)
    {
        HitTester.Collect(canvases, screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    private static void Send<T>(Entity? entity, UiPointer pointer, Action<T, UiPointer> call, bool closing = false) =>
        UiMessages.Send(entity, pointer, call, closing);

    private void UpdateSelection()
    {
        if (Selected is { ActiveInHierarchy: false })
            Selected = null;

        UiMessages.Send<ISelectTarget, int>(Selected, 0, static (target, _) => target.OnUpdateSelected());
        var direction = new Vec2(Pressed(Key.Right) - Pressed(Key.Left), Pressed(Key.Up) - Pressed(Key.Down));
        if (direction != Vec2.Zero)
            UiMessages.Send<ISelectTarget, Vec2>(Selected, direction, static (target, way) => target.OnMove(way));
    }

    private int Pressed(Key key) => devices.WasPressed(key) ? 1 : 0;

    private void UpdateMouse(bool takesInput)
    {
        Move(Mouse, devices.MousePosition, devices.MouseDelta, takesInput);
        if (devices.WasPressed(MouseButton.Left))
        {
            TookClick = Mouse.Hit != null;
            if (TookClick)
                devices.ClaimMouse(MouseButton.Left);
            Press(Mouse);
        }

        // Checked after the press, so a button pressed and let go within one frame still makes a
        // whole click. While no press is open, Release returns at once.
        if (!devices.IsHeld(MouseButton.Left))
            Release(Mouse);

        Mouse.Scroll = devices.Wheel;
        if (Mouse.Scroll != 0)
            Send<IScrollTarget>(UiMessages.Nearest<IScrollTarget>(Mouse.Hit), Mouse, static (target, p) => target.OnScroll(p));
    }

    private void UpdateFinger(Touch touch, bool takesInput)
    {
        var finger = Finger(touch.FingerId);
        Move(finger, touch.Position, touch.Delta, takesInput);
        if (touch.Phase == TouchPhase.Began)
            Press(finger);
        if (touch.Phase != TouchPhase.Ended)
            return;

        // Release must come before the hover is cleared, because a click needs the pressed element
        // to be still hovered. Dropping the pointer afterwards lets a reused finger id start
        // afresh.
        Release(finger);
        Hover(finger, null);
        fingers.Remove(finger);
    }

    private UiPointer Finger(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        fingers.Add(new UiPointer { Id = id });
        return fingers[^1];
    }

    private void Move(UiPointer pointer, Vec2 position, Vec2 delta, bool takesInput)
    {
        (pointer.Position, pointer.Delta) = (position, delta);
        // With input off nothing is hit, so the hovered element hears its exit and a release
        // clicks nothing. A drag under way gets no more OnDrag, but stays open until the release.
        pointer.Hit = takesInput ? FrontmostAt(position) : null;
        Hover(pointer, UiMessages.Nearest<IPointerTarget>(pointer.Hit));
        if (takesInput && pointer.Dragged != null && delta != Vec2.Zero)
            Drag(pointer);
    }

    private static void Hover(UiPointer pointer, Entity? element)
    {
        var previous = pointer.Hovered;
        if (previous == element)
            return;

        pointer.Hovered = element;
        Send<IPointerTarget>(previous, pointer, static (target, p) => target.OnPointerExit(p), closing: true);
        Send<IPointerTarget>(element, pointer, static (target, p) => target.OnPointerEnter(p));
    }

    private void Press(UiPointer pointer)
    {
        // Ends a press that is still open, so that its element is not left down. Move must have
        // run first, since the new press is taken from Hovered and Hit.
        Release(pointer);
        (pointer.IsDown, pointer.PressPosition, pointer.Pressed) = (true, pointer.Position, pointer.Hovered);
        pointer.Dragged = UiMessages.Nearest<IDragTarget>(pointer.Hit);
        Selected = UiMessages.Nearest<ISelectTarget>(pointer.Hit);
        Send<IPointerTarget>(pointer.Pressed, pointer, static (target, p) => target.OnPointerDown(p));
    }

    private static void Drag(UiPointer pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measures the straight distance from the press, not the path: an offset of (5, 5) is
            // about 7.1 and waits, (6, 6) is about 8.5 and starts the drag.
            if (Vec2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            pointer.IsDragging = true;
            // When a press on a button becomes a drag of the list around it, the button hears
            // OnPointerUp now and loses its click. An element that is itself dragged stays pressed
            // and can still be clicked.
            if (pointer.Pressed != pointer.Dragged)
                Lift(pointer);
            Send<IDragTarget>(pointer.Dragged, pointer, static (target, p) => target.OnBeginDrag(p));
        }

        Send<IDragTarget>(pointer.Dragged, pointer, static (target, p) => target.OnDrag(p));
    }

    private static void Release(UiPointer pointer)
    {
        if (!pointer.IsDown)
            return;

        // Lift clears Pressed, and the click test needs it.
        var pressed = pointer.Pressed;
        Lift(pointer);
        if (pressed == pointer.Hovered)
            UiMessages.Click(pressed, pointer);
        if (pointer.IsDragging)
        {
            // The drop is heard before the drag ends, and the drag state is cleared after both, so
            // their handlers still find IsDragging set.
            Send<IPointerTarget>(pointer.Hovered, pointer, static (target, p) => target.OnDrop(p));
            Send<IDragTarget>(pointer.Dragged, pointer, static (target, p) => target.OnEndDrag(p), closing: true);
        }

        (pointer.IsDown, pointer.IsDragging, pointer.Dragged) = (false, false, null);
    }

    private static void Lift(UiPointer pointer)
    {
        Send<IPointerTarget>(pointer.Pressed, pointer, static (target, p) => target.OnPointerUp(p), closing: true);
        pointer.Pressed = null;
    }
}

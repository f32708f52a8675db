namespace Game.Editor;

// The cursor of keys and pads: a cell of the grid that the arrows or the stick move a cell a press, with confirm standing for
// the mouse button, so that a press places, and a hold while moving draws a line or a box. The selected object's handles have
// keys of their own: confirm held on the object carries it, R (X on a pad) held turns it or adds a path's next point, Delete
// (the pad's select button) takes it away, and E (the right stick's press) takes its details in hand.
public sealed partial class UserEditor
{
    private const float CursorPixels = 5;

    /// <summary>The tools, in the order of their buttons: 1, 2 and 3 take them, X on a pad goes round them.</summary>
    private static readonly string[] Modes = ["dot", "line", "rect"];

    private static readonly Color CursorColor = new(0.9f, 0.72f, 0.3f);

    /// <summary>The middle of the cell under the cursor, in the world.</summary>
    private Vec2 cursorCell;

    /// <summary>The keys steer, until the mouse moves or a finger touches.</summary>
    private bool keysSteer;

    private LineRenderer cursorRender = null!;

    /// <summary>The handle that a key holds, as the mouse holds it by its button.</summary>
    private int gripped = NoGesture;

    /// <summary>The key has just taken hold of a handle: the press is the handle's, not the map's.</summary>
    private bool gripTaken;

    private static InputPlayer? Hands => Runtime.Get<InputMapper>().Player;

    private bool IsConfirmPressed => keysSteer && Hands?.WasPressed("Confirm1") == true;

    private bool IsConfirmReleased => keysSteer && Hands?.WasReleased("Confirm1") == true;

    private bool IsConfirmHeld => keysSteer && Hands?.IsHeld("Confirm1") == true;

    /// <summary>Ctrl+Z undoes: its Z takes up no other piece.</summary>
    private static bool IsAChord => Devices.WasPressedWithControl(Key.Z) || Devices.WasPressedWithControl(Key.C);

    private bool IsAPanelUp => resourcePanel.Active || systemPanel.Active || AreDetailsInHand || UIManager.GetUI<PopWindow>() != null;

    /// <summary>The selected object shows a handle beside it on the right, the turn or the next point, which X then works.</summary>
    private bool HasRightHandle => curSelectObject?.res is { IsPathPoint: true } or { rotateType: not 1 };

    private PressState TurnKey => Devices.StateOf(Key.R) | PadState(PadButton.X);

    /// <summary>The turn key stands for the mouse button while it holds the turn handle; confirm already does for the move.</summary>
    private bool IsTurnKey(PressState state) => gripped == Turning && (TurnKey & state) != 0;

    /// <summary>A move of the menu codes, which come with the repeat of a held key, steps the cursor while no panel is up.</summary>
    private void OnOperateChange(string eventName, OperateSource source, string code)
    {
        if (IsAPanelUp)
            return;

        if (code == OperateCode.JoystickY)
            OnResourceBtn();
        else if (code == OperateCode.JoystickX && !HasRightHandle)
            OnModelBtn(Modes[(Array.IndexOf(Modes, editModel) + 1) % Modes.Length]);
        else if (code is OperateCode.WeaponFront or OperateCode.WeaponBack && !IsAChord)
            TakeRecent(code == OperateCode.WeaponFront ? 1 : -1);

        var step = code switch
        {
            OperateCode.MoveLeftX => Vec2.Left,
            OperateCode.MoveRightX => Vec2.Right,
            OperateCode.MoveUpY => Vec2.Up,
            OperateCode.MoveDownY => Vec2.Down,
            _ => Vec2.Zero,
        };
        if (step == Vec2.Zero)
            return;

        if (!keysSteer)
        {
            keysSteer = true;
            cursorCell = CellMiddle(camera.Entity.Position.XY);
        }
        else
        {
            cursorCell = CellMiddle(MapGrid.Area.Clamp(cursorCell + step));
        }

        KeepCursorInView();
    }

    /// <summary>Tab opens the palette, with its pointer on the first group; 1, 2 and 3 take the tools; E the selected object's details.</summary>
    private void TakeCursorKeys()
    {
        if (Devices.MouseDelta != Vec2.Zero || Devices.WasPressed(MouseButton.Left) || Devices.Touches.Count > 0)
            keysSteer = false;

        cursorRender.IsEnabled = false;
        gripTaken = false;
        var detailsKey = Devices.WasPressed(Key.E) || (PadState(PadButton.RightStickButton) & PressState.Pressed) != 0;
        if (AreDetailsInHand && detailsKey)
            PutDetailsAway();
        else if (!IsAPanelUp && detailsKey)
            TakeDetails();
        if (IsAPanelUp)
            return;

        if (Devices.WasPressed(Key.Tab))
            OnResourceBtn();
        TakeHandleKeys();
        for (var i = 0; i < Modes.Length; i++)
        {
            if (Devices.WasPressed(Key.Digit1 + i))
                OnModelBtn(Modes[i]);
        }

        if (keysSteer)
        {
            var corner = cursorCell - Vec2.One / 2;
            ReadOnlySpan<Vec2> box = [corner, corner + Vec2.Right, corner + Vec2.One, corner + Vec2.Up, corner];
            ShowLine(cursorRender, CursorColor, CursorPixels, box);
        }
    }

    /// <summary>A key takes hold of a handle of the selected object, or presses one, as the mouse would there.</summary>
    private void TakeHandleKeys()
    {
        if (gripped != NoGesture || curSelectObject is not { } info || IsControlDown())
            return;

        if (Devices.WasPressed(Key.Delete) || (PadState(PadButton.Back) & PressState.Pressed) != 0)
        {
            OnObjectDelButton();
            return;
        }

        if ((TurnKey & PressState.Pressed) != 0 && info.res.IsPathPoint)
            OnAppendPathButtonDown();
        else if ((TurnKey & PressState.Pressed) != 0 && HasRightHandle)
            (gripped, gripTaken) = (Turning, true);
        else if (IsConfirmPressed && ObjectAt(PointerInWorld) == info)
            (gripped, gripTaken) = (Moving, true);
    }

    private static PressState PadState(PadButton button)
    {
        var state = PressState.Idle;
        foreach (var pad in Devices.Pads)
            state |= pad.StateOf(button);
        return state;
    }

    private static bool WasTriggerPulled(PadAxis trigger)
    {
        foreach (var pad in Devices.Pads)
        {
            if ((pad.StateOf(trigger, positive: true) & PressState.Pressed) != 0)
                return true;
        }

        return false;
    }

    /// <summary>Z and C (the shoulders) take up the recent piece after or before the one in hand, the eraser at the end.</summary>
    private void TakeRecent(int step)
    {
        var count = listRecentSelRes.Count + 1;
        var at = curSelRes == null ? listRecentSelRes.Count : listRecentSelRes.IndexOf(curSelRes);
        SetCurentSelectResource(((at + step) % count + count) % count);
        SetCurSelectObject(null);
    }

    private static Vec2 CellMiddle(Vec2 world) => MapGrid.CornerOf(MapGrid.CellAt(world)) + Vec2.One / 2;

    private Vec2 CursorOnScreen => camera.WorldToScreen(cursorCell.WithZ(0)).XY;

    private void KeepCursorInView()
    {
        var margin = 1.5f;
        var half = new Vec2(viewportSizeX, viewportSizeY) / 2 - Vec2.One * margin;
        var offset = cursorCell - new Vec2(viewportCenterX, viewportCenterY);
        MoveView(new Vec2(Beyond(offset.X, half.X), Beyond(offset.Y, half.Y)));

        static float Beyond(float at, float half) => at > half ? at - half : at < -half ? at + half : 0;
    }
}

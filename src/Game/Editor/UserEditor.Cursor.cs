namespace Game.Editor;

// The cursor of keys and pads: a cell of the grid that the arrows or the stick move a cell a press, with confirm standing for
// the mouse button, so that a press places, and a hold while moving draws a line or a box.
public sealed partial class UserEditor
{
    private const float CursorPixels = 5;

    private static readonly Color CursorColor = new(0.9f, 0.72f, 0.3f);

    /// <summary>The middle of the cell under the cursor, in the world.</summary>
    private Vec2 cursorCell;

    /// <summary>The keys steer, until the mouse moves or a finger touches.</summary>
    private bool keysSteer;

    private LineRenderer cursorRender = null!;

    private static InputPlayer? Hands => Runtime.Get<InputMapper>().Player;

    private bool IsConfirmPressed => keysSteer && Hands?.WasPressed("Confirm1") == true;

    private bool IsConfirmReleased => keysSteer && Hands?.WasReleased("Confirm1") == true;

    private bool IsConfirmHeld => keysSteer && Hands?.IsHeld("Confirm1") == true;

    /// <summary>Ctrl+Z undoes: its Z takes up no other piece.</summary>
    private static bool IsAChord => Devices.WasPressedWithControl(Key.Z) || Devices.WasPressedWithControl(Key.C);

    private bool IsAPanelUp => resourcePanel.Active || systemPanel.Active || UIManager.GetUI<PopWindow>() != null;

    /// <summary>A move of the menu codes, which come with the repeat of a held key, steps the cursor while no panel is up.</summary>
    private void OnOperateChange(string eventName, OperateSource source, string code)
    {
        if (IsAPanelUp)
            return;

        if (code == OperateCode.JoystickY)
            OnResourceBtn();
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

    /// <summary>Tab, or Y on a pad, opens the palette with its pointer on the choice in use.</summary>
    private void TakeCursorKeys()
    {
        if (Devices.MouseDelta != Vec2.Zero || Devices.WasPressed(MouseButton.Left) || Devices.Touches.Count > 0)
            keysSteer = false;
        if (Devices.WasPressed(Key.Tab) && !IsAPanelUp)
            OnResourceBtn();

        if (keysSteer && !IsAPanelUp)
        {
            var corner = cursorCell - Vec2.One / 2;
            ReadOnlySpan<Vec2> box = [corner, corner + Vec2.Right, corner + Vec2.One, corner + Vec2.Up, corner];
            ShowLine(cursorRender, CursorColor, CursorPixels, box);
        }
        else
        {
            cursorRender.IsEnabled = false;
        }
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

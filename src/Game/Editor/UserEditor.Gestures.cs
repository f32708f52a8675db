/*
 * Turns the pointer's press, hold and release into editing commands on the map. Edit reads the
 * pointer, ends the old preview, settles the selection and hands a held drag to Drag, which undoes
 * the last preview and runs a new one through DoCommand. The preview therefore sits in the undo
 * history as its newest entry, and previewCmd refers to it until EndPreview keeps it or takes it
 * back. The handle methods store the starting position or facing, which must happen before Edit
 * works out the drag's offset.
 */
namespace Game.Editor;

// From press to release. Each step of a drag is a real command that the next step takes back, so the preview is the result.
public sealed partial class UserEditor
{
    public Entity objectToolPanel = null!;
    public Entity objectEraseBtn = null!, objectMoveBtn = null!, objectRotateBtn = null!, appendPathBtn = null!;

    private const int NoGesture = -1, Moving = 0, Turning = 1;

    /// <summary>Keeps an exact facing from being rounded down to the one before it.</summary>
    private const float FacingSlack = 1e-4f;

    private Vec2 touchDownWorldPos, touchWorldPos;
    private bool inOperateWindow, keepLastCmd;
    private CommandBase? previewCmd;
    private int objectEditState = NoGesture;
    private Vec2 objectOldPos, objectMoveOffset, objectOldDir, rotateLastPos;
    private float objectAngle;

    public void OnObjectDelButton()
    {
        if (curSelectObject == null)
            return;

        DoCommand(new ObjectEraseCmd(curSelectObject));
        inOperateWindow = false;
    }

    public void OnObjectMoveButtonDown()
    {
        if (curSelectObject is { } info && !IsControlDown())
            (objectEditState, objectOldPos) = (Moving, info.pos);
    }

    public void OnObjectRotateButtonDown()
    {
        if (curSelectObject is not { res.rotateType: not 1 } info || IsControlDown())
            return;

        (objectEditState, objectOldDir) = (Turning, info.dir);
        // Atan2 gives a negative angle for the lower half, so a full turn is added: a facing of
        // (0, -1) goes from -1.57 to 4.71.
        objectAngle = MathF.Atan2(info.dir.Y, info.dir.X) is var angle && angle < 0 ? angle + MathF.Tau : angle;
    }

    private void Edit()
    {
        var (pressed, held, pointer) = (IsMouseDown(), GetMouseState(), PointerInWorld);
        // Compares with the last held position, so it must be worked out before touchWorldPos is
        // overwritten below.
        var resting = held && !pressed && pointer == touchWorldPos;
        if (gripTaken && gripped == Moving)
            OnObjectMoveButtonDown();
        else if (gripTaken)
            OnObjectRotateButtonDown();
        // The offset keeps the object from jumping to the pointer: gripped at (3.2, 2) with its
        // position at (3, 2), it stays 0.2 to the left throughout.
        if (pressed)
            (touchDownWorldPos, rotateLastPos, objectMoveOffset) = (pointer, pointer, objectOldPos - pointer);
        if (held)
            touchWorldPos = pointer;

        // A press that follows another with no frame between them ends that gesture first.
        if (pressed || !held)
            EndPreview();

        // Comes after EndPreview, which may just have selected a placed object. With the eraser
        // nothing stays selected. A press that changes the selection starts no drag; it takes a
        // second press to edit.
        var selected = curSelRes == null ? null : pressed && !gripTaken && !IsPointerOverUi() ? ObjectAt(pointer) : curSelectObject;
        if (selected != curSelectObject)
        {
            SetCurSelectObject(selected);
            inOperateWindow = false;
        }
        else if (pressed)
        {
            // The cursor of keys presses the map, and a key that holds a handle, the handle: never the interface beneath.
            inOperateWindow = keysSteer || gripTaken || HitTest(GetMousePosition()).TrueForAll(IsHandle);
        }

        // A preview may hold a thousand objects: it is not rebuilt under a pointer that rests.
        if (inOperateWindow && resting && previewCmd != null)
            touchBoxTimer = HighlightTime;
        else if (inOperateWindow && held)
            Drag();
        else if (inOperateWindow)
            EraseSelection();

        if (!held)
            (inOperateWindow, eraselayerLock, objectEditState, gripped) = (false, Unlocked, NoGesture, NoGesture);
    }

    private bool IsHandle(Entity element) => element == objectMoveBtn || element == objectRotateBtn;

    private void Drag()
    {
        // Taken back first, so that the footprint check and the new command meet the map as it was
        // before the gesture.
        TakePreviewBack();
        keepLastCmd = true;
        if (curSelectObject is { } info)
            previewCmd = objectEditState switch { Moving => Move(info), Turning => Turn(info), _ => null };
        else if (IsPointerOverUi())
            return;
        else if (curSelRes is { } res)
            previewCmd = res.IsTile ? Paint(res) : Place(res);
        else
            Erase();

        if (previewCmd != null)
            DoCommand(previewCmd);
    }

    private void EndPreview()
    {
        if (previewCmd is ObjectPlaceCmd placed)
            SetCurSelectObject(placed.objectInfo);
        if (!keepLastCmd)
            TakePreviewBack();
        previewCmd = null;
    }

    private void TakePreviewBack()
    {
        if (previewCmd == null)
            return;

        // Undo leaves the preview as a redo entry, at index 0 with commandBufferPoint at 1;
        // clearing the redo entries removes it and brings the point back to 0.
        Undo();
        ClearRedoCommands();
        previewCmd = null;
    }

    private ObjectMoveCmd Move(ObjectInfo info)
    {
        var to = touchWorldPos + objectMoveOffset;
        if (info.res.placeType != 0)
            to = Snapped(to);

        keepLastCmd = TryFootprint(Rect.Around(to, info.GetSize()), info);
        info.res.lastEditObject = info;
        // Starts from objectOldPos, not from the last step, so one undo reverts the whole drag.
        return new(info, objectOldPos, to);
    }

    /// <summary>One unit of upward drag is one radian.</summary>
    private ObjectRotateCmd Turn(ObjectInfo info)
    {
        objectAngle += touchWorldPos.Y - rotateLastPos.Y;
        rotateLastPos = touchWorldPos;

        var facings = info.res.rotateType;
        // With 4 facings an angle of 1.7 is 1.08 quarter turns, floored to 1, which gives 1.57.
        // objectAngle itself stays unrounded, so small drags add up until the next facing is
        // reached.
        var angle = facings == 0 ? objectAngle : MathF.Floor(objectAngle / MathF.Tau * facings + FacingSlack) * MathF.Tau / facings;
        var dir = new Vec2(MathF.Cos(angle), MathF.Sin(angle));
        keepLastCmd = TryFootprint(Rect.Around(info.pos, info.res.SizeFacing(dir)), info);
        info.res.lastEditObject = info;
        return new(info, objectOldDir, dir);
    }

    private void UpdateObjectToolPanel()
    {
        if (curSelectObject is not { } info)
            return;

        objectToolPanel.Active = true;
        objectToolPanel.UiRect.ScreenPosition = camera.WorldToScreen(info.pos).XY;
        objectEraseBtn.Active = !info.res.hideInEditor;
        objectRotateBtn.Active = info.res.rotateType != 1;
        appendPathBtn.Active = info.res.IsPathPoint;
    }
}

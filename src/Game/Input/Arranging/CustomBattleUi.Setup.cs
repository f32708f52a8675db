/*
 * Runs the mode in which the player drags and resizes the touch controls. OnCustomBattleUi enters
 * it: it shows every control, remembers their earlier states and measures the layout afresh. While
 * inSetup is true, Tick turns the pointer into Pick and Drag calls, and the slider changes the
 * scale of the selected control. Both write to customUiData and then Apply the entry to the
 * control. EndSetup leaves the mode, saves the layout and puts the remembered states back.
 */
namespace Game.Input.Arranging;

public sealed partial class CustomBattleUi
{
    private const int None = -1;

    private BlockRect[] blockRects = [];
    private bool[] activeState = [], interactableState = [];
    /// <summary>
    /// selectItem is the control that the slider resizes, moveItem the one that follows the
    /// pointer. A press on empty space clears only moveItem, so the slider can still be used on the
    /// last picked control.
    /// </summary>
    private int selectItem = None, moveItem = None;
    private Vec2 pickOffset;

    public static bool inSetup { get; private set; }

    /// <summary>
    /// Clamping the circle's centre to the rectangle gives the rectangle's nearest point, and that
    /// point decides. A circle at (0, 0) with radius 5 meets a rectangle around (8, 0) of size (6,
    /// 4): the nearest point is (5, 0), at distance 5.
    /// </summary>
    public static bool CircleRectIntersect(Vec2 circlePos, float radius, Vec2 rectCenter, Vec2 rectSize) =>
        Vec2.Distance(circlePos, Rect.Around(rectCenter, rectSize).Clamp(circlePos)) <= radius;

    public void OnCustomBattleUi(string eventId)
    {
        if (UIManager.GetUI<PauseWindow>() is { } pause)
            UIManager.CloseUIWindow(pause);

        ShowSetup(true);

        // From the player's own places, not from the edge where the buttons wait without a touch screen.
        ApplyLayout();
        Remeasure();
        // Both arrays must be filled before the last step activates every control, or EndSetup
        // would restore the wrong states. They share the index of buttonRoots.
        activeState = [.. buttonRoots.Select(control => control.Active)];
        interactableState = [.. buttonRoots.Select(control => control.Get<UiControl>()?.Interactable ?? true)];
        buttonRoots.ForEach(static control => control.Active = true);
    }

    public void OnRecoverGame(string eventId)
    {
        if (inSetup)
            QuitSetup();
    }

    /// <summary>Back leaves the arranging for the pause menu it was opened from.</summary>
    public void OnOperateChange(string eventId, OperateSource source, string code)
    {
        if (!inSetup || code != OperateCode.Back)
            return;

        EndSetup();
        UIManager.OpenUIWindow(nameof(PauseWindow), null, "CustomBattleUiBtn");
    }

    public void QuitSetup()
    {
        EndSetup();
        CoreRoot.gameMgr.BackGame();
    }

    /// <summary>
    /// Needs the state arrays that OnCustomBattleUi fills, as it reads one entry for each control.
    /// It does not resume the game: QuitSetup does that itself, while Back goes on to the pause
    /// menu.
    /// </summary>
    private void EndSetup()
    {
        UiSounds.Close();
        ShowSetup(false);
        SaveCustomUiData();
        foreach (var (i, control) in buttonRoots.Index())
        {
            control.Active = activeState[i];
            control.Get<UiControl>()?.Interactable = interactableState[i];
        }

        EventMgr.TriggerEvent(GlobalDef.CustomBattleUiEnd);
    }

    public void ResetToDefault()
    {
        UiSounds.Click();
        // Clearing moveItem also stops a drag in progress, which would otherwise pull its control
        // away from the default place. The defaults reach the file only when EndSetup saves.
        selectItem = moveItem = None;
        MeasureDefaults();
        ApplyLayout();
    }

    public void OnSliderValueChanged()
    {
        if (selectItem == None)
            return;

        // Put multiplies the default radius by the factor, so repeated changes do not add up: with
        // a default of 40, a factor of 1.5 gives 60 and a later 1.2 gives 48.
        Put(selectItem, customUiData[selectItem].pos, slider.Value);
        Apply(selectItem);
    }

    /// <summary>Touching counts as overlapping; of the screen's edges only the centre must keep clear.</summary>
    public bool CanMove(int itemIndex, Vec2 newPos, Vec2 oldPos, float radius)
    {
        foreach (var area in blockRects)
        {
            if (CircleRectIntersect(newPos, radius, area.pos, area.size))
                return false;
        }

        for (var i = 0; i < customUiData.Length; i++)
        {
            // The control's own entry is skipped, or it would block its own small moves. Radii of
            // 40 and 30 need centres more than 70 apart.
            if (i != itemIndex && Vec2.Distance(newPos, customUiData[i].pos) <= customUiData[i].radius + radius)
                return false;
        }

        return new TouchArea(0, 0, 1, 1).Contains(newPos);
    }

    protected override void Tick()
    {
        if (!inSetup)
            return;

        var devices = Runtime.Get<Devices>();
        // The first touch takes precedence over the mouse, which is read only when there are no
        // touches.
        var (pointer, pressed, held) = devices.Touches is [var touch, ..]
            ? (touch.Position, touch.Phase == TouchPhase.Began, touch.Phase != TouchPhase.Ended)
            : (devices.MousePosition, devices.WasPressed(MouseButton.Left), devices.IsHeld(MouseButton.Left));
        if (pressed)
            Pick(pointer);
        // After release moveItem stays set, and the target becomes the last accepted position.
        // This brings the marker back to its control if it was let go over a forbidden spot.
        if (moveItem != None)
            Drag(held ? pointer + pickOffset : customUiData[moveItem].pos);

        selectImage.Active = slider.Interactable = selectItem != None;
        // The marker is a little wider than the control's diameter: a radius of 40 gives 92
        // against 80, before the division into UI units.
        if (selectItem != None)
            selectImage.UiRect.SizeDelta = Vec2.One * (2.3f * customUiData[selectItem].radius / TouchArea.PixelsPerUnit);
    }

    private void ShowSetup(bool shown)
    {
        inSetup = background.Active = setupRoot.Active = foreground.Active = shown;
        foreground.Get<UiImage>()?.RaycastTarget = shown;
        (selectImage.Active, selectItem, moveItem) = (false, None, None);
        if (setupRoot.Get<UIMouseAssign>() is not { } menu)
            return;

        menu.OnInit();
        if (shown)
            menu.OnShow();
        else
            menu.OnHide();
    }

    /// <summary>The window may have another size than when the layout was read.</summary>
    private void Remeasure()
    {
        // ToArray is needed because Select is lazy: positions and factors must be read before
        // MeasureDefaults moves the controls back and resets every factor to 1.
        var present = buttonRoots.Select((control, i) => (control.UiRect.ScreenPosition, customUiData[i].scale)).ToArray();
        MeasureDefaults();
        foreach (var (i, (pos, factor)) in present.Index())
            Put(i, pos, factor);
        ApplyLayout();
        blockRects = [.. blockAreaImages.Select(area => new BlockRect(area.WorldRect.Center, area.WorldRect.Size))];
    }

    private void Pick(Vec2 pointer)
    {
        // The field itself is the loop counter, so a hit leaves it on the right control. Where
        // controls overlap, the first in the list wins.
        for (moveItem = 0; moveItem < customUiData.Length; moveItem++)
        {
            var place = customUiData[moveItem];
            if (Vec2.Distance(pointer, place.pos) >= place.radius)
                continue;

            (selectItem, pickOffset) = (moveItem, place.pos - pointer);
            // The selection is set before the slider, so a change callback raised here would act
            // on the new control and not on the previous one.
            slider.Value = place.scale;
            return;
        }

        // Without a hit the counter has run past the last entry and must not be used as an index.
        moveItem = None;
    }

    private void Drag(Vec2 target)
    {
        // PlaceData is a struct, so the ref is what makes the new position land in the array and
        // not in a copy.
        ref var place = ref customUiData[moveItem];
        // The marker follows the pointer even where the control may not go; the control waits at
        // its last allowed place.
        selectImage.UiRect.ScreenPosition = target;
        if (target == place.pos || !CanMove(moveItem, target, place.pos, place.radius))
            return;

        place.pos = target;
        Apply(moveItem);
    }
}

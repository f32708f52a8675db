namespace Game.Editor;

// Undo and redo.
public sealed partial class UserEditor
{
    public UiButton undoBtn = null!, redoBtn = null!;

    public readonly Dictionary<string, CommandFunction> dicCommandFunctions = [];

    /// <summary>Newest first.</summary>
    public readonly List<CommandBase> listCommands = [];

    /// <summary>The index of the next command to undo; those before it can be redone.</summary>
    public int commandBufferPoint = -1;

    private CommandBase? NextToUndo => (uint)commandBufferPoint < listCommands.Count ? listCommands[commandBufferPoint] : null;
    private CommandBase? NextToRedo => commandBufferPoint >= 1 ? listCommands[commandBufferPoint - 1] : null;

    public void DoCommand(CommandBase? cmd)
    {
        listCommands.RemoveRange(0, Math.Max(0, commandBufferPoint));
        commandBufferPoint = 0;
        if (cmd != null)
        {
            if (!ReferenceEquals(cmd, NextToUndo))
                listCommands.Insert(0, cmd);
            Run(cmd, true);
        }

        UpdateUndoRedoBtnState();
    }

    public void ClearRedoCommands() => DoCommand(null);

    public void Undo() => StepHistory(NextToUndo, false);

    public void Redo() => StepHistory(NextToRedo, true);

    /// <summary>
    /// Ctrl+Z (the left trigger) undoes, Ctrl+Y, Ctrl+Shift+Z (the right trigger) redo; back (Esc, or B on a pad) closes the palette or the system panel, whichever is up,
    /// and with neither up opens the system panel, so that keys alone can save, play and leave.
    /// </summary>
    private void TakeKeys()
    {
        if (UIManager.GetUI<PopWindow>() != null)
            return;

        if (Runtime.Get<InputMapper>().Player?.WasPressed("Back") == true)
        {
            if (AreDetailsInHand)
                PutDetailsAway();
            else if (resourcePanel.Active)
                HideResourcePanel();
            else if (systemPanel.Active)
                systemPanel.Active = false;
            else
                OnSystemBtn();
        }

        var undo = Devices.WasPressedWithControl(Key.Z) || WasTriggerPulled(PadAxis.LeftTrigger);
        if (Devices.WasPressedWithControl(Key.Y) || (undo && Devices.WasPressedWithShift(Key.Z)) || WasTriggerPulled(PadAxis.RightTrigger))
            Redo();
        else if (undo)
            Undo();
    }

    public void UpdateUndoRedoBtnState() => (undoBtn.Interactable, redoBtn.Interactable) = (NextToUndo != null, NextToRedo != null);

    private void StepHistory(CommandBase? cmd, bool bDo)
    {
        if (cmd == null)
            return;

        // A change of details would pass unseen, so the first press only shows their object.
        if (cmd is ObjectDetailChangeCmd { objectInfo: var changed } && changed != curSelectObject)
        {
            // The eraser would drop the selection at once, and the history could never pass this entry.
            if (curSelRes == null)
                SetCurentSelectResource(0);
            SetCurSelectObject(changed);
            return;
        }

        commandBufferPoint += bDo ? -1 : 1;
        Run(cmd, bDo);
        UpdateUndoRedoBtnState();
    }

    private void Run(CommandBase? cmd, bool bDo)
    {
        if (cmd != null)
            dicCommandFunctions[cmd.commandId](cmd, bDo);
    }

    /// <summary>Does the parts of a composite in order, or undoes them in reverse.</summary>
    private void RunAll(IReadOnlyList<CommandBase> parts, bool bDo)
    {
        for (var i = 0; i < parts.Count; i++)
            Run(parts[bDo ? i : parts.Count - 1 - i], bDo);
    }

    private void RegisterCommands()
    {
        Register<PointPaintCmd>(DoCommandPointPaint);
        Register<RectPaintCmd>(DoCommandRectPaint);
        Register<MultiPaintCmd>(DoCommandMultiPaint);
        Register<RectPlaceCmd>(DoCommandRectPlace, RectPlaceCmd.Id);
        Register<MultiPlaceCmd>(DoCommandMultiPlace);
        Register<EraseCmd>(DoCommandErase);
        Register<RectEraseCmd>(DoCommandRectErase);
        Register<EraseTileObjectsCmd>(DoCommandEraseTileObjects);
        Register<RemoveObjectsCmd>(DoCommandRemoveObjects);
        Register<TopTwoLayerMultiEraseCmd>(DoCommandTopTwoLayerMultiErase);
        Register<ObjectPlaceCmd>(DoCommandObjectPlace);
        Register<AppendPathPointCmd>(DoCommandAppendPathPoint);
        Register<ObjectEraseCmd>(DoCommandObjectErase);
        Register<ObjectMoveCmd>(DoCommandObjectMove);
        Register<ObjectRotateCmd>(DoCommandObjectRotate);
        Register<ObjectDetailChangeCmd>(DoCommandObjectDetailChange);
    }

    private void Register<T>(Action<T, bool> handler, string? id = null) where T : CommandBase =>
        dicCommandFunctions.Add(id ?? typeof(T).Name, (cmd, bDo) => handler((T)cmd, bDo));
}

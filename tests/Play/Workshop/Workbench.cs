/*
 * Turns points in the world into screen points through the main camera, and feeds them to the
 * input devices with frames stepped between, so the editor gets them as it would a player's mouse.
 * Choose sets what the next press or drag will do, Put builds on it, and Run leaves the editor for
 * the play scene.
 */
namespace Tests.Play.Workshop;

/// <summary>The game in its level editor, worked with the mouse. Points are in the world.</summary>
public sealed class Workbench(string? scene = GlobalDef.EditorScene) : TestGame(scene)
{
    /// <summary>
    /// Looked up at each use, because a scene change or a restart replaces the editor object.
    /// </summary>
    public UserEditor Editor => Stage.Find<UserEditor>()!;
    public ObjectInfo Selected => Editor.curSelectObject!;
    public int Entries => Editor.listCommands.Count;

    public static Vec2 OnScreen(Vec2 world) => Camera.Main!.WorldToScreen(world).XY;

    /// <summary>
    /// Reads the map in the form it is saved in, not the drawn tiles; an empty cell gives null.
    /// </summary>
    public string? TileAt(int layer, float x, float y) => Editor.ToFile().Layers[layer].At(MapGrid.CellAt(new Vec2(x, y))).res?.resId;

    /// <summary>Takes up a resource, or with null the eraser, and a mode.</summary>
    public void Choose(string? resId, string mode = "dot")
    {
        if (resId == null)
            Editor.OnRubberBtn();
        else
            Editor.OnResourceSelect(Editor.dicAllResources[resId]);
        Editor.OnModelBtn(mode);
        // With the old selection cleared, what Put returns is what its own press selected.
        Editor.SetCurSelectObject(null);
    }

    public ObjectInfo Put(string resId, float x, float y)
    {
        Choose(resId);
        Press(x, y);
        return Selected;
    }

    public void Press(float x, float y) => ClickAt(OnScreen(new(x, y)));

    public void Drag(float x, float y, float toX, float toY) => DragOnScreen(OnScreen(new(x, y)), OnScreen(new(toX, toY)));

    public void DragHandle(string name, Vec2 by)
    {
        Assert.True(UiProbe.TryLocate(name, out var grip), $"{name} is not offered");
        // The difference of two projected points turns a world offset into a screen offset,
        // whatever the camera's position.
        DragOnScreen(grip, grip + OnScreen(by) - OnScreen(Vec2.Zero));
    }

    public void DragOnScreen(Vec2 from, Vec2 to)
    {
        Devices.FeedMousePosition(from);
        Step();
        Devices.FeedMouseButton(MouseButton.Left, down: true);
        // The pointer rests a frame at the start and a second one at the end, before the button is
        // let go.
        foreach (var share in new[] { 0, 0.4f, 1, 1 })
        {
            Devices.FeedMousePosition(Vec2.Lerp(from, to, share));
            Step();
        }

        Devices.FeedMouseButton(MouseButton.Left, down: false);
        Step();
    }

    /// <summary>Replaces a field's text key by key, and leaves it focused.</summary>
    public void Type(string field, string text)
    {
        Click(field);
        Tap(Key.End);
        // Backspace removes what is before the caret, hence End first. The loop has no frame limit
        // and relies on each tap shortening the text.
        while (UiInput.Selected!.Get<UiTextField>()!.Text != "")
            Tap(Key.Backspace);
        foreach (var key in text)
        {
            Devices.FeedText($"{key}");
            Step();
        }
    }

    /// <summary>Saves, and waits until the file is on the disk.</summary>
    public void Save()
    {
        Editor.Save();
        SafeFile.Settle();
    }

    public void Run()
    {
        Click("SystemBtn");
        Click("RunBtn");
        UntilScene(GlobalDef.UserMapScene);
        Step(2);
    }
}

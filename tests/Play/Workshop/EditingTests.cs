/*
 * Works the editor through a Workbench by mouse, touch, typed text and input scripts, then checks
 * tiles, objects and the number of history entries. xUnit constructs the class anew for each case,
 * so no map or history passes from one test to another. Drags are given in world coordinates
 * unless they are named as on screen. Most tests count entries because a whole gesture must undo
 * in one go, and the random test joins it all: edit, undo everything, redo everything, save and
 * reload.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tests.Play.Workshop;

public sealed class EditingTests : IDisposable
{
    private readonly Workbench bench = new();

    /// <summary>
    /// Two steps let the new editor settle before a test touches it.
    /// </summary>
    public EditingTests() => bench.Step(2);

    private UserEditor Editor => bench.Editor;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void AGestureLeavesOnlyItsLastPreviewAsOneEntry()
    {
        bench.Choose("wall");
        bench.Drag(95.5f, 101.5f, 100.5f, 102.5f);
        // The wall follows the pointer during the drag, so the cell where it began is empty again
        // and only the last one is filled.
        Assert.Equal((null, "wall", 1), (bench.TileAt(1, 95.5f, 101.5f), bench.TileAt(1, 100.5f, 102.5f), bench.Entries));

        // Repeating the same drag changes nothing on the map, so it must add no entry.
        bench.Drag(95.5f, 101.5f, 100.5f, 102.5f);
        Assert.Equal((null, 1), (bench.TileAt(1, 95.5f, 101.5f), bench.Entries));

        bench.Choose("roof", "rect");
        bench.Drag(94.5f, 99.5f, 98.5f, 101.5f);
        Assert.Equal("roof", bench.TileAt(1, 97.5f, 100.5f));
        // Both corner cells of the drag stay empty though a cell inside is roofed, and the whole
        // area counts as the second entry.
        Assert.Equal((null, null, 2), (bench.TileAt(1, 98.5f, 101.5f), bench.TileAt(1, 94.5f, 99.5f), bench.Entries));
    }

    [Theory]
    [InlineData(3.4f, 3)]
    [InlineData(3.6f, 4)]
    [InlineData(-3.6f, 4)]
    [InlineData(0.4f, 0)]
    public void TilesOfALineNeverOverlapEvenFromACellsEdge(float drag, int count)
    {
        // The grid's lower-left corner is at world 50, so 70 is the edge of cell 20. The length is
        // rounded to whole walls: 3.6 gives cells 20 to 23, -3.6 gives 20 down to 17, and 0.4
        // gives none, for which the list may be null.
        var cells = Editor.GetPlaceIndexList(Editor.dicAllResources["wall"], new(70, 70), new(70 + drag, 70)) ?? [];
        Assert.Equal(Enumerable.Range(0, count).Select(i => 20 + i * Math.Sign(drag)), cells.Select(cell => cell.X));
    }

    [Fact]
    public void ALineMeetingAnythingPlacesNothingButOneBegunOnItSlidesOffAndTheKeysUndoAndRedoIt()
    {
        bench.Choose("boulder");
        bench.Drag(97.5f, 100.5f, 97.5f, 100.5f);
        // A wall is a tile and a crate is an object, so the object list and the grid are both
        // checked below.
        foreach (var res in new[] { "wall", "crate" })
        {
            bench.Choose(res, "line");
            // The boulder at 97.5 lies in the way, so the whole line is refused, even the free
            // cells before it.
            bench.Drag(94.5f, 100.5f, 100.5f, 100.5f);
            Assert.Equal(1, bench.Entries);
            Assert.DoesNotContain(Editor.listCharaterObjects, info => info.res.resId == res);
            Assert.Null(bench.TileAt(1, 94.5f, 100.5f));
        }

        bench.Choose("wall", "line");
        // Begun on the boulder, the line of three moves on by one cell: 98.5, 99.5 and 100.5 are
        // walled, and the boulder keeps 97.5.
        bench.Drag(97.5f, 100.5f, 100.5f, 100.5f);
        string?[] walled = [null, "boulder", "wall", "wall", "wall", null];
        Assert.Equal(walled, Enumerable.Range(0, 6).Select(i => bench.TileAt(1, 96.5f + i, 100.5f)));

        // Ctrl stays down through all the taps up to the end of the test, so each of them is a
        // chord.
        bench.Devices.FeedKey(Key.LeftControl, true);
        bench.Tap(Key.Z);
        Assert.Null(bench.TileAt(1, 98.5f, 100.5f));
        bench.Tap(Key.Y);
        Assert.Equal("wall", bench.TileAt(1, 98.5f, 100.5f));
        // Ctrl+Shift+Z is a redo, and here nothing is left to redo; the plain Ctrl+Z after it
        // takes the walls away.
        bench.Devices.FeedKey(Key.LeftShift, true);
        bench.Tap(Key.Z);
        bench.Devices.FeedKey(Key.LeftShift, false);
        bench.Tap(Key.Z);
        Assert.Null(bench.TileAt(1, 98.5f, 100.5f));
        bench.Devices.FeedKey(Key.LeftControl, false);
    }

    [Theory]
    // Each chord as one instant burst, the way a quick hand (or a tool that types) lets go of the modifier before the key.
    [InlineData("down LeftControl\ndown Z\nup LeftControl\nup Z\nwait 1")]
    [InlineData("down LeftControl\ndown Z\nup Z\nup LeftControl\nwait 1")]
    // The modifier a frame ahead, and let go in the frame its key goes down.
    [InlineData("down LeftControl\nwait 1\ndown Z\nup LeftControl\nup Z\nwait 1")]
    [InlineData("down LeftControl\nwait 1\ndown Z\nup LeftControl\nwait 1\nup Z\nwait 1")]
    public void AChordTypedFasterThanAFrameStillUndoesAndRedoes(string undo)
    {
        bench.Choose("wall");
        bench.Drag(95.5f, 101.5f, 95.5f, 101.5f);
        bench.Play(undo + "\nwait 2");
        Assert.Null(bench.TileAt(1, 95.5f, 101.5f));

        // Only the key differs between the two chords, so swapping the letter turns the undo
        // script into a redo with the same timing.
        bench.Play(undo.Replace("Z", "Y") + "\nwait 2");
        Assert.Equal("wall", bench.TileAt(1, 95.5f, 101.5f));
        bench.Play(undo + "\nwait 2");
        // Adds Shift in the same frame as each Ctrl line, for example down LeftControl, down
        // LeftShift, down Z. After the undo just before, this must bring the wall back.
        bench.Play(undo.Replace("down LeftControl", "down LeftControl\ndown LeftShift").Replace("up LeftControl", "up LeftControl\nup LeftShift") + "\nwait 2");
        Assert.Equal("wall", bench.TileAt(1, 95.5f, 101.5f));
    }

    [Fact]
    public void BackClosesThePaletteAndTheSystemPanelByKeyAndPad()
    {
        // The pad has to be connected before the second round sends its button.
        bench.Play("pad connect");
        foreach (var back in new[] { "tap Escape", "pad tap B" })
        {
            foreach (var opener in new[] { "ResourceBtn", "SystemBtn" })
            {
                var panel = opener == "ResourceBtn" ? Editor.resourcePanel : Editor.systemPanel;
                bench.Click(opener);
                // Checked first, or a panel that never opened would pass as closed.
                Assert.True(panel.Active);
                bench.Play($"{back}\nwait 2");
                Assert.False(panel.Active, $"{back} closes what {opener} opened");
            }
        }
    }

    [Fact]
    public void TheEraserPrefersWhatStandsAndKeepsToItsLayer()
    {
        var crate = bench.Put("crate", 95.6f, 100.6f);
        bench.Choose(null);
        // The drag begins off the crate and ends on its cell: the ground tile there goes, and the
        // crate stays.
        bench.Drag(93.5f, 100.5f, 95.5f, 100.5f);
        Assert.Null(bench.TileAt(0, 95.5f, 100.5f));
        Assert.Contains(crate, Editor.listCharaterObjects);

        bench.Choose(null, "rect");
        // The same area is dragged twice: the first pass takes the crate and spares the ground,
        // the second finds nothing standing and takes the ground.
        bench.Drag(94.2f, 98.8f, 96.8f, 101.5f);
        Assert.DoesNotContain(crate, Editor.listCharaterObjects);
        Assert.Equal("path", bench.TileAt(0, 95.5f, 99.5f));
        bench.Drag(94.2f, 98.8f, 96.8f, 101.5f);
        Assert.Null(bench.TileAt(0, 95.5f, 99.5f));
    }

    [Fact]
    public void HandlesMoveAndTurnAnObjectButNotIntoAnother()
    {
        bench.Put("crate", 100.1f, 100.1f);
        var trap = bench.Put("crossbow", 96.1f, 100.1f);
        // Kept to show that a move changes X and Y but leaves the depth alone.
        var depth = trap.go!.Position.Z;

        // Four cells right is where the crate stands, so the move is refused: the position holds
        // and the entries stay at the two placements.
        bench.DragHandle("MoveBtn", new(4.1f, 0.1f));
        Assert.Equal((new Vec2(96, 100), 2), (trap.pos, bench.Entries));
        // 2.1 snaps to two whole cells, from 96 to 98.
        bench.DragHandle("MoveBtn", new(2.1f, 0.1f));
        Assert.Equal(new Vec3(98, 100, depth), trap.go.Position);

        bench.DragHandle("TurnBtn", new(0, 2));
        // The stored direction and the scene object must turn together.
        Assert.True(trap.dir == Vec2.Left && trap.go.Up.XY == Vec2.Left);
        // A crossbow placed afterwards takes over the direction of the last turn.
        Assert.True(bench.Put("crossbow", 94.1f, 101.1f).dir == Vec2.Left);
    }

    [Fact]
    public void TypingIsOneEntryThatStaysWithItsObject()
    {
        var first = bench.Put("spike", 96, 100);
        var second = bench.Put("spike", 100, 100);
        bench.Click("SpikeMoving");
        bench.Type("UpTime", "1.5");
        // Two placements, the toggle and the typing make four; the three characters typed count as
        // one entry.
        Assert.Equal((1.5f, 4), (second.spikeData.upTime, bench.Entries));

        // The selection changes while the field still has the focus.
        Editor.SetCurSelectObject(first);
        bench.Click("SpikeMoving");
        bench.Step();
        Editor.Get<ObjectDetailPanelHelper>()!.spike_downTime.Text = "1e99";
        // The toggle on the first spike is the fifth entry; 1e99 is refused, so the time stays at
        // 0.5 and no entry is added.
        Assert.Equal((0.5f, 5), (first.spikeData.downTime, bench.Entries));

        // Even under the eraser: one press selects the object, and the next undoes.
        bench.Choose(null);
        for (var i = 0; i < 4; i++)
            bench.Click("UndoBtn");
        // Four presses undo two entries, the first spike's toggle and then the second's typed
        // time. The second spike's own toggle is older, so it stays.
        Assert.Equal((SpikeData.Default, SpikeData.Default with { bFixed = false }), (first.spikeData, second.spikeData));
    }

    [Theory]
    [InlineData("spike", "UpTime", "DownTime")]
    [InlineData("guard", "fovDistance", "patrolSpeed")]
    public void AFieldLeftWithNoNumberShowsTheValueThatHolds(string res, string field, string next)
    {
        var info = bench.Put(res, 96, 100);
        // The time fields can be used only once the spike is set to move.
        if (info.res.IsSpike)
            bench.Click("SpikeMoving");
        bench.Type(field, "-");
        // Counted before the focus moves, so that leaving the field is shown to add no entry.
        var entries = bench.Entries;
        bench.Click(next);

        // A spike keeps its times in spikeData, a guard its values as parameters under the field's
        // own name.
        var held = info.res.IsSpike ? info.spikeData.upTime : info.GetParameterFloat(field);
        var shown = Editor.objectDetailPanel.GetAllInChildren<UiTextField>(includeInactive: true).Find(box => box.Entity.Name == field)!.Text;
        Assert.Equal((held.ToString(CultureInfo.InvariantCulture), entries), (shown, bench.Entries));
    }

    [Fact]
    public void ControlPansAndZoomsWithinTheLimits()
    {
        // With Ctrl down a drag pans instead of placing, so the entries must still be 0 at the
        // end.
        bench.Devices.FeedKey(Key.LeftControl, down: true);
        bench.Drag(98, 100, 101, 102);
        // The map follows the pointer, so the camera goes the other way: from (100, 100) by (-3,
        // -2) to (97, 98).
        Assert.True(Vec2.Distance(new(97, 98), Camera.Main!.Entity.Position.XY) < 0.01f);

        // Both inputs go far past the limits: the scale stops at 2, and the four drags stop with
        // the view's left side near the grid's edge at 50.
        bench.Devices.FeedWheel(-50);
        for (var i = 0; i < 4; i++)
            bench.DragOnScreen(new(100, 300), new(400, 310));
        Assert.Equal((2, 0), (Editor.viewportScale, bench.Entries));
        Assert.InRange(Camera.Main.View.Left, 49, 56);
    }

    [Fact]
    public void FingersPaintAndWithTheControlButtonPinch()
    {
        Editor.touchPlatform = Editor.controlBtn.Entity.Active = true;
        bench.Choose("wall");
        Touch(1, Workbench.OnScreen(new(100.5f, 102.5f)));
        Touch(1, Workbench.OnScreen(new(100.5f, 102.5f)), down: false);
        Assert.Equal("wall", bench.TileAt(1, 100.5f, 102.5f));

        // This finger stays down on the control button, so the next two pinch instead of painting;
        // they part from 100 to 250 pixels and the wall remains the only entry.
        Touch(2, Editor.controlBtn.UiRect.WorldRect.Center);
        Touch(3, new(500, 400));
        Touch(4, new(600, 400));
        Touch(4, new(750, 400));
        Assert.Equal((0.75f, 1), (Editor.viewportScale, bench.Entries));

        void Touch(int finger, Vec2 at, bool down = true)
        {
            bench.Devices.FeedTouch(finger, at, down);
            bench.Step(2);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomEditsUndoRedoAndSurviveTheFile(int seed)
    {
        // A fixed seed repeats the same edits, so a failure can be run again. Any change in the
        // order or number of draws gives different edits.
        var random = new Random(seed);
        // Entries listed twice are drawn twice as often; null is the eraser.
        string?[] tools = [null, null, "wall", "roof", "snow", "guard", "horse", "spike", "crossbow", "pathPoint", "pathPoint"];
        string[] modes = ["dot", "dot", "line", "rect"];
        string[] buttons = ["AppendBtn", "AppendBtn", "DeleteBtn", "PathClosed", "SpikeMoving", "Editor_FollowsPath", "UndoBtn", "RedoBtn"];
        var first = Contents();
        for (var i = 0; i < 120; i++)
        {
            bench.Choose(Any(tools), Any(modes));
            var from = new Vec2(99, 100) + Spread(5);
            var to = from + Spread(3);
            bench.Drag(from.X, from.Y, to.X, to.Y);
            // The filter runs as the loop goes, so TurnBtn is looked for only after MoveBtn was
            // dragged. The buttons below are checked the same way, since one click can hide the
            // next.
            foreach (var name in new[] { "MoveBtn", "TurnBtn" }.Where(name => random.Next(2) == 0 && UiProbe.TryLocate(name, out _)))
                bench.DragHandle(name, Spread(2));
            foreach (var name in random.GetItems(buttons, 3).Where(name => UiProbe.TryLocate(name, out _)))
                bench.Click(name);
        }

        // The last rounds may have ended in undos, so the history is first run to its end;
        // otherwise last would not be the state that a full redo reaches.
        Exhaust(Editor.redoBtn);
        var last = Contents();
        // Guards against a run in which hardly any edit took hold.
        Assert.True(bench.Entries > 30);
        Exhaust(Editor.undoBtn);
        Assert.Equal(first, Contents());
        Exhaust(Editor.redoBtn);
        Assert.Equal(last, Contents());

        bench.Save();
        bench.Restart();
        bench.Step(2);
        // After a reload the order must match too, so the text is compared whole and not through
        // Contents.
        Assert.Equal(File.ReadAllText(UserMapFile.SavedPath), Editor.ToFile().ToJson());

        T Any<T>(T[] items) => items[random.Next(items.Length)];
        Vec2 Spread(float reach) => new Vec2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * reach;
    }

    private void Exhaust(UiButton button)
    {
        for (var presses = 0; button.Interactable; presses++)
        {
            // An undo can take two presses, one to select the object and one to undo, hence twice
            // the entries as the limit.
            Assert.True(presses <= 2 * bench.Entries, "The history is stuck.");
            button.Click();
            bench.Step();
        }
    }

    /// <summary>The map, whatever the order of its objects and paths: one that is put back goes to the end.</summary>
    private List<string> Contents()
    {
        // Each object and path becomes one string and the strings are sorted. A layer is a single
        // string, so the order of its cells still counts.
        var map = JsonNode.Parse(Editor.ToFile().ToJson())!;
        var placed = map["Character"]!.AsArray().Concat(map["Path"]!.AsArray());
        return [.. placed.Append(map["Layer0"]).Append(map["Layer1"]).Select(node => node!.ToJsonString()).Order()];
    }
}

/*
 * Drives the editor scene with a keyboard or a pad alone, and runs each scenario once per device.
 * Every test makes its own TestGame and a Hand over it; the Hand turns a key and button pair into
 * input for the device in use, then steps the game so that the editor's state can be read at once.
 * The checks compare selection, positions, tiles and the length of the command list. A piece must
 * be placed, or the same thirty steps waited out, before other input is given.
 */
using static Tests.Play.FrontDoorTests;

namespace Tests.Play.Workshop;

/// <summary>
/// What the mouse does in the workshop, done by keys or a pad alone: the grid's cursor places and draws, confirm held on the
/// selected object carries it, R (X) turns it or adds a path's next point, Delete (select) takes it away, E (the right stick's
/// press) works its details, and Ctrl+Z / Ctrl+Y (the triggers) step the history.
/// </summary>
public sealed class ByKeysTests
{
    /// <summary>
    /// Looked up in the stage on each use, so it needs a running TestGame and follows the scene
    /// that is live now.
    /// </summary>
    private static UserEditor Editor => Stage.Find<UserEditor>()!;

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void TheSelectedObjectIsCarriedTurnedSteppedBackAndTakenAwayByKeys(Hands hands)
    {
        using var game = new TestGame(GlobalDef.EditorScene);
        var hand = new Hand(game, hands);
        var guard = hand.Place("guard");
        // Taken before anything moves, because guard is the live object and its pos and dir change
        // with each step below.
        var (placed, facing, entries) = (guard.pos, guard.dir, Editor.listCommands.Count);

        // Confirm stays down over both taps, so the carry is one gesture: two cells of movement,
        // but only one more entry in the command list.
        hand.Down(Key.Return, PadButton.A);
        hand.Tap(Key.Right, PadButton.DPadRight);
        hand.Tap(Key.Right, PadButton.DPadRight);
        hand.Up(Key.Return, PadButton.A);
        Assert.Equal(placed + new Vec2(2, 0), guard.pos);
        Assert.Equal((guard, entries + 1), (Editor.curSelectObject, Editor.listCommands.Count));

        // A cell down is a radian clockwise: the turn handle's own rule.
        hand.Down(Key.R, PadButton.X);
        hand.Tap(Key.Down, PadButton.DPadDown);
        hand.Up(Key.R, PadButton.X);
        // Angles are compared to three decimals because the turn is in radians. This holds while
        // facing less one radian stays above -π, where Atan2 would wrap.
        Assert.Equal(MathF.Atan2(facing.Y, facing.X) - 1, MathF.Atan2(guard.dir.Y, guard.dir.X), 3);
        Assert.Equal(placed + new Vec2(2, 0), guard.pos);
        Assert.Equal("dot", Editor.editModel);

        // The turn and the carry are separate entries: the first undo restores only the direction,
        // the second the position, and one redo brings back the carry alone.
        hand.Undo();
        Assert.Equal(facing, guard.dir);
        hand.Undo();
        Assert.Equal(placed, guard.pos);
        hand.Redo();
        Assert.Equal(placed + new Vec2(2, 0), guard.pos);

        hand.Tap(Key.Delete, PadButton.Back);
        Assert.DoesNotContain(guard, Editor.listCharaterObjects);
        Assert.Null(Editor.curSelectObject);
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void ASpikesDetailsAreWorkedByKeysAndBackLeavesThemForTheGrid(Hands hands)
    {
        using var game = new TestGame(GlobalDef.EditorScene);
        var hand = new Hand(game, hands);
        var spike = hand.Place("spike");
        // A new spike must start fixed, or the toggle below would prove nothing.
        Assert.True(spike.spikeData.bFixed);

        hand.Details();
        Assert.True(Visitor.IsPointedAt("SpikeFixed"), "E takes the details in hand, on their first control");
        Assert.False(Editor.resourcePanel.Active);
        hand.Tap(Key.Down, PadButton.DPadDown);
        Assert.True(Visitor.IsPointedAt("SpikeMoving"));
        hand.Tap(Key.Return, PadButton.A);
        Assert.False(spike.spikeData.bFixed);

        // The times that "Rise and fall" shows are next in line.
        hand.Tap(Key.Down, PadButton.DPadDown);
        Assert.True(Visitor.IsPointedAt("UpTime"));

        var cell = spike.pos;
        hand.Tap(Key.Escape, PadButton.B);
        Assert.False(Editor.systemPanel.Active, "back leaves the details only");
        // Confirm on the empty cell to the right only clears the selection; a second spike placed
        // there would have become the selected object.
        hand.Tap(Key.Right, PadButton.DPadRight);
        hand.Tap(Key.Return, PadButton.A);
        Assert.Null(Editor.curSelectObject);
        hand.Tap(Key.Left, PadButton.DPadLeft);
        hand.Tap(Key.Return, PadButton.A);
        Assert.Equal((spike, cell), (Editor.curSelectObject, spike.pos));

        // One undo reaches the toggle, so clearing and renewing the selection left no step of
        // their own in front of it.
        hand.Undo();
        Assert.True(spike.spikeData.bFixed);
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void APatrolPathIsLaidAndAGuardSetToFollowItByKeys(Hands hands)
    {
        using var game = new TestGame(GlobalDef.EditorScene);
        var hand = new Hand(game, hands);
        var first = hand.Place("pathPoint");

        // The next point comes a cell on, selected: the cursor goes onto it and carries it two cells right.
        hand.Tap(Key.R, PadButton.X);
        // A tap of R on a path point adds a point and selects it, so the new one is read from the
        // selection.
        var next = Editor.curSelectObject!;
        Assert.Equal([first, next], first.Path);
        hand.Tap(Key.Up, PadButton.DPadUp);
        hand.Down(Key.Return, PadButton.A);
        hand.Tap(Key.Right, PadButton.DPadRight);
        hand.Tap(Key.Right, PadButton.DPadRight);
        hand.Up(Key.Return, PadButton.A);
        // One cell up from where the point was added and two to the right from the carry give (2,
        // 1).
        Assert.Equal(first.pos + new Vec2(2, 1), next.pos);

        Editor.OnResourceSelect(Editor.dicAllResources["guard"]);
        // The cursor stands on the carried point, so three cells down, at (2, -2) from the first
        // point, is clear of the path.
        for (var i = 0; i < 3; i++)
            hand.Tap(Key.Down, PadButton.DPadDown);
        // As the spike test shows, a confirm on an empty cell can go to clearing the selection, so
        // two presses are given; after them the guard stands and is selected.
        hand.Tap(Key.Return, PadButton.A);
        hand.Tap(Key.Return, PadButton.A);
        var guard = Editor.curSelectObject!;
        Assert.Equal("guard", guard.res.resId);
        Assert.False(guard.IsPatrolling);

        hand.Details();
        var menu = Editor.objectDetailPanel.Get<UIMouseAssign>()!;
        // Walks down the details until the wanted control is pointed at. The cap of ten presses
        // turns a control that can't be reached into a failure instead of an endless loop.
        for (var presses = 0; menu.Pointed?.Entity.Name != "Editor_FollowsPath"; presses++)
        {
            Assert.True(presses < 10, "the pointer never reaches \"Follows a path\"");
            hand.Tap(Key.Down, PadButton.DPadDown);
        }

        hand.Tap(Key.Return, PadButton.A);
        Assert.True(guard.IsPatrolling);
        // The guard is bound to the path's first point, not to the one that was carried.
        Assert.Equal(first, guard.bindPathPoint);
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void ALineAndAnAreaAreDrawnByHoldingConfirmWhileTheCursorMoves(Hands hands)
    {
        using var game = new TestGame(GlobalDef.EditorScene);
        var hand = new Hand(game, hands);
        game.Step(30);
        Editor.OnResourceSelect(Editor.dicAllResources["wall"]);
        Editor.OnModelBtn("line");
        hand.Tap(Key.Right, PadButton.DPadRight);
        // The first direction tap only brings the cursor up in the cell at the camera's centre, so
        // the line begins in that cell and not one to its right.
        var start = MapGrid.CornerOf(MapGrid.CellAt(Camera.Main!.Entity.Position.XY)) + Vec2.One / 2;
        var entries = Editor.listCommands.Count;
        hand.Down(Key.Return, PadButton.A);
        for (var i = 0; i < 4; i++)
            hand.Tap(Key.Right, PadButton.DPadRight);
        hand.Up(Key.Return, PadButton.A);

        // A line is as many copies as its length holds, as with the mouse: four cells on, four walls.
        string?[] line = ["wall", "wall", "wall", "wall", null];
        Assert.Equal(line, Enumerable.Range(0, 5).Select(i => TileAt(1, start + new Vec2(i, 0))));
        Assert.Equal(entries + 1, Editor.listCommands.Count);

        Editor.OnModelBtn("rect");
        // The cursor is at start + (4, 0) after the line, so this puts the area's first corner at
        // (4, 1), clear of the walls. Two left and one up end it at (2, 2).
        hand.Tap(Key.Up, PadButton.DPadUp);
        hand.Down(Key.Return, PadButton.A);
        foreach (var (key, button) in new[] { (Key.Left, PadButton.DPadLeft), (Key.Left, PadButton.DPadLeft), (Key.Up, PadButton.DPadUp) })
            hand.Tap(key, button);
        hand.Up(Key.Return, PadButton.A);
        // The area takes in both corner cells, unlike the line: x from 2 to 4 and y from 1 to 2,
        // which is three by two walls, again as one entry.
        var corner = start + new Vec2(2, 1);
        var walled = from x in Enumerable.Range(0, 3) from y in Enumerable.Range(0, 2) select TileAt(1, corner + new Vec2(x, y));
        Assert.All(walled, tile => Assert.Equal("wall", tile));
        Assert.Equal(entries + 2, Editor.listCommands.Count);
    }

    /// <summary>
    /// Reads the map as it would be saved, not the editor's own grid; null means that the cell is
    /// empty.
    /// </summary>
    private static string? TileAt(int layer, Vec2 world) => Editor.ToFile().Layers[layer].At(MapGrid.CellAt(world)).res?.resId;

    /// <summary>Holds and lets go as well as taps, on the keyboard or the pad.</summary>
    private sealed class Hand(TestGame game, Hands hands)
    {
        private readonly Visitor visitor = new(game, hands);
        private bool Pad => hands == Hands.Pad;

        public void Tap(Key key, PadButton button)
        {
            visitor.Tap(key, button);
            game.Step(2);
        }

        public void Down(Key key, PadButton button) => Set(key, button, true);

        public void Up(Key key, PadButton button) => Set(key, button, false);

        /// <summary>Takes up a piece and places it where the cursor first stands, which selects it.</summary>
        public ObjectInfo Place(string resId)
        {
            // The scene is given thirty steps before the first input.
            game.Step(30);
            Editor.OnResourceSelect(Editor.dicAllResources[resId]);
            Tap(Key.Right, PadButton.DPadRight);
            Tap(Key.Return, PadButton.A);
            return Editor.curSelectObject!;
        }

        public void Details() => Tap(Key.E, PadButton.RightStickButton);

        public void Undo() => Chord(Key.Z, "left");

        public void Redo() => Chord(Key.Y, "right");

        /// <summary>
        /// On the pad the trigger is pulled fully for one frame and let go, and key is ignored; on
        /// the keyboard Ctrl is held around the tap, and trigger is ignored.
        /// </summary>
        private void Chord(Key key, string trigger)
        {
            if (Pad)
            {
                game.Play($"pad trigger {trigger} 1\nwait 1\npad trigger {trigger} 0");
            }
            else
            {
                game.Devices.FeedKey(Key.LeftControl, true);
                game.Tap(key);
                // Ctrl has to come up again, or later taps would be read as chords.
                game.Devices.FeedKey(Key.LeftControl, false);
            }

            game.Step(2);
        }

        /// <summary>
        /// The key or button keeps this state until the opposite call, so each Down needs an Up
        /// with the same pair.
        /// </summary>
        private void Set(Key key, PadButton button, bool down)
        {
            if (Pad)
                game.Play($"pad {(down ? "down" : "up")} {button}");
            else
                game.Devices.FeedKey(key, down);
            game.Step(2);
        }
    }
}

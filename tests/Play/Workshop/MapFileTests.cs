/*
 * Checks how the user's map is written to disk and read back: the exact text, bad entries, size
 * limits, damaged files and saves that fail or take long. Most tests put a text at the saved path
 * and restart the bench on it, then look at the editor's state and at the log; one calls the
 * parser directly. Where the write itself is under test, SafeFile.Settle waits for the disk, and
 * the bench is stepped afterwards so that the editor takes up the result.
 */
namespace Tests.Play.Workshop;

public sealed class MapFileTests : IDisposable
{
    private readonly Workbench bench = new();

    public MapFileTests() => bench.Step(2);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void TheFileKeepsItsKeyOrderAndTellsRealsFromIntegers()
    {
        // An untouched new map must come out character for character as the template.
        Assert.Equal(Assets.Require<TextAsset>("UserEditor/NewMap").Text, bench.Editor.ToFile().ToJson());

        bench.Put("crossbow", 100.1f, 100.1f);
        bench.Editor.PointPut(new(10, 20), bench.Editor.dicAllResources["roof"], 1);
        bench.Save();
        var text = File.ReadAllText(UserMapFile.SavedPath);
        // Cells are listed along x first, and each cell under a tile names that tile's lower-left
        // cell, so the roof's two neighbours in this row hold the same entry.
        Assert.Contains("""["none"],["roof",10,20],["roof",10,20],["none"]""", text);
        // A whole real keeps its ".0" while arrowCount stays a bare integer; the position has
        // snapped from 100.1 to 100.
        Assert.Contains("""{"res":"crossbow","pos":[100.0,100.0],"dir":[0.0,1.0],"parameters":{""", text);
        Assert.Contains("""{"startTime":2.0,"coolTime":2.0,"arrowCount":1}""", text);
    }

    [Fact]
    public void BadEntriesAreSkippedAndTheRestIsEditedAndPlayed()
    {
        // Ninety-nine empty cells put the roof at cell (99, 0), the last of its row, where its
        // width runs over the grid's edge.
        var pastTheEdge = string.Concat(Enumerable.Repeat("""["none"],""", 99)) + """["roof",99,0]""";
        Reopen($$$"""
            {"Layer0":[["snow",0,0],["lava",1,0],["wall",2,0],7,[]],"Layer1":[{{{pastTheEdge}}}],
             "Character":[{"res":"dragon"},{"res":"wall","pos":[99.0,99.0],"dir":[0.0,1.0]},
                {"res":"crate","pos":[1e99,99.0],"dir":[0.0,1.0]},
                {"res":"crate","pos":[99,99],"dir":[0.0,1.0]},{"res":"spike","pos":[97.0,99.0],"dir":[0.0,1.0]},
                {"res":"guard","pos":[120.0,99.0],"dir":[0.0,1.0],"parameters":{"patrolType":9,"fovDistance":2.0}}],
             "Path":[{"res":"pathPoint","closed":true,"points":[]}],
             "editorState":{"recentRes":["lava","hay"],"viewportCenterX":-500.0,"viewportCenterY":100.0,"viewportScale":0.0}}
            """);

        var editor = bench.Editor;
        // Of both layers only the snow is left: an unknown name, a wall in Layer0, a bare number,
        // an empty array and the roof over the edge are each dropped.
        Assert.Equal(["snow"], editor.mapGridLayer0.Concat(editor.mapGridLayer1).Select(cell => cell.res?.resId).OfType<string>());
        // Both crates are gone too, one for a position out of range and one for integers where
        // reals belong.
        Assert.Equal(["spike", "guard"], editor.listCharaterObjects.Select(info => info.res.resId));
        var guard = editor.listCharaterObjects[1];
        // The guard outlives its bad parameter: patrolType 9 falls back to 0, while fovDistance
        // keeps its value.
        Assert.Equal((0, 2), (guard.GetParameterInt("patrolType"), guard.GetParameterFloat("fovDistance")));
        Assert.Empty(editor.listPathes);
        Assert.True(editor.CheckViewportLimit(editor.viewportCenterX, editor.viewportCenterY, editor.viewportScale));
        Assert.Contains("dragon", bench.LogText);

        bench.Restart(GlobalDef.UserMapScene);
        bench.Step(10);
        Assert.Single(Stage.FindAll<Enemy>());
    }

    [Fact]
    public void AMapReadAheadAndThenSavedOverIsTakenAsSaved()
    {
        // As a scene that shows the map is made, and the map is saved before that scene takes it.
        UserMapFile.ReadAhead();
        bench.Put("urn", 100.1f, 100.1f);
        bench.Save();

        var rows = ResourceTable.Load();
        var map = UserMapFile.ReadSavedOrTemplate(rows, rows.ToDictionary(res => res.resId));
        Assert.Equal(["guard", "urn"], map!.Objects.Select(info => info.res.resId));
    }

    [Fact]
    public void CellsThatNoTileOfTheirLowerLeftCellCoversAreCountedOnceAndStayEmpty()
    {
        bench.Editor.PointPut(new(10, 20), bench.Editor.dicAllResources["roof"], 1);
        bench.Save();
        var text = File.ReadAllText(UserMapFile.SavedPath);
        // Damages the first cell of each layer: one names a cell off the grid, the other a real
        // roof that does not reach it.
        Reopen(text.Replace("\"Layer0\":[[\"none\"]", "\"Layer0\":[[\"snow\",-1,-1]").Replace("\"Layer1\":[[\"none\"]", "\"Layer1\":[[\"roof\",10,20]"));

        // The real roof is untouched: cell (10, 20) is world (60.5, 70.5), as the grid begins at
        // 50.
        Assert.Equal(("roof", "roof"), (bench.TileAt(1, 60.5f, 70.5f), bench.TileAt(1, 61.5f, 70.5f)));
        Assert.Null(bench.TileAt(0, 50.5f, 50.5f));
        var line = Assert.Single(bench.LogText.Split('\n'), line => line.Contains("User map:"));
        Assert.EndsWith(
            $"User map: 2 tile cells of {UserMapFile.SavedPath} lie under no tile of the lower-left cell that they name, so they stay empty; "
            + "the first is Layer0[0], [\"snow\",-1,-1].", line);
    }

    [Fact]
    public void AHugeValueIsQuotedShort()
    {
        var id = new string('r', 1_000_000);
        // The number is a 1, a million zeros and ".0", which makes the 1,000,003 characters that
        // the log must report without quoting them all.
        Reopen($$"""{"Layer0":[["{{id}}",0,0]],"Layer1":[],"Character":[{"res":"crate","pos":[1{{id.Replace('r', '0')}}.0,99.0],"dir":[0.0,1.0]}],"Path":[]}""");

        var lines = bench.LogText.Split('\n').Where(line => line.Contains("User map:")).ToList();
        Assert.Contains(lines, line => line.EndsWith($"There is no resource \"{id[..80]}…\" (1,000,000 characters)."));
        Assert.Contains(lines, line => line.Contains("(1,000,003 characters) is not a real."));
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 400));
    }

    [Fact]
    public void AnUnreadableFileIsKeptAndTheTemplateOpens()
    {
        Reopen("{\"Layer0\":[");
        Assert.Equal("thicket", bench.TileAt(1, 88.5f, 100.5f));
        bench.Save();
        // The save wrote a new map to the saved path, so the unreadable text has to survive under
        // the other name.
        Assert.Equal("{\"Layer0\":[", File.ReadAllText(UserMapFile.SavedPath + ".damaged"));
    }

    [Fact]
    public void WhatNoEditorCouldMakeIsCutToWhatTheGridHolds()
    {
        // Two thousand crates in one cell, then one for each of the 100 by 100 cells. The first
        // 10,000 entries are thus the stack and 8,000 spread crates, and the spread one at i =
        // 5050 falls on the stack: 1 + 7,999 stand.
        var crowd = Enumerable.Repeat(Crate(100.5f, 100.5f), 2000).Concat(Enumerable.Range(0, 10_000).Select(i => Crate(50.5f + i % 100, 50.5f + i / 100)));
        var text = $$"""
            {"Layer0":[{{string.Join(',', Enumerable.Repeat("""["none"]""", 10_050))}}],"Layer1":[],
             "Character":[{{string.Join(',', crowd)}}],
             "Path":[{{Path(3000)}},{{Path(2)}}]}
            """;

        var map = UserMapFile.Parse(text, bench.Editor.dicAllResources);

        // Of the first 10,000 entries one stacked crate stands, and the spread ones but the one in its cell.
        Assert.Equal((8000, 1), (map.Objects.Count, map.Paths.Count));
        var lines = bench.LogText.Split('\n').Where(line => line.Contains("User map:")).ToList();
        Assert.Contains(lines, line => line.Contains("\"Layer0\" holds 10050 entries"));
        Assert.Contains(lines, line => line.Contains("\"Character\" holds 12000 entries"));
        Assert.Contains(lines, line => line.Contains("It lies on another object."));
        // 2,000 crates on others, the long path and the three parts of the file left out: twenty are named.
        Assert.EndsWith("User map: skipped 1984 more entries.", lines[^1]);
        Assert.Equal(23, lines.Count);

        // The format keeps at least one decimal, as a position without one would not be read as a
        // real.
        static string Crate(float x, float y) => $$"""{"res":"crate","pos":[{{x:0.0###}},{{y:0.0###}}],"dir":[0.0,1.0]}""";
        static string Path(int points) =>
            $$"""{"res":"pathPoint","closed":false,"points":[{{string.Join(',', Enumerable.Repeat("[60.0,60.0]", points))}}]}""";
    }

    [Fact]
    public void AStackedCrowdPlaysAsOne()
    {
        var guards = string.Join(',', Enumerable.Repeat("""{"res":"guard","pos":[110.0,100.0],"dir":[0.0,1.0]}""", 500));
        File.WriteAllText(UserMapFile.SavedPath, $$"""{"Layer0":[],"Layer1":[],"Character":[{{guards}}],"Path":[]}""");
        bench.Restart(GlobalDef.UserMapScene);
        bench.Step(10);
        Assert.Single(Stage.FindAll<Enemy>());
    }

    [Fact]
    public void AnOversizedFileIsKeptAndTheTemplateOpens()
    {
        // One byte over the limit, since a space is one byte on disk. Blank text is no map either,
        // so the log line below shows that the size was the reason.
        Reopen(new string(' ', (int)UserMapFile.LargestFile + 1));
        Assert.Equal("thicket", bench.TileAt(1, 88.5f, 100.5f));
        Assert.True(File.Exists(UserMapFile.SavedPath + ".damaged"));
        Assert.Contains("a map that the editor makes is never above 16 MB", bench.LogText);
    }

    [Fact]
    public void AFailedSaveStaysInTheEditor()
    {
        // A directory at the file's path makes the write fail.
        Directory.CreateDirectory(UserMapFile.SavedPath);
        bench.Click("SystemBtn");
        bench.Click("RunBtn");
        SafeFile.Settle();
        bench.Step(2);
        Assert.Contains("could not", bench.Editor.saveNotice.Text);
        // Run saves first, so a failed save must not go on to play the map.
        Assert.Equal(GlobalDef.EditorScene, Stage.ActiveScene.Name);
    }

    [Fact]
    public void TheEditorGoesOnWhileTheDiskIsWrittenAndPlaysTheMapOnceItIsOnIt()
    {
        using var held = new System.Threading.ManualResetEventSlim();
        // Holds the writer on the map's paths until the event is set, for ten seconds at most, and
        // then lets the change through even if the wait ran out. Other paths pass at once.
        SafeFile.MayChange = path => !path.StartsWith(UserMapFile.SavedPath, StringComparison.Ordinal) || held.Wait(TimeSpan.FromSeconds(10)) || true;
        try
        {
            bench.Put("urn", 100.1f, 100.1f);
            bench.Click("SystemBtn");
            bench.Click("SaveBtn");
            bench.Step(5);
            // The steps ran on while the write was held, and no success is claimed yet.
            Assert.Equal("", bench.Editor.saveNotice.Text);
            held.Set();
            SafeFile.Settle();
            bench.Step();
            Assert.Equal("Saved.", bench.Editor.saveNotice.Text);

            // Closes the gate again, so that the save behind Run is held as well.
            held.Reset();
            bench.Click("RunBtn");
            bench.Step(10);
            Assert.Equal(GlobalDef.EditorScene, Stage.ActiveScene.Name);
            held.Set();
            SafeFile.Settle();
            bench.UntilScene(GlobalDef.UserMapScene);
        }
        finally
        {
            // Opening the gate comes first, or Settle would wait for a held writer. The hook is
            // static and would reach other tests if it stayed, and the event is disposed only
            // after the last write has ended.
            held.Set();
            SafeFile.MayChange = null;
            SafeFile.Settle();
        }
        Assert.Contains("\"res\":\"urn\"", File.ReadAllText(UserMapFile.SavedPath));
    }

    /// <summary>
    /// Replaces the saved map with the given text and starts the editor on it, with the same two
    /// steps as in the constructor.
    /// </summary>
    private void Reopen(string text)
    {
        File.WriteAllText(UserMapFile.SavedPath, text);
        bench.Restart();
        bench.Step(2);
    }
}

namespace Tests.Play.Workshop;

public sealed class MapFileTests : IDisposable
{
    private readonly Workbench bench = new();

    public MapFileTests() => bench.Step(2);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void TheFileKeepsItsKeyOrderAndTellsRealsFromIntegers()
    {
        Assert.Equal(Assets.Require<TextAsset>("UserEditor/NewMap").Text, bench.Editor.ToFile().ToJson());

        bench.Put("crossbow", 100.1f, 100.1f);
        bench.Editor.PointPut(new(10, 20), bench.Editor.dicAllResources["roof"], 1);
        bench.Editor.Save();
        var text = File.ReadAllText(UserMapFile.SavedPath);
        Assert.Contains("""["none"],["roof",10,20],["roof",10,20],["none"]""", text);
        Assert.Contains("""{"res":"crossbow","pos":[100.0,100.0],"dir":[0.0,1.0],"parameters":{""", text);
        Assert.Contains("""{"startTime":2.0,"coolTime":2.0,"arrowCount":1}""", text);
    }

    [Fact]
    public void BadEntriesAreSkippedAndTheRestIsEditedAndPlayed()
    {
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
        Assert.Equal(["snow"], editor.mapGridLayer0.Concat(editor.mapGridLayer1).Select(cell => cell.res?.resId).OfType<string>());
        Assert.Equal(["spike", "guard"], editor.listCharaterObjects.Select(info => info.res.resId));
        var guard = editor.listCharaterObjects[1];
        Assert.Equal((0, 2), (guard.GetParameterInt("patrolType"), guard.GetParameterFloat("fovDistance")));
        Assert.Empty(editor.listPathes);
        Assert.True(editor.CheckViewportLimit(editor.viewportCenterX, editor.viewportCenterY, editor.viewportScale));
        Assert.Contains("dragon", bench.LogText);

        bench.Restart(GlobalDef.UserMapScene);
        bench.Step(10);
        Assert.Single(Stage.FindAll<Enemy>());
    }

    [Fact]
    public void AnUnreadableFileIsKeptAndTheTemplateOpens()
    {
        Reopen("{\"Layer0\":[");
        Assert.Equal("thicket", bench.TileAt(1, 88.5f, 100.5f));
        bench.Editor.Save();
        Assert.Equal("{\"Layer0\":[", File.ReadAllText(UserMapFile.SavedPath + ".damaged"));
    }

    [Fact]
    public void AFailedSaveStaysInTheEditor()
    {
        Directory.CreateDirectory(UserMapFile.SavedPath);
        bench.Click("SystemBtn");
        bench.Click("RunBtn");
        bench.Step(2);
        Assert.Contains("could not", bench.Editor.saveNotice.Text);
    }

    private void Reopen(string text)
    {
        File.WriteAllText(UserMapFile.SavedPath, text);
        bench.Restart();
        bench.Step(2);
    }
}

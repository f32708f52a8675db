/*
 * Works the scene inspector in a running debug game: its tree, its search, its snapshots and the
 * dragging of its panel. xUnit makes a new instance for each test case, so every case gets its own
 * game, and the constructor adds an oddly named entity before it opens the panel. Lines reads the
 * tree as displayed, Panel reaches the inspector behind it, and Choose finds an object by search
 * and clicks its line. The nested Touchy component provides values that are awkward to read and to
 * save.
 */
using SceneInspector;
using Inspector = SceneInspector.SceneInspector;

namespace Tests.Play.Debugging;

/// <summary>The inspector on a live level and on its snapshots.</summary>
public sealed class InspectorTests : IDisposable
{
    private const string Awkward = "odd: name\nof two lines";

    private readonly DebugRun game = new();

    public InspectorTests()
    {
        // Add returns the new component, so only the Controller is disabled and Touchy stays
        // enabled.
        new Entity(Awkward).Add<Touchy>().Entity.Add<Controller>().IsEnabled = false;
        game.Press("OpenBtn", "InspectorBtn");
    }

    private static Inspector Panel => Inspector.me!;

    private static List<string> Lines => [.. Stage.FindAll<HierarchyNodeView>().Select(line => line.nameTxt.Text)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases fix where words part. A capital after a digit starts a new word only if a small
    /// letter follows, so x2Y gives X 2Y but x2Yz gives X 2 Yz. Runs of capitals stay whole, and a
    /// lone underscore is kept because nothing else would be left.
    /// </summary>
    [Theory]
    [InlineData("m_playerLife", "Player Life")]
    [InlineData("HTMLText", "HTML Text")]
    [InlineData("speed2x", "Speed 2 X")]
    [InlineData("x2Y", "X 2Y")]
    [InlineData("x2Yz", "X 2 Yz")]
    [InlineData("_count", "Count")]
    [InlineData("_", "_")]
    public void NamesAreMadeReadable(string name, string title) => Assert.Equal(title, SceneInspectorUtils.ToTitleCase(name));

    [Fact]
    public void AnObjectIsFoundSwitchedAndFollowedToItsEnd()
    {
        Assert.Equal(["Armoury", "Kept"], Lines);
        Choose("player2", "Player2");
        game.Press("ClearSearch", "ComponentLine/Head/Name");
        Pictures.Save("debug-inspector");
        // An object is chosen, so clearing the search leaves the tree unfolded around it. In the
        // search test nothing is chosen, and only the two roots come back.
        Assert.Contains("Main Camera", Lines);
        Assert.NotEmpty(Stage.FindAll<PropertyView>());

        var hero = DebugRun.Hero.Entity;
        game.Press("ComponentOn", "ObjectOn");
        Assert.Equal((false, false), (hero.Components[0].IsEnabled, hero.Active));
        game.Press("ObjectOn", "ComponentOn");

        // The count is taken before the tree is rebuilt twice, and growth of at most 20 shows that
        // the lines are reused rather than made anew.
        var made = Panel.SpawnedObjectCount;
        Choose("odd", Awkward);
        ((Entity)Panel.selectionNode!.target!).Destroy();
        game.Step(3);
        // The search for odd is still in force, so with its only match destroyed there is nothing
        // to list, and the selection goes with it.
        Assert.Empty(Lines);
        Assert.Null(Panel.selectionNode);
        Assert.InRange(Panel.SpawnedObjectCount - made, 0, 20);
    }

    [Fact]
    public void ASearchListsEveryMatchFlatAndARebuildKeepsIt()
    {
        game.Press("Search");
        game.Type("PLAYER");
        // Refresh rebuilds the tree while the search text stands, and the matches must come
        // through it.
        game.Press("Refresh");

        var lines = Stage.FindAll<HierarchyNodeView>();
        Assert.NotEmpty(lines);
        Assert.All(lines, line => Assert.Contains("player", line.nameTxt.Text, StringComparison.OrdinalIgnoreCase));
        // Flat means that every line hangs directly on the container and shows no triangle for
        // unfolding.
        Assert.All(lines, line => Assert.Equal((Panel.SceneContainer, false), (line.Entity.Parent, line.triagnleGO.Active)));

        game.Press("ClearSearch");
        Assert.Equal(["Armoury", "Kept"], Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASnapshotShowsWhatWasThereAndSwitchesNothing(bool binary)
    {
        // Load is not offered until a snapshot has been saved.
        Assert.DoesNotContain("Load", UiProbe.Clickable());
        game.Press("Save");
        Panel.SaveBinary();
        var saved = Count(Panel.sceneNodes);
        if (binary)
            Panel.ReadBinary("");
        else
            game.Press("Load");

        Assert.Equal(saved, Count(Panel.sceneNodes));
        // The text form puts a bar in place of the line break, while the binary form keeps the
        // name as it was.
        Choose("odd", binary ? Awkward : "odd: name|of two lines");
        game.Press("ComponentLine/Head/Name");
        Pictures.Save("debug-snapshot");
        var components = Panel.selectionNode!.renderData.componentDatas;
        Assert.Equal(["Touchy", "Controller"], components.Take(2).Select(component => component.name));
        // Touchy has two members to read and only one comes through, since Single would throw on a
        // second. The tab in its text has become a bar in both forms.
        Assert.StartsWith("12:30|pm(", components[0].propertyDatas.Single().value);
        // A snapshot has no live object behind it, so the switch is not offered.
        Assert.DoesNotContain("ObjectOn", UiProbe.Clickable());
        game.Press("Live", "Refresh");

        // A node counts as itself and everything below it: one with two childless children makes
        // 3.
        static int Count(IEnumerable<HierarchyNode> nodes) => nodes.Sum(node => 1 + Count(node.children));
    }

    [Fact]
    public void ADamagedSnapshotAndAPathForANameAreRefused()
    {
        Panel.SaveWithName("../escaped.txt");
        Assert.False(File.Exists(DataFolder.PathOf("escaped.txt")));
        game.Press("Save");
        // Keeping only the first 5000 characters breaks the snapshot off partway; the slice would
        // throw if the file were shorter.
        File.WriteAllText(Inspector.readStringPath, File.ReadAllText(Inspector.readStringPath)[..5000]);
        game.Press("Load");
        Assert.Contains("is no snapshot", game.LogText);
        // A refused snapshot leaves the tree empty, and Live brings the two roots back.
        Assert.Empty(Lines);
        game.Press("Live");
        Assert.Equal(2, Lines.Count);
    }

    [Fact]
    public void AListLongerThanSixteenBitsSurvives()
    {
        // A 16-bit count ends at 65535, and 70000 would come back as 4464. The items themselves
        // write nothing, so the test rests on the stored length.
        var (stream, read) = (new MemoryStream(), 0);
        new BinaryWriter(stream).WriteList(Enumerable.Range(0, 70000).ToList(), _ => { });
        stream.Position = 0;
        new BinaryReader(stream).ReadList(() => read++);
        Assert.Equal(70000, read);
    }

    [Fact]
    public void ThePanelFollowsADragAndGlidesToAHalt()
    {
        var grip = Panel.topBanner.UiRect.LocalToScreen(Panel.topBanner.UiRect.Rect.Max - new Vec2(12, 30));
        game.Devices.FeedMousePosition(grip);
        game.Devices.FeedMouseButton(MouseButton.Left, true);
        // The pointer moves 5 further left each frame and ends 45 from the grip, which the range
        // for letGo allows for.
        for (var frame = 0; frame < 10; frame++, game.Step())
            game.Devices.FeedMousePosition(grip + Vec2.Left * (5 * frame));
        game.Devices.FeedMouseButton(MouseButton.Left, false);
        var letGo = Panel.Entity.UiRect.AnchoredPosition.X;
        game.Step(120);
        Assert.InRange(letGo, -70, -20);
        // After the release the panel must glide on by at least 5 and at most 100.
        Assert.InRange(Panel.Entity.UiRect.AnchoredPosition.X, letGo - 100, letGo - 5);
    }

    private void Choose(string search, string name)
    {
        game.Press("Search");
        game.Type(search);
        // The fold state is part of the line's name, so this finds an object only while it is
        // folded.
        game.Press($"HierarchyNodeView -> {name}- isFold:True/Head/Name");
    }

    private sealed class Touchy : Component
    {
        public string hour = "12:30\tpm";

        public int Broken { get => throw new InvalidOperationException(hour); set { } }
    }
}

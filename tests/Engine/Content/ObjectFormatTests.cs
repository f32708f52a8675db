/*
 * Turns short YAML texts into entities and checks what they inherit, what their references point
 * to, and how faults are reported. A test hands its texts to a TestRuntime, or lays them over the
 * current store with Assets.Store.With, and reads them back by path. The nested Dummy component is
 * what most texts fill: it has fields for a number, a list, an object, a group of objects and a
 * signal, and it receives the map. Two tests start parsing on workers with ParseAhead and check
 * that the game's thread gets the same result.
 */
using CsCheck;
using System.Threading;

namespace Tests.Content;

public class ObjectFormatTests
{
    /// <summary>
    /// Both "hand" and the listener on "done" refer to the child Hand, and the listener sets that
    /// child's Active to false. Copies must therefore turn both references to their own Hand.
    /// </summary>
    private static readonly (string, string) Base = ("T/Base.yaml", """
        tag: Enemy
        Dummy: { speed: 2, marks: [1, 2], hand: $Hand, done: $Hand Entity.Active false }
        children:
          Hand: { position: [0, 1] }
          Hat: {}
        """);

    /// <summary>Also when what it inherits was read first, whose text is let go once it is compiled and read again here.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATemplateInheritsAndItsCopiesPointIntoThemselves(bool baseFirst)
    {
        // "marks+" adds to the inherited list where "speed" replaces the inherited number, and
        // "!remove" drops the child Hat. What Fast does not mention, the tag, the hand and the
        // signal, comes from Base.
        using var run = new TestRuntime(
            Base, ("T/Fast.yaml", "inherits: T/Base\nDummy: { speed: 5, marks+: [3] }\nchildren: { Hat: !remove }"));
        if (baseFirst)
            Assert.Equal(2f, Assets.Load<Entity>("T/Base")!.Get<Dummy>()!.speed);
        // The path differs from the file's in case and has another extension, and still has to
        // find T/Fast.yaml.
        var template = Assets.Load<Entity>("t/fast.prefab")!;
        var (first, second) = (template.Copy().Get<Dummy>()!, template.Copy().Get<Dummy>()!);

        Assert.Equal(("Fast", "Enemy", 5f), (first.Entity.Name, first.Entity.Tag, first.speed));
        Assert.Equal([1, 2, 3], first.marks);
        Assert.NotSame(first.marks, second.marks);
        Assert.Equal([first.hand!], first.Entity.Children);
        // Two copies carry the tag; the search gives the one made first, and not the template.
        Assert.Same(first.Entity, Stage.FindTagged("Enemy"));

        // RemoveListeners must leave the listener that came with the content: Raise still switches
        // off the first copy's hand, and the second copy's stays active.
        first.done.RemoveListeners();
        first.done.Raise();
        Assert.Equal((false, true), (first.hand!.Active, second.hand!.Active));
    }

    /// <summary>
    /// A file whose first read is known to be coming has its text, and the text of what it inherits, parsed on a worker from
    /// then on; the read finds it parsed and reads as it would have, a fault in the text included.
    /// </summary>
    [Fact]
    public void AFileParsedAheadWithWhatItInheritsReadsAsOneParsedWhenRead()
    {
        using var run = new TestRuntime(
            Base, ("T/Fast.yaml", "inherits: T/Base\nDummy: { speed: 5 }"), ("T/Broken.yaml", "inherits: T/Base\nDummy: { speed: [5 }"));
        var (fast, inherited, broken) = (Assets.Store.FindYaml("T/Fast")!, Assets.Store.FindYaml("T/Base")!, Assets.Store.FindYaml("T/Broken")!);
        // Base is not asked for here. It is expected to be parsed because the two files that are
        // asked for inherit it.
        fast.ParseAhead();
        broken.ParseAhead();

        Assert.True(System.Threading.SpinWait.SpinUntil(() => fast.IsParsed && inherited.IsParsed && broken.IsParsed, TimeSpan.FromSeconds(10)));
        Assert.Equal((5f, "Enemy"), (Assets.Load<Entity>("T/Fast")!.Get<Dummy>()!.speed, Assets.Load<Entity>("T/Fast")!.Tag));
        // The bracket in Broken is not closed. The worker meets that fault first, and it has to
        // surface here, on the thread that requires the entity.
        Assert.Throws<ContentException>(() => Assets.Require<Entity>("T/Broken"));
    }

    /// <summary>
    /// Two texts that inherit the same one, parsed ahead while the game's thread waits for the parse of what they inherit: its
    /// text is read once, however the workers and the game's thread meet.
    /// </summary>
    [Fact]
    public void ATextInheritedByTextsParsedAheadIsReadOnceWhileTheGameWaitsForIt()
    {
        using var run = new TestRuntime();
        using var baseMayRead = new ManualResetEventSlim();
        using var othersMayRead = new ManualResetEventSlim();
        var (baseReads, othersRead) = (0, 0);
        // First has no gate, so its parse can go straight on to Base and wait there, while Second
        // and Third are held before their own texts are read.
        var store = Assets.Store.With([
            ("T/Base.yaml", () => Gated(baseMayRead, ref baseReads, "Dummy: { speed: 2 }")),
            ("T/First.yaml", () => "inherits: T/Base"),
            ("T/Second.yaml", () => Gated(othersMayRead, ref othersRead, "inherits: T/Base")),
            ("T/Third.yaml", () => Gated(othersMayRead, ref othersRead, "inherits: T/Base")),
        ]);
        var files = new[] { "T/First", "T/Second", "T/Third" }.Select(path => store.FindYaml(path)!).ToArray();
        foreach (var file in files)
            file.ParseAhead();

        // The other two are parsed once the game's thread waits for what the first inherits, and it is read once they are.
        var opener = new Thread(() =>
        {
            // The pause gives the game's thread time to start waiting for Base before the other
            // two files are let through; the second pause gives those two time to ask for Base as
            // well.
            Thread.Sleep(50);
            othersMayRead.Set();
            SpinWait.SpinUntil(() => Volatile.Read(ref othersRead) == 2, TimeSpan.FromSeconds(10));
            Thread.Sleep(50);
            baseMayRead.Set();
        });
        opener.Start();
        // The files are read in order, so the game's thread meets First, and with it the closed
        // gate of Base, before the others.
        Assert.All(files, file => Assert.Equal(2f, file.Doc.Map["Dummy"]!.Map["speed"]!.Float));
        opener.Join();
        Assert.Equal(1, baseReads);

        // The count goes up after the gate, atomically, because several threads may come through.
        // A gate that stays shut fails the assertion after ten seconds instead of hanging the run.
        static string Gated(ManualResetEventSlim gate, ref int reads, string text)
        {
            Assert.True(gate.Wait(TimeSpan.FromSeconds(10)));
            Interlocked.Increment(ref reads);
            return text;
        }
    }

    /// <summary>Made whole, or a piece a frame as a load does where pictures are shown, a map comes in the same.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMapPlacesItsLegendAndHandsOnTheTerrain(bool inPieces)
    {
        // The crew's "$Base*" has to gather both objects the legend places, and the "hand" of b
        // points out of its own template to App in the scene.
        using var run = new TestRuntime(Base, ("Scenes/Map.yaml", """
            aliases: { settings: App/Dummy }
            settings: { speed: 9 }
            children:
              App: { Dummy: { crew: $Base* } }
            map: |
              ####
              #ab#
            legend:
              a: T/Base
              b: { inherits: T/Base, on: "~", Dummy: { hand: $App } }
            """));
        if (inPieces)
        {
            // With no time granted for reading ahead, the load has to be spread over frames. The
            // loop gives up after 100, and the check for at least 10 shows that the work really
            // was divided.
            Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
            Stage.Load("Map");
            var frames = 0;
            for (; Stage.ActiveScene.Name != "Map"; frames++)
            {
                Assert.InRange(frames, 0, 100);
                run.Step();
            }
            Assert.InRange(frames, 10, 100);
        }
        else
        {
            run.LoadScene("Map");
        }
        var app = Stage.Find("App")!.Get<Dummy>()!;

        Assert.Equal(9, app.speed);
        // A column becomes x and a row becomes minus y: the letter a in column 1 of row 1 stands
        // at (1, -1), and b beside it at (2, -1).
        Assert.Equal([new Vec3(1, -1), new Vec3(2, -1)], app.crew.Select(each => each.Entity.Position));
        // The map handed on shows the ground in place of the letters: "." for a, and "~" for b,
        // whose legend entry says so.
        Assert.Equal("#.~#", string.Concat(Enumerable.Range(0, 4).Select(column => app.Map![column, 1])));
        // App lies outside the copied object, so the copy keeps pointing to the same App, unlike
        // references within a template.
        Assert.Same(app.Entity, app.crew[1].Entity.Copy().Get<Dummy>()!.hand);
    }

    [Theory]
    [InlineData("Dumy: {}", "\"Dumy\" is no component")]
    [InlineData("Dummy: { sped: 1 }", "Dummy has no field \"sped\"")]
    [InlineData("Dummy: { speed: fast }", "expected a number")]
    [InlineData("Dummy: { hand: $Foot }", "no object here answers to \"$Foot\"")]
    [InlineData("Dummy: { hand: T/Nothing }", "there is no Entity at \"T/Nothing\"")]
    [InlineData("Dummy: { done: $ Dummy.Explode }", "no public \"Explode\"")]
    [InlineData("inherits: T/Bad", "inherits from itself")]
    [InlineData("layer: Sky", "no layer \"Sky\"")]
    [InlineData("position: [1, 2", "")]
    public void AFaultNamesItsFileAndLine(string line, string expected)
    {
        using var run = new TestRuntime(("T/Bad.yaml", $"active: true\n{line}"));
        var fault = Assert.Single(new ContentCheck(Assets.Store).CheckFiles());
        Assert.Matches("^content/T/Bad.yaml:[23]: ", fault);
        Assert.Contains(expected, fault);
    }

    [Fact]
    public void AGarbledSceneIsAFaultAndLeavesTheOldOnePlaying()
    {
        using var run = new TestRuntime(("Scenes/Bad.yaml", "children: [")) { ExpectFaults = true };
        var old = new Entity("old");
        run.LoadScene("Bad");
        Assert.True(old.IsAlive());
        Assert.Contains("content/Scenes/Bad.yaml:", run.LogText);

        var text = Base.Item2;
        // Takes out up to 8 characters at a random place in Base and puts up to 4 characters of
        // YAML punctuation there. With at 0, cut 3 and junk "{", the first line becomes "{:
        // Enemy". The text may still be valid, so no exception is as good as a ContentException;
        // another kind fails the test.
        Gen.Select(Gen.Int[0, text.Length - 1], Gen.Int[0, 8], Gen.String[Gen.Char["{}[]:,!$&*#\"' \n-a1"], 0, 4]).Sample((at, cut, junk) =>
        {
            var store = Assets.Store.With(("T/X.yaml", text[..at] + junk + text[Math.Min(text.Length, at + cut)..]));
            Assert.True(Record.Exception(() => store.FindYaml("T/X")!.Blueprint) is null or ContentException);
        }, iter: 2000, threads: 1);
    }

    public class Dummy : Component, IMapReader
    {
        public float speed;
        public List<int> marks = [];
        public Entity? hand;
        public List<Dummy> crew = [];
        public Signal done = new();

        public CharMap? Map { get; private set; }

        public void ReadMap(CharMap map) => Map = map;
    }
}

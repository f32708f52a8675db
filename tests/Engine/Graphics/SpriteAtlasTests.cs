using System.Threading;

namespace Tests.Graphics;

/// <summary>Pixels made ahead, off the main thread, for pictures that are about to be shown.</summary>
public sealed class SpriteAtlasTests : IDisposable
{
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="square" data-box="-50 -50 100 100"><rect x="-50" y="-50" width="100" height="100" fill="#fff"/></g>
          <g id="frame" data-box="-50 -50 100 100" data-ink="4"><rect x="-50" y="-50" width="100" height="100" fill="#f00"/></g>
          <g id="spark" data-box="-10 -10 20 20"><circle r="10" fill="#ff0"/></g>
          <g id="smoke" data-box="-10 -10 20 20"><circle r="10" fill="#888"/></g>
          <g id="shard" data-box="-10 -10 20 20"><circle r="10" fill="#0f0"/></g>
          <g id="star" data-box="-10 -10 20 20"><circle r="10" fill="#00f"/></g>
        </svg>
        """;

    private readonly TestRuntime engine = new(
        ("Test/Sheet.svg", Sheet),
        ("Scenes/Coming.yaml", """
            children:
              Square: { SpriteRenderer: { sprite: Test/Sheet#square, shadow: 1 } }
              Figure: { Skeleton: { rig: Rigs/Folk, skin: man } }
              Hud: { UiCanvas: {}, children: { Face: { UiRect: {}, UiImage: { sprite: Test/Sheet#frame } } } }
            """),
        ("Scenes/Arena.yaml", """
            children:
              Square: { SpriteRenderer: { sprite: Test/Sheet#square } }
              Thrower: { Launcher: { shot: Shot, puff: Test/Puff, pieces: [Test/Sheet#shard] } }
            """),
        ("Scenes/Held.yaml", "children: { Thrower: { Launcher: { shot: Shot } }, Seer: { Hooked: { path: Test/Hook } } }"),
        ("Test/Hook.yaml", "children: { Inside: {} }"),
        ("Test/Shot.yaml", "SpriteRenderer: { sprite: Test/Sheet#spark, shadow: 1 }"),
        ("Test/Puff.yaml", "ParticleEmitter: { sprites: Test/Sheet#smoke }"),
        ("Scenes/Next.yaml", "children: { Empty: {} }"),
        ("Scenes/Later.yaml", "children: { Empty: {} }"));

    private readonly SpriteAtlas atlas = Runtime.Get<SpriteAtlas>();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void What_a_coming_scene_shows_is_made_aside_and_taken_by_its_first_draw()
    {
        var (square, frame) = (Assets.Require<Sprite>("Test/Sheet#square"), Assets.Require<Sprite>("Test/Sheet#frame"));
        Entity? coming = null;
        Stage.Made += made => coming ??= made;
        Stage.LoadInBackground("Coming")!.Held = true;
        engine.Until(() => coming != null);
        var parts = coming!.GetInChildren<Skeleton>(includeInactive: true)!.Pictures().ToList();
        Assert.NotEmpty(parts);

        // The workers keep real time, which headless frames do not take.
        engine.Until(() =>
        {
            Thread.Sleep(5);
            return atlas.HasReady(square) && atlas.HasReady(square, asShadow: true) && atlas.HasReady(frame)
                && parts.All(part => atlas.HasReady(part));
        }, maxFrames: 2000);

        // Drawing takes what was made instead of making it again, and keeps it. It is what would have been made there.
        var pixels = atlas.Region(frame);
        Assert.False(atlas.HasReady(frame));
        Assert.Same(pixels, atlas.Region(frame));
        var fresh = frame.Drawing.Rasterise(pixels.Source.Width / frame.Size.X, trimmed: true);
        Assert.Equal(fresh.Image.PeekPixels().GetPixelSpan().ToArray(), pixels.Image.PeekPixels().GetPixelSpan().ToArray());

        // A retry may be announced before the scene's first picture: what it was to show waits for one scene more.
        Stage.LoadInBackground("Next");
        engine.Step(4);
        Assert.True(atlas.HasReady(square, asShadow: true));
        Stage.LoadInBackground("Later");
        engine.Step(4);
        Assert.False(atlas.HasReady(square, asShadow: true));
    }

    [Fact]
    public void A_scene_entered_at_once_comes_in_once_what_it_shows_and_what_its_objects_can_make_is_made_ahead()
    {
        Stage.Load("Arena");
        Sprite Named(string name) => Assets.Require<Sprite>("Test/Sheet#" + name);
        var wanted = new[]
        {
            // Shown; named by a path the code will make, with the shadow that it casts; in an effect; as pictures; in code.
            (Named("square"), false), (Named("spark"), false), (Named("spark"), true), (Named("smoke"), false),
            (Named("shard"), false), (Named("star"), false),
        };
        string[] Missing() => [.. wanted.Where(each => !atlas.HasReady(each.Item1, each.Item2)).Select(each => $"{each.Item1}{(each.Item2 ? " (shadow)" : "")}")];
        for (var frame = 0; frame < 2000 && Stage.ActiveScene.Name != "Arena"; frame++)
        {
            Thread.Sleep(5);
            engine.Step();
        }
        Assert.Equal("Arena", Stage.ActiveScene.Name);
        Assert.Empty(Missing());
    }

    [Fact]
    public void What_hooks_will_read_is_read_before_the_pictures_of_what_a_scene_can_make()
    {
        var cache = Runtime.Get<AssetCache>();
        Runtime.Current.Loader.ReadAheadPerFrame = TimeSpan.Zero;
        Stage.LoadInBackground("Held")!.Held = true;
        engine.Until(() => cache.Knows("Test/Hook", typeof(Entity)) || cache.Knows("Test/Shot", typeof(Entity)));
        Assert.False(cache.Knows("Test/Shot", typeof(Entity)));
        engine.Until(() => cache.Knows("Test/Shot", typeof(Entity)));
    }

    /// <summary>Reads a template as it starts, and says so beforehand.</summary>
    public sealed class Hooked : Component, IForesees
    {
        public string path = "";

        public void Foresee() => Stage.Foresee<Entity>(path);
    }

    /// <summary>Makes things as it plays, which the scene does not show when it opens.</summary>
    public sealed class Launcher : Component
    {
        [AssetPath("Test/")] public const string Burst = "Sheet#star";

        [AssetPath("Test/")] public string shot = "";
        public Entity? puff;
        public List<Sprite> pieces = [];
    }
}

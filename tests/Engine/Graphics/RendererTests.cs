/*
 * Draws small worlds and interfaces and checks the picture that comes out, mostly at single
 * pixels. The constructor adds a main camera with a black background to a fresh runtime, whose
 * content is the sprite sheet and interface trees written here as text. World tests place sprites
 * with Show and look at points in world units through Pixel and Expect, which take a new snapshot
 * for each point. Interface tests copy a tree, step the engine to lay it out and read pixels
 * counted from the screen's centre. Counters such as DrawCalls and SpritesDrawn are compared after
 * a snapshot, so the order of snapshots and readings matters.
 */
using SkiaSharp;

namespace Tests.Graphics;

/// <summary>What ends up in the picture, read back pixel by pixel.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// A hundred units of the drawing make one unit of the world, and the drawing's origin is the
    /// pivot: the square is one unit wide about its middle, the blade two units long from its foot.
    /// A sprite path may set "paper", as in "square?paper=ff0000"; otherwise the square is white.
    /// </summary>
    private const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <defs><rect id="unit" x="-50" y="-50" width="100" height="100"/></defs>
          <g id="square" data-box="-50 -50 100 100"><use href="#unit" fill="var(--paper,#fff)"/></g>
          <g id="blade" data-box="-20 -200 40 200" data-ink="10"><rect x="-20" y="-200" width="40" height="200" fill="#0f0"/></g>
          <g id="frame" data-box="-50 -50 100 100" data-border="25 25 25 25">
            <use href="#unit" fill="#f00"/><rect x="-25" y="-25" width="50" height="50" fill="#00f"/>
          </g>
        </svg>
        """;

    /// <summary>Pictures about the screen, two cut to half their width and one emptied, and a plain fill between them.</summary>
    private const string Panel = """
        UiCanvas: { referenceResolution: [1280, 720] }
        children:
          Wide: { UiRect: { box: [-400, 200, 400, 200] }, UiImage: { sprite: Test/Sheet#frame } }
          Faint: { UiRect: { box: [400, 200, 100, 200] }, UiImage: { sprite: Test/Sheet#frame, color: ffffff80 } }
          Green: { UiRect: { box: [-400, -200, 100, 100] }, UiImage: { sprite: Test/Sheet#square, color: 00ff00 } }
          Half: { UiRect: { box: [400, -200, 200, 100] }, UiImage: { sprite: Test/Sheet#square, fillAmount: 0.5 } }
          Cut: { UiRect: { box: [-400, 0, 200, 100] }, UiImage: { sprite: Test/Sheet#frame, fill: leftwards, fillAmount: 0.5 } }
          Empty: { UiRect: { box: [0, 0, 100, 100] }, UiImage: { sprite: Test/Sheet#square, fill: clockwise, fillAmount: 0 } }
          Plain: { UiRect: { box: [0, -200, 100, 100] }, UiImage: { color: 0000ff } }
          After: { UiRect: { box: [0, 200, 100, 100] }, UiImage: { sprite: Test/Sheet#square, color: ff0000 } }
        """;

    /// <summary>Labels among pictures: one clear of the pictures after it, one that a picture after it covers.</summary>
    private const string Labels = """
        UiCanvas: { referenceResolution: [1280, 720] }
        children:
          Back: { UiRect: { box: [-400, 0, 200, 100] }, UiImage: { sprite: Test/Sheet#square, color: ff0000 } }
          Label: { UiRect: { box: [-400, 0, 200, 100] }, UiText: { text: 'MMM', fontSize: 60, color: 000000, wrap: false } }
          Side: { UiRect: { box: [400, 0, 100, 100] }, UiImage: { sprite: Test/Sheet#square, color: 00ff00 } }
          Hidden: { UiRect: { box: [0, -200, 200, 100] }, UiText: { text: 'MMM', fontSize: 60, color: ffffff, wrap: false } }
          Lid: { UiRect: { box: [0, -200, 300, 160] }, UiImage: { sprite: Test/Sheet#square, color: 0000ff } }
        """;

    /// <summary>A backdrop kept as one picture, with a fill, pictures, a fainter group and a label in it, and one cut by its mask.</summary>
    private const string Still = """
        UiCanvas: { referenceResolution: [1280, 720] }
        children:
          Backdrop:
            UiRect: { box: [0, 0, 800, 400] }
            UiImage: { color: 204060 }
            UiMask: {}
            UiStill: {}
            children:
              Frame: { UiRect: { box: [-200, 0, 200, 200] }, UiImage: { sprite: Test/Sheet#frame } }
              Across: { UiRect: { box: [400, 100, 200, 100] }, UiImage: { sprite: Test/Sheet#square, color: 00ff00 } }
              Faint: { UiRect: { box: [200, 0, 100, 100] }, UiGroup: { alpha: 0.5 }, UiImage: { sprite: Test/Sheet#square, color: ff8000 } }
              Label: { UiRect: { box: [0, -150, 300, 80] }, UiText: { text: 'MMM', fontSize: 50, color: ffffff, wrap: false } }
        """;

    /// <summary>
    /// A veil over the screen with a picture and a label beneath it and one above, and a canvas of its own beneath the veil's.
    /// </summary>
    private const string Veiled = """
        UiCanvas: { referenceResolution: [1280, 720] }
        children:
          Back: { UiRect: { anchor: fill }, UiImage: { color: 204060 } }
          Mover: { UiRect: { box: [-300, 0, 100, 100] }, UiImage: { sprite: Test/Sheet#square, color: 00ff00 } }
          Label: { UiRect: { box: [0, 200, 300, 80] }, UiText: { text: 'MMM', fontSize: 50, color: ffffff, wrap: false } }
          Veil: { UiRect: { anchor: fill }, UiImage: { color: 00000080 }, UiVeil: {} }
          Above: { UiRect: { box: [300, 0, 100, 100] }, UiImage: { sprite: Test/Sheet#square, color: ff0000 } }
        """;

    /// <summary>
    /// The order of -1 puts this canvas beneath the one with the veil, so the veil test also covers
    /// pictures that belong to another canvas.
    /// </summary>
    private const string Under = """
        UiCanvas: { referenceResolution: [1280, 720], sortingOrder: -1 }
        children:
          Far: { UiRect: { box: [-300, -200, 100, 100] }, UiImage: { sprite: Test/Sheet#square, color: ffff00 } }
        """;

    /// <summary>A half black over the screen, and nothing else in the interface.</summary>
    private const string Dusk = """
        UiCanvas: { referenceResolution: [1280, 720] }
        children:
          Veil: { UiRect: { anchor: fill }, UiImage: { color: 00000080 }, UiVeil: {} }
        """;

    private readonly TestRuntime engine = new(("Test/Sheet.svg", Sheet), ("Test/Torn.svg", "<svg>\n<g>\n</svg>"), ("Test/Panel.yaml", Panel),
        ("Test/Labels.yaml", Labels), ("Test/Still.yaml", Still), ("Test/Veiled.yaml", Veiled), ("Test/Under.yaml", Under),
        ("Test/Dusk.yaml", Dusk));
    private readonly Camera camera;

    /// <summary>
    /// The black background makes a point with nothing drawn on it read as "000000".
    /// </summary>
    public RendererTests() => camera = new Entity("Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Color.Black });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sprite_turns_about_its_pivot_inside_its_ink_edge()
    {
        // Moving the camera and not the blade shows that the pixels are looked up through the
        // view.
        camera.Entity.Position = new(3, 1);
        Show("blade").Entity.Up = Vec3.Right;
        // Turned to the right, the blade covers x from 0 to 2 and y from -0.2 to 0.2. The point at
        // y 0.25 lies just outside the green and takes the ink's colour, and (0, 1), where the
        // blade would stand unturned, is empty.
        Expect((1.8f, 0, "00ff00"), (1, 0.25f, "1d1a20"), (0, 1, "000000"), (-1, 0, "000000"));
    }

    [Fact]
    public void The_pixels_a_sprite_and_its_shadow_cover_grow_with_the_square_of_its_scale()
    {
        var square = Show("square");
        square.Shadow = 1;
        Snapshot.Take().Dispose();
        // Both counters are read before the next snapshot replaces them.
        var (one, sprites) = (Runtime.Get<Renderer>().SpritePixels, Runtime.Get<Renderer>().SpritesDrawn);
        square.Entity.LocalScale = new(2, 3, 1);
        Snapshot.Take().Dispose();

        // One visual counts twice, for itself and for its shadow.
        Assert.Equal(2, sprites);
        Assert.True(one > 0);
        // A scale of 2 by 3 covers six times the pixels, and the shadow grows with the sprite. The
        // last argument allows an error of a thousandth of the first count.
        Assert.Equal(6 * one, Runtime.Get<Renderer>().SpritePixels, one * 0.001);
    }

    [Fact]
    public void Layer_then_order_then_depth_decide_what_is_on_top()
    {
        var (red, blue) = (Show("square?paper=ff0000"), Show("square?paper=0000ff"));
        // Layer and order are equal at first, so the lower z puts red in front although it was
        // made first. Each later step sets a stronger rule against the ones before it: blue's
        // order beats red's depth, then red's layer beats blue's order.
        red.Entity.Position = new(0, 0, -1);
        Expect((0, 0, "ff0000"));
        blue.SortingOrder = 1;
        Expect((0, 0, "0000ff"));
        red.SortingLayer = SortingLayer.Effect;
        Expect((0, 0, "ff0000"));
        red.Entity.Active = false;
        Expect((0, 0, "0000ff"));
    }

    [Fact]
    public void A_material_tints_flashes_and_cuts_only_its_own_visual()
    {
        var (first, second) = (Show("square"), Show("square"));
        second.Entity.Position = new(2, 0);
        first.Material.SetColor("_Color", Color.Green);
        // The assignment has to act as a copy. The flash set on the second must not whiten the
        // first, and the cut set on the first afterwards must not reach the second.
        second.Material = first.Material;
        second.Material.SetFloat("_FillPhase", 1);
        first.Material.SetFloat("_Arc2", 90);
        // Of the three points looked at on the first square, the cut leaves the upper right one.
        // The fourth point is the lower left of the second square, whole and white.
        Expect((0.3f, 0.3f, "00ff00"), (0.3f, -0.3f, "000000"), (-0.3f, 0.3f, "000000"), (1.7f, -0.3f, "ffffff"));
    }

    [Fact]
    public void A_stretched_sprite_keeps_its_border_and_a_masked_one_stays_in_its_mask()
    {
        var frame = Show("frame");
        frame.Size = new(6, 2);
        // The border stays 0.25 wide at the new size, so 2.9 is in it and (2.2, 0.6) is in the
        // blue middle. Had the border grown with the width, it would be 1.5 wide and cover 2.2 as
        // well.
        Expect((2.9f, 0, "ff0000"), (2.2f, 0.6f, "0000ff"));
        // The mask sits on the parent, and the frame obeys it once InsideMask is set: the middle
        // still shows and 2.6 is cut off. The square at (0, 3) is not under the mask and stays
        // whole.
        frame.Entity.SetParent(new Entity("Raft").Add<SpriteMask>().Entity);
        frame.InsideMask = true;
        Show("square").Entity.Position = new(0, 3);
        Expect((0.3f, 0, "0000ff"), (2.6f, 0, "000000"), (0, 3, "ffffff"));
    }

    /// <summary>
    /// The plain fill comes between sprites in the tree and cannot share their batch, so the three
    /// draw calls are the sprites before it, the fill itself and the sprite after it.
    /// </summary>
    [Fact]
    public void An_interface_of_pictures_takes_a_draw_call_for_them_all_and_each_keeps_its_border_tint_and_cut()
    {
        // At the canvas's reference resolution one unit of a box is one pixel, so the numbers in
        // the tree can be used as offsets in the picture.
        Screen.Resize(1280, 720);
        Assets.Load<Entity>("Test/Panel")!.Copy();
        engine.Step();
        using var picture = Snapshot.Take();
        // Takes an offset from the centre with y upwards and flips it for the picture, whose rows
        // run down. Dropping the "#" leaves alpha, red, green and blue.
        string At(int x, int y) => picture.GetPixel(640 + x, 360 - y).ToString()[1..];

        // Pictures cut straight across, and an empty one, share the batch; the plain fill is drawn on its own, in its turn.
        Assert.Equal(3, Runtime.Get<UiSystem>().DrawCalls);
        // The points 10 pixels inside a frame's edge are in its red border, and the centres are in
        // its blue. Faint has alpha 80, so over black its ff is seen as 80. Half spans x from 300
        // to 500 and is filled to 400: white at 310, black at 490.
        Assert.Equal(
            ["ffff0000", "ff0000ff", "ff800000", "ff000080", "ff00ff00", "ffffffff", "ff000000", "ff0000ff", "ffff0000"],
            [At(-590, 200), At(-400, 200), At(400, 290), At(400, 200), At(-400, -200), At(310, -200), At(490, -200), At(0, -200), At(0, 200)]);

        // The frame cut to its right half keeps that half's border and loses the other's.
        Assert.Equal(["ffff0000", "ff0000ff", "ff000000", "ff000000", "ff000000"], [At(-310, 0), At(-350, 0), At(-410, 0), At(-490, 0), At(0, 0)]);
    }

    /// <summary>
    /// Side comes after Label in the tree but does not touch it, so it can be drawn early, together
    /// with Back. Lid overlaps Hidden and has to come after it, which puts the pictures in two
    /// batches.
    /// </summary>
    [Fact]
    public void A_label_waits_for_the_pictures_clear_of_it_and_goes_under_one_that_covers_it()
    {
        Screen.Resize(1280, 720);
        Assets.Load<Entity>("Test/Labels")!.Copy();
        engine.Step();
        using var picture = Snapshot.Take();
        SKColor At(int x, int y) => picture.GetPixel(640 + x, 360 - y);

        // Back and Side in one batch, the lid in another, and a turn for each label.
        Assert.Equal(4, Runtime.Get<UiSystem>().DrawCalls);
        // Looks at the middle of Back, where both near-black letters and the bright red behind
        // them must be found, so the label is over its picture.
        var label = Enumerable.Range(-480, 160).SelectMany(x => Enumerable.Range(-40, 80).Select(y => At(x, y))).ToList();
        Assert.Contains(label, color => color.Red < 30);
        Assert.Contains(label, color => color.Red > 225);
        // The lid is searched 10 pixels inside its edges. White letters showing through it would
        // add a second colour to the distinct ones.
        var lid = Enumerable.Range(-140, 280).SelectMany(x => Enumerable.Range(-270, 140).Select(y => At(x, y))).Distinct().ToList();
        Assert.Equal([SKColors.Blue], lid);
    }

    [Fact]
    public void A_still_tree_is_laid_as_the_picture_it_drew_until_something_in_it_or_the_window_changes()
    {
        Screen.Resize(1280, 720);
        var root = Assets.Load<Entity>("Test/Still")!.Copy();
        var still = root.FindDeep("Backdrop")!.Get<UiStill>()!;
        engine.Step();
        Entity Part(string name) => root.FindDeep(name)!;

        // A change is drawn as it is in the first picture, into the kept one in the next, and then kept; the tree looks the same
        // in each.
        (string Change, Action Make, bool Redrawn)[] changes =
        [
            ("nothing", () => { }, false),
            ("a picture moves", () => Part("Frame").UiRect.AnchoredPosition += new Vec2(30, -10), true),
            ("a colour", () => Part("Frame").Get<UiImage>()!.Color = Color.Red, true),
            ("a sprite", () => Part("Frame").Get<UiImage>()!.Sprite = Assets.Load<Sprite>("Test/Sheet#square"), true),
            ("a fill", () => Part("Frame").Get<UiImage>()!.FillAmount = 0.5f, true),
            ("a group's opacity", () => Part("Faint").Get<UiGroup>()!.Alpha = 0.8f, true),
            ("a text", () => Part("Label").Get<UiText>()!.Text = "WW", true),
            ("a part hidden", () => Part("Faint").Active = false, true),
            ("the window", () => Screen.Resize(960, 540), true),
        ];
        // The first picture draws the tree as it is, the second draws it into the kept picture.
        // Without these two, the round in which nothing changes would see a redraw.
        Snapshot.Take().Dispose();
        Snapshot.Take().Dispose();
        foreach (var (change, make, redrawn) in changes)
        {
            var drawn = still.Drawn;
            make();
            engine.Step();
            using var first = Snapshot.Take();
            // Drawn counts the drawings into the kept picture. It must stand still in the first
            // snapshot after a change, go up by one in the second and stay there in the third.
            Assert.True(still.Drawn == drawn, change);
            using var laid = Snapshot.Take();
            Assert.True(still.Drawn == drawn + (redrawn ? 1 : 0), change);
            using (Snapshot.Take())
                Assert.True(still.Drawn == drawn + (redrawn ? 1 : 0), change);
            // With UiStill off, the tree is drawn directly for comparison. The first snapshot was
            // drawn directly too and must match to the byte, while the one laid from the kept
            // picture may be off by 2.
            still.IsEnabled = false;
            using (var direct = Snapshot.Take())
            {
                Assert.True(direct.Bytes.AsSpan().SequenceEqual(first.Bytes), change);
                Assert.True(PictureDifference.Largest(laid, direct) <= 2, change);
            }
            still.IsEnabled = true;
            Snapshot.Take().Dispose();
        }

        // Laying what is kept costs no garbage.
        DrawingAgainCostsNoGarbage();

        // A group that fades it fades each element on its own, which its picture cannot show: it is drawn as it is.
        root.FindDeep("Backdrop")!.Add(new UiGroup { Alpha = 0.5f });
        engine.Step();
        // The counter must not move: a tree that cannot be shown from its kept picture must not be
        // drawn into it either.
        var before = still.Drawn;
        using var faded = Snapshot.Take();
        Assert.Equal(before, still.Drawn);
        // The match must be exact here, since neither picture is laid from a kept one.
        still.IsEnabled = false;
        using (var direct = Snapshot.Take())
            Assert.Equal(direct.Bytes, faded.Bytes);
    }

    [Fact]
    public void A_falling_veil_lays_what_lay_beneath_as_its_fall_began_and_an_opaque_one_over_the_screen_hides_it_whole()
    {
        Screen.Resize(1280, 720);
        var under = Assets.Load<Entity>("Test/Under")!.Copy();
        var root = Assets.Load<Entity>("Test/Veiled")!.Copy();
        var veil = root.FindDeep("Veil")!.Get<UiVeil>()!;
        var black = veil.Get<UiImage>()!;
        // One of these is in the veil's own canvas and the other in the canvas below, so the held
        // picture has to contain both.
        var beneath = new[] { root.FindDeep("Mover")!.UiRect, under.FindDeep("Far")!.UiRect };
        void Move(float by) => Array.ForEach(beneath, rect => rect.AnchoredPosition += new Vec2(by, 0));
        engine.Step();

        // Standing, it is drawn as any element; falling, what lay beneath is drawn once, with its label, after the first picture
        // of the fall is shown, and laid as it was in the pictures after.
        using var standing = Snapshot.Take();
        Assert.Equal(0, veil.BeneathDrawn);
        veil.Falling = true;
        using (var first = Snapshot.Take())
            Assert.True(first.Bytes.AsSpan().SequenceEqual(standing.Bytes));
        // The picture of what lies beneath exists after the first snapshot of the fall, although
        // that snapshot did not show it.
        Assert.Equal(1, veil.BeneathDrawn);
        using (var laid = Snapshot.Take())
            Assert.True(PictureDifference.Largest(standing, laid) <= 2);
        Assert.Equal(1, veil.BeneathDrawn);

        // As it falls, it darkens and what is above it changes, but what moves beneath it stays where it was.
        Move(50);
        // These changes at the veil and above it must still appear in the falling picture, while
        // the shift just made beneath it must not.
        black.Alpha = 0.75f;
        root.FindDeep("Above")!.Get<UiImage>()!.Color = Color.Blue;
        engine.Step();
        using var falling = Snapshot.Take();
        Assert.Equal(1, veil.BeneathDrawn);
        // Ending the fall shows the elements where they now are, so this picture has to differ
        // clearly from the last one of the fall.
        veil.Falling = false;
        using (var live = Snapshot.Take())
            Assert.True(PictureDifference.Largest(falling, live) > 30);
        // With the elements moved back, the live picture equals the falling one. That proves the
        // fall showed the old positions together with the new darkness and the new colour above.
        Move(-50);
        using (var asItWas = Snapshot.Take())
            Assert.True(PictureDifference.Largest(falling, asItWas) <= 2);

        // A new fall, or another window size, draws what is beneath anew; laying it costs no garbage.
        Move(50);
        veil.Falling = true;
        Snapshot.Take().Dispose();
        Screen.Resize(960, 540);
        Snapshot.Take().Dispose();
        // One drawing for the first fall, one for the second and one for the new window size.
        Assert.Equal(3, veil.BeneathDrawn);
        DrawingAgainCostsNoGarbage();

        // Opaque over the whole screen, it leaves only itself and what is above it to draw; over a part, all is drawn.
        veil.Falling = false;
        (string Veil, Action Make, int Pictures)[] opaque =
        [
            ("over the screen", () => black.Alpha = 1, 1),
            ("over a part", () => veil.UiRect.AnchoredPosition = new Vec2(700, 0), 3),
        ];
        // Pictures counts sprites, and Back and the veil are plain fills. Over the whole screen
        // just Above remains, so 1; with the veil moved aside, still opaque, Mover and Far are
        // drawn too, so 3.
        foreach (var (over, make, pictures) in opaque)
        {
            make();
            engine.Step();
            using var shown = Snapshot.Take();
            Assert.True(pictures == Runtime.Get<UiSystem>().SpritesDrawn, over);
            // Without the veil component nothing is left out. The bytes must be the same, so what
            // was skipped could not be seen.
            veil.IsEnabled = false;
            using (var direct = Snapshot.Take())
                Assert.True(direct.Bytes.AsSpan().SequenceEqual(shown.Bytes), over);
            veil.IsEnabled = true;
        }
    }

    [Fact]
    public void The_world_stands_as_it_was_under_a_falling_veil_and_no_camera_draws_under_an_opaque_one()
    {
        Screen.Resize(1280, 720);
        var mover = new Entity("Mover").Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("Test/Sheet#square"), Color = Color.Green });
        var veil = Assets.Load<Entity>("Test/Dusk")!.Copy().FindDeep("Veil")!.Get<UiVeil>()!;
        var renderer = Runtime.Get<Renderer>();
        engine.Step();
        // Each call takes a snapshot of its own, so it also moves a fall on by a picture and
        // renews the renderer's counters.
        int Green(float x) => Pixel(x, 0).Green;
        // The veil is black at alpha 80, which lets about half of the square's 255 through, near
        // 127.
        Assert.InRange(Green(0), 100, 140);

        // The fall's first picture is drawn live and keeps the world; in the next ones the world moves on unseen, and no
        // camera draws, until the fall ends.
        veil.Falling = true;
        Snapshot.Take().Dispose();
        // The square moves after the world was kept, so the kept picture and the live one disagree
        // at both places looked at.
        mover.Entity.Position = new(3, 0);
        engine.Step();
        // Math.Min caps a bright value at 100, so "at least 100" can be compared together with the
        // exact 0: the square is still seen at its old place, and the new place is dark.
        Assert.Equal((100, 0), (Math.Min(Green(0), 100), Green(3)));
        // The square is in the picture and yet no sprite was drawn, so it came from what was kept.
        Assert.Equal(0, renderer.SpritesDrawn);
        DrawingAgainCostsNoGarbage();
        veil.Falling = false;
        Assert.Equal((0, 100), (Green(0), Math.Min(Green(3), 100)));
        Assert.True(renderer.SpritesDrawn > 0);

        // Opaque over the whole screen, it hides the world without drawing it.
        veil.Get<UiImage>()!.Alpha = 1;
        engine.Step();
        // Black would also come from drawing the world and covering it up; the count of sprites on
        // the next line tells the two apart.
        Assert.Equal(0, Green(3));
        Assert.Equal(0, renderer.SpritesDrawn);
    }

    [Fact]
    public void Lines_meshes_and_tiles_are_drawn_where_they_are_put()
    {
        new Entity("Line").Add(new LineRenderer { Points = [new(-5, 4), new(5, 4)], Width = 0.4f, Color = Color.Red });
        new Entity("Mesh").Add<MeshRenderer>()
            .SetMesh([new(-4, -4), new(-2, -4), new(-4, -2)], [Color.Blue, Color.Blue, Color.Blue], [0, 1, 2]);
        var tiles = new Entity("Tiles").Add<TileMap>();
        tiles.SetTile(new(2, -3), new Tile { Sprite = Assets.Load<Sprite>("Test/Sheet#square") });
        // The line reaches from y 3.8 to 4.2, so 4.1 is on it and 4.4 is not. The point in the
        // mesh lies near the triangle's right angle. The tile fills its cell from its lower left
        // corner, x from 2 to 3 and y from -3 to -2, so 2.1 is in it and 1.9 is not.
        Expect((0, 4.1f, "ff0000"), (0, 4.4f, "000000"), (-3.5f, -3.5f, "0000ff"), (2.1f, -2.1f, "ffffff"), (1.9f, -2.1f, "000000"));
    }

    [Fact]
    public void Night_leaves_only_what_lamps_reach_within_their_spot_until_lightning_lifts_it()
    {
        camera.Background = Color.White;
        // The light takes three steps: lamps on the Light layer are seen by a second camera that
        // follows the main one, this camera fills the small target, and the Night sprite takes the
        // target as its light texture.
        var lights = new RenderTarget(128, 72) { Gathered = true };
        var gatherer = new Entity("Gatherer").Add(new Camera { Target = lights, MatchesMain = true });
        gatherer.FromLayer = gatherer.ToLayer = SortingLayer.Light;
        new Entity("Lamp") { Position = new(4, 2) }.Add(new Lamp { Color = Color.Yellow });
        new Entity("Spot") { Position = new(-4, 0), Up = Vec3.Up }.Add(new Lamp { Color = Color.Red, SpotAngle = 90 });
        var night = new Entity("Night").Add<SpriteRenderer>();
        night.Material.SetTexture("_LightTex", lights);
        // The spot looks up with 45 degrees to either side. The point 0.5 above it is lit and the
        // one below is behind it. The last point is 0.5 aside and 0.2 up, about 68 degrees from
        // the heading, and stays dark.
        Expect((4, 2, "ffff00"), (4, -2, "000000"), (-4, 0.5f, "ff0000"), (-4, -0.5f, "000000"), (-3.5f, 0.2f, "000000"));
        // With no power the night has no effect, and the point that was dark shows the white
        // background again.
        night.Material.SetFloat("_Power", 0);
        Expect((4, -2, "ffffff"));
    }

    [Fact]
    public void The_night_vignette_darkens_the_light_at_the_edges_at_no_draw_of_its_own()
    {
        camera.Background = Color.White;
        var lights = new RenderTarget(128, 72) { Gathered = true };
        // A white background for the gathering camera means full light everywhere, so darkness
        // seen later can come from the vignette alone.
        var gatherer = new Entity("Gatherer").Add(new Camera { Target = lights, MatchesMain = true, Background = Color.White });
        gatherer.FromLayer = gatherer.ToLayer = SortingLayer.Light;
        new Entity("Lamp").Add(new Lamp { Range = 2 });
        new Entity("Night").Add<SpriteRenderer>().Material.SetTexture("_LightTex", lights);
        var corner = new Vec2(camera.View.Right - 0.2f, camera.View.Top - 0.2f);
        Expect((0, 0, "ffffff"), (corner.X, corner.Y, "ffffff"));
        // Taken after the last picture without the vignette, to be held against the count with it.
        // They are equal because the vignette is worked into the light as it is gathered.
        var alone = Runtime.Get<Renderer>().DrawCalls;

        gatherer.Vignette = Color.Black;
        Assert.Equal("ffffff", Pixel(0, 0).ToString()[3..]);
        Assert.InRange(Pixel(corner.X, corner.Y).Red, 0, 40);
        Assert.Equal(alone, Runtime.Get<Renderer>().DrawCalls);
    }

    [Fact]
    public void Light_that_shows_a_frame_late_is_gathered_after_each_frame_for_the_next_and_at_once_for_the_first()
    {
        camera.Background = Color.White;
        var lights = new RenderTarget(128, 72) { ShowsLastFrame = true, Gathered = true };
        var gatherer = new Entity("Gatherer").Add(new Camera { Target = lights, MatchesMain = true });
        gatherer.FromLayer = gatherer.ToLayer = SortingLayer.Light;
        var lamp = new Entity("Lamp") { Position = new(4, 2) };
        // The short range keeps the lamp from reaching both points, which are 8 units apart.
        lamp.Add(new Lamp { Range = 1.5f });
        new Entity("Night").Add<SpriteRenderer>().Material.SetTexture("_LightTex", lights);

        // The first picture has no earlier light to show, so the light is gathered for it at once.
        // After the move, the next picture still shows the lamp at its old place, and the one
        // after that shows it at the new one.
        Assert.Equal("ffffff 000000", Seen());
        lamp.Position = new(-4, 2);
        Assert.Equal("ffffff 000000", Seen());
        Assert.Equal("000000 ffffff", Seen());

        // Both points come from one snapshot. Pixel would take one for each, and the light would
        // move on by a frame between them.
        string Seen()
        {
            using var picture = Snapshot.Take();
            return string.Join(" ", new Vec2[] { new(4, 2), new(-4, 2) }.Select(place =>
            {
                var point = camera.WorldToScreen(place);
                return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y).ToString()[3..];
            }));
        }
    }

    [Fact]
    public void A_steady_night_frame_makes_no_garbage_though_its_light_is_drawn_anew_each_frame()
    {
        var lights = new RenderTarget(128, 72) { ShowsLastFrame = true, Gathered = true };
        var gatherer = new Entity("Gatherer").Add(new Camera { Target = lights, MatchesMain = true });
        gatherer.FromLayer = gatherer.ToLayer = SortingLayer.Light;
        new Entity("Lamp").Add(new Lamp { Range = 2 });
        new Entity("Night").Add<SpriteRenderer>().Material.SetTexture("_LightTex", lights);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (renderer, canvas) = (Runtime.Get<Renderer>(), surface.Canvas);
        // For the first frame the light is gathered at once, and from then on after the frame for
        // the next. Two draws go by so that the measured one is an ordinary frame.
        renderer.Draw(canvas);
        renderer.Draw(canvas);
        Assert.Equal(0, Garbage.Of(() => renderer.Draw(canvas)));
    }

    [Fact]
    public void Night_lights_each_pixel_by_the_one_texel_of_light_over_it()
    {
        // The screen divides evenly, 320 by 180 into 64 by 36 texels, so whole division finds the
        // texel of a pixel: (13, 7) lies in texel (2, 1).
        const int texel = 5;
        Screen.Resize(320, 180);
        camera.Background = Color.White;
        var lights = new RenderTarget(Screen.Width / texel, Screen.Height / texel) { Gathered = true };
        var gatherer = new Entity("Gatherer").Add(new Camera { Target = lights, MatchesMain = true, Background = new(0.2f, 0.25f, 0.4f) });
        gatherer.FromLayer = gatherer.ToLayer = SortingLayer.Light;
        new Entity("Lamp") { Position = new(1.3f, 0.7f) }.Add(new Lamp { Range = 4, Color = new(1, 0.8f, 0.6f) });
        new Entity("Night").Add<SpriteRenderer>().Material.SetTexture("_LightTex", lights);

        using var picture = Snapshot.Take();
        using var light = new SKBitmap(lights.Width, lights.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // ReadPixels reports failure by its result. Unchecked, a failed read would leave nothing
        // meaningful to compare with.
        Assert.True(lights.Image!.ReadPixels(light.Info, light.GetPixels(), light.RowBytes, 0, 0));

        // On a white world the picture is the light itself: every pixel shows the texel it lies in, none a blend of four.
        var unlike = new List<string>();
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                if (picture.GetPixel(x, y) != light.GetPixel(x / texel, y / texel))
                    unlike.Add($"{x},{y}");
            }
        }
        // Taking five names the first wrong pixels without listing a whole screen of them.
        Assert.Empty(unlike.Take(5));

        // The lamp's fall is there to be seen, from its colour at the core down to the bare night.
        var shades = Enumerable.Range(0, light.Width).Select(x => light.GetPixel(x, light.Height / 2 - 3)).Distinct().Count();
        // The row looked at is 15 of 36 and passes through the lamp: the view is 12 units high,
        // three texels to a unit, so 0.7 above the centre is about two rows up. Ten or more
        // colours in it mean a gradual fall.
        Assert.InRange(shades, 10, light.Width);
    }

    [Fact]
    public void Grading_and_bloom_apply_only_while_the_camera_shows_them()
    {
        Show("square?paper=ff0000");
        var effects = camera.Entity.Add(new PostEffects { Saturation = -100 });
        // With no saturation, pure red turns into the grey 4c, which is 76, about three tenths of
        // 255.
        Expect((0, 0, "4c4c4c"));
        (effects.Saturation, effects.Bloom, effects.BloomIntensity) = (0, true, 132);
        // The square ends at 0.5, so red at 0.7 can come from the glow alone.
        Assert.True(Pixel(0.7f, 0).Red > 40);
        // The effects stay on the entity with the glow still set; the camera's flag alone must be
        // enough to leave them out.
        camera.ShowsPostEffects = false;
        Expect((0, 0, "ff0000"), (0.7f, 0, "000000"));
    }

    [Fact]
    public void A_flash_that_comes_back_glows_about_what_is_there_now()
    {
        var square = Show("square?paper=ff0000");
        var effects = camera.Entity.Add(new PostEffects { Bloom = true, BloomIntensity = 132 });
        Assert.True(Pixel(0.7f, 0).Red > 40);
        square.Entity.Position = new(6, 3);
        effects.Bloom = false;
        // The colour does not matter here. The call draws one picture with the glow off, after the
        // square has left, so that the glow then comes back after a break.
        Pixel(0, 0);
        effects.Bloom = true;
        // A glow carried over from before the break would still be red beside the place where the
        // square was.
        Assert.True(Pixel(0.7f, 0).Red < 10, "the glow of a square that has left");
        Assert.True(Pixel(6.7f, 3).Red > 40);
    }

    [Theory]
    // A blue wash at its strongest over a red square and the black beside it: alone, over a grey grade, and with the glow,
    // which must neither smear over the screen nor keep the wash off what is far from anything bright.
    [InlineData(0, false, 0, 0, 140, 0, 115)]
    [InlineData(0, false, 5, 4, 0, 0, 115)]
    [InlineData(-100, false, 0, 0, 42, 42, 157)]
    [InlineData(-100, false, 5, 4, 0, 0, 115)]
    [InlineData(0, true, 5, 4, 0, 0, 115)]
    [InlineData(-100, true, -5, -4, 0, 0, 115)]
    public void The_wash_lies_over_what_the_grade_and_the_glow_make(float saturation, bool bloom, float x, float y, int red, int green, int blue)
    {
        Show("square?paper=ff0000");
        camera.Entity.Add(new PostEffects
        {
            Saturation = saturation, Bloom = bloom, BloomIntensity = 132, FilterColor = new(0, 0, 1), FilterDensity = 1,
        });
        // The wash takes 0.45 of the picture at its strongest: blue gives 115 of 255, and the 0.55
        // left of the red is 140. Over the grey grade, 76 is left as 42 in each channel, and blue
        // gets 42 and 115, which is 157. Over black just the 115 remains.
        var pixel = Pixel(x, y);
        Assert.True(Math.Abs(pixel.Red - red) <= 2 && Math.Abs(pixel.Green - green) <= 2 && Math.Abs(pixel.Blue - blue) <= 2,
            $"{pixel} where {red}, {green}, {blue} was due");
    }

    [Fact]
    public void The_effects_are_rehearsed_on_a_world_of_every_kind_of_draw_only_where_the_screen_lets_them()
    {
        using var screen = SKSurface.Create(new SKImageInfo(64, 36));
        screen.Canvas.Clear(SKColors.Black);
        // The clip leaves the upper left quarter open to drawing; the loop below sorts the pixels
        // by the same bounds.
        screen.Canvas.ClipRect(SKRect.Create(32, 18));
        Renderer.RehearseEffects(screen.Canvas, 256, 144);
        using var image = screen.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);

        // Effects rehearsed on a bare picture leave the device to prepare the world's draws into it when a fight first
        // turns one on: the picture shows the world's shapes through the grading, the glow and the wash.
        var (inside, outside) = (new HashSet<SKColor>(), new HashSet<SKColor>());
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
                (x < 32 && y < 18 ? inside : outside).Add(bitmap.GetPixel(x, y));
        }
        Assert.True(inside.Count > 8, $"{inside.Count} colours where the world was drawn");
        // The set outside was cleared to black before the clip, so a second colour in it means
        // that the effects drew beyond the clip.
        Assert.Equal([SKColors.Black], outside);
    }

    [Fact]
    public void What_is_out_of_view_is_culled_and_a_steady_frame_makes_no_garbage()
    {
        // The squares stand one unit apart from the centre of the view out to the right, so most
        // of them are far outside it.
        for (var i = 0; i < 300; i++)
            Show("square").Entity.Position = new(i, 0);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (renderer, canvas) = (Runtime.Get<Renderer>(), surface.Canvas);
        renderer.Draw(canvas);
        Assert.Equal(0, Garbage.Of(() => renderer.Draw(canvas)));
        // The view reaches about 10.7 units to the right, and a square starts half a unit before
        // its position, so those at 0 to 11 can be seen: twelve, give or take one at the edge.
        Assert.InRange(renderer.Drawn, 11, 13);
    }

    [Fact]
    public void Screen_and_world_points_convert_both_ways()
    {
        camera.Entity.Position = new(10, 5, -10);
        // The point is 6 above the camera, which is the top edge of the view. Screen points count
        // y from the bottom, so it is at 720, and at 640 in the middle of the width.
        Assert.True(Vec2.Distance(new(640, 720), camera.WorldToScreen(new(10, 11))) < 0.01f);
        Assert.True(Vec3.Distance(new(3, 7), camera.ScreenToWorld(camera.WorldToScreen(new(3, 7)))) < 1e-4f);
    }

    [Fact]
    public void Both_scripts_have_glyphs()
    {
        var fonts = Runtime.Get<Fonts>();
        // The font is chosen letter by letter, so the Latin and the Chinese ones may come from
        // different fonts.
        Assert.All("Ag刀剑", letter => Assert.True(fonts.FontFor(letter, 20).ContainsGlyph(letter)));
        // Each of the two Chinese letters is as wide as the font size, 20, which makes 40.
        Assert.Equal(40, fonts.Measure("刀剑", 20), tolerance: 1f);
    }

    /// <summary>
    /// The first path is a file that cannot be read, and the message must name its line; the second
    /// is a sound sheet without the sprite asked for.
    /// </summary>
    [Theory]
    [InlineData("Test/Torn", "content/Test/Torn.svg:3:")]
    [InlineData("Test/Sheet#spear", "there is no sprite \"spear\"")]
    public void Broken_art_says_where(string path, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Assets.Require<Sprite>(path)).Message);

    [Fact]
    public void An_effect_plays_pauses_and_ends_with_the_emitters_below_it()
    {
        var root = new Entity("Effect");
        // Five particles at once, and both ends of the life range are 0.5, so all of them expire
        // together.
        var sparks = new Entity("Sparks", root).Add(new ParticleEmitter { Burst = 5, Life = new(0.5f, 0.5f) });
        var effect = root.Add<ParticleEmitter>();
        engine.Step(5);
        effect.Pause();
        // Twice the particles' life goes by while the effect is paused. Pause is called on the
        // parent, so the five that are left show that it reached the emitter below.
        engine.StepSeconds(1);
        Assert.Equal(5, sparks.Particles.Length);
        effect.Play();
        engine.StepSeconds(0.3f);
        // The paused second does not count. Five steps and 0.3 seconds are less than the life of
        // the sparks, and another 0.2 takes them past it, when the parent must report the end for
        // its child too.
        Assert.False(effect.IsStopped);
        engine.StepSeconds(0.2f);
        Assert.True(effect.IsStopped);
    }

    /// <summary>
    /// Gives the entity the sprite's name and leaves it at the origin. The text may carry a colour
    /// after "?", which becomes part of the path.
    /// </summary>
    private static SpriteRenderer Show(string sprite) =>
        new Entity(sprite).Add(new SpriteRenderer { Sprite = Assets.Require<Sprite>("Test/Sheet#" + sprite) });

    private SKColor Pixel(float x, float y)
    {
        using var picture = Snapshot.Take();
        var point = camera.WorldToScreen(new(x, y));
        // The screen's y runs up and the picture's rows run down, so y is taken from the height.
        return picture.GetPixel((int)point.X, Screen.Height - (int)point.Y);
    }

    /// <summary>
    /// Puts the colour found into a copy of each expected point and compares the whole lists, so a
    /// failure shows all points together. The cut drops the "#" and the two digits of alpha.
    /// </summary>
    private void Expect(params (float X, float Y, string Color)[] points) =>
        Assert.Equal(points, points.Select(point => point with { Color = Pixel(point.X, point.Y).ToString()[3..] }));

    /// <summary>A frame drawn again, as it stands, allocates nothing.</summary>
    private static void DrawingAgainCostsNoGarbage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (renderer, canvas) = (Runtime.Get<Renderer>(), surface.Canvas);
        // The first draw on the new canvas is left out of the measurement; the one after it
        // repeats the same frame and must allocate nothing.
        renderer.Draw(canvas);
        Assert.Equal(0, Garbage.Of(() => renderer.Draw(canvas)));
    }
}

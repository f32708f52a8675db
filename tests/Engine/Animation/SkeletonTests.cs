/*
 * Checks how a Skeleton plays, queues and draws the animations of its rigs, and how those rigs
 * share keys between stances. The constructor builds one figure in the guard skin and writes its
 * start, end and mark events into a common list, so tests can compare the order of events as plain
 * strings. Tests of key sharing and of faults read rigs directly and leave the figure alone.
 */
namespace Tests.Animation;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// The faulty rig is harmless to the other tests, since its error is raised only when it is
    /// required.
    /// </summary>
    private readonly TestRuntime engine = new(("Rigs/Broken.yaml", "!Rig\ninherits: Rigs/Humanoid\nposes:\n  guard: { tail: 5 }"));
    private readonly List<string> heard = [];
    private readonly Skeleton figure;

    /// <summary>
    /// The runtime field is initialised before this body runs, which the rig lookup here relies on.
    /// Marks are logged by bare name, so "hit" stands apart from the "start" and "end" entries.
    /// </summary>
    public SkeletonTests()
    {
        figure = new Entity("Figure").Add(new Skeleton { Rig = Assets.Require<Rig>("Rigs/Humanoid"), Skin = "guard" });
        figure.AnimationStarted += name => heard.Add("start " + name);
        figure.AnimationCompleted += name => heard.Add("end " + name);
        figure.Marked += heard.Add;
    }

    /// <summary>
    /// Name of the part now shown on the sword bone, or null when its slot is hidden.
    /// </summary>
    private string? Held => figure.PartOn(figure.Rig!.IndexOf("sword"));

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Queueing does not cut the loop short: the walk finishes its round, logs its end, and only
    /// then does the slash start. Further rounds log an end but no new start, hence one "start
    /// walk" against two "end walk".
    /// </summary>
    [Fact]
    public void A_loop_completes_each_round_and_gives_way_to_the_queue()
    {
        figure.Play(0, "walk", loop: true);
        engine.StepSeconds(0.6f);
        figure.Queue(0, "slash", loop: false);
        engine.StepSeconds(2);
        Assert.Equal(["start walk", "end walk", "end walk", "start slash", "hit", "end slash"], heard);
    }

    /// <summary>
    /// With up turned to +X the figure faces along +X, so its right side lies at negative Y and its
    /// left at positive Y. The first position is read before any step, so it must already reflect
    /// the slash's opening pose.
    /// </summary>
    [Fact]
    public void A_slash_carries_the_blade_from_the_right_to_the_left_of_the_facing()
    {
        figure.Entity.Up = Vec3.Right;
        figure.Play(0, "slash", loop: false);
        Assert.True(figure.BonePosition("sowrd")!.Value.Y < -0.3f);
        engine.Step(20);
        Assert.True(figure.BonePosition("sowrd")!.Value.Y > 0.3f);
    }

    /// <summary>
    /// The spear comes from the stance of spear_idle, and thrust, which brings no stance of its
    /// own, leaves it in hand. Changing the skin clears the hidden slot but not the stance, so the
    /// spear returns rather than the sabre.
    /// </summary>
    [Fact]
    public void A_stance_stays_for_plain_animations_and_a_new_skin_brings_hidden_slots_back()
    {
        Assert.Equal("sabre", Held);
        figure.Play(0, "spear_idle", loop: true);
        figure.Play(0, "thrust", loop: false);
        Assert.Equal("spear", Held);
        figure.SetSlotHidden("sword", true);
        Assert.Null(Held);
        figure.Skin = "default";
        Assert.Equal("spear", Held);
    }

    /// <summary>
    /// The first row is the baseline: 20 steps are enough to finish the slash. Each other row
    /// changes one or two switches from it: an update period of 4 leaves the slash unfinished, a
    /// game scale of 0 stops it unless the figure is unscaled, and Advances set to false stops it
    /// by itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, true, true)]
    [InlineData(4, 1, false, true, false)]
    [InlineData(1, 0, false, true, false)]
    [InlineData(1, 0, true, true, true)]
    [InlineData(1, 1, false, false, false)]
    public void The_switches_decide_whether_time_passes(int period, float gameScale, bool unscaled, bool advances, bool completes)
    {
        (figure.UpdatePeriod, Clock.Scale, figure.Unscaled, figure.Advances) = (period, gameScale, unscaled, advances);
        figure.Play(0, "slash", loop: false);
        engine.Step(20);
        Assert.Equal(completes, heard.Contains("end slash"));
    }

    [Fact]
    public void Stances_that_change_no_pose_share_the_keys_read_once_and_the_others_pose_their_own()
    {
        var rig = Assets.Require<Rig>("Rigs/Player");
        var torso = rig.IndexOf("torso");
        var (walk, light, heavy) = (rig.Animations["walk"], rig.Animations["skarnel_walk"], rig.Animations["bigSword_walk"]);
        // Compared by reference, because a copy with equal values would mean the keys had been
        // read again.
        Assert.Same(walk.Keys, light.Keys);
        Assert.Same(walk.Keys, rig.Animations["liuye_walk"].Keys);
        // The heavy stance turns the torso to -22 where the plain walk has -8, so it cannot use
        // the shared keys.
        Assert.Equal((-8f, -22f), (walk.Keys[0].Pose[torso].Angle, heavy.Keys[0].Pose[torso].Angle));

        // Each stance keeps an animation of its own, which is what keeps its parts on afterwards.
        Assert.NotSame(walk, light);
        Assert.NotNull(light.Stance);
    }

    [Fact]
    public void A_stance_shares_the_keys_of_animations_that_reach_none_of_its_poses_and_poses_those_that_do_even_at_second_hand()
    {
        // The heavy stance changes "guard", "raised" and "swung"; a thrust takes none of them, and a slash's last key takes
        // "swung" only through "settled".
        var rig = Assets.Require<Rig>("Rigs/Humanoid");
        var hand = rig.IndexOf("handL");
        Assert.Same(rig.Animations["thrust"].Keys, rig.Animations["heavy_thrust"].Keys);
        Assert.NotSame(rig.Animations["thrust"], rig.Animations["heavy_thrust"]);
        // The last key names only "settled", so the hand moves from 138 to 88 only if the stance's
        // change to "swung" is carried through the pose that builds on it.
        var (slash, heavy) = (rig.Animations["slash"].Keys[^1], rig.Animations["heavy_slash"].Keys[^1]);
        Assert.Equal((138f, 88f), (slash.Pose[hand].X, heavy.Pose[hand].X));
    }

    [Fact]
    public void A_figure_drawn_again_in_another_skin_and_stance_shows_what_a_new_one_in_them_does()
    {
        Screen.Resize(320, 320);
        new Entity("Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Color.Black });
        // Draws the guard look once, so that there is an earlier picture which could wrongly
        // linger after the skin and stance change.
        Snapshot.Take().Dispose();
        figure.Skin = "default";
        figure.Play(0, "spear_idle", loop: true);
        using var again = Snapshot.Take();

        // Both figures stand in the same place, so the old one is switched off to leave only the
        // new one in the picture.
        figure.Entity.Active = false;
        var fresh = new Entity("Fresh").Add(new Skeleton { Rig = figure.Rig, Skin = "default" });
        fresh.Play(0, "spear_idle", loop: true);
        using var expected = Snapshot.Take();
        Assert.True(expected.Bytes.AsSpan().SequenceEqual(again.Bytes), "the figure drew what it showed before");

        // Not the guard's look it had.
        figure.Skin = "guard";
        (figure.Entity.Active, fresh.Entity.Active) = (true, false);
        // Proves that the byte comparison can fail: if both skins drew alike, the equality above
        // would say nothing.
        using var guard = Snapshot.Take();
        Assert.False(guard.Bytes.AsSpan().SequenceEqual(again.Bytes), "the skins look alike");
    }

    /// <summary>What a coming scene's figures show is made aside from what they foresee: a part that a pose shows of its own, such as a drawn bow, too.</summary>
    [Fact]
    public void Every_part_a_figure_shows_in_any_of_its_animations_is_among_the_pictures_it_foresees()
    {
        // Taken before anything plays, so the list cannot profit from what the animations later
        // show.
        var foreseen = figure.Pictures().Select(sprite => sprite.Name).ToHashSet();
        var missed = new SortedSet<string>();
        foreach (var (name, animation) in figure.Rig!.Animations)
        {
            figure.Play(0, name, loop: false);
            // Parts are read before each step, so the opening pose counts too, and the bound runs
            // past the end. An animation of 0.5 s at 60 a second is read 32 times, at frames 0 to
            // 31.
            for (var frame = 0; frame <= animation.Length * Clock.TargetRate + 1; frame++)
            {
                for (var bone = 0; bone < figure.Rig.Bones.Length; bone++)
                {
                    // Bones with no part, or with an empty name, show nothing and are passed over.
                    // Misses are gathered rather than asserted here, so one failure lists them
                    // all.
                    if (figure.PartOn(bone) is { Length: > 0 } part && !foreseen.Contains(part))
                        missed.Add(part);
                }
                engine.Step();
            }
        }
        Assert.Empty(missed);
    }

    [Fact]
    public void A_fault_in_a_rig_names_its_file_and_line()
    {
        var error = Assert.Throws<ContentException>(() => Assets.Require<Rig>("Rigs/Broken"));
        Assert.Contains("Rigs/Broken.yaml:4: there is no bone \"tail\"", error.Message);
    }
}

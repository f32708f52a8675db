/*
 * Checks clips, authored tweens and video playback by giving a TestRuntime small YAML assets and
 * stepping the engine by hand. Time passes only in those steps, 60 to the second unless a test
 * sets another rate, so the expected values follow from step counts. The Raft asset serves the
 * clip and tween tests, and its hidden Splash child shows whether an authored callback has run.
 */
namespace Tests.Animation;

public sealed class ClipTests : IDisposable
{
    private const string Raft = """
        ClipPlayer:
          clips:
            Shaking: { length: 0.2, loop: true, tracks: { Planks: { x: [0, 1, 0] } } }
            Falling: { tracks: { Planks: { scale: { 0: 1, 1: 0 Linear } } }, events: { 1: $Splash Entity.Active true } }
        children:
          Planks: { position: [3, 0] }
          Splash: { active: false }
          Door: { position: [1, 0], TweenPlayer: { from: { x: -2 }, time: 0.5, completed: $Splash Entity.Active true } }
        """;

    private const string Film = """
        VideoClip: { length: 1, rate: 30, tracks: { Moon: { x: [0, 100] } } }
        children: { Moon: { UiImage: {} } }
        """;

    private readonly TestRuntime engine = new(("Raft.yaml", Raft), ("Film.yaml", Film));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Flags_play_clips_from_the_resting_pose_and_events_call_content()
    {
        var raft = Assets.Require<Entity>("Raft").Copy();
        var (player, planks) = (raft.Get<ClipPlayer>()!, raft.Find("Planks")!);
        player.SetFlag("Shaking", true);
        // Eighteen steps are 0.3 s, so the 0.2 s loop is halfway through its second round, where x
        // peaks at 1. Added to the resting 3, that gives 4.
        engine.Step(18);
        Assert.Equal(4, planks.LocalPosition.X, 0.01f);
        Assert.Equal(0, engine.Allocated());
        // No step follows, so clearing the flag must itself put the resting pose back.
        player.SetFlag("Shaking", false);
        Assert.Equal(3, planks.LocalPosition.X);

        player.SetFlag("Falling", true);
        engine.Step(30);
        Assert.Equal(0.5f, planks.LocalScale.X, 0.01f);
        Assert.False(raft.Find("Splash")!.Active);
        // The event sits at 1 s: the first 30 steps fall short of it, and 62 in all pass it.
        engine.Step(32);
        Assert.True(raft.Find("Splash")!.Active);
    }

    [Fact]
    public void An_authored_tween_ends_where_its_object_rests_and_calls_back()
    {
        var raft = Assets.Require<Entity>("Raft").Copy();
        var door = raft.Find("Door")!;
        // The authored from is relative to the resting place: 1 - 2 puts the door at -1 as soon as
        // Play returns, and 0.5 s, or 30 steps, brings it home.
        door.Get<TweenPlayer>()!.Play();
        Assert.Equal(-1, door.LocalPosition.X);
        engine.Step(32);
        Assert.Equal(1, door.LocalPosition.X);
        Assert.True(raft.Find("Splash")!.Active);
    }

    /// <summary>A pooled effect's tween plays again each time it is handed out; each play made its two calls anew.</summary>
    [Fact]
    public void An_authored_tween_played_again_and_again_makes_only_its_tween()
    {
        var raft = Assets.Require<Entity>("Raft").Copy();
        var (door, splash) = (raft.Find("Door")!.Get<TweenPlayer>()!, raft.Find("Splash")!);
        // Played once before counting, so that one-time costs stay out of the 100 measured plays.
        door.Restart();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var play = 0; play < 100; play++)
            door.Restart();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        engine.Step(32);
        Assert.True(splash.Active);
        Assert.True(spent < 100 * 160, $"100 plays allocated {spent} bytes.");
    }

    /// <summary>
    /// The film has 30 frames in its one second. At 60 steps a second a frame spans two steps yet
    /// is reported once; at 10 a step passes three frames and must report all three, in order.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void A_video_reports_every_frame_once_at_any_game_rate(int rate)
    {
        Clock.TargetRate = rate;
        var player = new Entity("Player", new Entity("Screen")).Add(new VideoPlayer { Clip = Assets.Require<VideoClip>("Film") });
        var frames = new List<int>();
        player.FrameReady += (_, frame) => frames.Add(frame);
        player.Play();
        engine.StepSeconds(2);
        Assert.Equal(Enumerable.Range(0, 30), frames);
        Assert.False(player.IsPlaying);
    }
}

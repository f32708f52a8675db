/*
 * Checks tweens started from code, sequences of them, and timelines, by stepping a bare
 * TestRuntime and comparing positions and a shared list of callback texts. The list shows both the
 * order of callbacks and that none came twice or after a kill.
 */
namespace Tests.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The sequence lasts 2.5 s: a 1 s move with a 0.5 s shrink beside it, the call, a 0.5 s wait
    /// and another 1 s move. After 45 steps (0.75 s) x is 3 and the shrink is done; after 120 (2 s)
    /// the second move is half way, at y 1; 180 pass the end.
    /// </summary>
    [Fact]
    public void A_sequence_runs_its_parts_in_order_on_unscaled_time()
    {
        var box = new Entity("Box");
        Tweens.Sequence(box)
            .Then(box.TweenPosition(new Vec3(4, 0), 1).Eased(Ease.Linear))
            .With(box.TweenScale(Vec3.Zero, 0.5f))
            .Call(() => calls.Add("there"))
            .Wait(0.5f)
            .Then(box.TweenPosition(new Vec3(4, 2), 1).Eased(Ease.Linear))
            .Unscaled()
            .OnComplete(() => calls.Add("done"));
        // With game time stopped, only the unscaled clock can move the sequence.
        Clock.Scale = 0;

        engine.Step(45);
        Assert.Equal(3, box.Position.X, 0.01f);
        Assert.Equal(Vec3.Zero, box.LocalScale);
        engine.Step(75);
        Assert.Equal(1, box.Position.Y, 0.01f);
        engine.Step(60);
        Assert.Equal(new Vec3(4, 2), box.Position);
        Assert.Equal(["there", "done"], calls);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_call_back()
    {
        var (killed, destroyed) = (new Entity("Killed"), new Entity("Destroyed"));
        killed.Add<SpriteRenderer>().TweenAlpha(0, 0.2f).OnComplete(() => calls.Add("killed"));
        destroyed.TweenScale(Vec3.Zero, 0.2f).OnComplete(() => calls.Add("destroyed"));
        // Three steps are 0.05 s, so both tweens are under way but short of their 0.2 s when they
        // lose their owner or are killed.
        engine.Step(3);
        killed.KillTweens();
        destroyed.Destroy();
        engine.Step(30);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_kept_tween_can_be_completed_and_sent_elsewhere()
    {
        var leaf = new Entity("Leaf");
        var slide = leaf.TweenLocalPosition(Vec3.Up, 1).Kept().OnComplete(() => calls.Add("stopped"));
        slide.Complete();
        // Three endings are provoked, two Complete calls in a row and the run to the new target,
        // yet just two callbacks are expected.
        slide.Complete();
        slide.Retarget(Vec3.Right);
        Assert.Equal(0, engine.Allocated(20));
        engine.Step(30);
        Assert.Equal(Vec3.Right, leaf.Position);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void A_timeline_starts_each_clip_once_and_holds_at_the_one_that_asks()
    {
        // The clips are listed out of time order on purpose: they must start by time, and the two
        // at 0.1 s in the order listed.
        var timeline = new Entity("Story").Add(new Timeline
        {
            Clips = [At(0.2f, "last"), At(0.1f, "hold"), At(0.1f, "held")],
        });
        engine.Step(60);
        Assert.Equal(["hold"], calls);
        // The time stays exactly at the holding clip's 0.1 s, not at the end of the step that
        // reached it, and "held" waits although it is due at the same moment.
        Assert.Equal(0.1f, timeline.Time);
        timeline.Speed = 1;
        engine.Step(60);
        Assert.Equal(["hold", "held", "last"], calls);
        Assert.False(timeline.IsPlaying);
    }

    private Note At(float time, string text) => new(text, calls) { Time = time };

    /// <summary>
    /// Logs its text when begun; the one named "hold" also sets the timeline's speed to 0 from
    /// within Begin, which must take effect before the next clip starts.
    /// </summary>
    private sealed class Note(string text, List<string> calls) : TimelineClip
    {
        public override void Begin(Timeline timeline)
        {
            calls.Add(text);
            if (text == "hold")
                timeline.Speed = 0;
        }
    }
}

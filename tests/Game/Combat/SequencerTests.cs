/*
 * Pins down when a sequence starts, finishes and stops its events, especially when an event
 * interferes with the sequence playing it. Spy events write to a shared log: a plus on trigger, a
 * minus on finish and an exclamation mark on stop. Note makes such a spy and Play starts a
 * sequence of them, so most tests step the engine and compare the log. Others look at owner paths,
 * clocks, a spinning part and the content check on authored skills.
 */
using System.Text.RegularExpressions;

namespace Tests.Combat;

/// <summary>The order in which a sequence reaches its events, above all when they interfere with it.</summary>
public sealed class SequencerTests : IDisposable
{
    /// <summary>
    /// Two faulty skills for the content check: one leaves m_dialogScenePlay unset, the other turns
    /// it off but has no end event.
    /// </summary>
    private readonly TestRuntime engine = new(
        ("Skill/Dark.yaml", "FSequence: { events: [!FSkillEndEvent { frames: 1 }] }"),
        ("Skill/Endless.yaml", "FSequence: { m_dialogScenePlay: false, events: [!FCameraShake { frames: 1 }] }"));

    private readonly List<string> log = [];

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void No_speed_loses_an_event(float speed)
    {
        // At speed 30 one step jumps over both spans at once, yet each event must still start and
        // finish, in order.
        var sequence = Play(speed, Note("a", 10, 12), Note("b", 13, 13));
        engine.Step(20);
        // Stopping notifies events that have already finished as well, which gives the two closing
        // marks.
        sequence.Stop();
        Assert.Equal(["a+", "a-", "b+", "b-", "a!", "b!"], log);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void An_event_that_stops_its_sequence_runs_again_in_the_next_play(float speed)
    {
        var end = Note("end", 5, 5);
        var sequence = Play(speed, end, Note("late", 6, 6));
        // Set once the sequence exists. That is early enough, as the event lies at frame 5 and
        // play starts from 0.
        end.Triggered = sequence.Stop;
        engine.Step(10);
        sequence.ResetPlay();
        sequence.Play(0);
        engine.Step(10);
        // The stopped event gets no finish mark, and the one at frame 6 never starts, even at
        // speed 7 where a single step passes both.
        Assert.Equal(["end+", "end!", "end+", "end!"], log);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(9)]
    public void A_looping_event_holds_even_the_tracks_before_it(float speed)
    {
        // Listed after the event it must hold back. At speed 9 one step passes the end at 6, so
        // the hold cannot rely on stopping at each frame.
        var loop = Note("loop", 2, 6);
        loop.isLoop = true;
        Play(speed, Note("after", 6, 7), loop);
        engine.Step(100);
        // A hundred steps give one trigger only: looping does not start the event again.
        Assert.Equal(["loop+"], log);
        loop.FinishLoop = true;
        engine.Step(20);
        // Sorted, so the test fixes which marks appear but not how the two events interleave.
        Assert.Equal(["after+", "after-", "loop+", "loop-"], log.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_replay_from_inside_an_event_starts_the_named_state_without_undoing_the_last()
    {
        var combo = Note("first", 3, 3);
        var sequence = new Entity("Skill").Add(new FSequence
        {
            m_dialogScenePlay = false,
            States = new() { ["first"] = [combo, Note("skipped", 3, 3)], ["second"] = [Note("second", 0, 2)] },
        });
        sequence.Containers[0].Timelines.ForEach(timeline => timeline.SetOwner(sequence.Entity));
        combo.Triggered = () =>
        {
            // The state is named before the restart, since Play picks it up from there.
            sequence.Containers[0].nextPlayStateName = "second";
            sequence.ResetPlay();
            sequence.Play(0);
        };
        sequence.Play();
        engine.Step(10);
        // The event sharing frame 3 is dropped with the old state, and the first one gets neither
        // a finish nor a stop mark.
        Assert.Equal(["first+", "second+", "second-"], log);
        Assert.Equal(0, engine.Allocated());
    }

    [Fact]
    public void A_timeline_keeps_the_path_of_the_owner_it_is_given()
    {
        var sequence = Play(1, Note("a", 50, 50));
        var timeline = sequence.Containers[0].Timelines[0];
        var (arm, hand, outside) = (new Entity("Arm"), new Entity("Hand"), new Entity("Hero"));
        arm.SetParent(sequence.Entity);
        hand.SetParent(arm);

        var paths = new[] { hand, outside, sequence.Entity, null }.Select(owner =>
        {
            timeline.SetOwner(owner);
            return (timeline.OwnerPath, timeline.Enabled);
        });
        // A descendant's path is relative to the sequence's entity, while an outsider and that
        // entity itself get a leading slash. No owner means no path and a disabled timeline.
        Assert.Equal([("Arm/Hand", true), ("/Hero", true), ("/Skill", true), (null, false)], paths);
    }

    [Fact]
    public void A_reset_stops_even_a_stopped_sequence()
    {
        var late = Note("late", 9, 9);
        var sequence = Play(1, late);
        sequence.Stop();
        // Triggered by hand to leave an active event inside a stopped sequence: a plain stop
        // passes over it, a reset does not.
        late.Trigger(0);

        sequence.Stop();
        Assert.Equal(["late+"], log);
        sequence.Stop(reset: true);
        Assert.Equal(["late+", "late!"], log);
        Assert.False(sequence.IsInit);
    }

    [Fact]
    public void A_clock_that_is_not_known_is_named_and_runs_on_game_time()
    {
        var sequence = new Entity("Skill").Add(new FSequence
        {
            m_dialogScenePlay = false, UpdateMode = (SequenceUpdateMode)7, Events = [Note("a", 3, 3)],
        });
        sequence.Containers[0].Timelines[0].SetOwner(sequence.Entity);
        sequence.Play();
        engine.Step(5);
        sequence.Pause();
        sequence.Resume();

        Assert.Equal(["a+", "a-"], log);
        // Two messages over play, five steps, pause and resume: the warning is not repeated on
        // each step.
        Assert.Equal(2, Regex.Count(engine.LogText, "Unsupported Update Mode"));
    }

    [Fact]
    public void A_spin_of_a_named_part_turns_the_nearest_of_that_name()
    {
        var spin = new FSelfRotate { Frames = new FrameRange(0, 30), isChild = true, childName = "Blade", rotateSpeed = 90 };
        var sequence = Play(1, spin);
        var (arm, deepBlade, blade) = (new Entity("Arm"), new Entity("Blade"), new Entity("Blade"));
        // Arm is attached before the direct Blade, so a search that went down the first branch
        // would find the deeper one.
        arm.SetParent(sequence.Entity);
        deepBlade.SetParent(arm);
        blade.SetParent(sequence.Entity);
        // The helper started the sequence before the parts existed, so it is played again with
        // them in place.
        sequence.Stop();
        sequence.Play();
        engine.Step(20);

        Assert.True(blade.Up != Vec3.Up);
        Assert.True(deepBlade.Up == Vec3.Up);
    }

    [Fact]
    public void The_content_check_rejects_skills_that_darken_the_screen_or_never_end() =>
        Assert.Equal(["content/Skill/Dark.yaml", "content/Skill/Endless.yaml"],
            new SkillRule().Check(Assets.Store).Select(each => each.At.File));

    private Spy Note(string name, int start, int end) => new(name, log) { Frames = new FrameRange(start, end) };

    private static FSequence Play(float speed, params List<FEvent> events)
    {
        var sequence = new Entity("Skill").Add(new FSequence { m_dialogScenePlay = false, DefaultSpeed = speed, Events = events });
        // The whole list goes into one timeline, so a single owner is enough.
        sequence.Containers[0].Timelines[0].SetOwner(sequence.Entity);
        sequence.Play();
        return sequence;
    }

    private sealed class Spy(string name, List<string> log) : FEvent
    {
        public Action? Triggered { get; set; }

        protected override void OnTrigger(float timeSinceTrigger)
        {
            // Noted before the callback, so the mark stands ahead of whatever the callback causes.
            log.Add(name + "+");
            Triggered?.Invoke();
        }

        protected override void OnFinish() => log.Add(name + "-");

        protected override void OnStop() => log.Add(name + "!");
    }
}

/*
 * Runs the sequencer's general events from small YAML scenes and reads their effect on an actor.
 * Open fills the Show template with an event and the actor's component, loads it in a TestRuntime
 * and hands back the sequence and the actor. The table of cases pairs each event kind with its
 * fields and three expected readings, and one theory plays them all. The remaining tests cover
 * tweens with no subject, scrubbing and reverse play, tracks assembled in code, jumps and trying
 * out a skill.
 */
namespace Tests.Combat;

/// <summary>The general events and tracks, played from authored text.</summary>
public sealed class SequencerLibraryTests
{
    /// <summary>
    /// EVENTS and PARTS are replaced by Open. PARTS stands on an indented line of its own, so its
    /// replacement must fit on one line or the YAML nesting breaks. The length of 40 leaves ten
    /// frames after a span that ends at 30, and Mark sits at x = -4 for the events that anchor to
    /// it or look at it.
    /// </summary>
    private const string Show = """
        FSequence: { m_dialogScenePlay: false, length: 40, events: [EVENTS] }
        children:
          Mark: { position: [-4, 0], Camera: {} }
          Actor:
            PARTS
        """;

    /// <summary>
    /// Half-way is frame 20. At 60 frames a second the span lasts a third of a second, so an inner
    /// sequence started with an offset of 60 frames reads 1 + 10/60 = 1.16 there and 1 + 20/60 =
    /// 1.33 at the end.
    /// </summary>
    private const string Span = "frames: [10, 30]";
    /// <summary>
    /// Half-way gives 0.2 + 0.4 / 2 = 0.4. After a stop most readings are back at 0.2, but the
    /// light's intensity returns to 1.
    /// </summary>
    private const string Rise = "_tween: { _from: 0.2, _to: 0.6 }";
    /// <summary>
    /// Red climbs from 0 to 1, so it reads 0.5 half-way. Green is 0 in both colours, which lets the
    /// renderer case tell the tint from the untouched value of 1.
    /// </summary>
    private const string Redden = "_tween: { _from: \"#000000\", _to: \"#ff0000\" }";
    private const string Inner = "FSequence: { m_dialogScenePlay: false }";
    /// <summary>
    /// Starts by itself, so the pause and stop events have something running to act upon.
    /// </summary>
    private const string Running = "FSequence: { m_dialogScenePlay: false, actionOnStart: Play }";
    /// <summary>
    /// A life of 9 outlasts the whole run, so the five particles of the burst are still there after
    /// the span and vanish only through the stop. The spread of speeds makes the result depend on
    /// the random draw.
    /// </summary>
    private const string Sparks = "ParticleEmitter: { burst: 5, life: [9, 9], speed: [1, 2] }";

    // Each event's fields, the owner's component, and a reading taken half-way, after the end and after a stop.
    private static readonly Dictionary<string, (string Fields, string Parts, Func<Entity, float> Read, float[] Expected)> Cases = new()
    {
        ["FLightRangeEvent"] = (Rise, "Lamp: {}", actor => actor.Get<Lamp>()!.Range, [0.4f, 0.6f, 0.2f]),
        ["FLightSpotAngleEvent"] = (Rise, "Lamp: {}", actor => actor.Get<Lamp>()!.SpotAngle, [0.4f, 0.6f, 0.2f]),
        ["FLightIntensityEvent"] = (Rise, "Lamp: {}", actor => actor.Get<Lamp>()!.Intensity, [0.4f, 0.6f, 1]),
        ["FLightColorEvent"] = (Redden, "Lamp: { color: \"#000000\" }", actor => actor.Get<Lamp>()!.Color.R, [0.5f, 1, 0]),
        ["FVolumeAudioEvent"] = (Rise, "SoundPlayer: {}", actor => actor.Get<SoundPlayer>()!.Volume, [0.4f, 0.6f, 0.2f]),
        ["FGlobalVolumeAudioEvent"] = (Rise, "Lamp: {}", _ => Runtime.Get<SoundSystem>().Volume, [0.4f, 0.6f, 0.2f]),
        ["FPlayAudioEvent"] = ("_audioClip: Sfx/dead_panel, _loop: true", "Lamp: {}",
            actor => Flag(actor.Get<SoundPlayer>()!.IsPlaying), [1, 0, 0]),
        ["FPlayAnimationEvent"] = ("_animationClip: { length: 1, tracks: { self: { X: [0, 6 Linear] } } }, _startOffset: 10", "Lamp: {}",
            actor => actor.Position.X, [2, 3, 0]),
        ["FPlayParticleEvent"] = ("_randomSeed: 3", Sparks, actor => actor.Get<ParticleEmitter>()!.Particles.Length, [5, 5, 0]),
        ["FCameraManagerEvent"] = ("_camera: $Mark", "Lamp: {}", actor => Flag(actor.Root.Find("Mark")!.Active), [1, 0, 0]),
        ["FInstantiateEvent"] = ("_prefab: Prop", "Lamp: {}", _ => Stage.FindAll<Dials>().Count, [1, 1, 0]),
        ["FCommentEvent"] = ("_comment: note", "TextRenderer: {}", actor => actor.Get<TextRenderer>()!.Text.Length, [4, 0, 0]),
        ["FRendererColorEvent"] = (Redden, "SpriteRenderer: {}", actor => actor.Get<Visual>()!.Color.G, [0, 0, 1]),
        ["FRendererFloatEvent"] = ($"_propertyName: _Alpha, {Rise}", "SpriteRenderer: {}",
            actor => actor.Get<Visual>()!.Material.GetFloat("_Alpha", 1), [0.4f, 1, 1]),
        ["FRendererTextureEvent"] = ("_propertyName: _MainTex", "MeshRenderer: {}",
            actor => Flag(actor.Get<Visual>()!.Material.GetTexture("_MainTex") != null), [1, 0, 0]),
        ["FTweenFloatEvent"] = ($"_className: Lamp, _variableName: Flicker, {Rise}", "Lamp: {}",
            actor => actor.Get<Lamp>()!.Flicker, [0.4f, 0.6f, 0.2f]),
        ["FTweenColorEvent"] = ($"_className: Lamp, _variableName: Color, {Redden}", "Lamp: {}",
            actor => actor.Get<Lamp>()!.Color.R, [0.5f, 1, 0]),
        ["FTweenVector2Event"] = (Dial("two", "0, 2"), "Dials: {}", actor => actor.Get<Dials>()!.two.Y, [1, 2, 0]),
        ["FTweenVector3Event"] = (Dial("three", "0, 0, 2"), "Dials: {}", actor => actor.Get<Dials>()!.three.Z, [1, 2, 0]),
        ["FTweenVector4Event"] = (Dial("four", "0, 0, 0, 2"), "Dials: {}", actor => actor.Get<Dials>()!.four.W, [1, 2, 0]),
        ["FTweenScaleEvent"] = ("_tween: { _from: [2, 2], _to: [4, 4] }", "Lamp: {}", actor => actor.LocalScale.X, [3, 4, 1]),
        ["FTweenPositionEvent"] = ("_tween: { _from: [2, 0], _to: [4, 0] }", "Lamp: {}", actor => actor.LocalPosition.X, [3, 4, 0]),
        ["FTweenRotationEvent"] = ("_tween: { _to: [0, 0, 90] }", "Lamp: {}", actor => actor.Angle / 90, [0.5f, 1, 0]),
        ["FAnchorEvent"] = ("_anchor: $Mark, _parentToAnchor: true", "Lamp: {}",
            actor => actor.Position.X + actor.Parent!.Position.X, [-8, -8, 0]),
        ["FLookAtEvent"] = ("_target: $Mark", "Lamp: {}", actor => actor.Angle / 90, [0.5f, 1, 0]),
        ["FPlaySequenceEvent"] = ("_startOffset: 60", Inner, actor => actor.Get<FSequence>()!.CurrentTime, [1.16f, 1.33f, -1]),
        ["FPauseSequenceEvent"] = ("", Running, actor => Flag(actor.Get<FSequence>()!.IsPaused), [1, 1, 1]),
        ["FStopSequenceEvent"] = ("", Running, actor => Flag(actor.Get<FSequence>()!.IsStopped), [1, 1, 1]),
    };

    /// <summary>
    /// Only the names go to the theory; the test looks up the functions itself. A new entry in the
    /// table thus becomes a test case with no further change.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_event_acts_through_its_span_and_a_stop_undoes_it(string kind)
    {
        var (fields, parts, read, expected) = Cases[kind];
        // The key is also the YAML tag of the event, so it must match the type's name. An entry
        // without fields leaves a trailing comma, which a YAML flow mapping allows.
        using var engine = Open($"!{kind} {{ {Span}, {fields} }}", parts, out var sequence, out var actor);
        // Given to the texture event alone: for other kinds the cast yields null and the
        // assignment is skipped. It must be in place before the sequence plays.
        using var picture = new RenderTarget(1, 1);
        (sequence.AllEvents.Single() as FRendererTextureEvent)?._texture = picture;
        sequence.Play();
        engine.Until(() => sequence.CurrentFrame >= 20);
        // The tolerance is tight for the steeper tweens. A dial that goes from 0 to 2 in 20 frames
        // moves 0.1 a frame, so a reading one frame off would fail.
        Assert.Equal(expected[0], read(actor), 0.03f);
        engine.Until(() => sequence.IsFinished);
        Assert.Equal(expected[1], read(actor), 0.03f);
        // The sequence has already finished here, so a stop must undo events whose span is long
        // over.
        sequence.Stop();
        engine.Step();
        Assert.Equal(expected[2], read(actor), 0.03f);
    }

    /// <summary>A tween whose component or member the owner lacks, or whose member is of another type, changes nothing.</summary>
    [Theory]
    [InlineData("FLightRangeEvent", Rise, "Dials: {}")]
    [InlineData("FVolumeAudioEvent", Rise, "Lamp: {}")]
    [InlineData("FTweenFloatEvent", "_className: Dials, _variableName: Flicker, " + Rise, "Lamp: {}")]
    [InlineData("FTweenFloatEvent", "_className: Lamp, _variableName: Glow, " + Rise, "Lamp: {}")]
    [InlineData("FTweenFloatEvent", "_className: Lamp, _variableName: Color, " + Rise, "Lamp: {}")]
    [InlineData("FTweenVector3Event", "_className: Dials, _variableName: two, _tween: { _to: [1, 2, 3] }", "Dials: {}")]
    public void A_tween_without_its_subject_changes_nothing(string kind, string fields, string parts)
    {
        using var engine = Open($"!{kind} {{ {Span}, {fields} }}", parts, out var sequence, out var actor);
        // Kept as text, so that later changes to the components cannot alter the value it is
        // compared with.
        var before = Reading(actor);
        sequence.Play();
        engine.Until(() => sequence.IsFinished);
        Assert.Equal(before, Reading(actor));
        // Checked a second time because undoing could also write to the owner, even where the
        // tween itself did not.
        sequence.Stop();
        engine.Step();
        Assert.Equal(before, Reading(actor));

        // The lamp's colour is included for the case that aims a float tween at Color, and both
        // vectors of Dials for the one that aims a three-part tween at a two-part field.
        static string Reading(Entity actor) => actor.Get<Lamp>() is { } lamp
            ? $"{lamp.Range} {lamp.Intensity} {lamp.Flicker} {lamp.Color}"
            : actor.Get<Dials>() is { } dials ? $"{dials.two} {dials.three}" : "";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scrubbed_particles_are_the_same_whichever_way_the_moment_is_reached(bool cached)
    {
        using var engine = Open($"!FPlayParticleEvent {{ {Span} }}", Sparks, out var sequence, out var actor);
        // The sequence is prepared but not played; the moments are set by hand below.
        sequence.Init();
        if (cached)
            sequence.AllTracks.Single().CreateCache();
        // Frame 15 is reached first going forward and then going back from 25. No seed is authored
        // here, so the same particles must come out without one.
        var seen = new[] { 15, 25, 15 }.Select(frame =>
        {
            sequence.SetCurrentTimeEditor(frame / 60f);
            // Each reading follows the same number of steps, so the steps cannot account for a
            // difference between them.
            engine.Step(3);
            return actor.Get<ParticleEmitter>()!.Particles[0];
        }).ToArray();
        // Shows that the particle does move between the two moments; without this the equality
        // below could hold for particles that stand still.
        Assert.NotEqual(seen[0], seen[1]);
        Assert.Equal(seen[0], seen[2]);
    }

    [Fact]
    public void Turning_round_makes_the_caches_and_takes_an_inner_sequence_along()
    {
        using var engine = Open($"!FPlaySequenceEvent {{ {Span} }}", Inner, out var sequence, out var actor);
        sequence.Init();
        Assert.Empty(sequence.GetTrackCaches());
        // Setting a negative speed is enough to build the caches, before any playing.
        sequence.Speed = -1;
        Assert.True(sequence.GetTrackCaches().Single().IsBuilt);
        sequence.Play();
        engine.Until(() => sequence.CurrentFrame <= 15);
        // Outer frame 15 lies five frames after the span's start at 10, so the inner sequence
        // should have been brought back to about frame 5.
        Assert.InRange(actor.Get<FSequence>()!.CurrentFrame, 4, 6);
    }

    [Fact]
    public void A_sequence_put_together_in_code_keeps_its_events_in_order_and_apart()
    {
        using var engine = new TestRuntime();
        // The made-up path is the key by which ReplaceOwner finds this timeline later.
        var (sequence, timeline, track) = (FSequence.CreateSequence(), new FTimeline { OwnerPath = "Nobody" }, new FTrack());
        sequence.m_dialogScenePlay = false;
        sequence.Containers[0].Add(timeline);
        timeline.Add(track);
        // The later event is added first, so the order seen below has to come from the track and
        // not from the calls.
        var (late, early) = (FEvent.Create<FSetActiveEvent>(new(20, 30)), FEvent.Create<FSetActiveEvent>(new(5, 10)));
        Assert.True(track.Add(late) && track.Add(early));
        // Frames 8 to 12 overlap the early event's 5 to 10, so the track refuses it and reports
        // false.
        Assert.False(track.Add(FEvent.Create<FSetActiveEvent>(new(8, 12))));
        // The late event could stretch back to 10, where its neighbour ends, and forward to 600,
        // the end of a sequence whose length nobody has set.
        Assert.Equal((early, late, new FrameRange(10, 600)), (track.GetEventBefore(20), track.GetEventAfter(10), late.GetMaxFrameRange()));
        Assert.Throws<ArgumentException>(() => track.SetEventType(typeof(string)));

        // Starts inactive, so that being switched on at frame 7, within 5 to 10, is visible.
        var actor = new Entity("Actor") { Active = false };
        sequence.ReplaceOwner("Nobody", actor);
        sequence.SetCurrentFrame(7);
        Assert.True(actor.Active);
        // Removing an event that is in force also undoes it, so the actor is inactive again. The
        // remaining event moves up and its id becomes 0.
        track.Remove(early);
        Assert.Equal((false, 0), (actor.Active, late.GetId()));
    }

    [Fact]
    public void A_skeleton_event_sends_its_sequence_back_from_a_track_of_any_kind()
    {
        using var engine = new TestRuntime();
        var (sequence, timeline, track) = (FSequence.CreateSequence(), new FTimeline { OwnerPath = "Nobody" }, new FTrack());
        sequence.m_dialogScenePlay = false;
        sequence.Containers[0].Add(timeline);
        timeline.Add(track);
        var skeleton = FEvent.Create<FSkeletonEvent>(new(10, 20));
        // Reaching the end of the span at 20 sends the sequence back to 5, outside the event's own
        // span of 10 to 20.
        skeleton.m_jumpFrame = 5;
        Assert.True(track.Add(skeleton));
        sequence.ReplaceOwner("Nobody", new Entity("Actor"));
        sequence.Play();
        engine.Until(() => sequence.CurrentFrame >= 19);
        var seen = new List<int>();
        // The first reading is taken before a step. One round from 5 to 20 takes 16 frames, so 20
        // readings see both the top and the return.
        for (var frame = 0; frame < 20; frame++, engine.Step())
            seen.Add(sequence.CurrentFrame);
        Assert.InRange(seen.Max(), 19, 20);
        Assert.InRange(seen.Min(), 5, 6);
    }

    [Fact]
    public void A_skill_is_tried_out_on_the_actor_it_names()
    {
        using var game = new TestGame("Armoury");
        game.Step(40);
        var skill = Assets.TryLoad<Entity>("Skill/Enemy/Slash")!.Copy().Get<FSequence>()!;
        // Must be set before PlayTest, which provides the actor read from m_testActor. The change
        // is made on a copy of the loaded skill.
        skill.Containers[0].skillOwnerPath = "Prefabs/Enemy/Base";
        skill.PlayTest();
        game.Until(() => skill.m_testActor!.Get<CharacterActor>()!.attackStage == AttackStage.Attack);
    }

    /// <summary>
    /// Turns a yes or no into a number, so that it fits the table's float readings.
    /// </summary>
    private static float Flag(bool set) => set ? 1 : 0;

    /// <summary>
    /// No start is given and the fields of Dials begin at 0, so a target of 2 reads 1 half-way.
    /// </summary>
    private static string Dial(string name, string to) => $"_className: Dials, _variableName: {name}, _tween: {{ _to: [{to}] }}";

    private static TestRuntime Open(string events, string parts, out FSequence sequence, out Entity actor)
    {
        // Prop carries a Dials component so that the instantiate case can count its copies by
        // looking for that type.
        var engine = new TestRuntime(("Show.yaml", Show.Replace("EVENTS", events).Replace("PARTS", parts)), ("Prop.yaml", "Dials: {}"));
        // A scene that fails to load throws with the engine's log as the message, which shows what
        // was wrong in the authored text.
        var show = Assets.TryLoad<Entity>("Show")?.Copy() ?? throw new InvalidOperationException(engine.LogText);
        (sequence, actor) = (show.Get<FSequence>()!, show.Find("Actor")!);
        // The timeline is bound to the actor here; the template names no owner for it.
        sequence.Containers[0].Timelines[0].SetOwner(actor);
        return engine;
    }

    /// <summary>
    /// The tween cases address these fields by their names in text, so renaming one means changing
    /// the matching strings too.
    /// </summary>
    public sealed class Dials : Component
    {
        public Vec2 two;
        public Vec3 three;
        public System.Numerics.Vector4 four;
    }
}

/*
 * Checks sound banks, events and mixing, from the timekeeping of posted sounds to the samples that
 * come out. A trial bank is loaded in the constructor, and tests post its events by name. Some
 * tests run with no mixer and ask only what is playing; others call Connect for a mixer and Listen
 * to gather its output step by step. The last two check recipes without playing them: faulty ones
 * must be named, and the game's own must render cleanly.
 */
using Engine.Audio.Synthesis;

namespace Tests.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Volume 1 and vary 0 keep Beep's loudness predictable. It lasts 0.5 s, hold 0.4 plus decay
    /// 0.1, which is 30 steps. Air has a track marked from: 1 and Dirge has none, which is what the
    /// battle music test turns on.
    /// </summary>
    private const string Bank = """
        !SoundBank
        level: Sound
        recipes:
          Beep: { tones: [{ wave: Sine, pitch: 440, hold: 0.4, decay: 0.1 }] }
          Hum: { loop: true, beats: 1, tones: [{ wave: Sine, pitch: 200, sustain: true }] }
          Air: { loop: true, beats: 4, tracks: [{ instrument: Beep, notes: "1 3" }, { instrument: Beep, from: 1, notes: "5 ." }] }
          Dirge: { loop: true, beats: 2, tracks: [{ instrument: Beep, notes: "6," }] }
        events:
          Beep: { play: Beep, volume: 1, vary: 0 }
          Hum: { play: Hum, vary: 0 }
          Hush: { stop: own }
          Hold: { pause: world }
          Go: { resume: world }
          Air: { play: Air, channel: Music, lasting: true }
          Dirge: { play: Dirge, channel: Music, lasting: true }
          Fight: { play: Air, channel: Music, lasting: true, intensity: 1, continues: true }
        """;

    /// <summary>
    /// Must stay above the next field: initialisers run in written order, and the sound system is
    /// looked up in the runtime made here.
    /// </summary>
    private readonly TestRuntime runtime = new(("Audio/Banks/Trial.yaml", Bank));
    private readonly SoundSystem sounds = Runtime.Get<SoundSystem>();

    public SoundTests()
    {
        sounds.LoadBank("Trial", (_, loaded) => Assert.True(loaded));
        // A bank is read during a step, not within LoadBank, so events can be posted only after
        // this one.
        runtime.Step();
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Trial is already loaded by the constructor, yet asking again still takes a step of its own
    /// and is answered. A missing bank is answered with false rather than an exception.
    /// </summary>
    [Fact]
    public void BanksAskedForTogetherAreReadOneAFrameInTheOrderAsked()
    {
        var answered = new List<(string, bool)>();
        sounds.LoadBank("Trial", (name, loaded) => answered.Add((name, loaded)));
        sounds.LoadBank("Nowhere", (name, loaded) => answered.Add((name, loaded)));

        runtime.Step();
        Assert.Equal([("Trial", true)], answered);
        runtime.Step();
        Assert.Equal([("Trial", true), ("Nowhere", false)], answered);
    }

    [Fact]
    public void WithoutADeviceSoundsKeepTimeAndStopAndPauseByObject()
    {
        var (one, other) = (new Entity("One"), new Entity("Other"));
        (string, Entity)[] posts = [("Beep", one), ("Beep", other), ("Hum", other), ("Air", one), ("Hush", one), ("Hold", one)];
        foreach (var (name, emitter) in posts)
            sounds.Post(name, emitter);
        runtime.Step(60);
        // A paused sound does not count as playing, so this alone does not tell paused from ended;
        // the checks after Go do.
        Assert.False(sounds.IsPlaying("Beep"));

        sounds.Post("Go", null);
        // Had time run on during the pause, the 30-step Beep would be long over. It is still heard
        // 25 steps after resuming and gone after 35.
        runtime.Step(25);
        Assert.Equal((false, true), (sounds.IsPlaying("Beep", one), sounds.IsPlaying("Beep", other)));
        runtime.Step(10);
        Assert.Equal((false, true), (sounds.IsPlaying("Beep"), sounds.IsPlaying("Hum")));

        // Switching an object off ends its ordinary loop, Hum, while Air goes on because its event
        // is lasting.
        one.Active = other.Active = false;
        runtime.Step();
        Assert.Equal((false, true), (sounds.IsPlaying("Hum"), sounds.IsPlaying("Air")));
    }

    /// <summary>
    /// Fight plays the Air recipe at intensity 1. Over Air it joins the piece already running,
    /// which keeps its name, so Fight itself is not listed as playing. Over Dirge there is nothing
    /// to continue, so Fight takes its place.
    /// </summary>
    [Theory]
    [InlineData("Air", "Air")]
    [InlineData("Dirge", "Fight")]
    public void BattleMusicContinuesOnlyAPieceThatHasBattleTracks(string first, string then)
    {
        sounds.Post(first, null);
        runtime.Step(30);
        sounds.Post("Fight", null);
        Assert.Equal([then], new[] { "Air", "Dirge", "Fight" }.Where(name => sounds.IsPlaying(name)));
    }

    /// <summary>
    /// Loudness follows the square of the level: 50 of 100 gives 0.9 x 0.25 = 0.225, while a
    /// straight half, 0.45, would miss the tolerance. A source 6 to the right keeps the right side
    /// at 0.9 and lowers the left to 0.63; at 25 it is silent.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.9f, 0.9f)]
    [InlineData(0, 50, 0.225f, 0.225f)]
    [InlineData(6, 100, 0.63f, 0.9f)]
    [InlineData(25, 100, 0, 0)]
    public async Task LevelAndPlaceSetHowLoudEachSideIs(float x, float level, float left, float right)
    {
        var mixer = await Connect();
        _ = new Entity("Camera") { Tag = "MainCamera" };
        // The bank's level entry names this parameter, so it scales the bank's sounds.
        sounds.SetParameter("Sound", level);
        sounds.Post("Beep", new Entity("Source") { Position = new Vec3(x, 0) });
        var heard = Listen(mixer, 20);
        // Samples alternate left and right, so even places belong to the left side and odd ones to
        // the right. The peak of each is compared.
        Assert.Equal(left, heard.Where((_, i) => i % 2 == 0).Max(), 0.1f);
        Assert.Equal(right, heard.Where((_, i) => i % 2 == 1).Max(), 0.1f);
    }

    [Fact]
    public async Task APileOfSoundsDoesNotClipAndCuttingThemDoesNotClick()
    {
        var mixer = await Connect();
        var source = new Entity("Source");
        // Nine equal beeps started together would add up to far more than 1, so the mixer has to
        // hold the peak down.
        for (var i = 0; i < 9; i++)
            sounds.Post("Beep", source);
        var heard = Listen(mixer, 10);
        // Ten frames are a sixth of a second, so the beeps are cut while still sounding, and the
        // next ten show how they fade.
        sounds.Post("Hush", source);
        heard.AddRange(Listen(mixer, 10));

        Assert.InRange(heard.Max(MathF.Abs), 0.8f, 0.96f);
        // Compares each sample with the next one of the same side, two places on. A sudden cut
        // would show as one large difference.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.2f);
        Assert.Equal(0, heard[^1]);
    }

    /// <summary>
    /// Beep is valid in each case, so the single complaint must concern Bad. In the third row a
    /// loop of 4 beats is given 3 notes, which do not divide it evenly.
    /// </summary>
    [Theory]
    [InlineData("{ beats: 4, tracks: [{ instrument: Harp, notes: '1' }] }", "no instrument 'Harp'")]
    [InlineData("{ beats: 4, tracks: [{ instrument: Beep, notes: '1 9' }] }", "'9' is not a note")]
    [InlineData("{ beats: 4, loop: true, tracks: [{ instrument: Beep, notes: '1 2 3' }] }", "do not go into")]
    [InlineData("{ tones: [{ decay: 0 }] }", "must be above 0")]
    public void AFaultyRecipeIsNamed(string recipe, string complaint)
    {
        using var other = new TestRuntime(("Bad.yaml", $"!SoundBank\nrecipes: {{ Beep: {{ tones: [{{ wave: Sine }}] }}, Bad: {recipe} }}"));
        Assert.Contains(complaint, Assert.Single(Assets.Require<SoundBank>("Bad").Validate()));
    }

    [Theory]
    [InlineData("BGM")]
    [InlineData("Sound")]
    public void TheGamesRecipesRenderWithoutClippingOrClicks(string name)
    {
        var bank = Assets.Require<SoundBank>("Audio/Banks/" + name);
        Assert.Empty(bank.Validate());
        // Events may share a recipe, so each pair of name and recipe is rendered once; events that
        // only stop or pause have none and are left out.
        Assert.All(bank.Events.Values.Select(sound => (sound.Play, sound.Recipe)).Distinct().Where(each => each.Recipe != null), each =>
        {
            var samples = Synthesiser.Render(each.Recipe!, intensity: 3);
            var steps = samples.Zip(samples.Skip(2), (a, b) => Math.Abs(a - b)).ToArray();
            // Widened to int first, because Math.Abs throws on the lowest short. The peak must lie
            // between 16383 and about 29818: loud enough to hear, with room left below the limit.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), short.MaxValue / 2, short.MaxValue * 0.91);

            // A loop's seam must be no rougher than the sound around it; anything else starts and ends in silence.
            if (each.Recipe!.Loop)
                Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, 1.5 * steps[..400].Concat(steps[^400..]).Max());
            else
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 100);
        });
    }

    /// <summary>
    /// Waits until Beep is rendered at intensity 0, since a test that listened sooner could run
    /// before its samples were ready.
    /// </summary>
    private async Task<Mixer> Connect()
    {
        var mixer = sounds.Connect();
        var bank = Assets.Require<SoundBank>("Audio/Banks/Trial");
        await bank.Render(bank.Recipes["Beep"], 0).Finished;
        return mixer;
    }

    /// <summary>
    /// Steps the game and draws a sixtieth of a second of sound in turn, so both advance at the
    /// same pace. Stepping comes first, so that what was just posted can reach the mixer before it
    /// is read.
    /// </summary>
    private List<float> Listen(Mixer mixer, int frames)
    {
        var (heard, buffer) = (new List<float>(), new float[Mixer.SampleRate / 60 * Mixer.Channels]);
        for (var i = 0; i < frames; i++)
        {
            runtime.Step();
            mixer.Read(buffer);
            // The values are copied out here, which lets one buffer serve each frame.
            heard.AddRange(buffer);
        }
        return heard;
    }
}

using System.Globalization;
using System.Text;

namespace Tests.Play;

/// <summary>
/// Where pictures are shown, a scene comes in over frames of its own; the game must play on exactly as when it comes in whole
/// at the end of the frame that asked for it.
/// </summary>
public sealed class LetInTests
{
    /// <summary>Frames played and compared after each scene has come in, with the player walking, attacking and rushing.</summary>
    private const int FramesAfter = 24;

    /// <summary>
    /// Every scene of the campaign, each entered from the one before as the game enters one, is let in whole in one run and a
    /// piece a frame in another: in the pieces' frames no input is taken and nothing steps or ticks, the clock stands still,
    /// and the game after it, frame by frame with the same seed and input, is the same.
    /// </summary>
    [Fact]
    public void EverySceneLetInAPieceAFramePlaysOnAsIfItCameInWhole()
    {
        var scenes = CampaignScenes();
        var whole = Tour(scenes, spread: false);
        var spread = Tour(scenes, spread: true);

        Assert.Equal(scenes.Count - 1, whole.Count);
        for (var i = 0; i < whole.Count; i++)
            Assert.Equal(whole[i], spread[i]);
    }

    private static List<string> CampaignScenes()
    {
        using var content = new TestRuntime();
        return
        [
            .. Assets.Store.Within("Scenes").Where(file => file.IsYaml).Select(file => LevelSceneName.Parse(file.Name))
                .OfType<LevelSceneName>().OrderBy(scene => scene.Progress).Select(scene => scene.ToString()).Distinct(),
        ];
    }

    /// <summary>For each scene after the first, what the game was in each frame after it came in.</summary>
    private static List<string> Tour(List<string> scenes, bool spread)
    {
        using var game = new TestGame(scenes[0]);
        var probe = Runtime.Get<FrameProbe>();
        if (spread)
            Stage.LetInPerFrame = TimeSpan.Zero;

        var traces = new List<string>();
        foreach (var scene in scenes.Skip(1))
        {
            CoreRoot.gameMgr.EnterSceneSync(scene);
            Runtime.Current.Step();
            var (frame, runs, held) = (Clock.Frame, probe.Runs, 0);

            // A key pressed as the scene begins to come in is taken by the game's next frame, however many frames that takes.
            game.Devices.FeedKey(Key.K, down: true);
            for (; Stage.IsLettingIn; held++)
            {
                Runtime.Current.Step();
                Assert.Equal((frame, runs), (Clock.Frame, probe.Runs));
            }
            Assert.True(spread ? held > 10 : held == 0, $"{scene} came in over {held} frames");
            Assert.Equal(scene, Stage.ActiveScene.Name);

            var trace = new StringBuilder(scene);
            for (var after = 0; after < FramesAfter; after++)
            {
                game.Devices.FeedKey(Key.K, down: after == 0);
                game.Devices.FeedKey(Key.D, down: after < FramesAfter / 2);
                game.Devices.FeedKey(Key.J, down: after % 6 == 3);
                game.Step();
                trace.Append('\n').Append(Fingerprint());
            }
            game.Devices.ReleaseAll();
            traces.Add(trace.ToString());
        }
        return traces;
    }

    /// <summary>The frame, the clock, and every object of every scene: its name, whether it is active, where it is.</summary>
    private static string Fingerprint()
    {
        var text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{Clock.Frame} {Clock.Time:R} {Clock.Scale}");
        var hash = new HashCode();
        var count = 0;
        foreach (var scene in Stage.Scenes)
        {
            foreach (var root in scene.Roots)
                Add(root);
        }
        return text.Append(CultureInfo.InvariantCulture, $" {count} {hash.ToHashCode():x8}").ToString();

        void Add(Entity entity)
        {
            count++;
            var at = entity.Position;
            hash.Add(entity.Name);
            hash.Add(entity.ActiveInHierarchy);
            hash.Add((at.X, at.Y, at.Z));
            foreach (var component in entity.Components)
                hash.Add(component.IsLive);
            foreach (var child in entity.Children)
                Add(child);
        }
    }

    /// <summary>Counts the frame's phases that ran, so that none is seen to run while a scene comes in.</summary>
    private sealed class FrameProbe : Service
    {
        public int Runs { get; private set; }

        protected override void FrameBegan() => Runs++;

        protected override void FixedStepEnded() => Runs++;

        protected override void TicksEnded() => Runs++;

        protected override void LateTicksEnded() => Runs++;
    }
}

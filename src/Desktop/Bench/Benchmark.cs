using System.Diagnostics;
using System.Text.Json.Nodes;
using Desktop.CommandLine;
using Desktop.Window;

namespace Desktop.Bench;

/// <summary>Plays the benchmark scenes in one run of the game and prints a line of JSON for each.</summary>
public sealed class Benchmark(IHost host)
{
    /// <summary>
    /// The campaign maps that were measured to be the costliest by day and by night, counting both logic and drawing, with
    /// everyone on them coming for the player.
    /// </summary>
    public const string BusiestDayMap = "HL2-1-1", BusiestNightMap = "HL4-4-2";

    private const int SettlingFrames = 90;
    private const int MeasuredFrames = 300;
    private const int FramesPerLeg = 30;
    private const int InvulnerableLife = 10000;

    /// <summary>The first pass at a scene goes on at least this long, so that the code it runs is compiled for good.</summary>
    private static readonly TimeSpan WarmTime = TimeSpan.FromSeconds(2);

    /// <summary>A crowd has piled up when its mean distance to the player shrinks by less than this share in a second.</summary>
    private const float PiledShrink = 0.02f;

    private const int MostPilingFrames = 3600, MostLoadFrames = 3600;

    /// <summary>The player walks a small square, so that the enemies have to keep planning.</summary>
    private static readonly Key[] Legs = [Key.D, Key.W, Key.A, Key.S];

    private static readonly (string Name, string Scene)[] Cases =
    [
        ("level", BusiestDayMap), ("night", BusiestNightMap), ("crowd100", "Crowd100"), ("crowd400", "Crowd400"), ("crowd1000", "Crowd1000"),
    ];

    private readonly Devices devices = Runtime.Get<Devices>();

    public static int Run(bool headless)
    {
        Launcher.CompileAhead(dataFolder: null);
        var content = Launcher.OpenContent();
        var folder = Directory.CreateTempSubdirectory("skarnel-bench-");
        using var runtime = new Runtime(new(content, folder.FullName) { Seed = 1, Headless = headless });
        using IHost host = headless ? new HeadlessHost() : new SdlHost();
        try
        {
            var bench = new Benchmark(host);
            Launcher.StartGame(new PlayOptions { Language = "en" });
            Console.WriteLine(bench.MeasureLoad().ToJsonString());
            foreach (var (name, scene) in Cases)
            {
                Console.Error.WriteLine($"{name}: {scene}");
                bench.Measure(name, scene, warm: true);
                Console.WriteLine(bench.Measure(name, scene, warm: false).ToJsonString());
            }
        }
        finally
        {
            runtime.Dispose();
            folder.Delete(recursive: true);
        }

        return Log.Faults > 0 ? 1 : 0;
    }

    private static double? Percentile(List<double> samples, int percent) =>
        samples.Count == 0 ? null : Math.Round(samples.Order().ElementAt((samples.Count - 1) * percent / 100), 3);

    private static bool IsPlayable => CoreRoot.gameMgr is { IsSceneLoading: false, IsFadeCamera: false, ScenePlay: false }
        && CoreRoot.sceneMgr.GetPlayerActor() is PlayerController { EnableOperate: true };

    private static long PeakWorkingSetMb
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 >> 20;
        }
    }

    /// <summary>
    /// From the main menu's new game to the first frame that takes the player's input, as a new player sees it; then on through
    /// the fade into the next map.
    /// </summary>
    private JsonObject MeasureLoad()
    {
        Click("GuestBtn");
        Click("NewGameBtn");
        var (longest, frames) = UntilPlayable();
        var scene = Stage.ActiveScene.Name;
        ProtectPlayer();
        CoreRoot.gameMgr.InvokeEnterSceneAsync();
        var (change, _) = UntilPlayable();
        return new JsonObject
        {
            ["name"] = "load",
            ["scene"] = scene,
            ["frames"] = frames,
            ["longestFrameMs"] = Math.Round(longest, 3),
            ["nextScene"] = Stage.ActiveScene.Name,
            ["changeLongestFrameMs"] = Math.Round(change, 3),
            ["peakWorkingSetMb"] = PeakWorkingSetMb,
        };
    }

    /// <summary>The longest frame, logic and drawing, until the player can move; and how many frames that took.</summary>
    private (double Longest, int Frames) UntilPlayable()
    {
        var (longest, frames) = (0.0, 0);
        do
        {
            if (++frames > MostLoadFrames)
                throw new ContentException($"{Stage.ActiveScene.Name} did not become playable.");

            // Whatever opening there is, is let through as a player in a hurry would.
            devices.FeedKey(Key.Return, CoreRoot.gameMgr.ScenePlay && frames % 2 == 0);
            longest = Math.Max(longest, RunFrame().Logic + LastDraw);
        }
        while (!IsPlayable || frames == 1);

        devices.ReleaseAll();
        return (longest, frames);
    }

    private JsonObject Measure(string name, string scene, bool warm)
    {
        CoreRoot.gameMgr.EnterSceneSync(scene);
        Settle();

        // A map is at its busiest with everyone on it coming for the player.
        foreach (var enemy in Stage.FindAll<Enemy>())
            enemy.startActive = enemy.pawnSensing.lockPlayerTransform = true;
        if (name.StartsWith("crowd", StringComparison.Ordinal))
            PileUp();

        List<double> logic = [], draw = [];
        var (dropped, watch) = (0, Stopwatch.StartNew());
        var bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < MeasuredFrames || (warm && watch.Elapsed < WarmTime); frame++)
        {
            Walk(frame);
            var (time, drew) = RunFrame();
            logic.Add(time);
            if (drew)
                draw.Add(LastDraw);
            else if (host is SdlHost)
                dropped++;
        }

        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        devices.ReleaseAll();
        return new JsonObject
        {
            ["name"] = name,
            ["scene"] = scene,
            ["logicMsP50"] = Percentile(logic, 50),
            ["logicMsP99"] = Percentile(logic, 99),
            ["drawMsP50"] = Percentile(draw, 50),
            ["droppedFrames"] = dropped,
            ["allocBytesPerFrame"] = bytes / logic.Count,
            ["workingSetMb"] = Environment.WorkingSet >> 20,
            ["peakWorkingSetMb"] = PeakWorkingSetMb,
        };
    }

    private double LastDraw => host is SdlHost { Drew: true } window ? window.DrawMilliseconds : 0;

    /// <summary>One frame; its logic counts everything but drawing and waiting for the display.</summary>
    private (double Logic, bool Drew) RunFrame()
    {
        if (host is SdlHost window)
        {
            window.RunFrame();
            return (window.LogicMilliseconds, window.Drew);
        }

        var start = Stopwatch.GetTimestamp();
        host.RunFrame();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, false);
    }

    /// <summary>Gets past the load and any opening scene, and keeps the player out of harm's way.</summary>
    private void Settle()
    {
        for (int frame = 0, calm = 0; calm < SettlingFrames; frame++)
        {
            if (frame > 100 * SettlingFrames)
                throw new ContentException($"The opening of {Stage.ActiveScene.Name} does not end.");

            var held = CoreRoot.gameMgr.ScenePlay;
            devices.FeedKey(Key.Return, held && frame % 2 == 0);
            host.RunFrame();
            calm = held ? 0 : calm + 1;
            ProtectPlayer();
        }
    }

    private static void ProtectPlayer()
    {
        if (CoreRoot.sceneMgr.GetPlayerActor() is not { } player)
            return;
        player.life = InvulnerableLife;
        player.ActorBuff.DoBuff(BuffDef.Invincible);
    }

    /// <summary>Runs until the crowd has closed in on the player as far as it will, walking as the measure does.</summary>
    private void PileUp()
    {
        var enemies = Stage.FindAll<Enemy>();
        var before = float.PositiveInfinity;
        for (var frame = 0; frame < MostPilingFrames; frame++)
        {
            Walk(frame);
            host.RunFrame();
            ProtectPlayer();
            if (frame % Clock.TargetRate != 0)
                continue;

            var spread = MeanDistance(enemies);
            if (spread > before * (1 - PiledShrink))
                break;
            before = spread;
        }
        devices.ReleaseAll();
    }

    private static float MeanDistance(List<Enemy> enemies)
    {
        if (CoreRoot.sceneMgr.GetPlayerActor() is not { } player)
            return 0;
        var (sum, count) = (0f, 0);
        foreach (var enemy in enemies)
        {
            if (!enemy.IsAlive())
                continue;
            sum += (enemy.Entity.Position.XY - player.Entity.Position.XY).Length;
            count++;
        }
        return count == 0 ? 0 : sum / count;
    }

    private void Click(string button)
    {
        Vec2 at;
        for (var frame = 0; !UiProbe.TryLocate(button, out at); frame++)
        {
            if (frame > MostLoadFrames)
                throw new ContentException($"The main menu never offered {button}.");
            host.RunFrame();
        }

        devices.FeedMousePosition(at);
        host.RunFrame();
        devices.FeedMouseButton(MouseButton.Left, true);
        host.RunFrame();
        devices.FeedMouseButton(MouseButton.Left, false);
    }

    private void Walk(int frame)
    {
        if (frame % FramesPerLeg != 0)
            return;

        devices.ReleaseAll();
        devices.FeedKey(Legs[frame / FramesPerLeg % Legs.Length], true);
    }
}

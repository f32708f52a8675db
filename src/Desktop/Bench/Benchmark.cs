using System.Text.Json.Nodes;
using Desktop.CommandLine;
using Desktop.Window;

namespace Desktop.Bench;

/// <summary>Plays the benchmark scenes in one run of the game and prints a line of JSON for each.</summary>
public sealed class Benchmark(IHost host)
{
    private const int SettlingFrames = 90;
    private const int MeasuredFrames = 300;
    private const int FramesPerLeg = 30;
    private const int InvulnerableLife = 10000;

    /// <summary>The player walks a small square, so that the enemies have to keep planning.</summary>
    private static readonly Key[] Legs = [Key.D, Key.W, Key.A, Key.S];

    private readonly FrameMeter meter = Runtime.Get<FrameMeter>();

    public static int Run(bool headless)
    {
        var content = Launcher.OpenContent();
        var folder = Directory.CreateTempSubdirectory("skarnel-bench-");
        using var runtime = new Runtime(new(content, folder.FullName) { Seed = 1, Headless = headless });
        using IHost host = headless ? new HeadlessHost() : new SdlHost();
        try
        {
            new Benchmark(host).PlayAll([("level", BusiestMap(content)), ("crowd100", "Crowd100"), ("crowd400", "Crowd400")]);
        }
        finally
        {
            runtime.Dispose();
            folder.Delete(recursive: true);
        }

        return Log.Faults > 0 ? 1 : 0;
    }

    private static string BusiestMap(ContentStore content) => content.Within("Scenes")
        .Where(file => LevelSceneName.Parse(file.Name) is { MapNumber: > 0 })
        .MaxBy(file => EnemiesAfoot(Assets.Require<Entity>(file.Path)))
        ?.Name ?? throw new ContentException("There is no campaign map to measure.");

    /// <summary>Those of a wave or a door area are not in play when a map begins.</summary>
    private static int EnemiesAfoot(Entity scene) => scene.GetAllInChildren<Enemy>().Count(enemy => !enemy.isTriggerActive);

    private static double? Percentile(List<double> samples, int percent) =>
        samples.Count == 0 ? null : Math.Round(samples.Order().ElementAt((samples.Count - 1) * percent / 100), 3);

    private void PlayAll((string Name, string Scene)[] cases)
    {
        Launcher.StartGame(new PlayOptions { Language = "en", Scene = cases[^1].Scene });
        Settle();
        foreach (var (name, scene) in cases)
        {
            Console.Error.WriteLine($"{name}: {scene}");

            // The first pass goes unreported: it pays for compiling the code and for reading what the map uses.
            Measure(name, scene);
            Console.WriteLine(Measure(name, scene).ToJsonString());
        }
    }

    private JsonObject Measure(string name, string scene)
    {
        CoreRoot.gameMgr.EnterSceneSync(scene);
        Settle();

        // A map is at its busiest with everyone on it coming for the player.
        foreach (var enemy in Stage.FindAll<Enemy>())
            enemy.startActive = enemy.pawnSensing.lockPlayerTransform = true;

        List<double> logic = [], draw = [];
        var bytes = 0L;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            Walk(frame);
            host.RunFrame();
            logic.Add(meter.LogicMilliseconds);
            bytes += meter.AllocatedBytes;
            if (host is SdlHost window)
                draw.Add(window.DrawMilliseconds);
        }

        Runtime.Get<Devices>().ReleaseAll();
        return new JsonObject
        {
            ["name"] = name,
            ["logicMsP50"] = Percentile(logic, 50),
            ["logicMsP99"] = Percentile(logic, 99),
            ["drawMsP50"] = Percentile(draw, 50),
            ["allocBytesPerFrame"] = bytes / MeasuredFrames,
            ["workingSetMb"] = Environment.WorkingSet >> 20,
        };
    }

    /// <summary>Gets past the load and any opening scene, and keeps the player out of harm's way.</summary>
    private void Settle()
    {
        var devices = Runtime.Get<Devices>();
        for (int frame = 0, calm = 0; calm < SettlingFrames; frame++)
        {
            if (frame > 100 * SettlingFrames)
                throw new ContentException($"The opening of {Stage.ActiveScene.Name} does not end.");

            var held = CoreRoot.gameMgr.ScenePlay;
            devices.FeedKey(Key.Return, held && frame % 2 == 0);
            host.RunFrame();
            calm = held ? 0 : calm + 1;
            if (CoreRoot.sceneMgr.GetPlayerActor() is not { } player)
                continue;

            player.life = InvulnerableLife;
            player.ActorBuff.DoBuff(BuffDef.Invincible);
        }
    }

    private static void Walk(int frame)
    {
        if (frame % FramesPerLeg != 0)
            return;

        Runtime.Get<Devices>().ReleaseAll();
        Runtime.Get<Devices>().FeedKey(Legs[frame / FramesPerLeg % Legs.Length], true);
    }
}

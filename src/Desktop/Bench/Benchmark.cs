using System.Diagnostics;
using System.Runtime;
using System.Threading;
using System.Text.Json.Nodes;
using Desktop.CommandLine;
using Desktop.Window;

namespace Desktop.Bench;

/// <summary>Plays the benchmark scenes in one run of the game and prints a line of JSON for each.</summary>
public sealed partial class Benchmark(IPictureHost host)
{
    /// <summary>The fight with the most phases, story and effects; it is played as a player meets it, never warmed.</summary>
    public const string BossMap = "L6-5-1";

    private const int SettlingFrames = 90;
    private const int FramesPerLeg = 30;
    private const int InvulnerableLife = 10000;

    /// <summary>A map is measured for a minute, so that what it allocates only now and then is counted; a crowd long enough for its p99.</summary>
    private const int MapFrames = 3600, CrowdFrames = 1200;

    /// <summary>The first pass at a scene goes on at least this long, so that the code it runs is compiled for good.</summary>
    private static readonly TimeSpan WarmTime = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A crowd's first pass lasts this share of its measure in frames, not a time: the game draws from its one seeded stream of
    /// chance in every frame, so a pass as long as the machine's speed allows would leave every run a different fight to measure.
    /// </summary>
    private const int WarmShare = 6;

    /// <summary>How long a player looks at the main menu before choosing; the menu's arrival is measured until then.</summary>
    private const int MenuDwellFrames = 60;

    /// <summary>Long enough for the window to have caught up with the clock after a pause of the bench's own.</summary>
    private static int CatchUpFrames => Clock.TargetRate / 2;

    /// <summary>A crowd has piled up when its mean distance to the player shrinks by less than this share in a second.</summary>
    private const float PiledShrink = 0.02f;

    private const int MostPilingFrames = 3600, MostLoadFrames = 3600, MostFightFrames = 240 * 60;

    /// <summary>The player walks a small square, so that the enemies have to keep planning.</summary>
    private static readonly Key[] Legs = [Key.D, Key.W, Key.A, Key.S];

    /// <summary>The crowds, each as many enemies as its name says, piled up around the player.</summary>
    private static readonly (string Name, string Scene, int Enemies)[] Crowds =
    [
        ("crowd100", "Crowd100", 100), ("crowd400", "Crowd400", 400), ("crowd1000", "Crowd1000", 1000), ("crowd2000", "Crowd2000", 2000),
    ];

    /// <summary>
    /// Headless, every crowd is measured over as many enemies' frames as the largest: a hundred enemies take a third of a
    /// millisecond a frame, so 1,200 of their frames would last under half a second, and one busy moment of the machine would
    /// move their median. In a window the display paces the frames, and every crowd has as many.
    /// </summary>
    private int FramesOf(int enemies) => Drawing ? CrowdFrames : CrowdFrames * Crowds[^1].Enemies / enemies;

    private readonly Devices devices = Runtime.Get<Devices>();

    private bool Drawing => host is SdlHost;

    /// <summary>The last frame showed a picture; a window that draws nothing counts as having shown it.</summary>
    private bool Drew => host is not SdlHost { Drew: false };

    /// <summary>
    /// The ways in fresh processes, then the scenes in this one. <paramref name="dataFolder"/> keeps the compile record that they
    /// start with, as a player's data folder does; without one, the system's cache folder keeps it. A <paramref name="way"/> is
    /// measured alone, in this process, and <paramref name="reach"/> only saves a player's progress. A <paramref name="only"/>
    /// case is measured alone too: a way by its name, in a fresh process as in the whole run, "level" or "night" after the
    /// sweep, a crowd by its name, or a map by its own.
    /// </summary>
    public static int Run(bool headless, string? dataFolder, string? way = null, string? reach = null, string? only = null)
    {
        var folder = dataFolder == null ? null : Launcher.OpenDataFolder(dataFolder);
        if (reach != null || way != null)
        {
            if (folder == null)
                throw new UsageException("A way is measured with the --data-dir that holds its compile record.");
            return reach != null ? Reach(reach, folder) : MeasureWay(way!, headless, folder);
        }

        var wayAlone = only != null && WayNames.Contains(only);
        if (only == null || wayAlone)
        {
            foreach (var line in MeasureWays(headless, Directory.CreateDirectory(Launcher.CompileRecordFolder(folder)).FullName, only))
                Console.WriteLine(line);
        }
        return wayAlone ? 0 : MeasureScenes(headless, folder, only);
    }

    private static int MeasureScenes(bool headless, string? dataFolder, string? only)
    {
        Launcher.CompileAhead(dataFolder);
        var content = Launcher.OpenContent();
        var maps = CampaignMaps(content);
        var crowds = Crowds.Where(crowd => only == null || crowd.Name == only).ToList();
        var swept = only is null or "level" or "night";
        if (!swept && crowds.Count == 0 && !maps.Contains(only!))
            throw new UsageException($"{only} is neither a way ({string.Join(", ", WayNames)}), level, night, a crowd nor a map of the campaign.");

        var folder = Directory.CreateTempSubdirectory("skarnel-bench-");
        using var runtime = new Runtime(new(content, folder.FullName) { Seed = 1, Headless = headless });
        using IPictureHost host = headless ? new HeadlessPictures() : new SdlHost();
        try
        {
            var bench = new Benchmark(host);
            Launcher.StartGame(new PlayOptions { Language = "en" });
            bench.ToMenu();
            if (swept)
            {
                var (day, night) = bench.Sweep(maps);
                foreach (var (name, (scene, cost)) in new[] { ("level", day), ("night", night) }.Where(map => only == null || map.Item1 == only))
                {
                    var line = bench.MeasureMap(name, scene);
                    (line["sweptMaps"], line["sweepFrameMs"]) = (bench.swept, Math.Round(cost, 3));
                    Console.WriteLine(line.ToJsonString());
                }
            }
            else if (crowds.Count == 0)
            {
                Console.WriteLine(bench.MeasureMap(null, only!).ToJsonString());
            }

            foreach (var (name, scene, enemies) in swept && only != null ? [] : crowds)
            {
                Console.Error.WriteLine($"{name}: {scene}");
                bench.Warm(name, scene, bench.FramesOf(enemies) / WarmShare);
                Console.WriteLine(bench.Measure(name, scene, bench.FramesOf(enemies)).ToJsonString());
            }
        }
        finally
        {
            runtime.Dispose();
            folder.Delete(recursive: true);
        }

        return Log.Faults > 0 ? 1 : 0;
    }

    /// <summary>A map of the campaign, named "level" or "night" by its time of day unless named already.</summary>
    private JsonObject MeasureMap(string? name, string scene)
    {
        Warm("map", scene);
        name ??= ApplicationManager.Instance.isNightLevel ? "night" : "level";
        Console.Error.WriteLine($"{name}: {scene}");
        return Measure(name, scene, MapFrames);
    }

    // A scene let in over frames has its player before the rest of it has come in, such as the endless mode's window.
    private static bool IsPlayable => !Stage.IsLettingIn
        && CoreRoot.gameMgr is { IsSceneLoading: false, IsFadeCamera: false, ScenePlay: false }
        && CoreRoot.sceneMgr.GetPlayerActor() is PlayerController { EnableOperate: true };

    private static double SinceProcessStart
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return (DateTime.Now - process.StartTime).TotalMilliseconds;
        }
    }

    /// <summary>Every frame until the player can move, whatever opening there is let through as a player in a hurry would.</summary>
    private void UntilPlayable(FrameRecord frames)
    {
        var first = frames.Count;
        do
        {
            if (frames.Count - first >= MostLoadFrames)
                throw new ContentException($"{Stage.ActiveScene.Name} did not become playable.");
            devices.FeedKey(Key.Return, CoreRoot.gameMgr.ScenePlay && frames.Count % 2 == 1);
            RunFrame(frames);
        }
        while (!IsPlayable || frames.Count == first + 1 || !Drew);

        devices.ReleaseAll();
    }

    /// <summary>
    /// Comes into a boss's arena as the process's first scene, walks through its gate, and has the game's own bot fight the
    /// boss to the end of its closing story. Nothing of the fight is warmed first: its phases, effects and portraits come as
    /// they come to a player.
    /// </summary>
    private JsonObject MeasureBoss(string scene)
    {
        var entering = new FrameRecord(MostLoadFrames);
        UntilPlayable(entering);
        ProtectPlayer();
        var fight = new FrameRecord(MostFightFrames);
        var bytes = Allocation.Now;

        // The player walks in through the gate, so that the arena comes into view as it does for a player; the bot would
        // leap the camera there.
        var gate = Stage.Find<BossTrigger>()?.Entity ?? throw new ContentException($"{scene} has no gate.");
        devices.FeedKey(Key.W, true);
        for (; gate.Tag != "Obstacle"; RunFrame(fight))
        {
            if (fight.Count >= MostLoadFrames)
                throw new ContentException($"The gate of {scene} never closed behind the player.");
        }

        devices.ReleaseAll();

        // The bot is the bench's, not the game's: what it takes to start (its tree, read the first time) is left out.
        var bot = GC.GetAllocatedBytesForCurrentThread();
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, true);
        bytes = bytes.Skipping(GC.GetAllocatedBytesForCurrentThread() - bot);

        // A fight ends with the arena's exit open, or goes straight on to the story that follows it.
        var closing = 0;
        for (; closing < SettlingFrames && fight.Count < MostFightFrames; RunFrame(fight))
            closing = Stage.ActiveScene.Name != scene ? SettlingFrames : Stage.Find("Exit") != null && !CoreRoot.gameMgr.ScenePlay ? closing + 1 : 0;

        bytes = Allocation.Now - bytes;
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, false);
        return fight.Write(new JsonObject
        {
            ["scene"] = scene,
            ["ended"] = closing >= SettlingFrames,
            ["enterLongestGapMs"] = Math.Round(entering.LongestGap, 3),
            ["enterLongGaps"] = entering.Hitches,
            ["allocBytesPerFrame"] = bytes.All / Math.Max(fight.Count, 1),
            ["gameThreadAllocBytesPerFrame"] = bytes.GameThread / Math.Max(fight.Count, 1),
            ["workingSetMb"] = Environment.WorkingSet >> 20,
        }, Drawing);
    }

    /// <summary>
    /// Plays a scene for a while, unmeasured, so that the code it runs has been compiled when it is measured: for so many
    /// frames where they are given, else for <see cref="WarmTime"/>.
    /// </summary>
    private void Warm(string name, string scene, int? frames = null)
    {
        Ready(name, scene, SettlingFrames);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frames is { } count ? frame < count : watch.Elapsed < WarmTime; frame++)
        {
            Walk(frame);
            host.RunFrame();
        }
        devices.ReleaseAll();
    }

    private JsonObject Measure(string name, string scene, int frames)
    {
        var enemies = Ready(name, scene, SettlingFrames);

        // The scenes before have left garbage and the heap's growth behind; what is left after a full collection is this one's.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        AwaitCompiler();

        // That collection and the wait stop the game for longer than a frame, and the window drops pictures to catch up with the
        // clock after them: those drops are the bench's, not the scene's, so they fall before the measure.
        for (var frame = 0; frame < CatchUpFrames; frame++)
            host.RunFrame();
        var record = new FrameRecord(frames);
        using var floor = host is SdlHost window ? new FloorBeside(window) : null;
        var (rasterised, stolen) = floor != null ? (RasteriserTime.Nanoseconds(), StolenTime.Now()) : (null, null);
        var (workingSet, bytes, compiled) = (0L, Allocation.Now, JitInfo.GetCompiledMethodCount());
        for (var frame = 0; frame < frames; frame++)
        {
            Walk(frame);
            RunFrame(record);
            if (frame % Clock.TargetRate == 0)
                workingSet = Math.Max(workingSet, WorkingSetUncounted(ref bytes));
            if (floor != null && FloorBeside.Follows(frame, frames))
            {
                var before = Allocation.Now;
                floor.Block(record);
                bytes += Allocation.Now - before;
            }
        }

        bytes = Allocation.Now - bytes;
        compiled = JitInfo.GetCompiledMethodCount() - compiled;
        var rasterising = floor == null ? null : RasteriserTime.PerPicture(rasterised, RasteriserTime.Nanoseconds() - floor.Rasterising, record.Drawn);
        var stolenShare = floor == null ? null : StolenTime.Share(stolen, StolenTime.Now());
        devices.ReleaseAll();
        var line = record.Write(new JsonObject
        {
            ["name"] = name,
            ["scene"] = scene,
            ["enemies"] = enemies,
            ["allocBytesPerFrame"] = bytes.All / frames,
            ["gameThreadAllocBytesPerFrame"] = bytes.GameThread / frames,
            ["workingSetMb"] = workingSet >> 20,
            ["methodsCompiled"] = compiled,
        }, Drawing);
        if (floor == null)
            return line;
        line["rasteriserMsPerPicture"] = rasterising;
        line["stolenShare"] = stolenShare;
        return floor.Write(line, record);
    }

    /// <summary>How long the runtime has to have compiled nothing before a measure begins, and the longest it is waited for.</summary>
    private static readonly TimeSpan CompilerQuiet = TimeSpan.FromMilliseconds(250), MostCompilerWait = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Waits, running no frame, for the optimised code that the runtime compiles on its own threads for what the load and the
    /// passes before called often. A hundred enemies come in with several hundred methods still queued, among them the
    /// enemies' own planning and seeking, and a measure begun at once timed them in their first code while the compiler ran
    /// beside it; a crowd of two thousand calls them often enough to have them compiled in its shorter first pass. No frame
    /// runs in the wait, so the fight measured is the same.
    /// </summary>
    private static void AwaitCompiler()
    {
        var watch = Stopwatch.StartNew();
        var (count, quietSince) = (JitInfo.GetCompiledMethodCount(), TimeSpan.Zero);
        while (watch.Elapsed - quietSince < CompilerQuiet && watch.Elapsed < MostCompilerWait)
        {
            Thread.Sleep(CompilerQuiet / 5);
            if (JitInfo.GetCompiledMethodCount() is var now && now != count)
                (count, quietSince) = (now, watch.Elapsed);
        }
    }

    /// <summary>The process's working set, asked in a way that leaves what the asking allocates out of the count begun at <paramref name="since"/>.</summary>
    private static long WorkingSetUncounted(ref Allocation since)
    {
        var before = Allocation.Now;
        var workingSet = Environment.WorkingSet;
        since += Allocation.Now - before;
        return workingSet;
    }

    /// <summary>
    /// Bytes allocated by every thread, and by the game's thread alone. The other threads' share is mostly what a scene still
    /// has going on in the background as it is measured, such as painting its land and rasterising its sprites; how much of
    /// that falls within the measure depends on how busy the machine is, while the game thread's share is what its frames
    /// allocate.
    /// </summary>
    private readonly record struct Allocation(long All, long GameThread)
    {
        public static Allocation Now => new(GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());

        public static Allocation operator +(Allocation a, Allocation b) => new(a.All + b.All, a.GameThread + b.GameThread);

        public static Allocation operator -(Allocation a, Allocation b) => new(a.All - b.All, a.GameThread - b.GameThread);

        /// <summary>A start that leaves out what the game thread has allocated since for something that is not the case measured.</summary>
        public Allocation Skipping(long gameThreadBytes) => this + new Allocation(gameThreadBytes, gameThreadBytes);
    }

    /// <summary>Enters a scene, gets past its opening, and has everyone on it coming for the player. Returns how many enemies it holds.</summary>
    private int Ready(string name, string scene, int calmFrames)
    {
        CoreRoot.gameMgr.EnterSceneSync(scene);

        // In a window the scene comes in over frames, and until it has, the one before is what they show: measured then, a
        // map would stand for the map before it, for as many frames as the load took at the machine's load.
        for (var frame = 0; Stage.ActiveScene.Name != scene || CoreRoot.gameMgr.IsSceneLoading; frame++)
        {
            if (frame >= MostLoadFrames)
                throw new ContentException($"{scene} did not come in.");
            host.RunFrame();
        }

        Settle(calmFrames);

        // A map is at its busiest with everyone on it coming for the player.
        var enemies = Stage.FindAll<Enemy>();
        foreach (var enemy in enemies)
            enemy.startActive = enemy.pawnSensing.lockPlayerTransform = true;
        if (name.StartsWith("crowd", StringComparison.Ordinal))
            PileUp(enemies);
        return enemies.Count;
    }

    /// <summary>
    /// What the game thread had spent compiling, the runtime pausing to collect, and how many collections of each generation
    /// there had been, when the last picture was shown.
    /// </summary>
    private (TimeSpan Compiling, TimeSpan Collecting, Collections Counts) spentByLastPicture;

    private static (TimeSpan, TimeSpan, Collections) Spent() =>
        (System.Runtime.JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(), Collections.Now);

    /// <summary>How many collections the runtime has made that reached each generation.</summary>
    private readonly record struct Collections(int Young, int Middle, int Old)
    {
        public static Collections Now => new(GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

        /// <summary>The oldest generation collected since <paramref name="before"/>, -1 for none.</summary>
        public int OldestSince(Collections before) => Old != before.Old ? 2 : Middle != before.Middle ? 1 : Young != before.Young ? 0 : -1;
    }

    /// <summary>One frame, recorded; its logic counts everything but drawing and waiting for the display.</summary>
    private void RunFrame(FrameRecord record)
    {
        // What frames before the record spent, such as the bench's own collection before a measure, is none of its gaps'.
        if (record.Count == 0)
            spentByLastPicture = Spent();
        var start = Stopwatch.GetTimestamp();
        host.RunFrame();
        var spent = Spent();
        var inGap = ((spent.Item1 - spentByLastPicture.Compiling).TotalMilliseconds, (spent.Item2 - spentByLastPicture.Collecting).TotalMilliseconds,
            spent.Item3.OldestSince(spentByLastPicture.Counts));
        if (host.LastShown != null)
            spentByLastPicture = spent;
        if (host is SdlHost window)
        {
            var renderer = Runtime.Get<Renderer>();

            // The interface's pictures are sprites of the picture as much as the world's, and the bare floor is given them all.
            var ui = Runtime.Get<UiSystem>();
            record.Add(window.LogicMilliseconds, window.Drew ? window.DrawMilliseconds : null, window.LastShown?.GapMs, renderer.Drawn,
                renderer.SpritesDrawn + ui.SpritesDrawn, renderer.DrawCalls, renderer.SpritePixels + ui.SpritePixels, inGap);
            return;
        }

        record.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds, null, host.LastShown?.GapMs, spent: inGap);
    }

    /// <summary>Gets past the load and any opening scene, and keeps the player out of harm's way.</summary>
    private void Settle(int calmFrames)
    {
        for (int frame = 0, calm = 0; calm < calmFrames; frame++)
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
    private void PileUp(List<Enemy> enemies)
    {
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

    /// <summary>Runs frames until the interface offers a button; returns where to click it.</summary>
    private Vec2 Offered(string button, FrameRecord record)
    {
        Vec2 at;
        for (var frame = 0; !UiProbe.TryLocate(button, out at); frame++)
        {
            if (frame > MostLoadFrames)
                throw new ContentException($"The main menu never offered {button}.");
            RunFrame(record);
        }
        return at;
    }

    private void Click(string button, FrameRecord record)
    {
        var at = Offered(button, record);
        devices.FeedMousePosition(at);
        RunFrame(record);
        devices.FeedMouseButton(MouseButton.Left, true);
        RunFrame(record);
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

using System.Diagnostics;
using System.Text.Json.Nodes;
using Desktop.CommandLine;
using Desktop.Window;

namespace Desktop.Bench;

// The ways a player goes from one thing to the next, each measured in a process of its own, as a player meets it after a start.
public sealed partial class Benchmark
{
    /// <summary>How long a way goes on being played once it has arrived, so that what its first moments meet is measured too.</summary>
    private const int PlayOnFrames = 180;

    /// <summary>The frames in which the bench's bot starts and first thinks, which a player's way has none of.</summary>
    private const int BotStartFrames = 10;

    /// <summary>A progress far enough in for both the chapter's levels and its boss to be open.</summary>
    private const string Progress = "L3-1-1";

    /// <summary>
    /// Each way: the scene its process starts in (null: the logo, as a player starts), the level its player has reached
    /// (null: a new player), and what is measured.
    /// </summary>
    private static readonly (string Name, string? Scene, string? Reached, Func<Benchmark, JsonObject> Measure)[] Ways =
    [
        ("way:menu", null, null, bench => bench.MenuWay()),
        ("way:continue", null, Progress, bench => bench.ContinueWay()),
        ("way:set-out", null, null, bench => bench.SetOutWay()),
        ("way:chapter-level", null, Progress, bench => bench.ChapterWay("L2-1-1")),
        ("way:chapter-boss", null, Progress, bench => bench.ChapterWay("L2-5-1")),
        ("way:retry", "L1-1-1", null, bench => bench.RetryWay()),
        ("way:score", "L1-1-2", null, bench => bench.ScoreWay()),
        ("way:map-change", "L1-1-1", null, bench => bench.MapChangeWay()),
        ("way:workshop-play", null, null, bench => bench.WorkshopWay()),
        ("way:endless", null, null, bench => bench.EndlessWay()),
        ("boss:L1-5-1", "L1-5-1", null, bench => bench.MeasureBoss("L1-5-1")),
        ("boss:L3-5-1", "L3-5-1", null, bench => bench.MeasureBoss("L3-5-1")),
        ("boss:L6-5-1", "L6-5-1", null, bench => bench.MeasureBoss(BossMap)),
        ("latency", "L1-1-2", null, bench => bench.MeasureLatency()),
    ];

    public static IEnumerable<string> WayNames => Ways.Select(way => way.Name);

    /// <summary>
    /// Measures each way in a fresh process and gives its line as it comes. Each is given the compile record that its last run
    /// left in <paramref name="recordFolder"/>, as a player who went that way before has one; a first run of the bench is each
    /// way's first launch. <paramref name="only"/> names the one way to measure, if not all.
    /// </summary>
    public static IEnumerable<string> MeasureWays(bool headless, string recordFolder, string? only = null)
    {
        foreach (var (name, _, reached, _) in Ways.Where(way => only == null || way.Name == only))
        {
            Console.Error.WriteLine(name);
            var folder = Directory.CreateTempSubdirectory("skarnel-way-");
            var (kept, given) = (Path.Combine(recordFolder, "ways", name.Replace(':', '-')), Path.Combine(folder.FullName, Launcher.CacheFolderName));
            try
            {
                CopyFiles(kept, given);

                // The progress is a real save, made by a run of its own, so that the measured run reads it as a player's does.
                if (reached != null && RunAside(["bench", "--reach", reached, "--headless", "--data-dir", folder.FullName]) is not "")
                    throw new ContentException($"The save for {name} could not be made.");
                string[] arguments = ["bench", "--way", name, "--data-dir", folder.FullName];
                var line = RunAside(headless ? [.. arguments, "--headless"] : arguments).Trim();
                CopyFiles(given, kept);
                yield return line;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        if (!Directory.Exists(from))
            return;
        foreach (var file in Directory.EnumerateFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>Runs this program again with <paramref name="arguments"/>, passes on what it logs, and answers what it printed.</summary>
    private static string RunAside(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Benchmark).Assembly.Location);
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new ContentException($"\"{string.Join(' ', arguments)}\" failed with {process.ExitCode}.");
        return printed;
    }

    /// <summary>Logs in as the player of <paramref name="dataFolder"/> and saves that they have reached <paramref name="level"/>.</summary>
    public static int Reach(string level, string dataFolder)
    {
        var content = Launcher.OpenContent();
        using var runtime = new Runtime(new(content, dataFolder) { Seed = 1, Headless = true });
        using var host = new HeadlessPictures();
        Launcher.StartGame(new PlayOptions { Language = "en" });
        var bench = new Benchmark(host);
        bench.LogIn(new FrameRecord(MostLoadFrames));
        CoreRoot.gameMgr.FirstEnterGame = true;
        CoreRoot.gameMgr.SaveFirstEnterGame();
        CoreRoot.gameMgr.SaveLevelData(level);
        if (string.IsNullOrEmpty(CoreRoot.gameMgr.SaveLevel))
            throw new ContentException($"{level} could not be saved as reached.");
        return Log.Faults > 0 ? 1 : 0;
    }

    /// <summary>Measures one way in this process, which has run nothing before it.</summary>
    public static int MeasureWay(string name, bool headless, string dataFolder)
    {
        var (_, scene, _, measure) = Ways.FirstOrDefault(way => way.Name == name);
        if (measure == null)
            throw new UsageException($"There is no way named {Log.Quote(name)}; the ways are {string.Join(", ", WayNames)}.");
        Launcher.CompileAhead(dataFolder);
        var content = Launcher.OpenContent();
        using var runtime = new Runtime(new(content, dataFolder) { Seed = 1, Headless = headless });
        using IPictureHost host = headless ? new HeadlessPictures() : new SdlHost();
        try
        {
            Launcher.StartGame(new PlayOptions { Language = "en", Scene = scene });
            var line = measure(new Benchmark(host));
            line["name"] = name;
            line["workingSetMb"] = Environment.WorkingSet >> 20;
            Console.WriteLine(line.ToJsonString());
        }
        finally
        {
            runtime.Dispose();
        }
        return Log.Faults > 0 ? 1 : 0;
    }

    /// <summary>From the process's start to the main menu's buttons, every picture from the first.</summary>
    private JsonObject MenuWay()
    {
        var record = new FrameRecord(MostLoadFrames);
        Arrive(record);
        var arrived = SinceProcessStart;
        LogIn(record);
        return record.Write(new JsonObject { ["menuMs"] = Math.Round(SinceProcessStart), ["arrivedMs"] = Math.Round(arrived) }, Drawing);
    }

    /// <summary>A new player's "Set out": from the menu, after a look at it, into the first map and on.</summary>
    private JsonObject SetOutWay()
    {
        ToMenu();
        var record = new FrameRecord(MostLoadFrames);
        Dwell(record);
        Click("NewGameBtn", record);
        return PlayOn(record);
    }

    /// <summary>A returning player's "Continue", "To the fight" and on; back to the menu, and "Continue", "Tell it" and on.</summary>
    private JsonObject ContinueWay()
    {
        ToMenu();
        var record = new FrameRecord(2 * MostLoadFrames);
        foreach (var choice in new[] { "SkipPrologueBtn", "PlayPrologueBtn" })
        {
            Dwell(record);
            Click("NewGameBtn", record);
            Click(choice, record);
            UntilPlayable(record);
            Play(record, PlayOnFrames);
            if (choice == "SkipPrologueBtn")
                BackToMenu(record);
        }
        return record.Write(new JsonObject { ["scene"] = Stage.ActiveScene.Name }, Drawing);
    }

    /// <summary>The chapter panel, turned to the level's chapter, into the level with "To the fight", and on.</summary>
    private JsonObject ChapterWay(string level)
    {
        ToMenu();
        var record = new FrameRecord(MostLoadFrames);
        Dwell(record);
        Click("ChapterBtn", record);
        for (var turns = 0; !UiProbe.TryLocate(level, out _); turns++)
        {
            if (turns > 10)
                throw new ContentException($"The chapter panel never showed {level}.");
            Stage.Find<ChapterPanel>()?.ChangeChapter(1);
            Wait(record, Clock.TargetRate);
        }
        Click(level, record);
        Click("SkipPrologueBtn", record);
        return PlayOn(record);
    }

    /// <summary>A death, the retry, and playing again.</summary>
    private JsonObject RetryWay()
    {
        UntilPlayable(new FrameRecord(MostLoadFrames));
        Play(new FrameRecord(PlayOnFrames), PlayOnFrames);
        var record = new FrameRecord(MostLoadFrames);
        var fallen = CoreRoot.sceneMgr.GetPlayerActor() ?? throw new ContentException("There is no player to die.");
        fallen.ActorBuff.RemoveBuff(BuffDef.Invincible);
        fallen.life = 1;
        fallen.ApplyDamage(DeadType.Melee);
        for (var frame = 0; fallen.IsAlive() || !IsPlayable; frame++)
        {
            if (frame > MostLoadFrames)
                throw new ContentException("The retry never came.");
            devices.FeedKey(Key.Return, frame % 20 == 10);
            RunFrame(record);
        }
        devices.ReleaseAll();
        return PlayOn(record);
    }

    /// <summary>The game's bot plays a level's last map to its end; then its score window, "Onward", and the next map.</summary>
    private JsonObject ScoreWay()
    {
        var before = new FrameRecord(MostLoadFrames);
        UntilPlayable(before);

        // The bot is the bench's, not the player's: its start and first thoughts, which read its tree the first time, are left
        // before the measure.
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, true);
        for (var frame = 0; frame < BotStartFrames; frame++)
        {
            ProtectPlayer();
            RunFrame(before);
        }
        var record = new FrameRecord(MostFightFrames);
        for (var frame = 0; UIManager.GetUI<ScoreWindow>() == null; frame++)
        {
            if (frame > MostFightFrames)
                throw new ContentException($"The bot never finished {Stage.ActiveScene.Name}.");
            ProtectPlayer();
            RunFrame(record);
        }
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, false);
        Click("OKBtn", record);
        return PlayOn(record);
    }

    /// <summary>A map played a while, then the way to the next, started between frames as the exit starts it, and on.</summary>
    private JsonObject MapChangeWay()
    {
        UntilPlayable(new FrameRecord(MostLoadFrames));
        Play(new FrameRecord(PlayOnFrames), PlayOnFrames);
        var record = new FrameRecord(MostLoadFrames);
        ProtectPlayer();
        CoreRoot.gameMgr.InvokeEnterSceneAsync();
        return PlayOn(record);
    }

    /// <summary>The workshop from the menu: its editor, a map saved and played.</summary>
    private JsonObject WorkshopWay()
    {
        ToMenu();
        var record = new FrameRecord(MostLoadFrames);
        Dwell(record);
        Click("EditorBtn", record);
        Until(record, () => Stage.ActiveScene.Name == GlobalDef.EditorScene && UiProbe.TryLocate("SystemBtn", out _), "the editor");
        Wait(record, Clock.TargetRate);
        Click("SystemBtn", record);
        Click("SaveBtn", record);
        Wait(record, Clock.TargetRate / 2);
        if (!UiProbe.TryLocate("RunBtn", out _))
            Click("SystemBtn", record);
        Click("RunBtn", record);
        Until(record, () => Stage.ActiveScene.Name == GlobalDef.UserMapScene, "the workshop map");
        return PlayOn(record);
    }

    /// <summary>Until the player can move, and on for a while, walking; the line of the whole.</summary>
    private JsonObject PlayOn(FrameRecord record)
    {
        UntilPlayable(record);
        Play(record, PlayOnFrames);
        return record.Write(new JsonObject { ["scene"] = Stage.ActiveScene.Name }, Drawing);
    }

    private void Play(FrameRecord record, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            ProtectPlayer();
            Walk(frame);
            RunFrame(record);
        }
        devices.ReleaseAll();
    }

    private void Wait(FrameRecord record, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            RunFrame(record);
    }

    private void Until(FrameRecord record, Func<bool> done, string what)
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame > MostLoadFrames)
                throw new ContentException($"Never came to {what}.");
            RunFrame(record);
        }
    }

    /// <summary>Until the main menu has shown its first picture.</summary>
    private void Arrive(FrameRecord record) =>
        Until(record, () => Stage.ActiveScene.Name == GlobalDef.GameStart && Drew, "the main menu");

    /// <summary>Logs in as a guest, and on until the menu offers its buttons.</summary>
    private void LogIn(FrameRecord record)
    {
        Arrive(record);

        // A player who has logged in before is logged in again by the game.
        Until(record, () => UiProbe.TryLocate("GuestBtn", out _) || UiProbe.TryLocate("NewGameBtn", out _), "the login");
        if (UiProbe.TryLocate("GuestBtn", out _))
            Click("GuestBtn", record);
        Offered("NewGameBtn", record);
    }

    private void ToMenu() => LogIn(new FrameRecord(MostLoadFrames));

    /// <summary>A player looks at the menu a while before choosing.</summary>
    private void Dwell(FrameRecord record) => Wait(record, MenuDwellFrames);

    /// <summary>The pause, its way back to the main menu and what it asks, until the menu offers its buttons again.</summary>
    private void BackToMenu(FrameRecord record)
    {
        devices.FeedKey(Key.Escape, true);
        RunFrame(record);
        devices.FeedKey(Key.Escape, false);
        Click("BackBtn", record);
        for (var frame = 0; Stage.ActiveScene.Name != GlobalDef.GameStart || !UiProbe.TryLocate("NewGameBtn", out _); frame++)
        {
            if (frame > MostLoadFrames)
                throw new ContentException("The pause never led back to the main menu.");
            if (UiProbe.TryLocate("FirstBtn", out var yes))
            {
                devices.FeedMousePosition(yes);
                devices.FeedMouseButton(MouseButton.Left, frame % 4 == 0);
            }
            RunFrame(record);
        }
        devices.ReleaseAll();
    }
}

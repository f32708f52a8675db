using Desktop.Window;
using Offline;

namespace Desktop.CommandLine;

/// <summary>Puts the engine, a host, the game and its stand-in services together.</summary>
public static class Launcher
{
    private static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Skarnel");

    /// <summary>
    /// Has the methods that the runtime compiled on the previous run of the game compiled again on a spare core from the
    /// start, before they are first called: a scene's first hooks would otherwise compile the code they meet in the frame that
    /// lets it in. A run given a data folder keeps the record there and writes nothing outside it; any other run keeps it in
    /// the system's cache folder. What the record cannot hold, the framework's code over the program's own types, the logo's
    /// and the main menu's first frames find compiled on a spare core while the window opens.
    /// </summary>
    public static void CompileAhead(string? dataFolder)
    {
        try
        {
            var folder = CompileRecordFolder(dataFolder);
            System.Runtime.ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(folder).FullName);
            System.Runtime.ProfileOptimization.StartProfile("methods");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Then every method is compiled when it is first called, as without a record.
        }
        GameLaunch.CompileBootCode();
    }

    /// <summary>The folder within a data folder where the compile record is kept.</summary>
    public const string CacheFolderName = ".cache";

    /// <summary>Where the compile record of a run given <paramref name="dataFolder"/>, or none, is kept.</summary>
    public static string CompileRecordFolder(string? dataFolder) =>
        dataFolder != null ? Path.Combine(dataFolder, CacheFolderName) : SystemCacheFolder();

    // A start takes a few hundred frames; so many, and so long, mean that something waits for what never comes.
    private const int StartFrames = 3600;
    private static readonly TimeSpan StartTime = TimeSpan.FromSeconds(30);

    public static ContentStore OpenContent() => new(ContentStore.LocateFolder(), typeof(GameLaunch).Assembly);

    /// <summary>Starts the game in the running engine; its first scene comes in with the next frame.</summary>
    public static void StartGame(PlayOptions options)
    {
        OfflineServices.Install();
        GameLaunch.Start(options.Language, options.Scene, options.Debug);
    }

    public static int Play(PlayOptions options)
    {
        var dataFolder = OpenDataFolder(options.DataFolder ?? UserDataFolder);
        CompileAhead(options.DataFolder == null ? null : dataFolder);
        var content = OpenContent();
        if (options.Scene != null && content.FindScene(options.Scene) == null)
            throw new UsageException($"There is no scene named {Log.Quote(options.Scene)}.");
        using var script = OpenScript(options.Script);

        var (width, height) = options.Size ?? (1280, 720);
        using var runtime = new Runtime(new(content, dataFolder)
        {
            Seed = options.Seed ?? Environment.TickCount,
            Width = width,
            Height = height,
            SizeGiven = options.Size != null,
            Headless = options.Headless,
            Verbose = options.Debug,
        });
        using IHost host = options.Headless ? new HeadlessHost() : new SdlHost();
        try
        {
            StartGame(options);
            if (!AwaitFirstScene(host, runtime, canAnswer: script != null || !options.Headless))
                return 1;
            if (script != null)
                new ScriptPlayer(host, new GameState(), Console.Out).Play(script, options.Script!);
            while (script == null && !runtime.QuitRequested)
                host.RunFrame();
            if (Stage.ActiveScene.Name == "" && PopWindow.IsAsking)
            {
                Console.Error.WriteLine($"The script ended with the start still waiting for an answer to {Question()}.");
                return 1;
            }
        }
        finally
        {
            // Before the host goes: the game saves, and its pictures are freed while their window still exists.
            runtime.Dispose();
        }
        return script != null && Log.Faults > 0 ? 1 : 0;
    }

    /// <summary>
    /// Runs frames until the first scene is in, or until the game asks the player something on its way there (a login may ask
    /// whether to wipe this device's progress), which a script or the player in the window then answers. A start that gets
    /// nowhere, or asks where nobody can answer, says why and answers false.
    /// </summary>
    private static bool AwaitFirstScene(IHost host, Runtime runtime, bool canAnswer)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = 0; (Stage.ActiveScene.Name == "" || Stage.IsLettingIn) && !runtime.QuitRequested && Log.Faults == 0; frames++)
        {
            if (PopWindow.IsAsking)
            {
                if (!canAnswer)
                    Console.Error.WriteLine($"The start waits for an answer to {Question()}, which only a window or a script can give.");
                return canAnswer;
            }

            if (frames >= StartFrames && clock.Elapsed >= StartTime)
            {
                Console.Error.WriteLine($"No scene came in within {StartFrames} frames and {StartTime.TotalSeconds} seconds, so the run ends.");
                return false;
            }
            host.RunFrame();
        }
        return true;
    }

    private static string Question() => UIManager.GetUI<PopWindow>() is { } box
        ? $"\"{box.m_bodyText.Text.ReplaceLineEndings(" ")}\" ({Answer(box.m_firstBtn, box.m_firstBtnTxt)} or {Answer(box.m_secondBtn, box.m_secondBtnTxt)})"
        : "a question";

    private static string Answer(UiButton button, UiText text) => $"{button.Entity.Name} \"{text.Text}\"";

    public static int Check()
    {
        var content = OpenContent();
        using var runtime = new Runtime(new(content, Path.Combine(Path.GetTempPath(), $"skarnel-check-{Environment.ProcessId}")));
        var faults = new ContentCheck(content).CheckAll();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{content.Files.Count()} content files, {faults.Count} faults");
        return faults.Count > 0 || Log.Faults > 0 ? 1 : 0;
    }

    /// <summary>Where the system keeps what a program may lose at any time and make again.</summary>
    private static string SystemCacheFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(UserDataFolder, "Cache");
        var cache = OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
            : Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } given && Path.IsPathRooted(given) ? given
            : Path.Combine(home, ".cache");
        return Path.Combine(cache, "Skarnel");
    }

    public static string OpenDataFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UsageException($"The data folder \"{path}\" cannot be made: {error.Message}");
        }
    }

    private static TextReader? OpenScript(string? path) => path switch
    {
        null => null,
        "-" => Console.In,
        _ => File.Exists(path) ? File.OpenText(path) : throw new UsageException($"There is no script \"{path}\"."),
    };
}

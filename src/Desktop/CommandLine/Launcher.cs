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
    /// lets it in. The record is this machine's, so it is kept beside the user's data whatever data folder a run is given.
    /// </summary>
    public static void CompileAhead()
    {
        try
        {
            System.Runtime.ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(Path.Combine(UserDataFolder, "cache")).FullName);
            System.Runtime.ProfileOptimization.StartProfile("methods");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Then every method is compiled when it is first called, as without a record.
        }
    }

    public static ContentStore OpenContent() => new(ContentStore.LocateFolder(), typeof(GameLaunch).Assembly);

    /// <summary>Starts the game in the running engine; its first scene comes in with the next frame.</summary>
    public static void StartGame(PlayOptions options)
    {
        OfflineServices.Install();
        GameLaunch.Start(options.Language, options.Scene, options.Debug);
    }

    public static int Play(PlayOptions options)
    {
        CompileAhead();
        var content = OpenContent();
        if (options.Scene != null && content.FindScene(options.Scene) == null)
            throw new UsageException($"There is no scene named \"{options.Scene}\".");
        using var script = OpenScript(options.Script);

        var (width, height) = options.Size ?? (1280, 720);
        using var runtime = new Runtime(new(content, OpenDataFolder(options.DataFolder ?? UserDataFolder))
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
            while (Stage.ActiveScene.Name == "" && !runtime.QuitRequested && Log.Faults == 0)
                host.RunFrame();
            if (script != null)
                new ScriptPlayer(host, new GameState(), Console.Out).Play(script, options.Script!);
            while (script == null && !runtime.QuitRequested)
                host.RunFrame();
        }
        finally
        {
            // Before the host goes: the game saves, and its pictures are freed while their window still exists.
            runtime.Dispose();
        }
        return script != null && Log.Faults > 0 ? 1 : 0;
    }

    public static int Check()
    {
        var content = OpenContent();
        using var runtime = new Runtime(new(content, Path.Combine(Path.GetTempPath(), $"skarnel-check-{Environment.ProcessId}")));
        var faults = new ContentCheck(content).CheckAll();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{content.Files.Count()} content files, {faults.Count} faults");
        return faults.Count > 0 || Log.Faults > 0 ? 1 : 0;
    }

    private static string OpenDataFolder(string path)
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

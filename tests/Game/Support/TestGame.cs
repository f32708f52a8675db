using Desktop.CommandLine;
using Desktop.Window;

namespace Tests.Support;

/// <summary>The whole game, started as the command line starts it and as fresh as in a new process. Headless unless asked.</summary>
public class TestGame : TestRuntime
{
    private readonly bool inWindow;
    private PlayOptions options;
    private IHost? host;

    /// <param name="scene">Where to start, signed in as guest; null boots as a player would.</param>
    /// <param name="files">Extra content, such as a scene written for the test.</param>
    public TestGame(string? scene = null, params (string Path, string Text)[] files) : this(new PlayOptions { Scene = scene }, files) { }

    public TestGame(PlayOptions options, params (string Path, string Text)[] files) : this(options, inWindow: false, files) { }

    /// <param name="options">As the command line gives them.</param>
    /// <param name="inWindow">Plays in a real window, in real time.</param>
    /// <param name="files">Extra content.</param>
    public TestGame(PlayOptions options, bool inWindow, params (string Path, string Text)[] files) : this(options, inWindow, asLaunched: false, files) { }

    /// <param name="options">As the command line gives them.</param>
    /// <param name="inWindow">Plays in a real window, in real time.</param>
    /// <param name="asLaunched">The runtime knows it draws, as the launcher's does: in the window, or in memory without one.</param>
    /// <param name="files">Extra content.</param>
    public TestGame(PlayOptions options, bool inWindow, bool asLaunched, params (string Path, string Text)[] files)
        : base(options.Seed ?? 1, headless: !asLaunched, files)
    {
        this.inWindow = inWindow;
        this.options = options with { Language = options.Language ?? "en" };
        Launch();
    }

    /// <summary>What runs the frames: the window, or none.</summary>
    public IHost Host => host!;

    public IEnumerable<string> OpenWindows => new GameState().OpenWindows;

    public void UntilScene(string name, int maxFrames = 900) => Until(() => Stage.ActiveScene.Name == name, maxFrames, $"in {name}");

    public void UntilWindow(string name, int maxFrames = 900) => Until(() => OpenWindows.Contains(name), maxFrames, $"{name} is open");

    /// <summary>Plays script commands and returns what they printed.</summary>
    public string Play(string script)
    {
        var output = new StringWriter();
        new ScriptPlayer(host!, new GameState(), output).Play(new StringReader(script), "script");
        return output.ToString();
    }

    public override void Restart() => Restart(options.Scene);

    /// <summary>Quits and starts again on the same data folder.</summary>
    public void Restart(string? scene, Action? whileClosed = null)
    {
        RestartEngine(whileClosed);
        options = options with { Scene = scene };
        Launch();
    }

    /// <summary>Called after each frame, such as to draw it in memory where there is no window.</summary>
    public Action? AfterFrame { get; set; }

    protected override void RunFrame()
    {
        host!.RunFrame();
        AfterFrame?.Invoke();
    }

    protected override void StopEngine()
    {
        base.StopEngine();
        host?.Dispose();
    }

    private void Launch()
    {
        GameStatics.Restore();
        if (options.Size is var (width, height))
            Screen.Resize(width, height);
        host = inWindow ? new SdlHost() : new HeadlessHost();

        // Drawn in memory, the atlas is there to foresee the first scene's pictures, as a window's is.
        if (!inWindow && !Runtime.Options.Headless)
            Runtime.Get<SpriteAtlas>();
        Launcher.StartGame(options);
        Step();
        if (options.Scene == null)
            return;

        // Drawn without a window, the frames come as fast as they are stepped, and the scene waits on workers that take time.
        if (!inWindow && !Runtime.Options.Headless)
            Until(() => Paused() && Stage.ActiveScene.Name == options.Scene, 20_000, $"in {options.Scene}");
        else
            UntilScene(options.Scene);
    }

    private static bool Paused()
    {
        System.Threading.Thread.Sleep(1);
        return true;
    }
}

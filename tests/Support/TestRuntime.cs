using System.Runtime.CompilerServices;

namespace Tests.Support;

/// <summary>
/// A headless engine on the real content, with a temporary data folder. Disposing it fails the test if a hook threw or a
/// resource was missing, unless the test said it expects that.
/// </summary>
public partial class TestRuntime : IDisposable
{
    private static readonly ContentStore RealContent = new(
        ContentStore.LocateFolder(),
        [typeof(TestRuntime).Assembly, .. Directory.GetFiles(AppContext.BaseDirectory, "Game.dll")
            .Select(System.Reflection.Assembly.LoadFrom)]);

    private readonly StringWriter log = new();

    /// <param name="files">Extra content, each path with its extension, laid over the real files.</param>
    public TestRuntime(params (string Path, string Text)[] files) : this(seed: 1, files) { }

    public TestRuntime(int seed, params (string Path, string Text)[] files) : this(seed, headless: true, files) { }

    /// <param name="headless">False for a runtime that draws as the launcher's window does, and foresees what it draws.</param>
    protected TestRuntime(int seed, bool headless, (string Path, string Text)[] files) =>
        Runtime = new Runtime(new(RealContent.With(files), Folder) { Seed = seed, LogOutput = log, Headless = headless });

    public Runtime Runtime { get; private set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("skarnel-test-").FullName;

    public string LogText => log.ToString();

    public bool ExpectFaults { get; set; }

    /// <summary>Runs frames of the game; a scene that comes in over frames where pictures are shown comes in whole in one.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            while (Stage.IsLettingIn)
                RunFrame();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.TargetRate));

    /// <summary>Steps until a condition holds, and fails if it does not in time.</summary>
    public void Until(
        Func<bool> condition, int maxFrames = 600, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var landed = false;
        for (var i = 0; !condition(); i++)
        {
            if (i == maxFrames)
            {
                if (landed)
                    Assert.Fail($"After {maxFrames} frames, still not: {what}\n{LogText}");

                // Frames pass in the game's time and the disk's worker in the machine's: on a loaded machine the frames ran out
                // before the worker had written what the game waited for. So the files handed to it land, and the wait goes on.
                SafeFile.Settle();
                (landed, i) = (true, 0);
            }
            Step();
        }
    }

    public void LoadScene(string name)
    {
        Stage.Load(name);
        Step();
    }

    /// <summary>Bytes allocated over some frames, after as many to warm up.</summary>
    public long Allocated(int frames = 60)
    {
        Step(frames);
        return Garbage.Of(() => Step(frames));
    }

    /// <summary>Quits and starts the engine again on the same data folder.</summary>
    public virtual void Restart() => RestartEngine(whileClosed: null);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        Directory.Delete(Folder, recursive: true);
    }

    protected void RestartEngine(Action? whileClosed)
    {
        Quit();
        whileClosed?.Invoke();
        Runtime = new Runtime(Runtime.Options);
    }

    protected virtual void RunFrame() => Runtime.Step();

    protected virtual void StopEngine() => Runtime.Dispose();

    /// <summary>
    /// Waits for what the game left to the lowered workers, such as its land's painters, which go on after it stops: what they
    /// tell belongs in the log of the test that started them, and the spare arrays they take and give back are statics of the
    /// game, which the next game's start writes back with no lock.
    /// </summary>
    public static void AwaitWorkAside()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!WorkAside.IsIdle)
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
                Assert.Fail("The work given to the lowered workers was not done within a minute.");
            System.Threading.Thread.Sleep(1);
        }
    }

    private void Quit()
    {
        StopEngine();
        AwaitWorkAside();
        if (Log.Faults > 0 && !ExpectFaults)
            Assert.Fail($"The run logged faults:\n{LogText[..Math.Min(LogText.Length, 6000)]}");
    }
}

namespace Engine.Scenes;

/// <summary>One run of the engine: its world, its services and the frame that drives them. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly List<Action> forgetServices = [];
    private Service[] services = [];
    private int lastInstanceId;

    public Runtime(RuntimeOptions options)
    {
        current?.Dispose();
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Loader = new SceneLoader(World, options.Headless);
        Log.Reset(options.Verbose, options.LogOutput);
        Clock.Reset(DateTime.Now);
        Screen.Start(options.Width, options.Height);
    }

    /// <summary>Raised on quitting after the components' quit hooks, while the scene is still whole.</summary>
    public event Action? Quitting;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    public RuntimeOptions Options { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>True from the first quit callback on.</summary>
    public bool IsQuitting { get; private set; }

    internal Random Random { get; }
    internal World World { get; } = new();
    internal SceneLoader Loader { get; }
    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls Calls { get; } = new();

    /// <summary>The one service of a type, made on first use. As cheap as reading a field.</summary>
    public static T Get<T>() where T : Service, new() => Slot<T>.Service ?? Current.Add(new T());

    /// <summary>The service of a type if something has made it, else null.</summary>
    internal static T? IfMade<T>() where T : Service => Slot<T>.Service;

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Step()
    {
        // While a scene comes in over frames, nothing else runs and the clock stands still: no input is taken, no step or
        // tick is run, so the game plays on as if the scene had come in at the end of the frame that asked for it.
        if (Loader.IsLettingIn)
        {
            if (Loader.LetInSome())
                Notify(static service => service.FrameEnded());
            return;
        }

        Clock.BeginFrame();
        Notify(static service => service.FrameBegan());

        while (Clock.TakeFixedStep())
        {
            Clock.InFixedStep = true;
            World.Run(TickPhase.Fixed);
            Notify(static service => service.FixedStepEnded());
            Routines.Resume(WaitKind.FixedStep);
            Clock.InFixedStep = false;
        }

        World.StartNewcomers();
        World.Run(TickPhase.Tick);
        Calls.RunDue();
        Routines.Resume(WaitKind.Frames);

        // What the ticks spawned is started now, or it would be drawn once before it has set itself up.
        World.StartNewcomers();
        Notify(static service => service.TicksEnded());

        World.Run(TickPhase.Late);
        Notify(static service => service.LateTicksEnded());
        Routines.Resume(WaitKind.EndOfFrame);

        World.DestroyDoomed();
        Loader.Advance();
        if (!Loader.IsLettingIn)
            Notify(static service => service.FrameEnded());
    }

    /// <summary>For hosts: the window lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var component in Stage.FindAll<Component>())
            component.OrNull()?.NotifyPaused(paused);
    }

    /// <summary>Quits: the quit callbacks while the scene still lives, then its destruction, then the services.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        foreach (var component in Stage.FindAll<Component>())
            component.OrNull()?.NotifyQuitting();
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        World.Unload(keptToo: true);
        Notify(static service => service.Stopped());
        forgetServices.ForEach(forget => forget());
        current = null;

        // What was saved on the way out is on the disk before the game is gone.
        SafeFile.Settle();
    }

    internal int NextInstanceId() => ++lastInstanceId;

    /// <summary>The services that make pictures aside for a coming scene, which waits for them as for its own objects.</summary>
    internal IEnumerable<IMadeAside> ServicesMadeAside => services.OfType<IMadeAside>();

    private T Add<T>(T service) where T : Service
    {
        // A new array each time, so a service may be made in the middle of a walk.
        services = [.. services.Append(service).OrderBy(each => each.Order)];
        forgetServices.Add(static () => Slot<T>.Service = null);
        return Slot<T>.Service = service;
    }

    private void Notify(Action<Service> hook)
    {
        foreach (var service in services)
            Log.Guard(service, hook);
    }

    private static class Slot<T> where T : Service
    {
        public static T? Service;
    }
}

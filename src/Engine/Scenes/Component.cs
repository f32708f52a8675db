namespace Engine.Scenes;

/// <summary>A piece of behaviour or data on an <see cref="Scenes.Entity"/>. A hook that throws is logged and the frame goes on.</summary>
public abstract class Component : SceneObject
{
    private bool created, started;

    internal Hooks Overridden;

    /// <summary>Where this stands in the fixed, tick and late rosters.</summary>
    internal RosterSlots Slots;

    internal int RunningRoutines;

    public Entity Entity { get; internal set; } = null!;

    /// <summary>The component's own switch; "enabled" in content.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Refresh();
        }
    } = true;

    /// <summary>
    /// A component with nothing to do for a while dozes: its ticks are passed by without touching it, so that a large crowd of
    /// idle ones costs a frame nothing. It keeps its place among the others, and wakes to tick in the same order as before.
    /// </summary>
    public bool Dozing
    {
        get;
        protected set => SetDozing(ref field, value);
    }

    /// <summary>Dozes in the late tick alone, as <see cref="Dozing"/> does in every tick: for late work that waits on a rare state.</summary>
    public bool DozingLate
    {
        get;
        protected set => SetDozing(ref field, value);
    }

    private void SetDozing(ref bool dozing, bool value)
    {
        if (dozing == value)
            return;
        dozing = value;
        TellRosters();
    }

    internal bool DozesIn(TickPhase phase) => Dozing || (phase == TickPhase.Late && DozingLate);

    private void TellRosters()
    {
        if (Slots[0] + Slots[1] + Slots[2] > 0)
            Runtime.Current.World.Doze(this);
    }

    /// <summary>True between <see cref="Enabled"/> and <see cref="Disabled"/>: switched on, on an active entity.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Has this component created ahead of the rest of its scene.</summary>
    protected internal virtual bool CreatedFirst => false;

    public T? Get<T>() where T : class => Entity.Get<T>();

    /// <summary>Runs a routine to its first wait. It dies when the entity is deactivated, and does not start on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Runtime.Current.Routines.Start(this, body);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls back after scaled seconds, also if the entity is inactive by then.</summary>
    public void CallLater(Action call, float delay) => Runtime.Current.Calls.Add(this, call, delay, period: null);

    public void CallRepeatedly(Action call, float delay, float period) => Runtime.Current.Calls.Add(this, call, delay, period);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Runtime.Current.Calls.Cancel(this, call);

    public bool IsCallPending(Action? call = null) => Runtime.Current.Calls.IsPending(this, call);

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsEnabled = false;
        NotifyDestroyed();
        IsDestroyed = true;
        Entity.Detach(this);
    }

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Once, as soon as the entity is first active, even if this component is switched off.</summary>
    protected virtual void Created() { }

    /// <summary>
    /// The work of <see cref="Created"/> in pieces, for a component whose creation is too long for one frame: as a scene comes
    /// in over frames, a frame may pass between two pieces, in which nothing else of the game runs. Null, as by default, for
    /// one created whole; one that gives pieces has its <see cref="Created"/> run them all.
    /// </summary>
    protected virtual IEnumerable<bool>? CreatedInPieces() => null;

    protected virtual void Enabled() { }

    /// <summary>Once, before the first tick of any kind.</summary>
    protected virtual void Started() { }

    protected virtual void FixedTick() { }

    protected virtual void Tick() { }

    /// <summary>
    /// Asks for what the coming tick reads beyond the component itself, a few members before its turn in the roster; only
    /// where it reads objects of its own that the walk could not know of.
    /// </summary>
    internal virtual void FetchForTick() { }

    protected virtual void LateTick() { }

    protected virtual void Disabled() { }

    /// <summary>Once, if <see cref="Created"/> ran. The component still counts as alive inside this hook.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    protected virtual void ApplicationPaused(bool paused) { }

    /// <summary>The program is about to end; the scene is still whole.</summary>
    protected virtual void ApplicationQuitting() { }

    /// <summary>Brings the hooks in line with the switches. Each hook may flip them again, so nothing is assumed after one.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (!created && Entity.ActiveInHierarchy)
        {
            created = true;
            Log.Guard(this, static c => c.Created());
        }

        var live = created && IsEnabled && Entity.ActiveInHierarchy && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        var world = Runtime.Current.World;
        if (!live)
        {
            world.Withdraw(this);
            Log.Guard(this, static c => c.Disabled());
            return;
        }

        if (started)
            world.Enrol(this);
        else if (Overridden != Hooks.None)
            world.QueueStart(this);
        Log.Guard(this, static c => c.Enabled());
    }

    /// <summary>
    /// For a scene coming in: marks the component created and gives the pieces of its creation; null where it is not created
    /// now or is created whole, which <see cref="Refresh"/> does.
    /// </summary>
    internal IEnumerator<bool>? BeginCreating()
    {
        if (IsDestroyed || created || !Entity.ActiveInHierarchy || CreatedInPieces() is not { } pieces)
            return null;
        created = true;
        return pieces.GetEnumerator();
    }

    /// <summary>Takes the next piece of a creation begun in pieces; false once none is left, or one threw, which is logged.</summary>
    internal static bool TakePiece(IEnumerator<bool> pieces)
    {
        try
        {
            return pieces.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    internal void Start()
    {
        if (started || !IsLive)
            return;
        started = true;
        Runtime.Current.World.Enrol(this);
        Log.Guard(this, static c => c.Started());
    }

    internal void NotifyDestroyed()
    {
        if (!created)
            return;
        created = false;
        Log.Guard(this, static c => c.Destroyed());
    }

    internal void NotifyPaused(bool paused) => Log.Guard(() => ApplicationPaused(paused));

    internal void NotifyQuitting() => Log.Guard(ApplicationQuitting);

    internal void Run(TickPhase phase)
    {
        try
        {
            if (phase == TickPhase.Tick)
                Tick();
            else if (phase == TickPhase.Late)
                LateTick();
            else
                FixedTick();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

namespace Engine.Navigation;

/// <summary>Asks for routes, one at a time: a new request replaces one that is still waiting.</summary>
public sealed class PathSeeker : Component
{
    private readonly Route route = new();
    private Vec2 from, to;
    private bool queued;
    private PathFollower? follower;

    /// <summary>Raised with each finished plan. The route is reused for the next one: copy what you keep.</summary>
    public event Action<Route>? RouteReady;

    public bool IsWaiting
    {
        get;
        private set
        {
            field = value;
            follower?.SeekerWaiting = value;
        }
    }

    /// <summary>Has the follower that plans through this seeker keep a copy of <see cref="IsWaiting"/>, told of every change.</summary>
    internal void ReportTo(PathFollower listener)
    {
        follower = listener;
        listener.SeekerWaiting = IsWaiting;
    }

    /// <summary>Has a route planned later in this frame, or in one of the next when many are waiting.</summary>
    public void Request(Vec2 start, Vec2 goal)
    {
        (from, to, IsWaiting) = (start, goal, true);
        if (!queued)
            Runtime.Get<NavigationSystem>().Enqueue(this);
        queued = true;
    }

    public void PlanNow(Vec2 start, Vec2 goal)
    {
        (from, to) = (start, goal);
        Plan();
    }

    public void Cancel() => IsWaiting = false;

    internal int TakeTurn()
    {
        queued = false;
        return IsWaiting ? Plan() : 0;
    }

    protected override void Destroyed() => Cancel();

    private int Plan()
    {
        IsWaiting = false;
        var work = Runtime.Get<NavigationSystem>().Plan(from, to, route);
        RouteReady?.Invoke(route);
        return work;
    }
}

namespace Game.Framework.Timers;

/// <summary>Notes one delayed callback per owner. It only keeps the notes; <see cref="Timer"/> is what runs callbacks.</summary>
public static class TimeManager
{
    public sealed record TimerItem(float currentTime, float delayTime, Action callback);

    private static readonly Dictionary<object, TimerItem> s_items = [];

    public static float CurrentTime { get; private set; }

    public static void Register(object owner, float delay, Action callback) =>
        s_items.TryAdd(owner, new TimerItem(Clock.Time, delay, callback));

    public static void Run() => CurrentTime = Clock.Time;
}

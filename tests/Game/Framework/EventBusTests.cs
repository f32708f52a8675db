/*
 * Checks the static event bus through its effects: handlers append to a call list or add to a sum,
 * and each test compares these after raising an event. xUnit builds a new instance for every test,
 * so both start empty, and the fixture's constructor restores the game's statics, which clears
 * listeners left by an earlier test. The last two tests also measure memory, one for a single
 * raise and one for a large crowd of listeners.
 */
namespace Tests.Framework;

public sealed class EventBusTests : FrameworkFixture
{
    private readonly List<string> calls = [];
    private int sum;

    [Fact]
    public void HandlersRunByPriorityThenInTheOrderAdded()
    {
        // Lower numbers run first: 10, then both 200s in the order added, then 300. Note has the
        // default priority and lands between b and low.
        foreach (var (name, priority) in new[] { ("low", 300), ("a", 200), ("top", 10), ("b", 200) })
            EventMgr.AddListener("E", () => calls.Add(name), priority: (EventPriority)priority);
        EventMgr.AddListener("E", Note);
        // Adding the same handler again has no effect: "E" shows up once, in its first place and
        // not at the front.
        EventMgr.AddListener("E", Note, priority: EventPriority.Highest);
        EventMgr.TriggerEvent("E");
        Assert.Equal(["top", "a", "b", "E", "low"], calls);
    }

    [Fact]
    public void ARaiseCallsThoseWhoListenedWhenItBegan()
    {
        EventMgr.AddListener("E", () =>
        {
            // Neither change touches the raise in progress: Note is still called, and the handler
            // added here is not.
            EventMgr.RemoveListener("E", Note);
            EventMgr.AddListener("E", () => calls.Add(nameof(calls)));
        });
        EventMgr.AddListener("E", Note);
        EventMgr.TriggerEvent("E");
        Assert.Equal(["E"], calls);
    }

    [Fact]
    public void OtherArgumentTypesAreReportedAndSkipped()
    {
        EventMgr.AddListener<float>("E", (_, _) => calls.Add("float"));
        EventMgr.AddListener<int>("E", Add);
        EventMgr.TriggerEvent("E", 3);
        Assert.Empty(calls);
        Assert.Equal(3, sum);
        Assert.Contains("处理事件 \"E\" 时回调函数参数不匹配", Bench.LogText);
    }

    [Fact]
    public void AnOwnerLeavesEveryEventAtOnceAndRaisingAllocatesNothing()
    {
        EventMgr.AddListener<int>("A", Add);
        EventMgr.AddListener<int>("B", Add);
        EventMgr.TriggerEvent("A", 1);
        // The measured raise runs once, so the sum is 2 before the owner leaves, and the last two
        // raises add nothing.
        Assert.Equal(0, Garbage.Of(() => EventMgr.TriggerEvent("B", 1)));

        EventMgr.RemoveListener(this);
        EventMgr.TriggerEvent("A", 1);
        EventMgr.TriggerEvent("B", 1);
        Assert.Equal(2, sum);
    }

    [Fact]
    public void ACrowdThatComesAndGoesCostsNoMoreThanAList()
    {
        var crowd = Enumerable.Range(0, 10_000).Select(_ => new Listener()).ToList();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The bound of 16 MiB leaves about 1,600 bytes for each of the 10,000 listeners, for
        // joining and leaving together.
        crowd.ForEach(listener => EventMgr.AddListener("E", listener.Hear));
        EventMgr.TriggerEvent("E");
        // Each listener is passed as an owner, and the second raise must reach none of them, so
        // Heard stays at 1.
        crowd.ForEach(EventMgr.RemoveListener);
        EventMgr.TriggerEvent("E");

        // Copying every handler at each change, as a naive bus would, comes to gigabytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 20);
        Assert.All(crowd, listener => Assert.Equal(1, listener.Heard));
    }

    private void Note(string eventName) => calls.Add(eventName);

    private void Add(string eventName, int amount) => sum += amount;

    private sealed class Listener
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}

namespace Game.Debug.Tools;

/// <summary>Answers the bus event "test" when it is about its own object.</summary>
public sealed class test2 : Component
{
    public void Answer() => Log.Info("cc");

    protected override void Created() => EventMgr.AddListener<Entity>("test", OnTest);

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void OnTest(string e, Entity target)
    {
        if (target == Entity)
            Answer();
    }
}

namespace Game.Framework.Timers;

/// <summary>Keeps its entity and the children hidden for the first moments of a scene.</summary>
public class Delay : Component
{
    public float delayTime = 1f;

    public void DelayFunc() => Show(true);

    protected override void Started()
    {
        Show(false);
        CallLater(DelayFunc, delayTime);
    }

    private void Show(bool shown)
    {
        Entity.Active = shown;
        foreach (var child in Entity.Children)
            child.Active = shown;
    }
}

namespace Game.Services.Performance;

public abstract class IHollinCallback
{
    public abstract void notifySystemInfo(string json);
}

/// <summary>Receives the service's system information on the entity "HollinReceiver".</summary>
public class HollinGameComponent : Component
{
    public IHollinCallback? hollinCallback;

    public void notifySystemInfo(string json) => hollinCallback?.notifySystemInfo(json);
}

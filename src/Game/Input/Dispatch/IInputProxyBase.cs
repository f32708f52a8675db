namespace Game.Input.Dispatch;

/// <summary>The switch that all sources of input events obey.</summary>
public abstract class IInputProxyBase
{
    public static bool IsActive { get; set; } = true;

    public static T GetEvent<T>(string eventKey) where T : IInputEventBase, new()
    {
        var inputEvent = HeapObjectPool<T>.GetObject();
        inputEvent.EventKey = eventKey;
        return inputEvent;
    }
}

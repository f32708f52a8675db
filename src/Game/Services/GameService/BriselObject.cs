using System.Collections.Concurrent;

namespace Vantle;

/// <summary>An object that the native library can address. It can call only the handlers that the object lists.</summary>
public class BriselObject
{
    private readonly ConcurrentDictionary<string, Delegate> handlers = [];

    public BriselObject(bool reflectible = true, bool acceptFrameUpdate = false) => Initialize(reflectible, acceptFrameUpdate);

    public ulong ObjectId { get; internal set; }
    public bool AcceptFrameUpdate { get; private set; }
    public bool Reflectible { get; private set; }

    /// <summary>Seconds until <see cref="OnTimeOut"/>; not above 0 means never.</summary>
    public float UpdateTimeLeft { get; set; }

    public bool Removable { get; private set; }

    protected static IVantleLibrary Library => NativeLibraries.Get<IVantleLibrary>();

    public void Initialize(bool reflectible, bool acceptFrameUpdate)
    {
        (Reflectible, AcceptFrameUpdate, UpdateTimeLeft) = (reflectible, acceptFrameUpdate, -1);
        BriselObjectManager.Instance.Register(this);
    }

    public void Destroy() => Removable = true;

    public virtual void OnUpdate(float deltaTime) { }

    public virtual void OnTimeOut() { }

    public virtual void PerformVoidMethodWithId(int methodId) { }

    public virtual void OnApplicationQuit() { }

    public virtual void OnApplicationPause(bool pauseStatus) { }

    public virtual void OnDisable() { }

    internal void Advance(float deltaTime)
    {
        OnUpdate(deltaTime);
        if (UpdateTimeLeft > 0 && (UpdateTimeLeft -= deltaTime) <= 0)
            OnTimeOut();
    }

    internal T? Handler<T>(string? name) where T : Delegate => handlers.GetValueOrDefault(name ?? "") as T;

    protected void Handle(string name, Delegate handler) => handlers[name] = handler;

    /// <summary>Lists a handler that passes on a fresh record, and ignores bytes that do not decode.</summary>
    protected void HandleRecord<T>(string name, Action<T> take) where T : BriselBufferBase, new() => Handle(name, (byte[]? bytes) =>
    {
        if (new T() is var record && record.Decode(bytes))
            take(record);
    });
}

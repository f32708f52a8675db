using System.Runtime.InteropServices;
using System.Threading;

namespace PlatformBinding.Events;

/// <summary>The process-wide register of event listeners. It calls them on whichever thread the library uses.</summary>
public class QuarnCallBackHelper
{
    private static readonly Lock locker_ = new();

    // An id has an entry exactly while it is registered with the library.
    private static readonly Dictionary<QUARNEventID, QuarnEventCallBackHandler?> eventHandlers_ = [];

    // Held for the life of the process, so that the address the library has stays valid.
    private static readonly QuarnEventCallBackFunction delegate_ = OnQuarnCallBack;

    private static volatile QuarnCallBackHelper? instance_;

    public static QuarnCallBackHelper Instance
    {
        get
        {
            if (instance_ is null)
            {
                lock (locker_)
                    instance_ ??= new QuarnCallBackHelper();
            }

            return instance_;
        }
    }

    /// <summary>The entry the library calls. A failure ends the dispatch of that event and is logged.</summary>
    public static void OnQuarnCallBack(QUARNEventID event_id, nint data) =>
        Callbacks.Guard($"Event {event_id}", () => Dispatch(event_id, data));

    public void RegisterCallback(QUARNEventID event_id, QuarnEventCallBackHandler? handler)
    {
        lock (locker_)
        {
            var registered = eventHandlers_.TryGetValue(event_id, out var chain);

            // Added first, because the library may deliver an event before the registration returns.
            eventHandlers_[event_id] = chain + handler;
            if (registered)
                return;

            try
            {
                Tell("QuarnRegisterEvent", event_id);
            }
            catch
            {
                // Kept, the entry would say that the id is registered, and no later registration would try again.
                eventHandlers_.Remove(event_id);
                throw;
            }
        }
    }

    /// <summary>Removes the last occurrence of a listener; the id is unregistered with its last listener.</summary>
    public void UnregisterCallback(QUARNEventID event_id, QuarnEventCallBackHandler? handler)
    {
        lock (locker_)
        {
            if (!eventHandlers_.TryGetValue(event_id, out var chain))
                return;

            eventHandlers_[event_id] = chain -= handler;
            if (chain is null)
                UnregisterCallback(event_id);
        }
    }

    public void UnregisterCallback(QUARNEventID event_id)
    {
        lock (locker_)
        {
            Tell("QuarnUnRegisterEvent", event_id);
            eventHandlers_.Remove(event_id);
        }
    }

    public void UnregisterAllCallback()
    {
        lock (locker_)
        {
            NativeExports.Call("QuarnUnRegisterAllEvent");
            eventHandlers_.Clear();
        }
    }

    private static void Tell(string export, QUARNEventID id) =>
        NativeExports.Call(export, (int)id, Marshal.GetFunctionPointerForDelegate(delegate_));

    private static void Dispatch(QUARNEventID id, nint data)
    {
        // Listeners run outside the lock, so they may register and unregister; that counts from the next event on.
        QuarnEventCallBackHandler? chain;
        lock (locker_)
            chain = eventHandlers_.GetValueOrDefault(id);

        if (chain is null || EventTable.RecordOf(id) is not { } record)
            return;

        // An empty record would read as a success.
        if (data == 0)
            Callbacks.Log($"Event {id} came without data and was dropped.");
        else
            chain(id, (EventBase)NativeLayout.Of(record).ReadNew(data));
    }
}

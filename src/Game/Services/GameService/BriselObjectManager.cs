/*
 * Links the native library to the managed objects by id. Register puts an object in the table and
 * tells the library about it; a callback then comes in through one of the Send methods, which
 * looks up the object and its handler and runs it under Guard. Tick advances the objects that
 * asked for frames and drops those marked Removable, so Destroy takes effect on a later pass and
 * not at once. Quitting tells the objects first and then withdraws them from the library.
 */
using System.Collections.Concurrent;

namespace Vantle;

/// <summary>Knows the objects that the library can address, delivers its callbacks to them, and passes on the frame.</summary>
public sealed class BriselObjectManager : Component, IBriselCallbacks
{
    /// <summary>
    /// Concurrent because callbacks read it on whichever thread the library uses, while Register
    /// and Forget change it.
    /// </summary>
    private readonly ConcurrentDictionary<ulong, BriselObject> table = [];
    private readonly List<BriselObject> updated = [], registered = [];
    /// <summary>
    /// Raised before use, so the first id is 1. An object not yet registered has id 0, which is
    /// therefore never found in the table.
    /// </summary>
    private ulong lastId;

    public static BriselObjectManager Instance => field ??= Create();

    private static IVantleLibrary Library => NativeLibraries.Get<IVantleLibrary>();

    public void SendMessage(ulong objectId, string? handler, string text) => Call<Action<string>>(objectId, handler, call => call(text));

    public void SendStruct(ulong objectId, string? handler, nint pointer) => Call<Action<nint>>(objectId, handler, call => call(pointer));

    public void SendResult(ulong objectId, string? handler, int result) => Call<Action<int>>(objectId, handler, call => call(result));

    public void SendResultStruct(ulong objectId, string? handler, byte[]? result)
    {
        // Result.Unknown creates a new record on each read, so decoding into it touches no shared
        // value.
        if (Result.Unknown is var record && record.Decode(result ?? []))
            Call<Action<Result>>(objectId, handler, call => call(record));
    }

    public void SendBuffer(ulong objectId, string? handler, byte[]? data) => Call<Action<byte[]?>>(objectId, handler, call => call(data));

    public void SendResultBuffer(ulong objectId, string? handler, int result, byte[]? data) =>
        Call<Action<int, byte[]>>(objectId, handler, call => call(result, data ?? []));

    public void SendResultStructBuffer(ulong objectId, string? handler, byte[]? result, byte[]? data)
    {
        // Unlike SendResultStruct, this drops a null or empty result before trying to decode it.
        if (Result.Unknown is var record && result is { Length: > 0 } && record.Decode(result))
            Call<Action<Result, byte[]>>(objectId, handler, call => call(record, data ?? []));
    }

    public void SendVoidMethod(ulong objectId, int methodId) =>
        Guard(() => table.GetValueOrDefault(objectId)?.PerformVoidMethodWithId(methodId));

    /// <summary>
    /// Gives an object its id and announces it. One already known keeps its id, where taking a new one would leave it in the
    /// table twice; and as 64 bits never run out in a process, the count needs no turning back from 0.
    /// </summary>
    internal void Register(BriselObject target)
    {
        if (target.Reflectible && !table.ContainsKey(target.ObjectId))
        {
            // The entry goes into the table before the library hears of the id, so a callback made
            // during the announcement already finds its object.
            table[target.ObjectId = ++lastId] = target;
            registered.Add(target);
            Library.korbase_addPlatformObject(target.ObjectId, target.GetType().FullName!);
        }
        if (target.AcceptFrameUpdate && !updated.Contains(target))
            updated.Add(target);
    }

    protected override void Tick()
    {
        updated.RemoveAll(static each => each.Removable);
        // An index loop, because OnUpdate may create objects that add themselves to this list,
        // which would break a foreach. Count is read anew each time, so such an object is advanced
        // in the same frame.
        for (var i = 0; i < updated.Count; i++)
            updated[i].Advance(Clock.Delta);
        // Runs backwards because Forget removes the entry from this list, which shifts only the
        // entries already visited.
        for (var i = registered.Count - 1; i >= 0; i--)
        {
            if (registered[i].Removable)
                Forget(registered[i]);
        }
    }

    protected override void ApplicationPaused(bool paused) => updated.ForEach(each => each.OnApplicationPause(paused));

    protected override void ApplicationQuitting()
    {
        updated.ForEach(each => each.OnApplicationQuit());
        updated.Clear();
        // Works on a copy, since Forget changes the list being walked.
        registered.ToList().ForEach(Forget);
    }

    protected override void Disabled()
    {
        updated.ForEach(each => each.OnDisable());
        updated.Clear();
    }

    private static BriselObjectManager Create()
    {
        var manager = new BriselObjectManager();
        Library.korbase_setCallbacks(manager);
        new Entity(nameof(BriselObjectManager)).Add(manager).Entity.KeepAcrossScenes();
        return manager;
    }

    private static void Guard(Action call) => SdkGuard.Call(call, "A game service callback failed:", Log.Error);

    private void Call<T>(ulong objectId, string? handler, Action<T> call) where T : Delegate
    {
        // Three things end the call silently: an unknown id, an unlisted handler name, and a
        // handler whose delegate type is not T.
        if (table.GetValueOrDefault(objectId)?.Handler<T>(handler) is { } found)
            Guard(() => call(found));
    }

    private void Forget(BriselObject target)
    {
        registered.Remove(target);
        table.TryRemove(target.ObjectId, out _);
        Library.korbase_removePlatformObject(target.ObjectId);
    }
}

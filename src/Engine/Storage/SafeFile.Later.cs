using System.Text;
using System.Threading;

namespace Engine.Storage;

// Writes that a frame does not wait for.
public static partial class SafeFile
{
    /// <summary>Files still to be written, oldest first; a file is there at most once, with its newest text.</summary>
    private static readonly List<Pending> Waiting = [];

    private static bool writing;

    /// <summary>The write the worker is making this moment, if any.</summary>
    private static Pending? beingWritten;

    /// <param name="OnWritten">Hears, on the worker, that the bytes are on the disk.</param>
    /// <remarks>A class, so that the list of them runs the framework's shared code and the first save compiles nothing.</remarks>
    private sealed record Pending(string Path, byte[] Bytes, Action<string>? OnFailure, Action? OnWritten);

    /// <summary>
    /// Writes like <see cref="Write(string, byte[])"/>, but on a worker, so that a slow disk holds up no frame. Files are written
    /// in the order they were asked for; a file asked for again before its turn goes to the back with its newer text, so that
    /// nothing saved later reaches the disk before what was saved earlier. <see cref="Read"/> sees the text at once, and
    /// <see cref="Settle"/> waits until everything is written, as quitting does.
    /// </summary>
    /// <param name="onFailure">Hears, on the worker, why the file could not be written; else the failure is logged.</param>
    /// <param name="onWritten">
    /// Hears, on the worker, that the file is on the disk: with the newer text of a later write of it, if that one took its turn.
    /// </param>
    public static void WriteLater(string path, byte[] bytes, Action<string>? onFailure = null, Action? onWritten = null)
    {
        path = Path.GetFullPath(path);
        lock (Waiting)
        {
            foreach (var earlier in Waiting.Where(each => each.Path == path && each != beingWritten))
                onWritten = earlier.OnWritten + onWritten;
            Waiting.RemoveAll(each => each.Path == path);
            Waiting.Add(new(path, bytes, onFailure, onWritten));
            if (writing)
                return;
            writing = true;
        }
        EnsureSettledOnExit();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => WriteWaiting(), null);
    }

    /// <inheritdoc cref="WriteLater(string, byte[], Action{string}?, Action?)"/>
    public static void WriteLater(string path, string text, Action<string>? onFailure = null, Action? onWritten = null) =>
        WriteLater(path, Encoding.UTF8.GetBytes(text), onFailure, onWritten);

    /// <summary>Waits until every write asked for by <see cref="WriteLater(string, byte[], Action{string}?, Action?)"/> is on the disk.</summary>
    public static void Settle()
    {
        lock (Waiting)
        {
            while (writing)
                Monitor.Wait(Waiting);
        }
    }

    /// <summary>
    /// Makes way for a write of a file now: what still waits to be written to it is dropped, as the write now is the later one, and
    /// a write of it that the worker has begun is waited for.
    /// </summary>
    private static void Supersede(string path)
    {
        path = Path.GetFullPath(path);
        lock (Waiting)
        {
            while (beingWritten?.Path == path)
                Monitor.Wait(Waiting);
            Waiting.RemoveAll(each => each.Path == path);
        }
    }

    /// <summary>
    /// The text that is waiting to be written to a file, if any: newer than what the disk holds, and what a read of the file is to
    /// find. A reader that takes it from here need not wait for the disk, as <see cref="Settle"/> would.
    /// </summary>
    public static string? TextWaiting(string path) => BytesWaiting(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>What is waiting to be written to a file, if anything; the bytes handed to a write are never changed after.</summary>
    private static byte[]? BytesWaiting(string path)
    {
        path = Path.GetFullPath(path);
        lock (Waiting)
        {
            foreach (var each in Waiting)
            {
                if (each.Path == path)
                    return each.Bytes;
            }
            return null;
        }
    }

    private static void WriteWaiting()
    {
        while (true)
        {
            Pending next;
            lock (Waiting)
            {
                if (Waiting.Count == 0)
                {
                    writing = false;
                    Monitor.PulseAll(Waiting);
                    return;
                }
                next = Waiting[0];
                beingWritten = next;
            }

            if (WriteNow(next.Path, next.Bytes, out var reason))
                next.OnWritten?.Invoke();
            else if (next.OnFailure is { } onFailure)
                onFailure(reason);
            else
                Log.Error($"Could not write {next.Path}: {reason}");

            // Kept waiting until it is written, so that a read in the meantime still finds it; a newer text stays.
            lock (Waiting)
            {
                Waiting.RemoveAll(each => each.Path == next.Path && ReferenceEquals(each.Bytes, next.Bytes));
                beingWritten = null;
                Monitor.PulseAll(Waiting);
            }
        }
    }

    private static int settlesOnExit;

    private static void EnsureSettledOnExit()
    {
        if (Interlocked.Exchange(ref settlesOnExit, 1) == 0)
            AppDomain.CurrentDomain.ProcessExit += static (_, _) => Settle();
    }
}

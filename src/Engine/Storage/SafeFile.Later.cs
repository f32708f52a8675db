using System.Text;
using System.Threading;

namespace Engine.Storage;

// Writes that a frame does not wait for.
public static partial class SafeFile
{
    /// <summary>Files still to be written, oldest first; a file is there at most once, with its newest text.</summary>
    private static readonly List<(string Path, byte[] Bytes, Action<string>? OnFailure)> Waiting = [];

    private static bool writing;

    /// <summary>
    /// Writes like <see cref="Write(string, byte[])"/>, but on a worker, so that a slow disk holds up no frame. Files are written
    /// in the order they were asked for; a file asked for again before its turn goes to the back with its newer text, so that
    /// nothing saved later reaches the disk before what was saved earlier. <see cref="Read"/> sees the text at once, and
    /// <see cref="Settle"/> waits until everything is written, as quitting does.
    /// </summary>
    /// <param name="onFailure">Hears, on the worker, why the file could not be written; else the failure is logged.</param>
    public static void WriteLater(string path, byte[] bytes, Action<string>? onFailure = null)
    {
        path = Path.GetFullPath(path);
        lock (Waiting)
        {
            Waiting.RemoveAll(each => each.Path == path);
            Waiting.Add((path, bytes, onFailure));
            if (writing)
                return;
            writing = true;
        }
        EnsureSettledOnExit();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => WriteWaiting(), null);
    }

    /// <inheritdoc cref="WriteLater(string, byte[], Action{string}?)"/>
    public static void WriteLater(string path, string text, Action<string>? onFailure = null) =>
        WriteLater(path, Encoding.UTF8.GetBytes(text), onFailure);

    /// <summary>Waits until every write asked for by <see cref="WriteLater(string, byte[], Action{string}?)"/> is on the disk.</summary>
    public static void Settle()
    {
        lock (Waiting)
        {
            while (writing)
                Monitor.Wait(Waiting);
        }
    }

    /// <summary>The text that is waiting to be written to a file, if any.</summary>
    private static string? TextWaiting(string path) => BytesWaiting(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>What is waiting to be written to a file, if anything; the bytes handed to a write are never changed after.</summary>
    private static byte[]? BytesWaiting(string path)
    {
        path = Path.GetFullPath(path);
        lock (Waiting)
        {
            foreach (var (waiting, bytes, _) in Waiting)
            {
                if (waiting == path)
                    return bytes;
            }
            return null;
        }
    }

    private static void WriteWaiting()
    {
        while (true)
        {
            (string Path, byte[] Bytes, Action<string>? OnFailure) next;
            lock (Waiting)
            {
                if (Waiting.Count == 0)
                {
                    writing = false;
                    Monitor.PulseAll(Waiting);
                    return;
                }
                next = Waiting[0];
            }

            if (!TryWrite(next.Path, next.Bytes, out var reason))
            {
                if (next.OnFailure is { } onFailure)
                    onFailure(reason);
                else
                    Log.Error($"Could not write {next.Path}: {reason}");
            }

            // Kept waiting until it is written, so that a read in the meantime still finds it; a newer text stays.
            lock (Waiting)
                Waiting.RemoveAll(each => each.Path == next.Path && ReferenceEquals(each.Bytes, next.Bytes));
        }
    }

    private static int settlesOnExit;

    private static void EnsureSettledOnExit()
    {
        if (Interlocked.Exchange(ref settlesOnExit, 1) == 0)
            AppDomain.CurrentDomain.ProcessExit += static (_, _) => Settle();
    }
}

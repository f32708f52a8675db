using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;

namespace Engine.Storage;

/// <summary>File access that loses nothing: a write is whole or does not happen, and a damaged file is kept.</summary>
public static partial class SafeFile
{
    // The flag of the system's open() for reading only, the same on Linux and macOS.
    private const int ReadOnly = 0;

    // A temporary file is named after its file, the writing process and a count: "Settings.json.4242-7.tmp".
    private const string TemporarySuffix = ".tmp";

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    /// <summary>The folders whose stale temporary files this process has cleared, which it does before its first write to each.</summary>
    private static readonly HashSet<string> ClearedFolders = [];

    private static int temporaries;

    /// <summary>
    /// Hears each change about to be made to the disk, with the path it changes, and answers whether it may be made. A test stands
    /// in for the process being killed at any one change by answering false from that one on: nothing of the work after it then
    /// reaches the disk. Null lets every change through.
    /// </summary>
    public static Func<string, bool>? MayChange { get; set; }

    /// <summary>Makes one change to the disk, unless <see cref="MayChange"/> holds it back.</summary>
    private static void Change(string path, Action change)
    {
        if (MayChange?.Invoke(path) != false)
            change();
    }

    /// <summary>Writes UTF-8 to a temporary file, renames it and flushes both to the disk. A failure is logged and answers false.</summary>
    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static bool Write(string path, byte[] bytes)
    {
        if (TryWrite(path, bytes, out var reason))
            return true;
        Log.Error($"Could not write {path}: {reason}");
        return false;
    }

    /// <summary>
    /// Writes like <see cref="Write(string, byte[])"/>, but leaves saying what went wrong to the caller. A write of the file that
    /// still waits for the worker is dropped, and one the worker is making is waited for, so that the later write is the one kept.
    /// </summary>
    public static bool TryWrite(string path, byte[] bytes, out string reason)
    {
        Supersede(path);
        return WriteNow(path, bytes, out reason);
    }

    private static bool WriteNow(string path, byte[] bytes, out string reason) => Attempt(out reason, () =>
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        ClearStaleTemporaries(folder);
        var temporary = $"{path}.{Writer}-{Interlocked.Increment(ref temporaries)}{TemporarySuffix}";
        try
        {
            // Unbuffered, as the bytes go in one write: a buffer would only be a copy made for every save.
            Change(temporary, () =>
            {
                using var stream = new FileStream(temporary, FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            });
            Change(path, () => File.Move(temporary, path, overwrite: true));
        }
        catch
        {
            Attempt(out _, () => Change(temporary, () => File.Delete(temporary)));
            throw;
        }
        FlushFolder(folder);
    });

    /// <summary>Makes a folder with its parents. A failure is logged and answers false.</summary>
    public static bool CreateFolder(string path) => Attempt($"create {path}", () => Directory.CreateDirectory(path));

    /// <summary>
    /// Reads and parses a file. A missing one gives null. So does one that cannot be read, or on which
    /// <paramref name="parse"/> throws or answers null; that one is logged and set aside.
    /// </summary>
    public static T? Read<T>(string path, Func<string, T?> parse) where T : class => Read(path, parse, StrictText);

    /// <summary>
    /// Reads and parses a file as <see cref="Read"/> does, but hands <paramref name="parse"/> the text of one that is not all
    /// UTF-8 up to its first byte that is not, with a character after it that no JSON holds there: junk after a text reads as a
    /// cut, so that what is whole before it can be kept, and the file is never taken as sound.
    /// </summary>
    public static T? ReadCutAtBadBytes<T>(string path, Func<string, T?> parse) where T : class => Read(path, parse, TextBeforeBadBytes);

    private static T? Read<T>(string path, Func<string, T?> parse, Func<string, string> textOf) where T : class
    {
        var waiting = TextWaiting(path);
        if (waiting == null && !File.Exists(path))
            return null;
        try
        {
            return parse(waiting ?? textOf(path)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception error)
        {
            SetAside(path, error.Message);
            return null;
        }
    }

    private static string StrictText(string path) => File.ReadAllText(path, StrictUtf8);

    private static string TextBeforeBadBytes(string path)
    {
        try
        {
            return StrictText(path);
        }
        catch (DecoderFallbackException)
        {
            var text = File.ReadAllBytes(path).AsSpan();
            if (text.StartsWith(Encoding.UTF8.Preamble))
                text = text[Encoding.UTF8.Preamble.Length..];
            var chars = new char[text.Length + 1];
            System.Text.Unicode.Utf8.ToUtf16(text, chars, out _, out var written, replaceInvalidSequences: false);
            chars[written] = '\uFFFD';
            return new string(chars, 0, written + 1);
        }
    }

    /// <summary>
    /// The texts of two files with a separator between them, made straight into one string: reading each into a text of its own
    /// and joining them costs three times their size and more. A file that is missing gives <paramref name="missing"/>, and one
    /// that is not UTF-8 is set aside, as <see cref="Read"/> does, and gives it too.
    /// </summary>
    public static string ReadJoined(string first, string separator, string second, string missing)
    {
        var (one, two) = (BytesOf(first), BytesOf(second));
        var length = (one.Bytes == null ? missing.Length : one.Chars) + separator.Length
            + (two.Bytes == null ? missing.Length : two.Chars);
        return string.Create(length, (First: one.Bytes, separator, Second: two.Bytes, missing), static (text, parts) =>
        {
            var at = Put(text, parts.First, parts.missing);
            parts.separator.CopyTo(text[at..]);
            Put(text[(at + parts.separator.Length)..], parts.Second, parts.missing);
        });

        static int Put(Span<char> text, ReadOnlyMemory<byte>? bytes, string missing)
        {
            if (bytes is { } sound)
                return StrictUtf8.GetChars(sound.Span, text);
            missing.CopyTo(text);
            return missing.Length;
        }

        static (ReadOnlyMemory<byte>? Bytes, int Chars) BytesOf(string path)
        {
            var bytes = BytesWaiting(path);
            if (bytes == null && !File.Exists(path))
                return (null, 0);
            try
            {
                ReadOnlyMemory<byte> read = bytes ?? File.ReadAllBytes(path);

                // A mark of UTF-8 in front is no part of the text, as reading the file as text leaves it out; a file marked as
                // another encoding is read as reading it as text reads it, so that sending it up never sets aside a file that
                // loading it accepts.
                if (bytes == null && read.Span.StartsWith(Encoding.UTF8.Preamble))
                    read = read[Encoding.UTF8.Preamble.Length..];
                else if (bytes == null && MarkedAsWide(read.Span))
                    read = Encoding.UTF8.GetBytes(File.ReadAllText(path, StrictUtf8));
                return (read, StrictUtf8.GetCharCount(read.Span));
            }
            catch (Exception error)
            {
                SetAside(path, error.Message);
                return (null, 0);
            }
        }
    }

    private static bool MarkedAsWide(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE]) || bytes.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF]) ||
        bytes.StartsWith((ReadOnlySpan<byte>)[0, 0, 0xFE, 0xFF]);

    /// <summary>
    /// Keeps a damaged file under a name that nothing writes to, and says so. With <paramref name="soundPart"/> the file is then
    /// replaced by what was sound in it: the copy is made first and the file replaced in one rename after, so that a kill between
    /// the two leaves both, never neither. Without, the file is renamed in one step. A damaged file already kept byte for byte, as
    /// by a start that was killed before it could replace the file, is not kept twice.
    /// </summary>
    public static void SetAside(string path, string reason, byte[]? soundPart = null)
    {
        Settle();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is unreadable: {Log.Shorten(reason).TrimEnd('.')}. It cannot be set aside: {error.Message}");
            return;
        }

        var aside = path + ".damaged";
        var kept = false;
        for (var n = 2; File.Exists(aside) && !(kept = SameBytes(aside, bytes)); n++)
            aside = $"{path}.damaged{n}";
        var what = soundPart == null ? "" : "; what is sound in it is kept";
        Log.Error($"{path} is unreadable: {Log.Shorten(reason).TrimEnd('.')}. It is set aside as {Path.GetFileName(aside)}{what}.");
        if (soundPart != null)
        {
            if (kept || TryWrite(aside, bytes, out _))
                Write(path, soundPart);
            else
                Log.Error($"Could not set {path} aside, so it stays as it is.");
        }
        else if (kept)
            Attempt($"delete {path}, which is kept as {Path.GetFileName(aside)}", () => Change(path, () => File.Delete(path)));
        else
            Attempt($"set {path} aside", () => Change(aside, () => File.Move(path, aside)));
    }

    private static bool SameBytes(string path, byte[] bytes)
    {
        try
        {
            return new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Deletes every temporary file that a killed writer left anywhere under a folder, as a start does with the data folder: a
    /// folder that the game writes only now and then would otherwise keep one until its next write.
    /// </summary>
    public static void ClearStaleTemporariesUnder(string root)
    {
        lock (ClearedFolders)
            ClearedFolders.Clear();
        var folders = new Stack<string>([Path.GetFullPath(root)]);
        while (folders.TryPop(out var folder))
        {
            Attempt(out _, () =>
            {
                ClearStaleTemporaries(folder);
                foreach (var inner in Directory.GetDirectories(folder))
                    folders.Push(inner);
            });
        }
    }

    /// <summary>
    /// Deletes the temporary files that a killed writer left in a folder. One that names a running process is left alone, for
    /// another game may be writing it this moment; one that names this process was left by an earlier one of the same number, as
    /// this process clears a folder before it writes there. A process is told by its number and the time it started, as numbers
    /// come back: the first process of the system, say, always runs.
    /// </summary>
    private static void ClearStaleTemporaries(string folder)
    {
        lock (ClearedFolders)
        {
            if (!ClearedFolders.Add(folder))
                return;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporarySuffix))
            {
                if (WriterOf(file) is { } writer && (writer.Process == Environment.ProcessId || !IsRunning(writer.Process, writer.Started)))
                    Attempt($"delete the stale {file}", () => Change(file, () => File.Delete(file)));
            }
        }
    }

    /// <summary>What names this process in its temporary files: its number and the second it started.</summary>
    private static readonly string Writer = $"{Environment.ProcessId}-{StartOf(Environment.ProcessId)}";

    [GeneratedRegex(@"\.([0-9]{1,9})(?:-([0-9]{1,19}))?-[0-9]{1,9}\.tmp\z")]
    private static partial Regex TemporaryName { get; }

    /// <summary>
    /// The process that wrote a temporary file of ours, with the second it started (null in the names of earlier versions), or
    /// null for a file of another name.
    /// </summary>
    private static (int Process, long? Started)? WriterOf(string file) =>
        TemporaryName.Match(Path.GetFileName(file)) is { Success: true, Groups: var parts }
            && int.TryParse(parts[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var process)
            ? (process, parts[2].Success && long.TryParse(parts[2].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var started)
                ? started : null)
            : null;

    /// <summary>The second a process started, in seconds since 1970; 0 when it cannot be told, which a name then says too.</summary>
    private static long StartOf(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return new DateTimeOffset(found.StartTime.ToUniversalTime()).ToUnixTimeSeconds();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or NotSupportedException
            or System.ComponentModel.Win32Exception)
        {
            return 0;
        }
    }

    /// <summary>
    /// Whether the writer of a temporary file still runs: a process of its number that started when it did, give or take the
    /// seconds that the system's clock of starts can be off by.
    /// </summary>
    private static bool IsRunning(int process, long? started)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            if (found.HasExited)
                return false;
            return started is not (> 0 and var then) || StartOf(process) is var now && (now == 0 || Math.Abs(now - then) <= 2);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // It is there, but not this user's to look at.
            return true;
        }
    }

    /// <summary>
    /// A rename lives in the folder, so until the folder reaches the disk a power cut can still bring back the old file. Where the
    /// system does not let a folder be opened and flushed (Windows), the rename is as safe as it gets there.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;
        _ = Fsync(handle);
        _ = Close(handle);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    private static bool Attempt(string what, Action step)
    {
        if (Attempt(out var reason, step))
            return true;
        Log.Error($"Could not {what}: {reason}");
        return false;
    }

    private static bool Attempt(out string reason, Action step)
    {
        try
        {
            step();
            reason = "";
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = error.Message;
            return false;
        }
    }
}

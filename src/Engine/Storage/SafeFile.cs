using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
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

    /// <summary>Writes like <see cref="Write(string, byte[])"/>, but leaves saying what went wrong to the caller.</summary>
    public static bool TryWrite(string path, byte[] bytes, out string reason) => Attempt(out reason, () =>
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        ClearStaleTemporaries(folder);
        var temporary = $"{path}.{Environment.ProcessId}-{Interlocked.Increment(ref temporaries)}{TemporarySuffix}";
        try
        {
            // Unbuffered, as the bytes go in one write: a buffer would only be a copy made for every save.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.ReadWrite, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Attempt(out _, () => File.Delete(temporary));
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
    public static T? Read<T>(string path, Func<string, T?> parse) where T : class
    {
        var waiting = TextWaiting(path);
        if (waiting == null && !File.Exists(path))
            return null;
        try
        {
            return parse(waiting ?? File.ReadAllText(path, StrictUtf8)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception error)
        {
            SetAside(path, error.Message);
            return null;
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

    /// <summary>Renames a damaged file to a name that nothing writes to, and says so.</summary>
    public static void SetAside(string path, string reason)
    {
        Settle();
        var aside = path + ".damaged";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged{n}";
        Log.Error($"{path} is unreadable: {Log.Shorten(reason).TrimEnd('.')}. It is set aside as {Path.GetFileName(aside)}.");
        Attempt($"set {path} aside", () => File.Move(path, aside));
    }

    /// <summary>
    /// Deletes the temporary files that a killed writer left in a folder. One that names a running process is left alone, for
    /// another game may be writing it this moment; one that names this process was left by an earlier one of the same number, as
    /// this process clears a folder before it writes there.
    /// </summary>
    private static void ClearStaleTemporaries(string folder)
    {
        lock (ClearedFolders)
        {
            if (!ClearedFolders.Add(folder))
                return;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TemporarySuffix))
            {
                if (WriterOf(file) is { } writer && (writer == Environment.ProcessId || !IsRunning(writer)))
                    Attempt($"delete the stale {file}", () => File.Delete(file));
            }
        }
    }

    /// <summary>The process that wrote a temporary file of ours, or null for a file of another name.</summary>
    private static int? WriterOf(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var count = name.LastIndexOf('-');
        var process = name.LastIndexOf('.', Math.Max(count, 0));
        return count > process && process > 0
            && int.TryParse(name.AsSpan(count + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _)
            && int.TryParse(name.AsSpan(process + 1, count - process - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;
    }

    private static bool IsRunning(int process)
    {
        try
        {
            using var found = Process.GetProcessById(process);
            return !found.HasExited;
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

/*
 * Exercises SafeFile on real files in the test runtime's data folder: clearing leftover temporary
 * files, the order of queued and immediate writes, and reading two files joined. Each test opens a
 * TestRuntime before it asks for DataFolder.Root, then compares what the calls return with what
 * the folder holds. One test also sets the static SafeFile.MayChange, which would outlast it if it
 * were not put back.
 */
using System.Diagnostics;
using System.Text;
using System.Threading;

namespace Tests.Storage;

public class SafeFileTests
{
    [Fact]
    public void AWriterClearsWhatAGoneWriterLeftButNothingThatAnotherMayStillBeWriting()
    {
        using var run = new TestRuntime();
        var folder = DataFolder.Root;
        int gone;
        // A process run to its end gives an id that no running writer holds, so the first stale
        // name below may be cleared.
        using (var ended = Process.Start("true")!)
        {
            ended.WaitForExit();
            gone = ended.Id;
        }

        // The first process always runs, but not since the second it is said to have started in.
        string[] stale = [$"Settings.json.{gone}-3.tmp", $"GameSave.json.{Environment.ProcessId}-1.tmp", "Settings.json.1-5-3.tmp"];
        // Process 1 runs and the first name gives no start second to disprove it, so that file
        // stays. The other three lack the process and count before .tmp that mark a temporary
        // file.
        string[] kept = ["Settings.json.1-2.tmp", "notes.tmp", "Settings.json.tmp.txt", "my-own.tmp"];
        foreach (var name in stale.Concat(kept))
            File.WriteAllText(Path.Combine(folder, name), "half");

        // Writing Settings.json clears the leftover of GameSave.json as well: the whole folder is
        // swept, not just the target's own temporaries.
        Assert.True(SafeFile.Write(Path.Combine(folder, "Settings.json"), "{}"));
        Assert.Equal(kept.Append("Settings.json").Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        // A write that fails after its temporary file was made takes that away too.
        Directory.CreateDirectory(Path.Combine(folder, "taken"));
        // A directory stands where the file should go, so the write answers false. GetFiles lists
        // no directories, so the expected names stay the same.
        Assert.False(SafeFile.Write(Path.Combine(folder, "taken"), "{}"));
        Assert.Equal(kept.Append("Settings.json").Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AStartClearsWhatAGoneWriterLeftInEveryFolder()
    {
        using var run = new TestRuntime();
        var cloud = Directory.CreateDirectory(Path.Combine(DataFolder.Root, ".services", "cloud")).FullName;
        File.WriteAllText(Path.Combine(cloud, "local-guest.txt.1-5-3.tmp"), "half");
        File.WriteAllText(Path.Combine(cloud, "local-guest.txt"), "whole");

        SafeFile.ClearStaleTemporariesUnder(DataFolder.Root);

        Assert.Equal(["local-guest.txt"], Directory.GetFiles(cloud).Select(Path.GetFileName));
    }

    [Fact]
    public void AWriteMadeNowWinsOverOneOfTheSameFileStillWaiting()
    {
        using var run = new TestRuntime();
        var (first, second) = (Path.Combine(DataFolder.Root, "first.json"), Path.Combine(DataFolder.Root, "second.json"));
        using var held = new ManualResetEventSlim();
        // The && binds before the ||, so every path is allowed; the hook only delays those that
        // begin with the first path, for ten seconds at most.
        SafeFile.MayChange = path => path.StartsWith(first, StringComparison.Ordinal) && held.Wait(TimeSpan.FromSeconds(10)) || true;
        try
        {
            // The worker is held at the first file, so the second waits behind it when it is written at once.
            SafeFile.WriteLater(first, "1");
            SafeFile.WriteLater(second, "older");
            Assert.True(SafeFile.Write(second, "newer"));
            Assert.Equal("newer", SafeFile.Read(second, text => text));
            // Settle lets the queue run out, so an older text that was still to be written would
            // show in the last assertion.
            held.Set();
            SafeFile.Settle();
        }
        finally
        {
            SafeFile.MayChange = null;
        }

        Assert.Equal("newer", File.ReadAllText(second));
    }

    [Fact]
    public void FilesReadJoinedAreReadAsReadingOneReadsItAndOnlyAFileThatWouldNotReadIsSetAside()
    {
        using var run = new TestRuntime();
        var folder = DataFolder.Root;
        var (wide, plain, marked, broken) =
            (Path.Combine(folder, "wide.json"), Path.Combine(folder, "plain.json"), Path.Combine(folder, "marked.json"), Path.Combine(folder, "broken.json"));
        File.WriteAllText(wide, "{\"name\":\"Ærø\"}", Encoding.Unicode);
        File.WriteAllText(plain, "{\"a\":1}");
        File.WriteAllText(marked, "{\"b\":2}", new UTF8Encoding(true));
        // 0xC3 opens a two-byte UTF-8 sequence that the closing brace cannot continue, so these
        // bytes do not decode.
        File.WriteAllBytes(broken, [(byte)'{', 0xC3, (byte)'}']);

        Assert.Equal("{\"name\":\"Ærø\"}|{\"a\":1}", SafeFile.ReadJoined(wide, "|", plain, "none"));
        Assert.Equal("{\"b\":2}|none", SafeFile.ReadJoined(marked, "|", Path.Combine(folder, "missing.json"), "none"));
        Assert.True(File.Exists(wide) && File.Exists(plain) && File.Exists(marked));
        Assert.Equal(SafeFile.Read(wide, text => text), SafeFile.ReadJoined(wide, "", broken, ""));
        Assert.False(File.Exists(broken));
    }
}

using System.Diagnostics;
using System.Text;

namespace Tests.Storage;

public class SafeFileTests
{
    [Fact]
    public void AWriterClearsWhatAGoneWriterLeftButNothingThatAnotherMayStillBeWriting()
    {
        using var run = new TestRuntime();
        var folder = DataFolder.Root;
        int gone;
        using (var ended = Process.Start("true")!)
        {
            ended.WaitForExit();
            gone = ended.Id;
        }

        string[] stale = [$"Settings.json.{gone}-3.tmp", $"GameSave.json.{Environment.ProcessId}-1.tmp"];
        string[] kept = ["Settings.json.1-2.tmp", "notes.tmp", "Settings.json.tmp.txt", "my-own.tmp"];
        foreach (var name in stale.Concat(kept))
            File.WriteAllText(Path.Combine(folder, name), "half");

        Assert.True(SafeFile.Write(Path.Combine(folder, "Settings.json"), "{}"));
        Assert.Equal(kept.Append("Settings.json").Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());

        // A write that fails after its temporary file was made takes that away too.
        Directory.CreateDirectory(Path.Combine(folder, "taken"));
        Assert.False(SafeFile.Write(Path.Combine(folder, "taken"), "{}"));
        Assert.Equal(kept.Append("Settings.json").Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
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
        File.WriteAllBytes(broken, [(byte)'{', 0xC3, (byte)'}']);

        Assert.Equal("{\"name\":\"Ærø\"}|{\"a\":1}", SafeFile.ReadJoined(wide, "|", plain, "none"));
        Assert.Equal("{\"b\":2}|none", SafeFile.ReadJoined(marked, "|", Path.Combine(folder, "missing.json"), "none"));
        Assert.True(File.Exists(wide) && File.Exists(plain) && File.Exists(marked));
        Assert.Equal(SafeFile.Read(wide, text => text), SafeFile.ReadJoined(wide, "", broken, ""));
        Assert.False(File.Exists(broken));
    }
}

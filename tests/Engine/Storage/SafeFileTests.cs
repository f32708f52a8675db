using System.Diagnostics;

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
}

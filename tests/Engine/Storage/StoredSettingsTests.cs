/*
 * Follows settings from memory to Settings.json and back, with TestRuntime standing in for
 * restarts and frames. Set changes the value in memory at once, a step hands the writing to
 * SafeFile's worker, and Save returns only when the file holds the value.
 */
namespace Tests.Storage;

public class StoredSettingsTests
{
    [Fact]
    public void SettingsSurviveARestartAndAnUnreadableFileIsSetAside()
    {
        using var run = new TestRuntime();
        StoredSettings.Set("volume", 0.5f);
        run.Restart();
        Assert.Equal(0.5f, StoredSettings.GetFloat("volume"));

        // Restarting drops the settings in memory, so the next read has to go to the broken text
        // written below.
        run.Restart();
        var path = DataFolder.PathOf("Settings.json");
        File.WriteAllText(path, "{\"volume\": ");
        Assert.Equal(7, StoredSettings.GetInt("volume", 7));
        StoredSettings.Set("volume", 1);
        run.Step();

        Assert.Equal("{\"volume\": ", File.ReadAllText(path + ".damaged"));
        Assert.Contains("set aside", run.LogText);
    }

    [Fact]
    public void AFrameThatChangesASettingLeavesItsWritingToTheWorkerAndSaveWaitsForIt()
    {
        using var run = new TestRuntime();
        var path = DataFolder.PathOf("Settings.json");
        string OnDisk() => File.Exists(path) ? File.ReadAllText(path) : "";

        // A write that fails keeps the worker busy for as long as the test holds it, as a slow disk would.
        var blocked = DataFolder.PathOf("busy");
        Directory.CreateDirectory(blocked);
        var disk = new System.Threading.ManualResetEventSlim();
        // The path is a directory, so the write fails and its callback waits on the worker until
        // the event is set, with the settings queued behind it.
        SafeFile.WriteLater(blocked, "", _ => disk.Wait());
        try
        {
            StoredSettings.Set("volume", 0.5f);
            run.Step();
            Assert.DoesNotContain("volume", OnDisk());
            Assert.Equal(0.5f, StoredSettings.GetFloat("volume"));
        }
        finally
        {
            disk.Set();
        }

        StoredSettings.Set("volume", 0.25f);
        Assert.True(StoredSettings.Save());
        Assert.Contains("\"volume\": \"0.25\"", OnDisk());
    }
}

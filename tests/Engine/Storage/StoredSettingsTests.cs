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

        run.Restart();
        var path = DataFolder.PathOf("Settings.json");
        File.WriteAllText(path, "{\"volume\": ");
        Assert.Equal(7, StoredSettings.GetInt("volume", 7));
        StoredSettings.Set("volume", 1);
        run.Step();

        Assert.Equal("{\"volume\": ", File.ReadAllText(path + ".damaged"));
        Assert.Contains("set aside", run.LogText);
    }
}

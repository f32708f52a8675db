/*
 * Checks how progress on the device and in the cloud is merged when one side is damaged or empty.
 * A test first makes progress, lets the saves reach the disk, and then restarts the game with a
 * callback that rewrites the local files or the cloud record before they are loaded. Afterwards it
 * compares the saved level, the achievements, the log and the files. A cloud record is one text:
 * the settings, a separator, then the achievements or a marker for no file. SafeFile.Settle has to
 * come before a direct read, because saves are written on a worker.
 */
namespace Tests.Play.Progress;

/// <summary>Damage on either side of the cloud merge costs nothing that the other side cannot give back.</summary>
public class CloudDamageTests
{
    private const string Settings = "GameSettingData.json", Achievements = "GameSave.json";

    private static string CloudFile(TestGame game) => game.Folder + "/.services/cloud/local-guest.txt";

    /// <summary>The cloud's record once the upload is on the disk: the stand-in writes it on the worker, as the game its saves.</summary>
    private static string ReadCloud(TestGame game)
    {
        SafeFile.Settle();
        return File.ReadAllText(CloudFile(game));
    }

    private static void WriteCloud(TestGame game, string record)
    {
        // The folder may not exist yet when no upload has gone before.
        Directory.CreateDirectory(Path.GetDirectoryName(CloudFile(game))!);
        File.WriteAllText(CloudFile(game), record);
    }

    [Theory]
    [InlineData("emptied", true)]
    [InlineData("cut", false)]
    [InlineData("level kept", true)]
    public void ADamagedSettingsFileKeepsWhatIsSoundAndIsRestoredUnlessTheCloudIsFurther(string damage, bool restored)
    {
        using var game = new TestGame("L1-1-1");
        var account = EarnAnAchievementAt("L3-1-1");
        // EarnAnAchievementAt does not wait for the worker, so the files could still be old or
        // absent without this.
        SafeFile.Settle();
        var cloudSettings = File.ReadAllText(account + "/" + Settings);
        var achievements = File.ReadAllText(account + "/" + Achievements);

        game.Restart("L1-1-1", () =>
        {
            // Written while the achievement was still to come.
            WriteCloud(game, cloudSettings + VantleController.FileSeparator + VantleController.NoFile);
            var local = File.ReadAllText(account + "/" + Settings);
            // The first case leaves nothing, the second drops just the last character of the file,
            // and the third keeps a whole level, L1-2-1, beside a volume entry that breaks off.
            File.WriteAllText(account + "/" + Settings, damage switch
            {
                "emptied" => "",
                // Every value is whole, the level too.
                "cut" => local[..^1],
                _ => """{"Level":"{\"m_type\":0,\"m_content\":\"L1-2-1\",\"m_enumType\":\"\"}","SFXVolume":"{\"m_"}""",
            });
        });

        var lines = game.LogText.Split('\n');
        // The cloud holds L3-1-1. That is further than no level or L1-2-1, so those two cases are
        // restored; the cut file still yields L3-1-1 itself, so the cloud has nothing to add. All
        // three end on the same level.
        Assert.Equal(restored ? 1 : 0, lines.Count(line => line.Contains($"{Settings} is restored from the cloud copy")));
        Assert.Single(lines, line => line.Contains($"{Settings} is unreadable"));
        Assert.Equal("L3-1-1", CoreRoot.gameMgr.SaveLevel);

        // No achievements in the cloud is no news: the one earned here stays, whichever copy's level is further.
        Assert.Equal(achievements, File.ReadAllText(account + "/" + Achievements));
    }

    [Fact]
    public void ACloudRecordThatCannotBeReadIsSetAsideAndNothingIsAsked()
    {
        using var game = new TestGame("L1-1-1");
        var account = ReachTheLastChapter();
        File.WriteAllText(account + "/CustomUi.json", TouchLayoutFile.Write([new(new(640, 400), 1, 0)]));
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        game.Until(() => VantleController.instance!.IsIdle);
        var record = ReadCloud(game);
        var settingsEnd = record.IndexOf(VantleController.FileSeparator, StringComparison.Ordinal);
        // Takes three characters off the end of the settings, which leaves them broken while the
        // separator and the second half stay well formed.
        var damaged = record[..(settingsEnd - 3)] + VantleController.FileSeparator + VantleController.NoFile;
        var files = new[] { Achievements, "CustomUi.json" }.ToDictionary(name => account + "/" + name, name => File.ReadAllText(account + "/" + name));

        game.Restart("L1-1-1", () => WriteCloud(game, damaged));

        // With unreadable settings there is no cloud level to compare, so the player must not be
        // asked to choose and the device's own progress stands.
        Assert.DoesNotContain(nameof(PopWindow), game.OpenWindows);
        Assert.Equal("L8-1-1", CoreRoot.gameMgr.SaveLevel);
        Assert.All(files, file => Assert.Equal(file.Value, File.ReadAllText(file.Key)));
        // The set-aside copy must match the damaged record exactly, so nothing in it is lost to a
        // later upload.
        Assert.Equal(damaged, File.ReadAllText(CloudFile(game) + ".damaged"));
        Assert.Single(game.LogText.Split('\n'), line => line.Contains("local-guest.txt is unreadable: its settings cannot be read"));
    }

    [Fact]
    public void ACloudRecordWhoseAchievementsAreCutBringsEveryWholeEntryAndIsKeptBeforeAnUploadReplacesIt()
    {
        using var game = new TestGame("L1-1-1");
        var account = EarnAnAchievementAt("L3-1-1");
        CoreRoot.achievementMgr.OpenAllAchData();
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        game.Until(() => VantleController.instance!.IsIdle);
        var record = ReadCloud(game);
        var half = record.IndexOf(VantleController.FileSeparator, StringComparison.Ordinal);
        // Starts at the opening of the achievement list and moves 16 times to the next boundary
        // between entries, which ends on the one between the 16th and the 17th. Keeping five
        // characters from there leaves the boundary and two characters of the 17th, so 16 entries
        // are whole.
        var seventeenth = Enumerable.Range(0, 16).Aggregate(record.IndexOf("[[", half, StringComparison.Ordinal),
            (at, _) => record.IndexOf("],[", at + 1, StringComparison.Ordinal));
        var cut = record[..(seventeenth + 5)];

        // A new device: nothing here but what the cloud brings.
        game.Restart("L1-1-1", () =>
        {
            File.Delete(account + "/" + Settings);
            File.Delete(account + "/" + Achievements);
            WriteCloud(game, cut);
        });

        Assert.Equal("L3-1-1", CoreRoot.gameMgr.SaveLevel);
        Assert.Equal(16, CoreRoot.achievementMgr.GetAccomplishedNum());
        // This upload replaces the record in the cloud, so the cut text must be found in the
        // .damaged file afterwards.
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        game.Until(() => VantleController.instance!.IsIdle);
        Assert.Equal(cut, File.ReadAllText(CloudFile(game) + ".damaged"));
        Assert.Single(game.LogText.Split('\n'), line => line.Contains("local-guest.txt is unreadable"));
        game.Restart("L1-1-1");
        // A second start shows that the 16 recovered entries were really saved, not just held in
        // memory.
        Assert.Equal(16, CoreRoot.achievementMgr.GetAccomplishedNum());
    }

    [Fact]
    public void AWipeOnAnotherDeviceIsOfferedWithThePointerOnKeeping()
    {
        using var game = new TestGame("L1-1-1");
        var account = ReachTheLastChapter();

        // The cloud record now reads as wiped while the device still holds L8-1-1, and the game
        // has to ask which one counts.
        game.Restart(null, () => WriteCloud(game, VantleController.emptyRemoteData));
        game.UntilWindow(nameof(PopWindow), 2000);
        Assert.Contains("Your cloud save is empty, but this device has reached L8-1-1.", UIManager.GetUI<PopWindow>()!.m_bodyText.Text);
        game.StepSeconds(1);
        // Return accepts the choice the pointer already rests on. No key moves it first, so the
        // level and the achievements file surviving proves that it starts on keeping.
        game.Tap(Key.Return);

        game.Until(() => CoreRoot.gameMgr.loginSuccess, 600);
        Assert.Equal("L8-1-1", CoreRoot.gameMgr.SaveLevel);
        Assert.True(File.Exists(account + "/" + Achievements));
    }

    /// <summary>Progress on this device, with a file of achievements; answers the account's folder.</summary>
    private static string ReachTheLastChapter()
    {
        // The assignment inside the call sets the level in the running game and in the saved
        // record together, so the two cannot differ.
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", CoreRoot.gameMgr.SaveLevel = "L8-1-1");
        CoreRoot.achievementMgr.SaveData();
        SafeFile.Settle();
        return GlobalFunctions.GetSavePath();
    }

    /// <summary>Reaches a level and earns an achievement; answers the account's folder.</summary>
    private static string EarnAnAchievementAt(string level)
    {
        // Returns without settling, unlike ReachTheLastChapter: a caller that reads the files must
        // settle first, or go through ReadCloud, which does.
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", CoreRoot.gameMgr.SaveLevel = level);
        CoreRoot.achievementMgr.AchievementDone(CoreRoot.achievementMgr.listAchievements[0].id);
        return GlobalFunctions.GetSavePath();
    }
}

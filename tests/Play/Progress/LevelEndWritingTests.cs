namespace Tests.Play.Progress;

/// <summary>What a level's end writes.</summary>
public class LevelEndWritingTests
{
    /// <summary>
    /// Each achievement the level completed, and each tally it counted towards, once saved the file anew: a tree of nodes, its
    /// text and its bytes, tens of kilobytes a level in the middle of its closing frames.
    /// </summary>
    [Fact]
    public void A_level_that_earns_many_achievements_saves_them_once_with_little_to_spare()
    {
        using var game = new TestGame("L1-1-1");
        var spent = 0L;
        foreach (var id in new[] { "L1-1-1", "L1-2-1" })
        {
            var level = new AchievementDef.PassLevelParams { levelId = id, isLevelEnd = true, pinDaoCount = 10, useWeaponCount = 4, levelRank = 3 };
            var before = GC.GetAllocatedBytesForCurrentThread();
            EventMgr.TriggerEvent(AchievementDef.LevelParams, level);
            spent = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        SafeFile.Settle();
        var saved = File.ReadAllBytes(GlobalFunctions.GetSavePath() + "/GameSave.json");
        Assert.True(CoreRoot.achievementMgr.GetAccomplishedNum() >= 5);
        Assert.True(spent < 10 * saved.Length, $"The second level's end allocated {spent} bytes to save {saved.Length}.");
        Assert.Contains("\"swordGod2\",2", System.Text.Encoding.UTF8.GetString(saved));
    }

    /// <summary>
    /// A level's end stores its progress key by key, and each key writes the whole record again: a builder that grew to the
    /// text's size several times over and a string for every field, each time.
    /// </summary>
    [Fact]
    public void A_record_stored_key_by_key_costs_little_more_than_its_text_each_time()
    {
        using var game = new TestGame("L1-1-1");
        const string record = GameMgr.SettingRecord;
        for (var key = 0; key < 40; key++)
            RecordManager.SaveRecord(record, $"Tally{key}", key * 1000);
        var text = RecordTable.Serialize(RecordManager.GetData(record));

        var before = GC.GetAllocatedBytesForCurrentThread();
        RecordManager.SaveRecord(record, "Tally0", 7);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        SafeFile.Settle();
        RecordManager.CleanCache();
        Assert.Equal(7, RecordManager.GetIntRecord(record, "Tally0", 0));
        Assert.Equal(39000, RecordManager.GetIntRecord(record, "Tally39", 0));
        Assert.True(spent < 3 * text.Length * sizeof(char), $"Storing one key of a record of {text.Length} characters allocated {spent} bytes.");
    }

    /// <summary>
    /// A level's end sends the settings record and the achievements up as one text with a mark between them. Each was read into
    /// a text of its own, from the disk through a reader's buffers, and the two then joined: several times their size in all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_record_sent_up_is_read_straight_into_its_one_text(bool written)
    {
        using var game = new TestGame();
        game.Click("GuestBtn", maxFrames: 2000);
        game.Until(() => UiProbe.Clickable().Contains("NewGameBtn"));
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", "L1-2-1");
        for (var key = 0; key < 300; key++)
            RecordManager.SaveRecord(GameMgr.SettingRecord, $"Tally{key}", key * 1000);
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        if (written)
            SafeFile.Settle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Until(() => VantleController.instance!.IsIdle);

        SafeFile.Settle();
        var saved = GlobalFunctions.GetSavePath();
        var sent = File.ReadAllText(game.Folder + "/.services/cloud/local-guest.txt");
        Assert.Equal(File.ReadAllText(saved + "/GameSettingData.json") + VantleController.FileSeparator
            + File.ReadAllText(saved + "/GameSave.json"), sent);
        Assert.True(spent < 2 * sent.Length * sizeof(char), $"Sending up a record of {sent.Length} characters allocated {spent} bytes.");
    }
}

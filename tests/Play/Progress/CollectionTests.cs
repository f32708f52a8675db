/*
 * Drives a whole game through TestGame and checks that achievements, story fragments and the
 * chosen outfit survive in its saved records. A test typically raises game events or clicks
 * through the menu, calls Restart, and then reads the managers on CoreRoot, so what it asserts has
 * to come back from disk or from the cloud copy. Files are damaged inside Restart's whileClosed
 * callback, between the two runs. Tests that need a cloud copy log in as guest through AtTheMenu,
 * raise the upload event and wait for VantleController to be idle before they restart.
 */
using System.Text.Json.Nodes;

namespace Tests.Play.Progress;

/// <summary>What a player gathers beside the levels: achievements, fragments and outfits.</summary>
public class CollectionTests
{
    [Fact]
    public void AnAchievementIsAnnouncedListedAndKept()
    {
        // The red point is the second half of the check: it has to outlast the restart, and goes
        // out only once the achievement window has been opened and closed.
        using var game = new TestGame("L1-1-1");
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        game.UntilWindow(nameof(AchievementPopup_en));

        game.Restart(scene: null);
        game.Until(() => UiProbe.Clickable().Contains("AchievementBtn"), 2000);
        Assert.Equal((1, true), (CoreRoot.achievementMgr.GetAccomplishedNum(), CoreRoot.achievementMgr.ShouldShowRedPoint()));
        game.Click("AchievementBtn");
        game.UntilWindow(nameof(AchievementWindow_en));
        game.Click("CloseBtn");
        Assert.False(CoreRoot.achievementMgr.ShouldShowRedPoint());
    }

    /// <summary>
    /// Covers JSON cut off in the middle of a key as well as an empty file, for the achievements
    /// and for the settings.
    /// </summary>
    [Theory]
    [InlineData("GameSave.json", """{"AchievementsRoot":{"Ach""")]
    [InlineData("GameSave.json", "")]
    [InlineData("GameSettingData.json", "")]
    public void DamagedRecordsComeBackFromTheCloudAndSaySo(string name, string damaged)
    {
        using var game = AtTheMenu();
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", "L1-2-1");
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        // The upload has to finish before the restart, or the cloud would hold no copy with this
        // achievement and level to restore from.
        game.Until(() => VantleController.instance!.IsIdle);

        var file = GlobalFunctions.GetSavePath() + "/" + name;
        // Written while the game is closed, so that the running game neither saves over the damage
        // nor reads it early.
        game.Restart(scene: null, whileClosed: () => File.WriteAllText(file, damaged));
        game.Until(() => UiProbe.Clickable().Contains("AchievementBtn"), 2000);
        // Only one of the two files is damaged in a case, yet both values are checked: restoring
        // one must not cost the other.
        Assert.Equal((1, "L1-2-1"), (CoreRoot.achievementMgr.GetAccomplishedNum(), CoreRoot.gameMgr.SaveLevel));
        Assert.True(File.Exists(file + ".damaged"));
        Assert.Contains($"{name} is unreadable", game.LogText);
        Assert.Contains($"{name} is restored from the cloud copy", game.LogText);
    }

    /// <summary>
    /// The achievements half is empty, cut short, or well-formed JSON whose one entry has null
    /// where its id belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"AchievementsRoot":{"Ach""")]
    [InlineData("""{"AchievementsRoot":{"Achievements":[[null,1]]}}""")]
    public void AFurtherCloudRecordWithDamagedAchievementsKeepsTheOnesHere(string damaged)
    {
        using var game = AtTheMenu();
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", "L1-2-1");
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        game.Until(() => VantleController.instance!.IsIdle);

        // Played further on another device, whose upload was cut short in the achievements. The stand-in's cloud writes its
        // records on the worker, as the game does its saves.
        SafeFile.Settle();
        var cloud = game.Folder + "/.services/cloud/local-guest.txt";
        // A cloud record is the settings text, the separator and the achievements text. The
        // settings are a JSON object whose values are strings that hold JSON themselves, which is
        // why the new level is assigned as text.
        var settings = JsonNode.Parse(File.ReadAllText(cloud).Split(VantleController.FileSeparator)[0])!;
        settings["Level"] = """{"m_type":0,"m_content":"L2-1-1","m_enumType":""}""";
        var cut = settings.ToJsonString() + VantleController.FileSeparator + damaged;
        game.Restart(scene: null, whileClosed: () => File.WriteAllText(cloud, cut));
        game.Until(() => UiProbe.Clickable().Contains("AchievementBtn"), 2000);

        // The two halves are judged apart: the cloud's L2-1-1 lies beyond the local L1-2-1 and is
        // taken over, while the one local achievement stays, as the cloud's achievements are
        // damaged.
        Assert.Equal((1, "L2-1-1"), (CoreRoot.achievementMgr.GetAccomplishedNum(), CoreRoot.gameMgr.SaveLevel));
        Assert.Contains("The cloud record's achievements cannot all be read", game.LogText);
        // The files on this device were sound, so none of them may be set aside.
        Assert.Empty(Directory.GetFiles(GlobalFunctions.GetSavePath(), "*.damaged*"));
    }

    [Fact]
    public void ATesterGetsEverythingAndKeepsWhatTheLevelsCounted()
    {
        // Lists the guest's own id among the testers, so the plain guest login below is enough to
        // unlock everything.
        using var game = new TestGame(scene: null, ("Data/ServiceSettings.yaml", "!ServiceSettings\ntesterOpenIds: [local-guest]"));
        game.Click("GuestBtn", maxFrames: 2000);
        game.Until(() => CoreRoot.gameMgr.loginSuccess);
        var achievements = CoreRoot.achievementMgr;
        Assert.Equal(("L8-1-1", achievements.GetAchievementNum()), (CoreRoot.gameMgr.SaveLevel, achievements.GetAccomplishedNum()));
        // Everything is accomplished by now, but the tallies behind the achievements must still be
        // recorded: this one pass at rank 3 puts 1-1-1 into both level lists, and the next event
        // puts 4 among the used weapons.
        EventMgr.TriggerEvent(AchievementDef.LevelParams, new AchievementDef.PassLevelParams { levelId = "1-1-1", levelRank = 3 });
        EventMgr.TriggerEvent(AchievementDef.UseWeapon, 4);

        game.Restart(scene: null);
        game.Until(() => CoreRoot.gameMgr.loginSuccess, 2000);
        Assert.Equal(achievements.GetAchievementNum(), achievements.GetAccomplishedNum());
        Assert.Equal(["1-1-1"], achievements.daoShenLevels);
        Assert.Equal(["1-1-1"], achievements.noShanLevels);
        Assert.Equal([4], achievements.usedWeapons);
    }

    [Fact]
    public void AWipedAccountEarnsNothingBack()
    {
        using var game = new TestGame("L1-1-1");
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        EventMgr.TriggerEvent(AchievementDef.UseWeapon, 4);
        CoreRoot.gameMgr.GMClearAllData();
        Assert.Equal((0, 0), (CoreRoot.achievementMgr.GetAccomplishedNum(), CoreRoot.achievementMgr.usedWeapons.Count));

        // Another event after the wipe, followed by a restart, would bring old progress to light
        // if any of it were still held and saved again.
        EventMgr.TriggerEvent(AchievementDef.KillByFire);
        game.Restart("L1-1-1");
        Assert.Equal(0, CoreRoot.achievementMgr.GetAccomplishedNum());
    }

    [Fact]
    public void TheChosenOutfitIsStillWornAfterARestart()
    {
        using var game = AtTheMenu();
        game.Click("OutfitBtn");
        game.UntilWindow(nameof(ClothesWindow));
        game.StepSeconds(0.5f);
        // Picks the slot that can be selected but is not selected now. Single throws when there is
        // no such slot or more than one, so a third selectable outfit would break this test.
        var other = Stage.FindAll<ClothesItem>().Single(slot => slot.selectBtn.Active && !slot.selectObj.Active);
        game.ClickAt(other.selectBtn.UiRect.ScreenPosition + new Vec2(0, 8));
        Assert.Equal("night", CoreRoot.gameMgr.GetSkinName());

        // Restarts to the menu and enters the level from there, so the outfit has to come from the
        // saved record and reach the player's skeleton, not just the name in gameMgr.
        game.Restart();
        game.Until(() => UiProbe.Clickable().Contains("NewGameBtn"), 2000);
        CoreRoot.gameMgr.InvokeEnterSceneAsync("L1-1-1");
        game.Until(() => CoreRoot.sceneMgr.GetPlayerController().IsAlive(), 900);
        Assert.Equal("night", CoreRoot.sceneMgr.GetPlayerController()!.Entity.GetInChildren<Skeleton>(includeInactive: true)!.Skin);
    }

    [Fact]
    public void AFragmentThatIsPickedUpStaysInTheBook()
    {
        // A corridor with the player at P and one fragment at F. Its ids 2 and 3 are what the book
        // must show afterwards as "2|3".
        using var game = new TestGame("Nook", ("Scenes/Nook.yaml", """
            inherits: Scenes/Base/Bamboo
            map: |
              ########
              #P...F.#
              ########
            legend:
              F: { inherits: Prefabs/Scene/GatherItem, GatherItem: { m_chaperId: 2, m_paragraphId: 3 } }
            """));
        new Pilot(game).Ready().PickUp(Stage.Find<GatherItem>()!.Entity);
        game.UntilWindow(nameof(GatherTipWindow));

        game.Restart();
        Assert.Equal("2|3", CoreRoot.gatherMgr.gatherInfo);
    }

    /// <summary>
    /// Groups are split at "&amp;", and a group is an id, "|" and a comma list. From
    /// "1|2,x,4&amp;&amp;nonsense&amp;9" the x is dropped, and so are the empty group and the two
    /// without a list, which leaves "1|2,4".
    /// </summary>
    [Theory]
    [InlineData("1|2,x,4&&nonsense&9", "1|2,4")]
    [InlineData("", "")]
    public void AMalformedSavedFragmentIsSkipped(string saved, string kept)
    {
        using var game = new TestGame("Training");
        RecordManager.SaveRecord(GatherMgr.Record, GatherMgr.RecordKey, saved);
        CoreRoot.gatherMgr.LoadLocalGatherData();
        Assert.Equal(kept, CoreRoot.gatherMgr.gatherInfo);
    }

    /// <summary>
    /// Logs in as guest and returns once a new game can be started. The caller owns the game and
    /// has to dispose of it, hence the using at each call.
    /// </summary>
    private static TestGame AtTheMenu()
    {
        var game = new TestGame();
        game.Click("GuestBtn", maxFrames: 2000);
        game.Until(() => UiProbe.Clickable().Contains("NewGameBtn"));
        return game;
    }
}

/*
 * Damages one saved file between two runs of the game, then checks that the second run keeps what
 * is sound, falls back to defaults or a fresh file for the rest, and logs what it dropped. The
 * table of Damages pairs a key, which Damage turns into a broken file, with the text the log must
 * hold; the remaining tests write their own broken files. Much of the checking is on the log,
 * where a message must stand on exactly one line. Saves may still be under way after a call
 * returns, so SafeFile.Settle comes before a test reads a file the game has just written.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tests.Play.Progress;

/// <summary>Damage that the game works around: it goes on as before, and says once what it dropped and what it used.</summary>
public class DamagedFileTests
{
    /// <summary>
    /// The key must match a case in Damage letter for letter: an unknown one falls through to the
    /// controller map branch and leaves the map as "&lt;map". The message is only a part of the
    /// expected log line, so it may stop before wording that varies.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "touch layout", "CustomUi.json: entries 1 make no sense and are dropped; their controls keep their default places." },
        { "story fragments", "The saved story fragments \"1|2,x,3\" hold what is no number, which is dropped; the rest is kept." },
        { "last login", "last-login.txt is unreadable: It names no way of logging in (\"Gue\"). It is set aside as last-login.txt.damaged." },
        { "last login, then a scene", "last-login.txt is unreadable: It names no way of logging in (\"Gue\"). It is set aside as last-login.txt.damaged." },
        { "empty cloud record", "local-guest.txt is unreadable: It is empty. It is set aside as local-guest.txt.damaged." },
        {
            "cloud record",
            "local-guest.txt is unreadable: its settings cannot be read (the value of \"Level\" cannot be read). It is set aside as local-guest.txt.damaged."
        },
        {
            "cloud record halves",
            "local-guest.txt is unreadable: it is no pair of settings and achievements. It is set aside as local-guest.txt.damaged."
        },
        { "controller map", "The saved Keyboard map of category 0 is dropped, as it is the map of a Joystick, not of a Keyboard;" },
        { "controller map text", "The saved Keyboard map of category 0 is dropped, as Unexpected end of file" },
        { "controller map element", "The saved Keyboard map of category 0 is dropped, as it binds Button 9999, which a Keyboard lacks;" },
        { "controller map size", "The saved Keyboard map of category 0 is dropped, as it is 700," },
        { "controller map depth", "The saved Keyboard map of category 0 is dropped, as it nests elements in its rows, which no map does;" },
        { "controller map layout", "The saved Keyboard map of category 0 is dropped, as its \"layout\" is missing;" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheGameGoesOnAndSaysOnceWhatItDropped(string damage, string message)
    {
        using var game = new TestGame("L1-1-1");
        // Sets the level in memory and in the record at once, so a later save from memory cannot
        // put the old level back.
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", CoreRoot.gameMgr.SaveLevel = "L1-2-1");
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        // Waits until the cloud holds a record of this account, which the cloud cases then
        // overwrite.
        game.Until(() => VantleController.instance!.IsIdle);
        // Damage looks for exactly one stored keyboard map in Settings.json and throws if there is
        // none, so the maps are saved first.
        ControllerMapInfo.Instance.Save();
        // Read while the game is still running, because the callback below works while it is
        // closed.
        var account = GlobalFunctions.GetSavePath();

        // The two login cases break the same file; they differ in whether the game starts at the
        // login screen or straight in a scene.
        game.Restart(damage == "last login" ? null : "L1-1-1", () => Damage(damage, game.Folder, account));
        if (damage == "last login")
        {
            // With no readable last login the game cannot log in by itself, so it has to offer the
            // guest button again.
            game.Until(() => UiProbe.Clickable().Contains("GuestBtn"), 2000);
        }
        else
        {
            // A start in a scene must end up logged in, even when the last login was the damaged
            // file.
            Assert.True(CoreRoot.gameMgr.loginSuccess);
            EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);
            // Loads the keyboard map once more by hand. If this or the event above repeated the
            // message, the check for a single line at the end would fail.
            ControllerMapInfo.Instance.LoadControllerMaps(0, ControllerType.Keyboard, 0);
            var keys = ControllerMapInfo.Instance.GetControllerMap(ControllerType.Keyboard)!;
            // A dropped map must give way to the default one. In the other cases the map is
            // untouched and equals the default too, as no key is rebound here.
            Assert.Equal(Runtime.Get<InputMapper>().DefaultMap(ControllerType.Keyboard).Bindings, keys.Bindings);
        }

        // Fails when the message is missing and also when it appears on two lines.
        Assert.Single(game.LogText.Split('\n'), line => line.Contains(message));
    }

    [Fact]
    public void AMalformedBestTimeIsDroppedAloneAndNamed()
    {
        using var game = new TestGame("L1-1-1");
        var account = GlobalFunctions.GetSavePath();
        // Entries 1 and 4 are sound. Entry 2 has the text "6O", with a letter O, for its time, and
        // entry 3 names a type that is no best time. Their numbers in the log count from 1.
        const string times = """[{"levelName":"L1-1-1","passTime":61},{"levelName":"L1-2-1","passTime":"6O"},"""
            + """{"$dotNetType":"Game.Flow.GameMgr","levelName":"L1-3-1","passTime":5},{"levelName":"L1-4-1","passTime":70}]""";

        // Kept in a variable because the copy set aside later must equal it character for
        // character.
        var laid = RecordTable.Serialize(new() { ["LevelPassTime"] = new(times) });
        game.Restart("L1-1-1", () => File.WriteAllText(account + "/GameSettingData.json", laid));

        Assert.Equal([("L1-1-1", 61), ("L1-4-1", 70)], CoreRoot.gameMgr.PassLevelTimeList.Select(entry => (entry.levelName, entry.passTime)));
        var lines = game.LogText.Split('\n');
        Assert.Single(lines, line => line.Contains("""Entry 2 of the saved "LevelPassTime", {"levelName":"L1-2-1","passTime":"6O"}, cannot be read"""));
        Assert.Single(lines, line => line.Contains("""Entry 3 of the saved "LevelPassTime", {"$dotNetType":"Game.Flow.GameMgr","""));
        // Saving writes the list without the dropped entries, so the record then holds 2 of the 4.
        CoreRoot.gameMgr.SaveData();
        Assert.Equal(2, RecordManager.GetTRecord<List<LevelPassTimeData>>(GameMgr.SettingRecord, "LevelPassTime", []).Count);

        // The file as it was is kept before the save writes over the dropped times, and the next start reads without a word.
        Assert.Equal(laid, File.ReadAllText(account + "/GameSettingData.json.damaged"));
        // The lines were taken before SaveData ran, so the file was already reported, and not only
        // when the save was about to overwrite it.
        Assert.Single(lines, line => line.Contains("GameSettingData.json is unreadable: 2 of the entries of its \"LevelPassTime\" cannot be read"));
        // The log goes on growing across restarts. Its length now marks where the next start
        // begins, so the old complaints are left out of the search.
        var before = game.LogText.Length;
        game.Restart("L1-1-1");
        Assert.DoesNotContain("cannot be read", game.LogText[before..]);
        Assert.Equal([("L1-1-1", 61), ("L1-4-1", 70)], CoreRoot.gameMgr.PassLevelTimeList.Select(entry => (entry.levelName, entry.passTime)));
    }

    [Fact]
    public void AMalformedAchievementEntryIsDroppedAloneAndNamed()
    {
        using var game = new TestGame("L1-1-1");
        var account = GlobalFunctions.GetSavePath();
        // The ids come from the running game, because the file has to name achievements that
        // exist.
        var (first, second) = (CoreRoot.achievementMgr.listAchievements[0].id, CoreRoot.achievementMgr.listAchievements[1].id);
        // Holds four faults: the count "lots", the bare 7, the object among the levels and "sword"
        // among the weapons. The second achievement appears again with a sound count after its bad
        // entry, and that later one must be read.
        var progress = $$$"""
            {"AchievementsRoot":{"alreadyShowedNum":2,"Achievements":[["{{{first}}}",1],["{{{second}}}","lots"],7,["{{{second}}}",1]],
            "daoShenLevels":["L1-1-1",{"level":2}],"usedWeapons":[3,"sword",5]}}
            """;

        game.Restart("L1-1-1", () => File.WriteAllText(account + "/GameSave.json", progress));
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);

        var achievements = CoreRoot.achievementMgr;
        // The second achievement counts 1, so its bad entry neither hid the good one after it nor
        // added to it.
        Assert.Equal((1, 1), (achievements.dicAchievements[first].accomplishCount, achievements.dicAchievements[second].accomplishCount));
        Assert.Equal(["L1-1-1"], achievements.daoShenLevels);
        Assert.Equal([3, 5], achievements.usedWeapons);
        var dropped = game.LogText.Split('\n').Where(line => line.Contains("cannot be read and is dropped; the rest is kept.")).ToList();
        // One line for each fault, across all three lists: two in Achievements, one in
        // daoShenLevels and one in usedWeapons.
        Assert.Equal(4, dropped.Count);
        Assert.Contains(dropped, line => line.Contains($$"""entry 2 of "Achievements", ["{{second}}","lots"],"""));

        // The file as it was is kept before any save writes over it, and the sound part written back is read without a word.
        Assert.Equal(progress, File.ReadAllText(account + "/GameSave.json.damaged"));
        Assert.Single(game.LogText.Split('\n'), line => line.Contains("GameSave.json is unreadable: 4 of its entries cannot be read"));
        var before = game.LogText.Length;
        game.Restart("L1-1-1");
        Assert.DoesNotContain("cannot be read", game.LogText[before..]);
        Assert.Equal((1, 1), (achievements.dicAchievements[first].accomplishCount, achievements.dicAchievements[second].accomplishCount));
    }

    [Fact]
    public void AnAchievementsFileCutShortKeepsEveryWholeEntryBeforeTheCut()
    {
        using var game = new TestGame("L1-1-1");
        CoreRoot.achievementMgr.OpenAllAchData();
        // The save may still be on its way to disk, and reading too early could give an older or
        // missing file.
        SafeFile.Settle();
        var path = GlobalFunctions.GetSavePath() + "/GameSave.json";
        var whole = File.ReadAllText(path);
        // Starts at the "[[" that opens the first entry and jumps 16 times to the next "],[". The
        // first jump lands between entries 1 and 2, so the sixteenth lands between entries 16 and
        // 17.
        var seventeenth = Enumerable.Range(0, 16).Aggregate(whole.IndexOf("[[", StringComparison.Ordinal), (at, _) => whole.IndexOf("],[", at + 1, StringComparison.Ordinal));
        // The "],[" takes three characters and two more belong to entry 17, so the text ends
        // inside that entry with 16 whole ones before it.
        var cut = whole[..(seventeenth + 5)];

        game.Restart("L1-1-1", () => File.WriteAllText(path, cut));

        Assert.Equal(16, CoreRoot.achievementMgr.GetAccomplishedNum());
        Assert.Equal(cut, File.ReadAllText(path + ".damaged"));
        Assert.Single(game.LogText.Split('\n'), line => line.Contains("GameSave.json is unreadable") && line.Contains("what is sound in it is kept"));
        game.Restart("L1-1-1");
        Assert.Equal(16, CoreRoot.achievementMgr.GetAccomplishedNum());
        // The first start wrote the sound part back, so the second finds a readable file and sets
        // nothing aside again.
        Assert.False(File.Exists(path + ".damaged2"));
    }

    [Fact]
    public void AHugeLastLoginIsSetAsideAndQuotedShortAndTheNextLoginWritesAFreshOne()
    {
        using var game = new TestGame("L1-1-1");
        var path = game.Folder + "/.services/last-login.txt";
        var junk = new string('x', 5_000_000);
        // Starts without a scene, so that the game stops at the login screen and the guest login
        // below is a real click.
        game.Restart(null, () => File.WriteAllText(path, junk));
        game.Until(() => UiProbe.Clickable().Contains("GuestBtn"), 2000);
        game.Click("GuestBtn");
        game.Until(() => CoreRoot.gameMgr.loginSuccess, 2000);

        // The login writes last-login.txt anew, and that has to be on disk before both files are
        // compared.
        SafeFile.Settle();
        Assert.Equal(junk, File.ReadAllText(path + ".damaged"));
        Assert.Equal("Guest", File.ReadAllText(path));
        var line = Assert.Single(game.LogText.Split('\n'), line => line.Contains("last-login.txt"));
        // The log quotes the first 80 characters, then an ellipsis and the full length, so five
        // million characters of junk still make a line of at most 300.
        Assert.Contains($"(\"{junk[..80]}…\" (5,000,000 characters))", line);
        Assert.InRange(line.Length, 1, 300);
    }

    /// <summary>The map with elements nested so deep before its first row.</summary>
    private static string Nested(string map, int depth) => map.Insert(
        map.IndexOf("<bind", StringComparison.Ordinal),
        string.Concat(Enumerable.Repeat("<a>", depth)) + string.Concat(Enumerable.Repeat("</a>", depth)));

    /// <summary>
    /// Writes the broken file for one key of Damages. It runs while the game is closed, with the
    /// game's folder for shared files and the account's save path for that player's own.
    /// </summary>
    private static void Damage(string damage, string folder, string account)
    {
        switch (damage)
        {
            case "story fragments":
                // Only the first group has a fault, the x, so the message quotes "1|2,x,3" and
                // leaves out the sound "2|5". The level is written along because this replaces the
                // whole settings file.
                File.WriteAllText(account + "/GameSettingData.json", RecordTable.Serialize(new() { ["Level"] = new("L1-2-1"), ["GatherData"] = new("1|2,x,3&2|5") }));
                break;
            case "touch layout":
                // The second entry has a word for its position. The expected message calls it
                // entry 1, so this file's entries are counted from 0.
                File.WriteAllText(account + "/CustomUi.json", """[{"pos":[600.0,300.0],"scale":1.0},{"pos":"here"}]""");
                break;
            case "last login" or "last login, then a scene":
                File.WriteAllText(folder + "/.services/last-login.txt", "Gue");
                break;
            case "cloud record":
                // The settings half is valid JSON on the outside, but the text stored under Level
                // is cut short, so the fault shows only when that value is read.
                File.WriteAllText(folder + "/.services/cloud/local-guest.txt", """{"Level":"{\"m_con"}/***/{"AchievementsRoot":{}}""");
                break;
            case "empty cloud record":
                File.WriteAllText(folder + "/.services/cloud/local-guest.txt", "");
                break;
            case "cloud record halves":
                // Ends before the separator, so the record cannot be split into settings and
                // achievements at all.
                File.WriteAllText(folder + "/.services/cloud/local-guest.txt", """{"Level":"{\"m_con""");
                break;
            default:
                var path = folder + "/Settings.json";
                var settings = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
                // Settings.json maps keys to texts, and the keyboard's map is found by its key and
                // by the quoted word in its text. Single throws if this fits none or several.
                var key = settings.Keys.Single(key => key.Contains("dataType=ControllerMap|") && settings[key].Contains("\"Keyboard\""));
                // The element case changes just the first binding. Nested adds "<a>" and "</a>", 7
                // characters a level, so 100,000 levels add 700,000, the "700," of the expected
                // message, while 3 levels stay small and are refused for their nesting. The last
                // case is a tag that is never closed.
                settings[key] = damage switch
                {
                    "controller map" => settings[key].Replace("\"Keyboard\"", "\"Joystick\""),
                    "controller map element" => new Regex("element=\"\\d+\"").Replace(settings[key], "element=\"9999\"", 1),
                    "controller map layout" => Regex.Replace(settings[key], " layout=\"\\d+\"", ""),
                    "controller map size" => Nested(settings[key], 100_000),
                    "controller map depth" => Nested(settings[key], 3),
                    _ => "<map",
                };
                // Writes the whole dictionary back, so the other settings stay as they were.
                File.WriteAllText(path, JsonSerializer.Serialize(settings));
                break;
        }
    }
}

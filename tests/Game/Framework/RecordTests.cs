/*
 * Covers saved records from the typed calls down to the bytes on disk: the file format, reading
 * back, damaged files, failed writes and the folder of each account. RecordManager keeps tables in
 * memory and hands their text to SafeFile, whose worker writes it later. Tests that look at the
 * disk therefore call SafeFile.Settle first, and tests that must parse stored text drop the cache
 * with CleanCache. Some tests plant a static hook or a static account to steer the worker or the
 * folder.
 */
using System.Threading;
using System.Text.RegularExpressions;
using CsCheck;

namespace Tests.Framework;

public sealed class RecordTests : FrameworkFixture
{
    private const string Save = "Save";
    /// <summary>
    /// The outer object maps a key to a string which is itself JSON, so the inner quotes are
    /// escaped. This is the exact file for Level = 3.
    /// </summary>
    private const string Sound = """{"Level":"{\"m_type\":2,\"m_content\":\"3\",\"m_enumType\":\"\"}"}""";

    /// <summary>
    /// Asked anew at each use, because the folder follows the current account. A test that switches
    /// accounts must keep the earlier path in a local.
    /// </summary>
    private static string Folder => GlobalFunctions.GetSavePath();

    private static string SavePath => Path.Combine(Folder, "Save.json");

    /// <summary>A file's text once every save made so far is on the disk.</summary>
    private static string Saved(string path)
    {
        // Without this the worker might not have written yet, and the read would find old text or
        // no file.
        SafeFile.Settle();
        return File.ReadAllText(path);
    }

    [Fact]
    public void TheFileIsJsonWithinJsonInPlainAscii()
    {
        RecordManager.SaveRecord(Save, "Level", 3);
        Assert.Equal(Sound, Saved(SavePath));

        // Cleaning leaves an empty table in the file and does not delete it.
        RecordManager.CleanRecord(Save);
        Assert.Equal("{}", Saved(SavePath));

        RecordManager.SaveRecord(Save, "名", "影\n");
        Assert.Equal("""{"\u540d":"{\"m_type\":0,\"m_content\":\"\u5f71\\n\",\"m_enumType\":\"\"}"}""", Saved(SavePath));
    }

    [Fact]
    public void EveryKindOfValueReadsBack()
    {
        RecordManager.SaveRecord(Save, "float", 0.1f);
        RecordManager.SaveRecord(Save, "vector", new Vec3(1, -2.5f, 3));
        RecordManager.SaveRecord(Save, "colour", Color.Gray);
        RecordManager.SaveRecord(Save, "list", new List<LevelPassTimeData?> { new() { levelName = "L1-1-1", passTime = 7 }, null });
        // The reads below now have to parse the stored text instead of returning the objects just
        // saved.
        RecordManager.CleanCache();

        Assert.Equal(0.1f, RecordManager.GetFloatRecord(Save, "float", 0));
        Assert.Equal(new Vec3(1, -2.5f, 3), RecordManager.GetVector3Record(Save, "vector", default));
        Assert.Equal(Color.Gray, RecordManager.GetColorRecord(Save, "colour", default));
        // A list is kept as JSON text, so it can also be read as a string, and its null element
        // survives.
        Assert.Equal("""[{"levelName":"L1-1-1","passTime":7},null]""", RecordManager.GetStringRecord(Save, "list", ""));
        Assert.True(RecordManager.GetTRecord<List<LevelPassTimeData?>>(Save, "list", []) is [{ passTime: 7 }, null]);
    }

    /// <summary>
    /// The range stops right before the surrogates, since half a pair is not valid text. Each
    /// sample serves as key and as content, so both go through both layers of escaping.
    /// </summary>
    [Fact]
    public void AnyTextSurvivesBothLayers() => Gen.String[Gen.Char['\0', '\ud7ff'], 0, 20].Sample(text =>
        RecordTable.Analysis(RecordTable.Serialize(new RecordTable { [text] = new SingleField(text) })).GetRecord(text).m_content == text);

    /// <summary>
    /// In the first three cases nothing can be recovered and Level falls back to -1. In the others
    /// Level is whole while a neighbour is broken, cut off or missing, or the closing brace is
    /// gone, so 3 is kept. The kept entries have no m_type and still read as a number.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":"{\"m_type\":2,\"m_con""", -1)]
    [InlineData("42", -1)]
    [InlineData("\0\u00ff garbled", -1)]
    [InlineData("""{"Bad":"{oops","Level":"{\"m_content\":\"3\"}"}""", 3)]
    [InlineData("""{"Level":"{\"m_content\":\"3\"}","Other":"{\"m_type\":1,\"m_con""", 3)]
    [InlineData("""{"Level":"{\"m_content\":\"3\"}","Other":""", 3)]
    [InlineData("{\"Level\":\"{\\\"m_content\\\":\\\"3\\\"}\"", 3)]
    public void ADamagedFileIsSetAsideAndWhatIsSoundIsKept(string text, int level)
    {
        File.WriteAllText(SavePath, text);
        // This save loads the damaged file first, which is when it is set aside. Clearing the
        // cache then makes the next read go through what was rescued.
        RecordManager.SaveRecord(Save, "Other", true);
        RecordManager.CleanCache();

        Assert.Equal(level, RecordManager.GetIntRecord(Save, "Level", -1));
        // The sound part is written again by the worker; what lies in the folder is read once it is done.
        SafeFile.Settle();
        // Exactly one other file may exist, and it must hold the damaged text unchanged.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder), path => path != SavePath)));
        Assert.Contains("Save.json", Bench.LogText);
    }

    [Fact]
    public void TheLevelIsSaidToBeSavedOnceItIsOnTheDisk()
    {
        using var held = new ManualResetEventSlim();
        // The hook holds the worker back until the event is set. The timeout keeps a failing test
        // from hanging, and "|| true" permits the write either way.
        SafeFile.MayChange = path => held.Wait(TimeSpan.FromSeconds(10)) || true;
        try
        {
            RecordManager.SaveRecord(Save, "Level", 3);
            RecordManager.SaveRecord(Save, "Level", 4);
            // Gives the worker time to speak too early, as the check below would pass trivially if
            // it ran at once.
            Thread.Sleep(50);
            Assert.DoesNotContain("SaveRecord level", Bench.LogText);
            held.Set();
            SafeFile.Settle();
        }
        finally
        {
            // The hook is static, so leaving it set would make later tests wait on a disposed
            // event.
            SafeFile.MayChange = null;
        }

        // Both levels must be reported even if the newer save overtakes the older one. Sorting
        // leaves the order of the messages open.
        Assert.Equal(["3", "4"], Regex.Matches(Bench.LogText, "SaveRecord level : ([0-9]+)").Select(match => match.Groups[1].Value).Order());
    }

    [Fact]
    public void AMalformedValueReadsAsItsDefault()
    {
        RecordManager.SaveRecord(Save, "Key", "abc");
        // Text that is no number gives the caller's default, and the log names the key.
        Assert.Equal(9, RecordManager.GetIntRecord(Save, "Key", 9));
        Assert.Empty(RecordManager.GetTRecord<List<int>>(Save, "Key", []));
        Assert.Contains("\"Key\" is malformed", Bench.LogText);
    }

    [Fact]
    public void AFailedWriteSaysWhyAndKeepsTheValue()
    {
        // The disk is left to a worker, so that no frame waits for it, and the failure is heard there.
        var failedOn = new List<int>();
        // The handler runs on the thread that logs, here the worker, so the list needs a lock.
        Log.Written += (_, message, _) =>
        {
            if (message.StartsWith("File Create Fail!", StringComparison.Ordinal))
                lock (failedOn)
                    failedOn.Add(Environment.CurrentManagedThreadId);
        };
        // A folder in the file's place makes the write fail.
        Directory.CreateDirectory(SavePath);
        RecordManager.SaveRecord(Save, "Level", 3);
        SafeFile.Settle();
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(failedOn));

        // The reason comes from the file system, so only its presence is certain.
        var reason = Assert.Single(Regex.Matches(Bench.LogText, "File Create Fail! \n(.*)")).Groups[1].Value;
        Assert.NotEqual("", reason.Trim());
        Assert.NotEqual(SavePath, reason.Trim());
        Assert.DoesNotContain("Could not write", Bench.LogText);
        // The failed write does not roll back the table in memory.
        Assert.Equal(3, RecordManager.GetIntRecord(Save, "Level", 0));
    }

    [Fact]
    public void SavesAsideReachTheDiskNewestLastAndAreReadBackAtOnce()
    {
        var (savePath, otherPath) = (SavePath, Path.Combine(Folder, "Other.json"));
        // Two files take turns, so their saves can pile up in the worker while newer ones replace
        // them.
        for (var level = 1; level <= 40; level++)
        {
            RecordManager.SaveRecord(Save, "Level", level);
            RecordManager.SaveRecord("Other", "Level", -level);

            // What is read is what was saved, whether the worker has written it yet or not.
            Assert.Equal(level.ToString(), SafeFile.Read(savePath, text => RecordTable.Analysis(text).GetRecord("Level").m_content));
        }

        // The game quits at once: nothing saved is lost, and each file holds its newest text.
        Bench.Runtime.Dispose();
        Assert.Equal(Sound.Replace(@"\""3\""", @"\""40\"""), File.ReadAllText(savePath));
        Assert.Contains("-40", File.ReadAllText(otherPath));
        // A leftover temporary file would mean that a write was cut off halfway.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(savePath)!, "*.tmp"));
    }

    [Fact]
    public void ATableStaysWithItsAccountAndNoAccountLeavesTheDataFolder()
    {
        LogIn("first");
        var table = RecordManager.GetData(Save);
        table.SetRecord("Level", 3);
        var firstPath = SavePath;

        LogIn("second");
        // The table was loaded for the first account, so it is written there even though the
        // second is now logged in. The second account's own Level stays unset.
        RecordManager.SaveData(Save, table);
        Assert.Equal(Sound, Saved(firstPath));
        Assert.Equal(0, RecordManager.GetIntRecord(Save, "Level", 0));

        // Nor does an account share a folder with what the game keeps beside the accounts.
        foreach (var hostile in new[] { "..", "../up", "/tmp", "a\\b", ".services", ".cache", "Cache", "settings.json", "DefaultUser" })
        {
            // These ids fall back to the shared default folder instead of failing. Some climb or
            // name another path, and others equal a name in use, where letter case makes no
            // difference: settings.json is refused just as Settings.json would be.
            LogIn(hostile);
            Assert.Equal(Bench.Folder + "/DefaultUser", Folder);
        }
    }

    [Fact]
    public void JsonMayOnlyChooseAmongTheGamesSubtypes()
    {
        var reader = new Deserializer();
        var json = Serializer.Serialize(new PlayAnimation { animName = "bow" }, includeTypeInfoForDerivedTypes: true, prettyPrint: true);
        // The type named in the JSON is accepted if it derives from the type asked for.
        // PlayAnimation is a TimelineClip but no LevelData, and StringBuilder is refused even
        // where object is asked for.
        Assert.Equal("bow", Assert.IsType<PlayAnimation>(reader.Deserialize<TimelineClip>(json)).animName);
        Assert.Throws<FormatException>(() => reader.Deserialize<LevelData>(json));
        Assert.Throws<FormatException>(() => reader.Deserialize<object>("""{"$dotNetType":"System.Text.StringBuilder"}"""));
    }

    // The account service never hands out a hostile id, so the test has to plant it.
    private static void LogIn(string openId)
    {
        var account = new OrvexController();
        // Reflection writes the property from outside, and the null target below stands for a
        // static property.
        typeof(OrvexController).GetProperty(nameof(account.openId))!.SetValue(account, openId);
        typeof(OrvexController).GetProperty(nameof(OrvexController.instance))!.SetValue(null, account);
    }
}

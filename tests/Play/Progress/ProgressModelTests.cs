using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using CsCheck;

namespace Tests.Play.Progress;

/// <summary>
/// No start, save, upload, merge, damage or kill ever leaves less progress than the furthest sound copy held: the account's settings,
/// its achievements and the cloud record are laid in every shape, some steps of play are taken, the process is killed at any change
/// it makes to the disk, and the next start must hold every level, achievement and best time that any sound copy held at any moment,
/// or that a file cut short held whole before its cut, keep every damaged file byte for byte, and say each one once.
/// </summary>
public partial class ProgressModelTests
{
    private const string Scene = "L0", Settings = "GameSettingData.json", Achievements = "GameSave.json", Cloud = "local-guest.txt";

    /// <summary>Saved levels in the order of the campaign: each a level's prologue or first map.</summary>
    private static readonly string[] Levels = ["L1-1-pre", "L1-2-1", "L2-1-pre", "L2-3-1", "L3-1-pre", "L4-2-1", "L6-5-1"];

    private static readonly string[] Ids = ["jieDaoShaRen", "yiYiDangShi", "weiZhenSanJun", "yuanYangXiShui", "baiBuChuanYang"];

    // A sound text followed by junk is what a write over a longer file, or a stray append, leaves.
    private enum Shape { Sound, Cut, TrailingJunk, Garbage, Empty, WrongShape, Missing, NoProgressWord }

    /// <summary>What one copy of the progress holds.</summary>
    private sealed record Copy(string? Level, Dictionary<string, int> Counts, HashSet<string> Passed, HashSet<int> Weapons, Dictionary<string, int> Times);

    private sealed record FileCase(Shape Shape, Copy Copy, int Cut, int Variant);

    private abstract record Step;
    private sealed record Reach(string Level) : Step;
    private sealed record Earn(string Id) : Step;
    private sealed record Time(string Level, int Seconds) : Step;
    private sealed record Upload : Step;
    private sealed record Start : Step;

    private sealed record Case(FileCase Local, FileCase Saved, FileCase Remote, Step[] Steps, int KillAt);

    private static readonly Gen<Copy> GenCopy =
        Gen.Select(
            Gen.Int[-1, Levels.Length - 1],
            Gen.Dictionary(Gen.OneOf(Ids), Gen.Int[1, 3])[0, 3],
            Gen.OneOf(Levels).HashSet[0, 2],
            Gen.Int[1, 14].HashSet[0, 3],
            Gen.Dictionary(Gen.OneOf(Levels), Gen.Int[10, 300])[0, 3],
            (level, counts, passed, weapons, times) => new Copy(level < 0 ? null : Levels[level], counts, passed, weapons, times));

    private static readonly Gen<FileCase> GenFile =
        Gen.Select(Gen.Enum<Shape>(), GenCopy, Gen.Int[1, 100_000], Gen.Int[0, 3], (shape, copy, cut, variant) => new FileCase(shape, copy, cut, variant));

    private static readonly Gen<Step> GenStep = Gen.Frequency(
        (3, Gen.OneOf(Levels).Select(level => (Step)new Reach(level))),
        (3, Gen.OneOf(Ids).Select(id => (Step)new Earn(id))),
        (2, Gen.Select(Gen.OneOf(Levels), Gen.Int[5, 300], (level, seconds) => (Step)new Time(level, seconds))),
        (2, Gen.Const((Step)new Upload())),
        (2, Gen.Const((Step)new Start())));

    // A start makes its set-asides among its first changes, so those are picked more often; no case makes more than about 35.
    private static readonly Gen<Case> GenCase = Gen.Select(GenFile, GenFile, GenFile, GenStep.Array[0, 5],
        Gen.Frequency((1, Gen.Int[-1, 40]), (1, Gen.Int[0, 10])), (local, saved, remote, steps, kill) => new Case(local, saved, remote, steps, kill));

    [Fact]
    public void NoStartSaveUploadMergeDamageOrKillLosesProgress()
    {
        using var game = new TestGame(Scene) { ExpectFaults = true };
        var disk = new Disk(game.Folder, () => game.LogText.Length);
        try
        {
            GenCase.Sample(@case => Run(game, disk, @case), iter: 60, threads: 1, print: Describe);
        }
        finally
        {
            SafeFile.MayChange = null;
        }
    }

    /// <summary>
    /// A kill at each change of a start that sets damaged files aside, and of the steps after it, one run for each change until a
    /// run makes no more: a chance pick of the change would seldom land on the one between a set-aside and its sound part.
    /// </summary>
    [Fact]
    public void AKillAtEachChangeOfAStartThatSetsFilesAsideLosesNothing()
    {
        var further = new Copy("L4-2-1", new() { ["jieDaoShaRen"] = 2, ["yiYiDangShi"] = 1 }, ["L1-2-1"], [3, 7], new() { ["L2-3-1"] = 95 });
        var behind = new Copy("L2-1-pre", new() { ["weiZhenSanJun"] = 1 }, [], [], new() { ["L1-2-1"] = 40 });
        FileCase Cut(Copy copy, string text, int keepAllBut) => new(Shape.Cut, copy, text.Length - 1 - keepAllBut, 0);
        FileCase Sound(Copy copy) => new(Shape.Sound, copy, 1, 0);
        var missing = new FileCase(Shape.Missing, further, 1, 0);
        Step[] steps = [new Reach("L6-5-1"), new Upload()];
        var cutCloud = CloudText(further);
        Case[] cases =
        [
            // The level is whole before the cut; the cloud is behind.
            new(Cut(further, SettingsText(further), 5), Sound(behind), Sound(behind), steps, -1),
            new(Sound(behind), Cut(further, AchievementsText(further), 30), missing, steps, -1),
            // Whole files with junk after them.
            new(new FileCase(Shape.TrailingJunk, further, 1, 1), new FileCase(Shape.TrailingJunk, further, 1, 0), missing, steps, -1),
            // A new device, with a cloud record cut in its achievements.
            new(missing, missing, Cut(further, cutCloud, 25), steps, -1),
            new(Sound(further), Sound(behind), new FileCase(Shape.WrongShape, behind, 1, 1), steps, -1),
        ];

        using var game = new TestGame(Scene) { ExpectFaults = true };
        var disk = new Disk(game.Folder, () => game.LogText.Length);
        try
        {
            foreach (var @case in cases)
            {
                for (var kill = 0; kill < 200; kill++)
                {
                    Run(game, disk, @case with { KillAt = kill });
                    if (!disk.WasKilled)
                        break;
                }
            }
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"In {Describe(disk.Case!)}: {error.Message}", error);
        }
        finally
        {
            SafeFile.MayChange = null;
        }
    }

    private static void Run(TestGame game, Disk disk, Case @case)
    {
        var from = game.LogText.Length;
        try
        {
            Play(game, disk, @case);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            var files = Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Select(file => $"{Path.GetRelativePath(game.Folder, file)} ({new FileInfo(file).Length})");
            throw new InvalidOperationException(
                $"{error.Message}\nThe files: {string.Join(", ", files)}\nThe log of the case:\n{Tail(game.LogText[from..])}", error);
        }
    }

    private static void Play(TestGame game, Disk disk, Case @case)
    {
        var account = Path.Combine(game.Folder, "local-guest");
        var cloud = Path.Combine(game.Folder, ".services", "cloud", Cloud);
        var laid = new Dictionary<string, byte[]?>
        {
            [Path.Combine(account, Settings)] = SettingsFile(@case.Local),
            [Path.Combine(account, Achievements)] = AchievementsFile(@case.Saved),
            [cloud] = CloudFile(@case.Remote),
        };
        var damaged = laid.Where(file => file.Value != null && !disk.IsWhole(file.Key, file.Value)).ToDictionary(file => file.Key, file => file.Value!);
        var wholeBeforeCuts = Disk.Join(Disk.Join(WholeBeforeCut(@case.Local, SettingsText(@case.Local.Copy), 0, Settings),
            WholeBeforeCut(@case.Saved, AchievementsText(@case.Saved.Copy), 0, Achievements)),
            WholeBeforeCut(@case.Remote, CloudText(@case.Remote.Copy), CloudText(@case.Remote.Copy).IndexOf(VantleController.FileSeparator) + VantleController.FileSeparator.Length, Achievements));

        SafeFile.MayChange = null;
        var starts = new List<int> { game.LogText.Length };
        game.Restart(Scene, () =>
        {
            foreach (var entry in Directory.GetFileSystemEntries(game.Folder))
            {
                if (Directory.Exists(entry))
                    Directory.Delete(entry, recursive: true);
                else
                    File.Delete(entry);
            }
            foreach (var (path, bytes) in laid.Where(file => file.Value != null))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes!);
            }
            disk.Begin(@case, wholeBeforeCuts);
            SafeFile.MayChange = disk.MayChange;
        });

        foreach (var step in @case.Steps)
        {
            if (disk.Killed)
                break;
            Take(game, step, starts);
            SafeFile.Settle();
        }

        // The next start, on whatever the disk holds: a killed process does not save as it quits.
        starts.Add(game.LogText.Length);
        game.Restart(Scene, disk.Revive);
        SafeFile.Settle();
        var expected = disk.Furthest();

        var level = CoreRoot.gameMgr.SaveLevel;
        Assert.True(Rank(level) >= Rank(expected.Level), $"The level {level ?? "none"} is behind {expected.Level}.");
        var achievements = CoreRoot.achievementMgr;
        foreach (var (id, count) in expected.Counts)
            Assert.True(achievements.dicAchievements[id].accomplishCount >= count, $"The achievement {id} fell below {count}.");
        Assert.Superset(expected.Passed, achievements.daoShenLevels.ToHashSet());
        Assert.Superset(expected.Weapons, achievements.usedWeapons.ToHashSet());
        foreach (var (name, seconds) in expected.Times)
        {
            var best = CoreRoot.gameMgr.GetHistoryPassTime(name);
            Assert.True(best >= 0 && best <= seconds, $"The best time of {name} is {best}, not {seconds} or better.");
        }

        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp", SearchOption.AllDirectories));

        // Each damaged file is kept as it was, and said once by the start that set it aside; nothing sound is called damaged.
        // A start that was killed may have said a damage before its set-aside reached the disk, and the next start says it again.
        // A cloud record whose settings are sound is still read for them, and is set aside only by the upload that replaces it.
        var all = game.LogText;
        var log = all[starts[0]..];
        var segments = starts.Zip(starts.Skip(1).Append(all.Length), (from, to) => (from, to))
            .Where(segment => segment.to <= disk.KilledAt || segment.from > disk.KilledAt).Select(segment => all[segment.from..segment.to]).ToList();
        foreach (var (path, bytes) in damaged)
        {
            var copies = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*");
            Assert.Contains(copies, copy => File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes));
            var inPlace = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
            Assert.False(inPlace && !disk.IsSound(path, bytes), $"{path} is damaged and still read.");
            var name = Path.GetFileName(path);
            Assert.All(segments, segment => Assert.True(Said(segment, name) <= 1, $"The damage of {name} is said more than once."));
            Assert.True(inPlace || Said(log, name) >= 1, $"The damage of {name} is never said.");
        }
        foreach (var name in new[] { Settings, Achievements, Cloud }.Where(name => !damaged.Keys.Any(path => path.EndsWith(name))))
            Assert.Equal(0, Said(log, name));
    }

    private static string Tail(string log) => log[Math.Max(0, log.Length - 6000)..];

    private static int Said(string log, string name) =>
        log.Split('\n').Count(line => line.Contains($"{name} is unreadable", StringComparison.Ordinal));

    private static void Take(TestGame game, Step step, List<int> starts)
    {
        var manager = CoreRoot.gameMgr;
        switch (step)
        {
            case Reach(var level):
                if (Rank(level) > Rank(manager.SaveLevel))
                    RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", manager.SaveLevel = level);
                break;
            case Earn(var id):
                CoreRoot.achievementMgr.AchievementDone(id);
                break;
            case Time(var level, var seconds):
                if (manager.PassLevelTimeList.Find(entry => entry.levelName == level) is { } best)
                    best.passTime = Math.Min(best.passTime, seconds);
                else
                    manager.PassLevelTimeList.Add(new LevelPassTimeData { levelName = level, passTime = seconds });
                manager.SaveLevelData();
                break;
            case Upload:
                EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
                game.Until(() => VantleController.instance!.IsIdle);
                break;
            case Start:
                starts.Add(game.LogText.Length);
                game.Restart(Scene);
                break;
        }
    }

    /// <summary>The place of a saved level in the campaign; -1 for none.</summary>
    private static int Rank(string? level) => level == null ? -1 : Array.IndexOf(Levels, level);

    private static byte[]? SettingsFile(FileCase file) => Shaped(file, () => SettingsText(file.Copy), [
        "[1,2,3]", """{"Level":5}""", "\"L3-1-pre\"", """{"Level":"{\"m_type\":\"x\",\"m_content\":7}"}""",
    ], "empty");

    private static byte[]? AchievementsFile(FileCase file) => Shaped(file, () => AchievementsText(file.Copy), [
        "[]", """{"AchievementsRoot":[]}""", """{"AchievementsRoot":{"Achievements":{"a":1}}}""", "42",
    ], VantleController.NoFile);

    private static string CloudText(Copy copy) =>
        SettingsText(copy with { Level = copy.Level ?? Levels[0] }) + VantleController.FileSeparator + AchievementsText(copy);

    private static byte[]? CloudFile(FileCase file)
    {
        var settings = SettingsText(file.Copy with { Level = file.Copy.Level ?? Levels[0] });
        return Shaped(file, () => CloudText(file.Copy), [
            SettingsText(file.Copy with { Level = null }) + VantleController.FileSeparator + VantleController.NoFile,
            settings.Replace("\"Level\"", "\"Levle\"") + VantleController.FileSeparator + AchievementsText(file.Copy),
            settings + VantleController.FileSeparator + "[1]",
            settings + VantleController.FileSeparator + settings + VantleController.FileSeparator + VantleController.NoFile,
        ], settings + VantleController.FileSeparator + VantleController.NoFile);
    }

    private static readonly byte[][] TrailingJunk = [[(byte)'x'], "}{\"a\":"u8.ToArray(), ",\"Level\":\"L6-5-1\"}"u8.ToArray(), [0, 0xFF, 0x01]];

    private static byte[]? Shaped(FileCase file, Func<string> sound, string[] wrongShapes, string noProgress)
    {
        var text = Encoding.UTF8.GetBytes(sound());
        return file.Shape switch
        {
            Shape.Sound => text,
            Shape.Cut => text[..(1 + file.Cut % (text.Length - 1))],
            Shape.TrailingJunk => [.. text, .. TrailingJunk[file.Variant]],
            Shape.Garbage => [.. Enumerable.Range(0, 1 + file.Cut % 40).Select(i => (byte)((file.Cut * 31 + i * 77) % 256))],
            Shape.Empty => [],
            Shape.WrongShape => Encoding.UTF8.GetBytes(wrongShapes[file.Variant]),
            Shape.NoProgressWord => Encoding.UTF8.GetBytes(noProgress),
            _ => null,
        };
    }

    /// <summary>
    /// What a file cut short holds whole before its cut, worked out from where each value of the sound text ends: a settings value
    /// whose text ends before the cut, an achievement whose entry closes before it, a number that something follows. Of a cloud
    /// record, only its achievements (from <paramref name="from"/> on): one whose settings are cut is damage as a whole.
    /// </summary>
    private static Copy WholeBeforeCut(FileCase file, string text, int from, string kind)
    {
        var none = new Copy(null, [], [], [], []);
        if (file.Shape is not (Shape.Cut or Shape.TrailingJunk))
            return none;
        var cut = file.Shape == Shape.TrailingJunk ? text.Length : 1 + file.Cut % (text.Length - 1);
        bool Whole(int end) => end <= cut;
        if (kind == Settings)
        {
            int ValueEnd(string key) => StringEnd(text, text.IndexOf($"\"{key}\":", StringComparison.Ordinal) + key.Length + 3);
            return new(file.Copy.Level != null && Whole(ValueEnd("Level")) ? file.Copy.Level : null, [], [], [],
                Whole(ValueEnd("LevelPassTime")) ? file.Copy.Times : []);
        }
        if (cut <= from)
            return none;
        var counts = file.Copy.Counts.Where(count => Whole(End($"[\"{count.Key}\",{count.Value}]", from))).ToDictionary();
        var levels = text.IndexOf("\"daoShenLevels\":[", from, StringComparison.Ordinal);
        var passed = file.Copy.Passed.Where(level => Whole(End($"\"{level}\"", levels))).ToHashSet();
        var at = text.IndexOf("\"usedWeapons\":[", from, StringComparison.Ordinal);
        var weapons = new HashSet<int>();
        foreach (var weapon in file.Copy.Weapons)
        {
            at = End(weapon.ToString(CultureInfo.InvariantCulture), at);
            if (Whole(at + 1))
                weapons.Add(weapon);
        }
        return new(null, counts, passed, weapons, []);

        int End(string token, int after) => text.IndexOf(token, after, StringComparison.Ordinal) + token.Length;
    }

    /// <summary>Where a JSON string that opens at <paramref name="quote"/> ends, after its closing quote.</summary>
    private static int StringEnd(string text, int quote)
    {
        for (var i = quote + 1; ; i++)
        {
            if (text[i] == '\\')
                i++;
            else if (text[i] == '"')
                return i + 1;
        }
    }

    private static string SettingsText(Copy copy)
    {
        var table = new RecordTable();
        if (copy.Level != null)
            table.SetRecord("Level", copy.Level);
        table.SetRecord("SaveTime", "01/02/2026 10:00:00");
        table.SetRecord("SFXVolume", 90);
        table["LevelPassTime"] = new SingleField(JsonSerializer.Serialize(copy.Times.Select(time => new { levelName = time.Key, passTime = time.Value })));
        return RecordTable.Serialize(table);
    }

    private static string AchievementsText(Copy copy) => JsonSerializer.Serialize(new
    {
        AchievementsRoot = new Dictionary<string, object>
        {
            ["alreadyShowedNum"] = 0,
            ["Achievements"] = copy.Counts.Select(count => new object[] { count.Key, count.Value }),
            ["daoShenLevels"] = copy.Passed,
            ["usedWeapons"] = copy.Weapons,
        },
    });

    private static string Describe(Case @case) =>
        $"local {Of(@case.Local)}, achievements {Of(@case.Saved)}, cloud {Of(@case.Remote)}; steps {string.Join(", ", @case.Steps.Select(step => step.ToString()))}; killed at change {@case.KillAt}";

    private static string Of(FileCase file) =>
        $"{file.Shape}({file.Copy.Level}; {string.Join(' ', file.Copy.Counts)}; times {string.Join(' ', file.Copy.Times)}; cut {file.Cut}, variant {file.Variant})";

    /// <summary>
    /// The disk as the model sees it: it lets changes through until the one it is to be killed at, and before each change notes
    /// what the sound copies hold, so that the furthest progress any of them ever held is known.
    /// </summary>
    private sealed partial class Disk(string folder, Func<int> logLength)
    {
        private readonly System.Threading.Lock gate = new();
        private int changes, killAt;
        private Copy furthest = Empty;

        private static Copy Empty => new(null, [], [], [], []);

        public bool Killed { get; private set; }

        /// <summary>Whether the last case was killed before its end.</summary>
        public bool WasKilled { get; private set; }

        public Case? Case { get; private set; }

        /// <summary>How long the log was when the process was killed.</summary>
        public int KilledAt { get; private set; } = int.MaxValue;

        private string AccountFolder => Path.Combine(folder, "local-guest");

        private string CloudPath => Path.Combine(folder, ".services", "cloud", Cloud);

        /// <param name="wholeBeforeCuts">What the files laid cut short hold whole, which counts as held.</param>
        public void Begin(Case @case, Copy wholeBeforeCuts)
        {
            lock (gate)
                (changes, killAt, Killed, KilledAt, furthest, Case) = (0, @case.KillAt, false, int.MaxValue, wholeBeforeCuts, @case);
            Note();
        }

        public void Revive()
        {
            lock (gate)
                (WasKilled, Killed, killAt) = (Killed, false, -1);
        }

        public bool MayChange(string path)
        {
            lock (gate)
            {
                if (Killed)
                    return false;
                Note();
                if (changes++ == killAt)
                    (Killed, KilledAt) = (true, logLength());
                return !Killed;
            }
        }

        public Copy Furthest()
        {
            Note();
            lock (gate)
                return furthest;
        }

        /// <summary>Whether a file holds a copy of its kind that can be read for progress.</summary>
        public bool IsSound(string path, byte[] bytes) => Read(path, bytes) != null;

        /// <summary>Whether every part of a file can be read: a cloud record's achievements as well as its settings.</summary>
        public bool IsWhole(string path, byte[] bytes) =>
            IsSound(path, bytes) && (!path.EndsWith(Cloud) || Encoding.UTF8.GetString(bytes).Split(VantleController.FileSeparator)[1] is var half
                && (half == VantleController.NoFile || Sound(half) != null));

        private void Note()
        {
            lock (gate)
            {
                foreach (var path in new[] { Path.Combine(AccountFolder, Settings), Path.Combine(AccountFolder, Achievements), CloudPath })
                {
                    byte[] bytes;
                    try
                    {
                        bytes = File.ReadAllBytes(path);
                    }
                    catch (IOException)
                    {
                        continue;
                    }
                    if (Read(path, bytes) is { } copy)
                        furthest = Join(furthest, copy);
                }
            }
        }

        public static Copy Join(Copy a, Copy b) => new(
            Rank(b.Level) > Rank(a.Level) ? b.Level : a.Level,
            a.Counts.Concat(b.Counts).GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Max(pair => pair.Value)),
            [.. a.Passed, .. b.Passed],
            [.. a.Weapons, .. b.Weapons],
            a.Times.Concat(b.Times).GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Min(pair => pair.Value)));

        private static Copy? Read(string path, byte[] bytes)
        {
            try
            {
                // Bytes that are not UTF-8 in a cloud record cost it only what follows them, as a cut there would.
                var text = path.EndsWith(Cloud) ? TextBeforeBadBytes(bytes) : new UTF8Encoding(false, true).GetString(bytes);
                if (path.EndsWith(Settings))
                    return ReadSettings(text, needsLevel: false);
                if (path.EndsWith(Achievements))
                    return text == VantleController.NoFile ? Empty : ReadAchievements(text);
                if (text.Split(VantleController.FileSeparator) is not [var settings, var achievements])
                    return null;
                // Achievements that cannot be read cost the record only themselves: its settings still count.
                var cloud = ReadSettings(settings, needsLevel: true);
                return cloud == null ? null : Join(cloud, achievements == VantleController.NoFile ? Empty : Sound(achievements) ?? Empty);
            }
            catch (Exception error) when (error is JsonException or DecoderFallbackException or InvalidOperationException or FormatException
                or KeyNotFoundException or InvalidCastException)
            {
                return null;
            }
        }

        private static string TextBeforeBadBytes(byte[] bytes)
        {
            var chars = new char[bytes.Length + 1];
            var status = System.Text.Unicode.Utf8.ToUtf16(bytes, chars, out _, out var written, replaceInvalidSequences: false);
            return status == System.Buffers.OperationStatus.Done ? new string(chars, 0, written) : new string(chars, 0, written) + '\uFFFD';
        }

        [GeneratedRegex(@"^L\d+-\d+-(pre|end|\d+)$")]
        private static partial Regex LevelForm();

        private static Copy? ReadSettings(string text, bool needsLevel)
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                using var field = JsonDocument.Parse(member.Value.GetString()!);
                field.RootElement.GetProperty("m_type").GetInt32();
                values[member.Name] = field.RootElement.GetProperty("m_content").GetString()!;
            }
            var level = values.GetValueOrDefault("Level");
            if (level != null && !LevelForm().IsMatch(level) || needsLevel && level == null)
                return null;
            var times = new Dictionary<string, int>();
            if (values.TryGetValue("LevelPassTime", out var list))
            {
                using var entries = JsonDocument.Parse(list);
                foreach (var entry in entries.RootElement.EnumerateArray())
                    times[entry.GetProperty("levelName").GetString()!] = entry.GetProperty("passTime").GetInt32();
            }
            return new(level, [], [], [], times);
        }

        private static Copy? Sound(string achievements)
        {
            try
            {
                return ReadAchievements(achievements);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
            {
                return null;
            }
        }

        private static Copy? ReadAchievements(string text)
        {
            using var document = JsonDocument.Parse(text);
            var root = document.RootElement.GetProperty("AchievementsRoot");
            var counts = new Dictionary<string, int>();
            foreach (var pair in root.GetProperty("Achievements").EnumerateArray())
                counts[pair[0].GetString()!] = pair[1].GetInt32();
            return new(null, counts,
                [.. root.GetProperty("daoShenLevels").EnumerateArray().Select(level => level.GetString()!)],
                [.. root.GetProperty("usedWeapons").EnumerateArray().Select(weapon => weapon.GetInt32())], []);
        }
    }
}

using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Ui.Achievements;

public partial class AchievementMgr
{
    private readonly ArrayBufferWriter<byte> saving = new();

    private static string SavePath => Path.Combine(GlobalFunctions.GetSavePath(), "GameSave.json");

    private (string Key, List<string> Levels)[] LevelLists =>
    [
        (nameof(daoShenLevels), daoShenLevels), (nameof(daoTuLevels), daoTuLevels), (nameof(noShanLevels), noShanLevels),
        (nameof(noZhanLevels), noZhanLevels), (nameof(noKillLevels), noKillLevels), (nameof(noHorseRidingLevels), noHorseRidingLevels),
    ];

    /// <summary>Writes the progress, once a login has read it and unless the account has been wiped since.</summary>
    public void SaveData()
    {
        if (GameMgr.MaySave)
            SafeFile.WriteLater(SavePath, Written());
    }

    /// <summary>The file's bytes for the progress held.</summary>
    private byte[] Written()
    {
        // Written straight to its bytes, as a tree of nodes and a text between would cost many times the file's size each save.
        saving.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(saving))
        {
            json.WriteStartObject();
            json.WriteStartObject("AchievementsRoot");
            json.WriteNumber(nameof(alreadyShowedNum), alreadyShowedNum);
            json.WriteStartArray("Achievements");
            foreach (var achievement in listAchievements)
            {
                json.WriteStartArray();
                json.WriteStringValue(achievement.id);
                json.WriteNumberValue(achievement.accomplishCount);
                json.WriteEndArray();
            }
            json.WriteEndArray();
            foreach (var (key, levels) in LevelLists)
            {
                json.WriteStartArray(key);
                levels.ForEach(json.WriteStringValue);
                json.WriteEndArray();
            }
            json.WriteStartArray(nameof(usedWeapons));
            usedWeapons.ForEach(json.WriteNumberValue);
            json.WriteEndArray();
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return saving.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Takes the progress from a file. A damaged one is set aside, and what is sound in it (every entry before a cut, or all but
    /// the entries that cannot be read) is kept and written back.
    /// </summary>
    /// <returns>Whether the file could not be read as a whole, so that entries after a cut may be missing.</returns>
    private bool LoadSavedData(string path)
    {
        var existed = File.Exists(path);
        if (SafeFile.ReadCutAtBadBytes(path, text => text) is not { } text)
            return existed;
        var dropped = 0;
        try
        {
            Take(Parse(text, Dropped));
            if (dropped > 0)
                SafeFile.SetAside(path, $"{dropped} of its entries cannot be read", Written());
            return false;
        }
        catch (Exception error) when (IsDamage(error))
        {
            var whole = WholePart(text, Dropped);
            Take(whole);
            SafeFile.SetAside(path, error.Message, whole == null ? null : Written());
            return true;
        }

        void Dropped(string entry)
        {
            dropped++;
            Log.Error($"{path}: {entry} cannot be read and is dropped; the rest is kept.");
        }
    }

    /// <summary>What is whole in a progress text that cannot be read: every entry before a cut. Null when nothing is.</summary>
    private Progress? WholePart(string text, Action<string>? onDropped = null)
    {
        try
        {
            return JsonSalvage.WholePart(text) is { } part ? Parse(part, onDropped) : null;
        }
        catch (Exception error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>What is sound in a progress text: all of it but the entries that cannot be read, or what is whole before a cut.</summary>
    private Progress? SoundPart(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (Exception error) when (IsDamage(error))
        {
            return WholePart(text);
        }
    }

    private static bool IsDamage(Exception error) =>
        error is JsonException or InvalidDataException or InvalidOperationException or InvalidCastException or FormatException;

    public void ClearAllAchievement()
    {
        alreadyShowedNum = 0;
        listAchievements.ForEach(achievement => achievement.accomplishCount = 0);
        foreach (var (_, levels) in LevelLists)
            levels.Clear();
        usedWeapons.Clear();
    }

    public void ClearAllAchievementData()
    {
        ClearAllAchievement();
        SaveData();
    }

    /// <summary>Uploads the settings record and the achievements together as the cloud record.</summary>
    public void FlushCloudSavedData()
    {
        var settings = Path.Combine(GlobalFunctions.GetSavePath(), "GameSettingData.json");
        VantleController.instance.OrNull()?.RequestUpdateRemoteRecord(
            SafeFile.ReadJoined(settings, VantleController.FileSeparator, SavePath, VantleController.NoFile));
    }

    /// <summary>
    /// Reads the logged-in account's progress and folds in the cloud copy that its login downloaded: each achievement keeps the
    /// better count of the two, and each list has what either has. No achievements in the cloud is no news, never a deletion,
    /// and a cloud copy that is damaged still brings what is sound in it, as folding it in can only add.
    /// </summary>
    public void LoadAccount()
    {
        ClearAllAchievement();
        var damaged = LoadSavedData(SavePath);
        var before = Written();
        if (VantleController.instance.OrNull()?.CloudAchievements is { } cloud && SoundPart(cloud) is { } sound)
        {
            if (damaged)
                Log.Error($"{SavePath} is restored from the cloud copy.");
            Take(sound);
        }
        if (!Written().AsSpan().SequenceEqual(before))
            SaveData();
    }

    /// <summary>
    /// Why a progress text cannot be read; null when it can, or when it is the word for no progress. A text that has lost some
    /// entries has a fault too.
    /// </summary>
    public string? FaultOf(string text)
    {
        try
        {
            string? dropped = null;
            Parse(text, entry => dropped ??= $"{entry} cannot be read");
            return dropped;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    /// <summary>Adds progress to what is held: the better count of each achievement, and whatever a list lacks.</summary>
    private void Take(Progress? progress)
    {
        if (progress == null)
        {
            Log.Info("成就数据为空");
            return;
        }

        alreadyShowedNum = Math.Max(alreadyShowedNum, progress.Shown ?? 0);
        foreach (var (id, count) in progress.Counts)
        {
            if (dicAchievements.GetValueOrDefault(id) is { } achievement)
                achievement.accomplishCount = Math.Max(achievement.accomplishCount, count);
        }
        foreach (var (key, levels) in LevelLists)
            levels.AddRange(progress.Levels[key].Except(levels));
        usedWeapons.AddRange(progress.Weapons.Except(usedWeapons));
    }

    /// <summary>
    /// Reads a whole progress text before any of it is taken, so that a damaged one changes nothing. An entry of a list that
    /// cannot be read costs only itself; <paramref name="onDropped"/> hears which.
    /// </summary>
    private Progress? Parse(string text, Action<string>? onDropped = null)
    {
        if (text == VantleController.NoFile)
            return null;

        // The cloud merge writes the word for no progress; a file cut to nothing has lost what it held.
        if (string.IsNullOrWhiteSpace(text))
            throw new InvalidDataException("It is empty.");

        var root = JsonNode.Parse(text)?["AchievementsRoot"] ?? throw new InvalidDataException("It has no \"AchievementsRoot\".");
        return new(
            (int?)root[nameof(alreadyShowedNum)],
            Items("Achievements", pair => ((string?)pair[0] ?? throw new InvalidDataException("An achievement has no id."), (int)pair[1]!)),
            LevelLists.ToDictionary(list => list.Key, list => Items(list.Key, level => (string?)level ?? throw new InvalidDataException())),
            Items(nameof(usedWeapons), id => (int)id));

        List<T> Items<T>(string key, Func<JsonNode, T> read)
        {
            var items = new List<T>();
            var number = 0;
            foreach (var item in root[key]?.AsArray() ?? [])
            {
                number++;
                try
                {
                    items.Add(read(item ?? throw new InvalidDataException()));
                }
                catch (Exception error) when (error is InvalidOperationException or InvalidCastException or FormatException or InvalidDataException
                    or ArgumentException or OverflowException)
                {
                    onDropped?.Invoke($"entry {number} of {Log.Quote(key)}, {Log.Shorten(item?.ToJsonString() ?? "null", 120)},");
                }
            }
            return items;
        }
    }

    private sealed record Progress(
        int? Shown, List<(string Id, int Count)> Counts, Dictionary<string, List<string>> Levels, List<int> Weapons);
}

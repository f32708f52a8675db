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
        if (!GameMgr.MaySave)
            return;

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
        SafeFile.WriteLater(SavePath, saving.WrittenSpan.ToArray());
    }

    /// <summary>Takes the progress from a file. A damaged one is set aside and counts as no progress.</summary>
    public void LoadSavedData(string path)
    {
        if (SafeFile.Read(path, ReadProgress) == null)
            ClearAllAchievement();
    }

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

    /// <summary>Reads the logged-in account's progress, which the cloud merge may just have replaced.</summary>
    public void LoadAccount()
    {
        ClearAllAchievement();
        var hadFile = File.Exists(SavePath);
        LoadSavedData(SavePath);
        if (!hadFile || File.Exists(SavePath))
            return;

        // The file was damaged and is set aside. Starting from nothing would wipe the cloud's good copy with the next upload.
        var cloudCopy = VantleController.instance.OrNull()?.CloudAchievements;
        if (cloudCopy is { Length: > 0 } && FaultOf(cloudCopy, wholeOnly: true) is null)
        {
            Log.Error($"{SavePath} is restored from the cloud copy.");
            GlobalFunctions.SaveStringToFile(SavePath, cloudCopy);
            LoadSavedData(SavePath);
        }
        else
        {
            Log.Error(cloudCopy is { Length: > 0 }
                ? "The cloud copy of the achievements cannot be read either, so they start again from nothing."
                : "There is no cloud copy of the achievements, so they start again from nothing.");
        }
    }

    /// <summary>
    /// Why a progress text cannot be read; null when it can, or when it is the word for no progress. A text that has lost some
    /// entries has a fault, as it must not replace a sound one, unless <paramref name="wholeOnly"/>: it is better than nothing.
    /// </summary>
    public string? FaultOf(string text, bool wholeOnly = false)
    {
        try
        {
            string? dropped = null;
            Parse(text, entry => dropped ??= $"{entry} cannot be read");
            return wholeOnly ? null : dropped;
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }

    private string ReadProgress(string text)
    {
        if (Parse(text, dropped => Log.Error($"{SavePath}: {dropped} cannot be read and is dropped; the rest is kept.")) is not { } progress)
        {
            Log.Info("成就数据为空");
            return text;
        }

        alreadyShowedNum = progress.Shown ?? alreadyShowedNum;
        foreach (var (id, count) in progress.Counts)
            dicAchievements.GetValueOrDefault(id)?.accomplishCount = count;
        foreach (var (key, levels) in LevelLists)
            levels.AddRange(progress.Levels[key]);
        usedWeapons.AddRange(progress.Weapons);
        return text;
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

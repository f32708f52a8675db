/*
 * Keeps the story texts and the account's collection in two tables, both keyed by chapter.
 * LoadAllGatherData fills the first from game data; LoadLocalGatherData rebuilds the second from
 * the saved string, and GetGatherItem adds to it and saves at once. Reading a chapter joins the
 * two, masking the paragraphs that IsGainGather does not find. gatherInfo writes the format that
 * LoadLocalGatherData parses, so they must change together.
 */
using System.Text;

namespace Game.Ui.Fragments;

/// <summary>The story fragments: their texts, and which of them this account has collected.</summary>
public class GatherMgr : ManagerBase
{
    [AssetPath] private const string TablePath = "Data/GatherData";
    private const string GatherKey = "gatherData";
    /// <summary>
    /// Names the place of the saved string; under other names, existing collections would not be
    /// found.
    /// </summary>
    public const string Record = "GameSettingData", RecordKey = "GatherData";

    public readonly Dictionary<int, List<GatherContent>> GatherDataDic = [];

    /// <summary>The collected paragraphs of each chapter that has any.</summary>
    public readonly Dictionary<int, List<int>> LocalGatherData = [];

    /// <summary>The chapters with a fragment the menu has not shown yet.</summary>
    public readonly List<int> LocalRedList = [];

    /// <summary>The collected table as it is saved, such as "1|2,1&amp;3|4".</summary>
    public string gatherInfo => string.Join('&', LocalGatherData.Select(chapter => $"{chapter.Key}|{string.Join(',', chapter.Value)}"));

    public override void OnInit()
    {
        base.OnInit();
        Log.Info($"初始化故事{LocalGatherData.Count}");
        if (LocalGatherData.Count > 0)
            Log.Info($"故事数据{gatherInfo}");
        LoadAllGatherData();
    }

    public static Task PrepareTable() => JsonTable.Prepare<ChapterRow>(TablePath, GatherKey);

    public void LoadAllGatherData()
    {
        // Assigning by key lets a repeated load, or a repeated chapter, replace the earlier entry
        // where Add would throw.
        foreach (var chapter in JsonTable.Rows<ChapterRow>(TablePath, GatherKey))
            GatherDataDic[chapter.chaperId] = [.. chapter.contents.Select(row => new GatherContent(row.paragraph, row.textCN, row.textEN))];
    }

    public bool IsGainGather(int chapterId, int paragraph) => LocalGatherData.GetValueOrDefault(chapterId)?.Contains(paragraph) ?? false;

    /// <summary>
    /// A count, not the highest id. The whole-story loop runs from 1 to this number, so ids must
    /// run from 1 without gaps for the full text to appear.
    /// </summary>
    public int GetMaxParagraph(int chapterId) => GatherDataDic.GetValueOrDefault(chapterId)?.Count ?? 0;

    /// <summary>
    /// Gives null for an unknown chapter or paragraph, and the first match if an id is repeated.
    /// </summary>
    public string? GetGatherText(int chapterId, int paragraph) => GatherDataDic.GetValueOrDefault(chapterId)
        ?.Where(content => content.paragraphId == paragraph)
        .Select(content => Languages.Pick(content.textCN, content.textEN))
        .FirstOrDefault();

    /// <summary>A chapter's whole story, with question marks for the paragraphs still missing.</summary>
    public string? GetGatherText(int chapterId)
    {
        if (!GatherDataDic.ContainsKey(chapterId))
            return null;
        var story = new StringBuilder();
        for (var paragraph = 1; paragraph <= GetMaxParagraph(chapterId); paragraph++)
        {
            var found = IsGainGather(chapterId, paragraph);
            foreach (var letter in GetGatherText(chapterId, paragraph) ?? "")
                story.Append(found || !IsMasked(letter) ? letter : '?');
        }
        return story.ToString();

        // English masks each character, spaces included, so "a b" becomes "???". Chinese masks
        // only the ideographs in this range and the five listed marks, so digits and Latin letters
        // stay readable.
        static bool IsMasked(char letter) =>
            Languages.IsEnglish || letter is >= '\u4e00' and <= '\u9fbb' or '。' or '，' or '？' or '“' or '”';
    }

    public void GetGatherItem(GatherItem? item)
    {
        if (item == null)
            return;
        var (chapter, paragraph) = (item.m_chaperId, item.m_paragraphId);
        // Creates the list for a chapter's first fragment and leaves an existing one alone, so the
        // next line can rely on the key.
        LocalGatherData.TryAdd(chapter, []);
        LocalGatherData[chapter].Add(paragraph);
        // One entry for each fragment, so a chapter can stand here more than once.
        LocalRedList.Add(chapter);
        SaveGatherData();
        GlobalFunctions.ReportEvent(
            "CollectStoryFragments",
            new() { ["openId"] = GlobalFunctions.GetOpenId(), ["LevelName"] = CoreRoot.gameMgr.GetCurSceneName() });
        Log.Info($"成功获取故事碎片{chapter}:{paragraph}");
        UIManager.OpenUIWindow(nameof(GatherTipWindow), null, chapter, paragraph);
    }

    public void SaveGatherData() => RecordManager.SaveRecord(Record, RecordKey, gatherInfo);

    public void LoadLocalGatherData()
    {
        // Cleared before the record is read, so an account without a save starts empty instead of
        // keeping what was loaded before.
        ClearLocalData();
        if (RecordManager.GetStringRecord(Record, RecordKey, null) is not { Length: > 0 } saved)
            return;
        Log.Info($"加载故事数据{saved}");
        foreach (var entry in saved.Split('&'))
        {
            var parts = entry.Split('|');
            // For "1|2,1" this gives "2" and "1". An entry without a bar gives an empty list,
            // where parts[1] would throw.
            var numbers = parts.Skip(1).Take(1).SelectMany(list => list.Split(',')).ToList();
            // Texts that are no number become null and OfType drops them: "2,x,1" leaves 2 and 1.
            List<int> paragraphs = [.. numbers.Select(Number).OfType<int>()];
            // Only this entry is lost; the chapters after it are still read.
            if (Number(parts[0]) is not { } chapter || paragraphs.Count == 0)
            {
                Log.Error($"The saved story fragments {Log.Quote(entry)} are malformed and were skipped.");
                continue;
            }
            // If a chapter occurs twice in the save, the first entry stands and the later one is
            // ignored.
            LocalGatherData.TryAdd(chapter, paragraphs);
            if (paragraphs.Count < numbers.Count)
                Log.Error($"The saved story fragments {Log.Quote(entry)} hold what is no number, which is dropped; the rest is kept.");
        }

        static int? Number(string text) => int.TryParse(text, out var number) ? number : null;
    }

    /// <summary>
    /// Empties only the memory; the saved record and the story texts stay as they are.
    /// </summary>
    public void ClearLocalData()
    {
        LocalGatherData.Clear();
        LocalRedList.Clear();
    }

    public readonly record struct GatherContent(int paragraphId, string textCN, string textEN);

    private sealed record ChapterRow(int chaperId, List<ParagraphRow> contents);

    private sealed record ParagraphRow(int paragraph, string textCN, string textEN);
}

/*
 * Loads characters and dialogs from JSON into two dictionaries keyed by id, which the dialog
 * manager looks up while playing. Read builds a new library and passes the caller's report on to
 * the JSON reader for both kinds of entry. Check runs the same Read with a report that collects
 * faults, then adds one for each picture that cannot be loaded.
 */
using System.Text.Json;

namespace Game.Presentation.Dialogs;

/// <summary>Every speaker and dialog of the game, read from "Data/DialogData" and the folder of that name.</summary>
public class DialogLibrary : IContentRule
{
    public const string ComicFolder = "Sprites/Comic/";
    public const string EndOfComic = "end";

    private const string DataPath = "Data/DialogData";

    public readonly Dictionary<string, CharData> charDataDic = [];
    public readonly Dictionary<string, DialogData> dialogDataDic = [];

    public static DialogLibrary Read(ContentStore store, Action<Location, string> report)
    {
        var library = new DialogLibrary();
        JsonResource.ReadEach(store, DataPath, "character", library.AddCharacter, report);
        JsonResource.ReadEach(store, DataPath, "dialog", library.AddDialog, report);
        return library;
    }

    public IEnumerable<(Location At, string Fault)> Check(ContentStore store)
    {
        var faults = new List<(Location, string)>();
        var library = Read(store, (at, fault) => faults.Add((at, fault)));
        var speakers = library.charDataDic.Values;
        var comics = library.dialogDataDic.Values.SelectMany(dialog => dialog.contentList).Select(line => line.comicName);
        // Portraits, badges and comics are gathered as full paths: a comic named "rain" becomes
        // "Sprites/Comic/rain". An empty name means no comic and "end" is a command to fade out,
        // so neither is looked up.
        var pictures = speakers.Select(speaker => speaker.resPath)
            .Concat(speakers.SelectMany(speaker => speaker.emotionDic.Values).Select(emotion => emotion.resPath))
            .Concat(comics.Where(name => name is not ("" or EndOfComic)).Select(name => ComicFolder + name));
        // Distinct gives a path shared by several speakers or lines a single fault. Empty paths
        // are passed over, since a speaker may have no portrait.
        foreach (var path in pictures.Distinct().Where(path => path.Length > 0 && Assets.TryLoad<Sprite>(path) is null))
            faults.Add((new Location("content/" + DataPath, 1), $"there is no picture \"{path}\""));
        return faults;
    }

    private void AddCharacter(JsonElement entry)
    {
        var character = new CharData
        {
            id = entry.Text("id"),
            resPath = entry.Text("resPath"),
            displayName = entry.Text("displayNameCN"),
            displayName_en = entry.Text("displayNameEN", ""),
        };
        // Emotions are optional; without them the dictionary stays empty and a lookup of a badge
        // yields null.
        if (entry.TryGetProperty("emotions", out var emotions))
        {
            foreach (var emotion in emotions.EnumerateArray())
            {
                var position = new Vec2(ParseTool.GetFloat(emotion.Text("posx")), ParseTool.GetFloat(emotion.Text("posy")));
                character.emotionDic.AddUnique(emotion.Text("emotion"), new EmotionData(emotion.Text("resPath"), position));
            }
        }

        charDataDic.AddUnique(character.id, character);
    }

    private void AddDialog(JsonElement entry)
    {
        var dialog = new DialogData(entry.Text("id"), [.. entry.Member("content").EnumerateArray().Select(ReadLine)]);
        if (dialog.contentList.Count == 0)
            throw new FormatException($"the dialog \"{dialog.id}\" has no lines");
        dialogDataDic.AddUnique(dialog.id, dialog);
    }

    private static DialogContent ReadLine(JsonElement entry)
    {
        var line = new DialogContent
        {
            charId = entry.Text("charId"),
            place = entry.Text("place"),
            text = entry.Text("textCN"),
            text_en = entry.Text("textEN", ""),
            lockText = entry.TryGetProperty("lockText", out var locked) && locked.GetBoolean(),
            charObjectName = entry.Text("charObjectName"),
            autoPlayDelay = entry.Text("autoPlayDelay", "0"),
            emotion = entry.Text("emotion", ""),
            comicName = entry.Text("comic", ""),
            comicHorizontal = entry.Text("comic_h", ""),
            comicVectical = entry.Text("comic_v", ""),
        };
        // The delay stays a string in the line but is parsed here once, so that NaN or an infinity
        // is refused on reading, not met during play. A line that gives no delay gets "0", which
        // passes.
        return float.IsFinite(ParseTool.GetFloat(line.autoPlayDelay)) ? line : throw new FormatException("\"autoPlayDelay\" is no time");
    }
}

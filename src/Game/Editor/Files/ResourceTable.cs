using System.Text.Json;

namespace Game.Editor.Files;

/// <summary>Reads the table of everything that a user map may hold; as a content rule, it also resolves what the table names.</summary>
public sealed class ResourceTable : IContentRule
{
    [AssetPath] public const string TablePath = "UserEditor/EditorResource";
    [AssetPath] public const string IconsPath = "UserEditor/ResourceIcons";

    // The rows read on a worker for the next load, which takes them.
    private static Task<List<MapResource>>? readAhead;

    /// <summary>
    /// Has the table read on a worker as a scene that reads it as it comes in is made, so that its load takes rows made there
    /// rather than parse a few hundred entries in the frame that lets the editor or a map in.
    /// </summary>
    /// <returns>The reading that the next <see cref="Load"/> takes; null when there is no table to read.</returns>
    public static Task<List<MapResource>>? ReadAhead()
    {
        if (readAhead == null && Assets.TryLoad<TextAsset>(TablePath) is { Text: var text })
            readAhead = WorkAside.Run(() => Parse(text));
        return readAhead;
    }

    /// <summary>The resources in table order; none when the table is missing or faulty.</summary>
    public static List<MapResource> Load()
    {
        try
        {
            if (System.Threading.Interlocked.Exchange(ref readAhead, null) is { } read)
                return read.GetAwaiter().GetResult();
            return Assets.TryLoad<TextAsset>(TablePath) is { } table ? Parse(table.Text) : [];
        }
        catch (Exception error) when (StrictJson.IsBadData(error))
        {
            Log.Fault($"{TablePath}: {error.Message}");
            return [];
        }
    }

    /// <summary>A plain name is one of the editor's own icons; "Sheet#name" borrows a picture of the game.</summary>
    public static string IconPath(string name) => name.Contains('#') ? name : $"{IconsPath}#{name}";

    public IEnumerable<(Location At, string Fault)> Check(ContentStore store)
    {
        if (store.Find(TablePath) is not [var file, ..])
            return [];

        try
        {
            return
            [
                .. from res in Parse(file.ReadText())
                from path in new[] { res.resPath, res.resPathEditor, IconPath(res.iconSprite).Split('#')[0] }
                where path != "" && store.Find(path).Count == 0
                select (file.At(), $"{res.resId}: there is no \"{path}\""),
            ];
        }
        catch (Exception error) when (StrictJson.IsBadData(error))
        {
            return [(file.At(), error.Message)];
        }
    }

    private static List<MapResource> Parse(string text)
    {
        List<MapResource> all = [.. JsonElement.Parse(text).At("EditorResource").EnumerateArray().Select(ReadEntry)];
        return all.CountBy(res => res.resId).FirstOrDefault(id => id.Value > 1).Key is { } repeated
            ? throw new FormatException($"\"{repeated}\" is listed twice.")
            : all;
    }

    private static MapResource ReadEntry(JsonElement entry)
    {
        var res = new MapResource
        {
            resId = entry.At("resId").Text(),
            displayName = entry.At("displayName").Text(),
            prefabType = entry.Optional("prefabType")?.Text() ?? "none",
            theme = entry.At("theme").Text(),
            category1 = entry.At("category1").Text(),
            category2 = entry.At("category2").Text(),
            iconSprite = entry.At("iconSprite").Text(),
            iconSprite2 = entry.Optional("iconSprite2")?.Text() ?? "",
        };
        if (res.IsTile)
            ReadTile(entry, res);
        else
            ReadObject(entry, res);
        return res;
    }

    private static void ReadTile(JsonElement entry, MapResource res)
    {
        res.layer = entry.At("layer").GetInt32();
        res.width = entry.At("width").GetInt32();
        res.height = entry.At("height").GetInt32();
        res.resIndex = new(entry.At("resIndex")[0].GetInt32(), entry.At("resIndex")[1].GetInt32());
        res.obstacle = entry.Optional("obstacle")?.GetInt32() ?? 0;
        if (res.obstacle is 2 or 3)
            res.colliderCenter = entry.Optional("colliderCenter")?.Pair() ?? Vec2.Zero;
        if (res.obstacle == 2)
            res.colliderSize = entry.At("colliderSize").Pair();
        if (res.obstacle == 3)
            res.colliderRadius = entry.At("colliderRadius").Real();
    }

    private static void ReadObject(JsonElement entry, MapResource res)
    {
        res.resPath = entry.Optional("resPath")?.Text() ?? "";
        res.resPathEditor = entry.Optional("resPathEditor")?.Text() ?? "";
        res.displaySize = entry.At("displaySize").Pair();
        res.placeType = entry.Optional("placeType")?.GetInt32() ?? 0;
        res.rotateType = entry.Optional("rotateType")?.GetInt32() ?? 0;
        res.hideInEditor = entry.Optional("hideInEditor")?.GetBoolean() ?? false;
        res.listParameters = entry.Optional("parameters")?.EnumerateArray().Select(ReadParameter).ToList();
        res.layer = res.category1 switch { "item" => 2, "character" => 3, _ => 0 };
    }

    private static Parameter ReadParameter(JsonElement entry)
    {
        var parameter = new Parameter
        {
            name = entry.At("name").Text(),
            displayName = entry.At("displayName").Text(),
            type = entry.At("type").Text(),
        };
        if (parameter.type == "enum")
            parameter.enumDisplayName = [.. entry.At("enumDisplayName").EnumerateArray().Select(label => label.Text())];
        return entry.At("defaultValue").Into(parameter);
    }
}

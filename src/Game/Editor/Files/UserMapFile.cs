namespace Game.Editor.Files;

/// <summary>What the user map file holds. The editor writes it; the editor and the map's player read it.</summary>
public sealed partial class UserMapFile
{
    [AssetPath] private const string TemplatePath = "UserEditor/NewMap";
    private const string EmptyCell = "none";

    public WinCondition WinCondition { get; set; }
    /// <summary>The two layers of cells: a map read has its own, one saved shares the editor's (each is hundreds of kilobytes).</summary>
    public required mapGridInfo[][] Layers { get; init; }

    /// <summary>Everything but the path points.</summary>
    public List<ObjectInfo> Objects { get; init; } = [];

    public List<List<ObjectInfo>> Paths { get; init; } = [];
    public List<MapResource> Recent { get; init; } = [];
    public Vec2 ViewCenter { get; set; } = MapGrid.Area.Center;
    public float ViewScale { get; set; } = 1;

    public static string SavedPath => DataFolder.PathOf("/UserMap.map");

    /// <summary>
    /// Far more than the editor ever writes: a grid full of objects with every parameter set comes to a few megabytes. A larger file
    /// was made by something else, and reading it would only stall the game.
    /// </summary>
    public const long LargestFile = 16 << 20;

    /// <summary>Null when there is no file, or only a damaged or oversized one, which is set aside.</summary>
    public static UserMapFile? Read(string path, Dictionary<string, MapResource> resources)
    {
        if (File.Exists(path) && new FileInfo(path).Length is var size and > LargestFile)
        {
            SafeFile.SetAside(path, $"It is {size >> 20} MB, and a map that the editor makes is never above {LargestFile >> 20} MB.");
            return null;
        }

        return SafeFile.Read(path, text => Parse(text, resources, path));
    }

    public static UserMapFile? ReadTemplate(Dictionary<string, MapResource> resources) =>
        Assets.TryLoad<TextAsset>(TemplatePath) is { } template ? Parse(template.Text, resources, TemplatePath) : null;

    // The map that the next scene to show one takes, read on a worker with the resource table's rows that it was read against.
    private static Task<ReadMap>? readAhead;

    /// <remarks>A class, so that the worker's task runs the framework's shared code and the frame that begins it compiles nothing.</remarks>
    private sealed record ReadMap(List<MapResource> Rows, UserMapFile? Map);

    /// <summary>
    /// Has the saved map, or the template where none reads, parsed on a worker with the resource table as a scene that shows it
    /// is made: parsing ten thousand cells a layer took a good part of the frame that let the editor or the map's scene in. The
    /// worker reads the template's text too, which read into the cache here took 4 ms of the frame that began the reading, and
    /// works below the game and the rasterisers, whose pictures go on over the fade.
    /// </summary>
    public static void ReadAhead()
    {
        var (path, template, table) = (SavedPath, Assets.TextReader(TemplatePath), ResourceTable.ReadAhead());
        readAhead = table == null ? null : WorkAside.Run(() =>
        {
            var rows = table.GetAwaiter().GetResult();
            var resources = rows.ToDictionary(res => res.resId);
            return new ReadMap(rows, Read(path, resources) ?? (template == null ? null : Parse(template(), resources, TemplatePath)));
        });
    }

    /// <summary>
    /// The saved map, else the template; null when neither reads. What <see cref="ReadAhead"/> read is taken if it was read
    /// against <paramref name="rows"/>, the rows that <paramref name="resources"/> holds.
    /// </summary>
    public static UserMapFile? ReadSavedOrTemplate(List<MapResource> rows, Dictionary<string, MapResource> resources)
    {
        if (System.Threading.Interlocked.Exchange(ref readAhead, null) is { } read)
        {
            try
            {
                if (read.GetAwaiter().GetResult() is var (readWith, map) && readWith == rows)
                    return map;
            }
            catch (Exception error) when (StrictJson.IsBadData(error))
            {
                // A faulty table or template, which the reading here meets and reports again.
            }
        }
        return Read(SavedPath, resources) ?? ReadTemplate(resources);
    }

    /// <summary>Hands over each tile once: its lower-left cell, its resource and its layer.</summary>
    public void ForEachTile(Action<TileCell, MapResource, int> take)
    {
        foreach (var (layer, cells) in Layers.Index())
        {
            for (var i = 0; i < cells.Length; i++)
            {
                if (cells.TileStartingAt(MapGrid.CellAt(i)) is { } tile)
                    take(MapGrid.CellAt(i), tile, layer);
            }
        }
    }
}

using System.Text.Json;

namespace Game.Editor.Files;

// A bad entry costs only itself; a file that is no map at all throws. What no editor could make is cut to what the grid holds.
public sealed partial class UserMapFile
{
    // Enough to show what is wrong with a file, and few enough that a huge one cannot flood the log.
    private const int SkipsNamed = 20;

    private int skipped;

    /// <summary>Tile cells that name a lower-left cell whose tile does not cover them, and the first of them.</summary>
    private int strays;
    private string firstStray = "";

    /// <summary>No two objects or path points share a cell, so a grid holds as many of them as it has cells.</summary>
    private int room = MapGrid.CellCount;

    /// <summary>The cells that hold a wide object's centre. The editor never lets two objects overlap, so none holds two.</summary>
    // Made only when a map is read: a map being saved has no use for it.
    private bool[]? centres;

    /// <param name="file">What the text was read from, for the log.</param>
    public static UserMapFile Parse(string text, Dictionary<string, MapResource> resources, string file = "the map")
    {
        var root = JsonElement.Parse(text);
        var map = new UserMapFile { Layers = [new mapGridInfo[MapGrid.CellCount], new mapGridInfo[MapGrid.CellCount]], centres = new bool[MapGrid.CellCount] };
        for (var layer = 0; layer < map.Layers.Length; layer++)
            map.ReadEach(root, $"Layer{layer}", (cell, index) => map.ReadCell(cell, index, layer, resources));
        map.ReadEach(root, "Character", (entry, _) => map.ReadObject(entry, Find(resources, entry.At("res"))));
        map.ReadEach(root, "Path", (entry, _) => map.ReadPath(entry, Find(resources, entry.At("res"))));
        map.Attempt("the win condition", () => map.ReadWinCondition(root.At("GlobalInfo").At("WinCondition")));
        map.Attempt("the view", () => map.ReadView(root.At("editorState")));
        map.Attempt("the recent resources", () =>
            map.ReadEach(root.At("editorState"), "recentRes", (id, _) => map.Recent.Add(Find(resources, id))));
        if (map.skipped > SkipsNamed)
            Log.Error($"User map: skipped {map.skipped - SkipsNamed} more entries.");
        if (map.strays > 0)
        {
            Log.ErrorOnce($"User map: {map.strays} tile cells of {file} lie under no tile of the lower-left cell that they name, "
                + $"so they stay empty; the first is {map.firstStray}.");
        }
        return map;
    }

    /// <summary>
    /// A layer has a cell, and the map room for an object, only so many times; the rest is not even looked at. An entry is
    /// named only if it is skipped, since a map is read as the editor or the map's scene comes in and a layer has ten
    /// thousand cells.
    /// </summary>
    private void ReadEach(JsonElement parent, string key, Action<JsonElement, int> read)
    {
        var entries = parent.At(key);
        var count = entries.GetArrayLength();
        if (count > MapGrid.CellCount)
            Log.Error($"User map: \"{key}\" holds {count} entries, but the grid has {MapGrid.CellCount} cells; only the first {MapGrid.CellCount} are read.");
        var index = 0;
        foreach (var entry in entries.EnumerateArray())
        {
            if (index == MapGrid.CellCount)
                break;
            try
            {
                read(entry, index);
            }
            catch (Exception error) when (StrictJson.IsBadData(error))
            {
                Skip($"{key}[{index}]", error);
            }
            index++;
        }
    }

    private void Attempt(string what, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (StrictJson.IsBadData(error))
        {
            Skip(what, error);
        }
    }

    private void Skip(string what, Exception error)
    {
        if (++skipped <= SkipsNamed)
            Log.Error($"User map: skipped {what}. {Log.Shorten(error.Message)}");
    }

    private void TakeRoom(int objects)
    {
        Require(objects <= room, $"The grid has no room left for it: it holds no more than {MapGrid.CellCount} objects and path points.");
        room -= objects;
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new FormatException(fault);
    }

    private static MapResource Find(Dictionary<string, MapResource> resources, JsonElement id) =>
        resources.GetValueOrDefault(id.Text()) ?? throw new FormatException($"There is no resource {Log.Quote(id.ToString())}.");

    private static ObjectInfo NewObject(MapResource res, JsonElement position)
    {
        var info = new ObjectInfo(res, position.Pair());

        // The append button may put a path point a little beyond the edge.
        Require(MapGrid.Area.Grown(res.IsPathPoint ? UserEditor.worldSizeX : 0).Contains(info.pos), "It lies outside the map.");
        UserEditor.InitObjectDetailData(info);
        return info;
    }

    private void ReadCell(JsonElement entry, int index, int layer, Dictionary<string, MapResource> resources)
    {
        var cell = MapGrid.CellAt(index);
        if (entry[0].ValueEquals(EmptyCell))
            return;

        // A wide tile has filled its other cells from its lower-left one, which comes before them.
        if (new TileCell(entry[1].GetInt32(), entry[2].GetInt32()) is var corner && corner != cell)
        {
            var covered = Layers[layer][index];
            if ((covered.res == null || covered.leftBottom != corner || !entry[0].ValueEquals(covered.res.resId)) && strays++ == 0)
                firstStray = $"Layer{layer}[{index}], {Log.Shorten(entry.GetRawText(), 80)}";
            return;
        }

        var res = Find(resources, entry[0]);
        Require(res.IsTile && res.layer == layer, "It is no tile of this layer.");
        Require(Layers[layer].IsFree(cell, res.width, res.height), "It covers another tile or crosses the edge.");
        Layers[layer].SetTile(null, cell, res, present: true);
    }

    private void ReadObject(JsonElement entry, MapResource res)
    {
        Require(!res.IsTile && !res.IsPathPoint, "It is no object.");
        var info = NewObject(res, entry.At("pos"));
        info.dir = entry.At("dir").Pair();
        Require(info.dir != Vec2.Zero, "It faces nowhere.");

        // Two objects at least a cell wide whose centres share a cell overlap.
        var centre = MapGrid.IndexOf(MapGrid.CellAt(info.pos));
        var wide = info.GetSize() is { X: >= 1, Y: >= 1 };
        Require(!wide || !centres![centre], "It lies on another object.");
        TakeRoom(1);
        centres![centre] |= wide;
        Objects.Add(info);

        // Where a value is missing or bad, the default stays.
        if (res.IsSpike)
            Attempt("a spike's times", () => info.spikeData = ReadSpike(entry.At("parameters")));
        if (info.listParameters is not { } list)
            return;

        for (var i = 0; i < list.Count; i++)
            Attempt(list[i].name, () => list[i] = entry.Optional("parameters")?.Optional(list[i].name)?.Into(list[i]) ?? list[i]);
    }

    private static SpikeData ReadSpike(JsonElement values) =>
        new(values.At("fixed").GetBoolean(), values.At("upTime").Real(), values.At("downTime").Real(), values.At("startTime").Real());

    private void ReadPath(JsonElement entry, MapResource res)
    {
        Require(res.IsPathPoint, "It is not made of path points.");
        List<ObjectInfo> path = [.. entry.At("points").EnumerateArray().Take(room + 1).Select(point => NewObject(res, point))];
        Require(path.Count > 0, "It has no points.");
        TakeRoom(path.Count);
        var shared = new PathPointData(path, entry.At("closed").GetBoolean());
        path.ForEach(point => point.pathPointData = shared);
        Paths.Add(path);
    }

    private void ReadWinCondition(JsonElement entry) => WinCondition =
        new(entry.At("killAllEnemy").GetBoolean(), entry.At("allVillagerAlive").GetBoolean(), entry.At("timeLimit").GetInt32());

    private void ReadView(JsonElement state) => (ViewCenter, ViewScale) =
        (new Vec2(state.At("viewportCenterX").Real(), state.At("viewportCenterY").Real()), state.At("viewportScale").Real());
}

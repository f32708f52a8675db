namespace Game.Editor;

/// <summary>Builds the saved user map into the scene that plays it.</summary>
public sealed class UserMapLoader : Component, IForesees, IMadeAside
{
    public TileMap tilemap0 = null!, tilemap1 = null!;
    public Entity colliderRoot = null!;

    public readonly mapGridInfo[] mapGridLayer0 = new mapGridInfo[MapGrid.CellCount], mapGridLayer1 = new mapGridInfo[MapGrid.CellCount];
    public readonly Dictionary<string, MapResource> dicAllResources = [];

    private const float ArrowInterval = 0.2f;

    /// <summary>A trap schedules its whole volley at once, so a count of millions would freeze the game.</summary>
    private const int LongestVolley = 1000;

    private List<List<ObjectInfo>> listPathes = [];

    // The resource table's rows, which the map is read against.
    private List<MapResource> rows = [];

    // The map, once read; null if neither the saved map nor the template reads.
    private UserMapFile? map;
    private bool read;

    /// <summary>
    /// Asked once a frame while the scene waits to come in: the first time, the map read on a worker as the scene was made is
    /// taken and its traps and enemies are made, dormant, and the scene may come in the frame after. Made as it came in, the
    /// hooks of all of them ran within this one's first, in a single frame.
    /// </summary>
    public bool IsReady
    {
        get
        {
            if (read)
                return true;
            ReadMap();
            return false;
        }
    }

    private void LoadData()
    {
        rows = ResourceTable.Load();
        rows.ForEach(res => dicAllResources.Add(res.resId, res));
    }

    /// <summary>Builds the saved map, or the template where none reads.</summary>
    public void LoadMap()
    {
        ReadMap();
        if (map == null)
            return;

        map.ForEachTile(ShowTile);
        FitCamera(map);
    }

    /// <summary>Reads the map and makes its objects, if that has not been done.</summary>
    private void ReadMap()
    {
        if (read)
            return;
        read = true;
        LoadData();
        if ((map = UserMapFile.ReadSavedOrTemplate(rows, dicAllResources)) == null)
            return;
        listPathes = map.Paths;
        map.ForEachTile(PointPut);
        BuildColliders();

        // Traps and enemies read their settings when they are created, so they sleep until they have them.
        var objects = new Entity("Objects", Entity) { Active = false };
        foreach (var info in map.Objects)
        {
            if (Assets.Load<Entity>(info.res.resPath)?.Copy(info.pos, info.Rotation, objects) is { } go)
                ApplyParameters(info, go);
        }
        objects.Active = true;

        // Made after the scene was, they were not foreseen with it: their pictures are laid on its pages as it waits to come
        // in, or its first picture would lay them itself.
        SpriteAtlas.IfDrawn?.Foresee(objects);
    }

    /// <summary>The camera keeps to what was built, and to the start and the exit, rather than show the bare ground round it.</summary>
    private static void FitCamera(UserMapFile map)
    {
        var built = Rect.Between(Stage.Find("Player")?.Position.XY ?? MapGrid.Area.Center, Stage.Find("Portal")?.Position.XY ?? MapGrid.Area.Center);
        map.ForEachTile((cell, res, _) => built = built.Union(new Rect(MapGrid.CornerOf(cell).X, MapGrid.CornerOf(cell).Y, res.width, res.height)));
        foreach (var info in map.Objects)
            built = built.Union(Rect.Around(info.pos, Vec2.One));
        Camera.Main?.Get<CameraLimits>()?.Fit(built);
    }

    /// <summary>Fills a tile's cells; its pictures come with <see cref="ShowTile"/>, once the tile maps have their palettes.</summary>
    public void PointPut(TileCell pos, MapResource res, int layer) => Layer(layer).SetTile(null, pos, res, present: true);

    private void ShowTile(TileCell pos, MapResource res, int layer) =>
        Layer(layer).SetTile(layer == 0 ? tilemap0 : tilemap1, pos, res, present: true);

    private mapGridInfo[] Layer(int layer) => layer == 0 ? mapGridLayer0 : mapGridLayer1;

    public void BuildColliders()
    {
        var blocked = new bool[MapGrid.CellCount];
        for (var i = 0; i < blocked.Length; i++)
        {
            var (res, corner) = mapGridLayer1[i];
            if (res is { obstacle: 1 } and ({ width: 1 } or { height: 1 }))
                blocked[i] = true;
            else if (res is { obstacle: >= 1 and <= 3 } && corner == MapGrid.CellAt(i))
                AddCollider(MapGrid.CornerOf(corner) + res.TileSize / 2 + res.colliderCenter, ShapeOf(res));
        }

        for (var i = 0; i < blocked.Length; i++)
        {
            if (!blocked[i])
                continue;

            // A run to the right if there is one, else a run upwards.
            var cell = MapGrid.CellAt(i);
            var width = TakeRun(blocked, cell, 1, 0);
            var size = new Vec2(width, width > 1 ? 1 : 1 + TakeRun(blocked, cell with { Y = cell.Y + 1 }, 0, 1));
            AddCollider(MapGrid.CornerOf(cell) + size / 2, new BoxCollider { Size = size });
        }
    }

    /// <summary>Gives an enemy the path nearest to it: a loop from its nearest point, an open path from its start.</summary>
    public void SetupPath(Entity go)
    {
        if (UserEditor.FindNearestPathPoint(listPathes, go.Position.XY) is not { Path: var path } nearest)
            return;

        // The enemies' templates walk no path of their own: a level gives one to each enemy that patrols, and so does this.
        var route = go.GetOrAdd<PathSelect>();
        route.closePath = nearest.pathPointData.bClose;
        var first = route.closePath ? path.IndexOf(nearest) : 0;
        for (var i = 0; i < path.Count; i++)
            route.AddPointAt(path[(first + i) % path.Count].pos);
    }

    public void ReturnToEditor() => CoreRoot.gameMgr.EnterSceneSync(GlobalDef.EditorScene);

    public void Foresee() => UserMapFile.ReadAhead();

    protected override void Started() => LoadMap();

    private static Collider ShapeOf(MapResource tile) => tile.obstacle switch
    {
        3 => new CircleCollider { Radius = tile.colliderRadius },
        2 => new BoxCollider { Size = tile.colliderSize },
        _ => new BoxCollider { Size = tile.TileSize },
    };

    /// <summary>Clears the marks from a cell on in one direction, and counts them.</summary>
    private static int TakeRun(bool[] blocked, TileCell cell, int stepX, int stepY)
    {
        var count = 0;
        for (; MapGrid.Holds(cell) && blocked[MapGrid.IndexOf(cell)]; cell = new(cell.X + stepX, cell.Y + stepY), count++)
            blocked[MapGrid.IndexOf(cell)] = false;
        return count;
    }

    private void AddCollider(Vec2 center, Collider shape) =>
        new Entity("Obstacle", colliderRoot) { Position = center, Layer = colliderRoot.Layer, Tag = colliderRoot.Tag }.Add(shape);

    private void ApplyParameters(ObjectInfo info, Entity go)
    {
        switch (info.res.prefabType)
        {
            case "spike" when go.Get<Sunkens>() is { } spikes:
                (spikes.alwaysShow, spikes.upTime, spikes.downTime, spikes.startTime) = info.spikeData;
                break;
            case "arrowMachine" when go.Get<PendalArrow>() is { } trap:
                trap.firstDelayTime = info.GetParameterFloat("startTime");
                trap.coolTime = info.GetParameterFloat("coolTime");
                trap.arrowCount = Math.Min(info.GetParameterInt("arrowCount"), LongestVolley);
                trap.intervalTime = ArrowInterval;
                break;
            case "enemy" when go.Get<Enemy>() is { } enemy:
                go.Get<PawnSensing>()?.frontViewDistance = info.GetParameterFloat("fovDistance");
                enemy.patrolSpeed = info.GetParameterFloat("patrolSpeed");
                enemy.patrolType = (PatrolType)info.GetParameterInt("patrolType");
                if (info.IsPatrolling)
                    SetupPath(go);
                break;
        }
    }
}

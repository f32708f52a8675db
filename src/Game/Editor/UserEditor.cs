namespace Game.Editor;

/// <summary>The level editor: two layers of tiles, objects and patrol paths on a grid, changed only through undoable commands.</summary>
public sealed partial class UserEditor : Component, IForesees, IMadeAside
{
    public const int worldGridSizeX = 100, worldGridSizeY = 100;
    public const int worldMinGridX = 50, worldMinGridY = 50;
    public const float worldSizeX = 100, worldSizeY = 100;
    public const float worldCenterX = 100, worldCenterY = 100;
    public const float worldMinX = 50, worldMinY = 50;

    public TileMap tilemap0 = null!, tilemap1 = null!;
    public Entity characterRoot = null!, lineRoot = null!;

    /// <summary>Shows an object that has no template, by its icon.</summary>
    public Entity ObjectTemplet = null!;

    public readonly Dictionary<string, List<MapResource>> dicResGroup = [];
    public readonly Dictionary<string, MapResource> dicAllResources = [];
    public readonly mapGridInfo[] mapGridLayer0 = new mapGridInfo[MapGrid.CellCount], mapGridLayer1 = new mapGridInfo[MapGrid.CellCount];

    /// <summary>Items, characters and path points, in placing order.</summary>
    public readonly List<ObjectInfo> listCharaterObjects = [];

    private const float ObjectDepth = -1;

    // The resource table's rows, which the map is read against.
    private List<MapResource> rows = [];

    // The map, once read and its objects placed; null if neither the saved map nor the template reads.
    private UserMapFile? map;
    private bool read;

    /// <summary>
    /// Asked once a frame while the scene waits to come in: the first time, the map read on a worker as the scene was made is
    /// taken and its objects are placed, dormant, and the scene may come in the frame after. Placed as it came in, all their
    /// hooks ran within this one's first.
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

    public void LoadData()
    {
        foreach (var group in new[] { "scene", "item", "character", "all" })
            dicResGroup[group] = [];
        rows = ResourceTable.Load();
        foreach (var res in rows)
        {
            if (res.category1 is "scene" or "item" or "character")
                dicResGroup[res.category1].Add(res);
            dicResGroup["all"].Add(res);
            dicAllResources.Add(res.resId, res);
        }
    }

    /// <summary>Whether an object may not take a rectangle of the world.</summary>
    public bool CheckConflict(Vec2 leftBottom, float width, float height, ObjectInfo? objExcept)
    {
        var wanted = new Rect(leftBottom.X, leftBottom.Y, width, height);
        var first = MapGrid.CellAt(leftBottom);
        var columns = (int)MathF.Ceiling(wanted.Right - worldMinX) - first.X;
        var rows = (int)MathF.Ceiling(wanted.Top - worldMinY) - first.Y;
        if (!mapGridLayer1.IsFree(first, columns, rows))
            return true;

        foreach (var other in listCharaterObjects)
        {
            if (other != objExcept && other.Overlaps(wanted.Center, wanted.Size))
                return true;
        }

        return false;
    }

    /// <summary>Whether a tile may not be painted on a rectangle of cells.</summary>
    public bool CheckConflict(int posX, int posY, int width, int height, int layer) => layer switch
    {
        > 1 => false,
        1 => CheckConflict(MapGrid.CornerOf(new(posX, posY)), width, height, null),
        _ => !mapGridLayer0.IsFree(new(posX, posY), width, height),
    };

    public void PointPut(TileCell pos, MapResource res, int layer) => SetTile(pos, res, layer, present: true);

    public void PointErase(TileCell pos, MapResource res, int layer) => SetTile(pos, res, layer, present: false);

    public void PlaceAnObject(ObjectInfo objectInfo)
    {
        var res = objectInfo.res;
        // A template that cannot be loaded has been logged; its object stands as its picture, so the map still edits and saves.
        var template = Template(res);
        var go = (template ?? ObjectTemplet).Copy(objectInfo.pos.WithZ(ObjectDepth), objectInfo.Rotation, characterRoot);
        if (template == null && Icon(res.iconSprite) is { } icon)
        {
            go.Get<SpriteRenderer>()!.Sprite = icon;
            go.LocalScale = new(res.displaySize.X / icon.Bounds.Width, res.displaySize.Y / icon.Bounds.Height, 1);
        }

        objectInfo.go = go;
        listCharaterObjects.Add(objectInfo);
    }

    public void EraseAnObject(ObjectInfo objectInfo)
    {
        // From the end, where a preview's objects are.
        var index = listCharaterObjects.LastIndexOf(objectInfo);
        if (index < 0)
            return;

        if (objectInfo == curSelectObject)
            SetCurSelectObject(null);
        objectInfo.go?.DestroyNow();
        objectInfo.go = null;
        listCharaterObjects.RemoveAt(index);
    }

    /// <summary>Gives a new object its resource's defaults, or the facing and details of <paramref name="cloneParent"/>.</summary>
    public static void InitObjectDetailData(ObjectInfo objectInfo, ObjectInfo? cloneParent = null)
    {
        objectInfo.dir = cloneParent?.dir ?? objectInfo.dir;
        if (objectInfo.res.IsSpike)
            objectInfo.spikeData = cloneParent?.spikeData ?? SpikeData.Default;
        else if (objectInfo.res.IsPathPoint)
            objectInfo.pathPointData.bClose = true;
        else if ((cloneParent?.listParameters ?? objectInfo.res.listParameters) is { } parameters)
            objectInfo.listParameters = [.. parameters];
    }

    public void Foresee() => UserMapFile.ReadAhead();

    protected override void Created()
    {
        detailPanelHelper = Get<ObjectDetailPanelHelper>()!;
        RegisterCommands();
        SetUpViewport();
        highLightRectRender = NewLine("Outline", 5);
        highLightLineRender = NewLine("Segment", 2);
        cursorRender = NewLine("Cursor", 5);
        ReadMap();
        SetUpPanels();
    }

    protected override void Started()
    {
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OnOperateChange);
        LoadMap(map);

        // A new map too starts with its first recent resource in hand: left with the eraser, which no button would show as
        // chosen, a newcomer's first press on the map would wipe the template's ground.
        SetCurentSelectResource(0);
        UpdateViewport();
        UpdateRencentSelPanel();
    }

    protected override void Tick()
    {
        UpdateTouchInput();
        FadeHighlights();
        FollowWindowShape();
        TakeKeys();
        TakeCursorKeys();

        var navigating = IsControlDown();
        EditPanelRoot.Active = !navigating;
        scrollSlider.Active = navigating && touchPlatform;
        if (navigating)
        {
            Pan();
            Zoom();
        }
        else
        {
            ScrollAtEdges();
            Edit();
        }

        UpdateObjectToolPanel();
        if (ememyPathPointBindDirty)
            DrawBindings();
        HearSave();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    /// <summary>Reads the resources and the map, and places the map's objects, if that has not been done.</summary>
    private void ReadMap()
    {
        if (read)
            return;
        read = true;
        LoadData();
        map = UserMapFile.ReadSavedOrTemplate(rows, dicAllResources);
        map?.Objects.ForEach(PlaceAnObject);
        ForeseeMap();
    }

    /// <summary>
    /// What the map shows is known only once it is read, after the scene was made, and so was not foreseen with it: its
    /// objects, those on its paths, placed as the editor comes in, and the recent resources' icons. Made by the editor's first
    /// picture instead, a dozen figures and props held it for tens of milliseconds.
    /// </summary>
    private void ForeseeMap()
    {
        if (SpriteAtlas.IfDrawn is not { } atlas || map == null)
            return;
        atlas.Foresee(characterRoot);
        foreach (var res in map.Paths.SelectMany(static path => path).Select(static info => info.res).Distinct())
        {
            if (Template(res) is { } template)
                atlas.Foresee(template);
            else
                atlas.Foresee(Icon(res.iconSprite));
        }
        foreach (var res in map.Recent.Distinct().Take(RecentCount))
            atlas.Foresee(Icon(res.iconSprite));
    }

    private static Entity? Template(MapResource res)
    {
        var path = res.resPathEditor != "" ? res.resPathEditor : res.resPath;
        return path == "" ? null : Assets.Load<Entity>(path);
    }

    private static Sprite? Icon(string name) => Assets.Load<Sprite>(ResourceTable.IconPath(name));

    private mapGridInfo[] Layer(int layer) => layer == 0 ? mapGridLayer0 : mapGridLayer1;

    private void SetTile(TileCell pos, MapResource res, int layer, bool present) =>
        Layer(layer).SetTile(layer == 0 ? tilemap0 : tilemap1, pos, res, present);
}

namespace Game.Editor.Model;

/// <summary>One entry of the resource table: a tile or an object that a user map may hold.</summary>
public sealed class MapResource
{
    public const string PathPointId = "pathPoint", SpikeId = "spike";

    public string resId = "";

    /// <summary>An id of the text table.</summary>
    public string displayName = "";

    public string prefabType = "none";
    public string theme = "", category1 = "", category2 = "";
    public string iconSprite = "", iconSprite2 = "";

    /// <summary>0 ground, 1 upper tiles, 2 items, 3 characters.</summary>
    public int layer;

    // Tiles. Their pictures lie in the tile map itself, from resIndex on, far outside the editable area.
    public int width, height;
    public TileCell resIndex;

    /// <summary>0 nothing, 1 the whole tile, 2 a box, 3 a circle.</summary>
    public int obstacle;

    public Vec2 colliderCenter, colliderSize;
    public float colliderRadius;

    // Objects.
    public Vec2 displaySize;
    public string resPath = "", resPathEditor = "";

    /// <summary>0 places freely; otherwise on half cells.</summary>
    public int placeType;

    /// <summary>The number of facings in a full turn; 0 for any.</summary>
    public int rotateType;

    public bool hideInEditor;
    public List<Parameter>? listParameters;

    /// <summary>New objects take their facing and details from this one.</summary>
    public ObjectInfo? lastEditObject;

    public bool IsTile => category1 == "scene";
    public bool IsPathPoint => resId == PathPointId;
    public bool IsSpike => resId == SpikeId;
    public bool IsEnemy => prefabType == "enemy";
    public Vec2 TileSize => new(width, height);

    /// <summary>The footprint that the next new object will have.</summary>
    public Vec2 NextSize => lastEditObject?.GetSize() ?? displaySize;

    public Vec2 SizeFacing(Vec2 dir) => rotateType == 4 && MathF.Abs(dir.Y) < 0.001f ? new(displaySize.Y, displaySize.X) : displaySize;
}

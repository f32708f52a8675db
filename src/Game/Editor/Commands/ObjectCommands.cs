namespace Game.Editor.Commands;

// A command keeps the objects it made on its first do, so that a redo brings back the very ones that later commands refer to.

/// <summary>Places one object; a path point starts a new path.</summary>
public sealed record ObjectPlaceCmd(MapResource res, Vec2 pos) : CommandBase(nameof(ObjectPlaceCmd))
{
    public ObjectInfo? objectInfo;
}

/// <summary>Fills a rectangle with as many objects as fit, from its top left.</summary>
public sealed record RectPlaceCmd(MapResource res, Vec2 pos, Vec2 rectSize) : CommandBase(Id)
{
    public const string Id = "strRectPlaceCmd";

    public List<ObjectPlaceCmd>? listCmds;
}

/// <summary>Places an object at each of several points.</summary>
public sealed record MultiPlaceCmd(MapResource res, List<Vec2> listPositions) : CommandBase(nameof(MultiPlaceCmd))
{
    public List<ObjectPlaceCmd>? listCommands;
}

/// <summary>Inserts a path point after another.</summary>
public sealed record AppendPathPointCmd(MapResource res, Vec2 pos, ObjectInfo brotherObject) : CommandBase(nameof(AppendPathPointCmd))
{
    public ObjectInfo? objectInfo;
}

/// <summary>Erases one object.</summary>
public sealed record ObjectEraseCmd(ObjectInfo objectInfo) : CommandBase(nameof(ObjectEraseCmd))
{
    public int pathIndex;
}

/// <summary>Erases several objects.</summary>
public sealed record RemoveObjectsCmd(List<ObjectInfo> listObjects) : CommandBase(nameof(RemoveObjectsCmd))
{
    public List<ObjectEraseCmd>? listEraseCommands;
}

/// <summary>Moves an object in the map's plane.</summary>
public sealed record ObjectMoveCmd(ObjectInfo objectInfo, Vec3 oldPos, Vec3 newPos) : CommandBase(nameof(ObjectMoveCmd));

/// <summary>Turns an object.</summary>
public sealed record ObjectRotateCmd(ObjectInfo objectInfo, Vec3 oldDir, Vec3 newDir) : CommandBase(nameof(ObjectRotateCmd));

/// <summary>One continuous edit in the detail panel: it is done again, with newer values, for as long as the user types.</summary>
public sealed record ObjectDetailChangeCmd(ObjectInfo objectInfo, ObjectDetail oldDetail) : CommandBase(nameof(ObjectDetailChangeCmd))
{
    public ObjectDetail newDetail;
}

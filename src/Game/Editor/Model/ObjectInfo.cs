namespace Game.Editor.Model;

/// <summary>An item, character or path point of a user map.</summary>
public sealed class ObjectInfo(MapResource res, Vec2 pos)
{
    public readonly MapResource res = res;

    /// <summary>The centre of the footprint.</summary>
    public Vec2 pos = pos;

    public Vec2 dir = Vec2.Up;

    /// <summary>What shows it in the editor while it is placed.</summary>
    public Entity? go;

    public ObjectInfo? bindPathPoint;
    public SpikeData spikeData;
    public PathPointData pathPointData;
    public List<Parameter>? listParameters;

    public Rect Footprint => Rect.Around(pos, GetSize());
    public Quat Rotation => Quat.FromAngle(dir.Heading - 90);
    public bool IsPatrolling => res.IsEnemy && GetParameterInt("patrolType") == (int)PatrolType.MultiPointPatrol;

    /// <summary>The points of the path that this one belongs to; only for a path point.</summary>
    public List<ObjectInfo> Path => pathPointData.listPoints!;

    public Vec2 GetSize() => res.SizeFacing(dir);

    /// <summary>Whether a rectangle of that size shares more than an edge with the footprint. A point has size zero.</summary>
    public bool Overlaps(Vec2 center, Vec2 size)
    {
        var reach = (GetSize() + size) / 2;
        return MathF.Abs(center.X - pos.X) < reach.X && MathF.Abs(center.Y - pos.Y) < reach.Y;
    }

    public int GetParameterInt(string name) => Find(name) is { type: "int" or "enum" } found ? found.valueInt : 0;

    public float GetParameterFloat(string name) => Find(name)?.valueFloat ?? 0;

    private Parameter? Find(string name)
    {
        for (var i = 0; i < listParameters?.Count; i++)
        {
            if (listParameters[i].name == name)
                return listParameters[i];
        }

        return null;
    }
}

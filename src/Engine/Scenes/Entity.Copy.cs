namespace Engine.Scenes;

public sealed partial class Entity
{
    /// <summary>The build that made this entity from content, and its place in that blueprint.</summary>
    internal (Build? Build, int Index) Origin { get; set; }

    /// <summary>
    /// Makes a new entity from the content this one was made from, be it a template or a part of a living window or scene.
    /// The copy takes this one's present name, switch and local pose; all else is as authored. References inside the copy
    /// point into the copy. If it is active, its components are created before this returns.
    /// </summary>
    public Entity Copy(Entity? parent = null)
    {
        var copy = CopyDormant(parent);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>As <see cref="Copy(Entity)"/>, standing at a world pose before any hook runs.</summary>
    public Entity Copy(Vec3 position, Quat rotation, Entity? parent = null)
    {
        var copy = CopyDormant(parent);
        (copy.Position, copy.Rotation) = (position, rotation);
        copy.RefreshActivity();
        return copy;
    }

    private Entity CopyDormant(Entity? parent)
    {
        var build = Origin.Build ?? throw new InvalidOperationException($"\"{Path}\" was made in code; only content can be copied.");
        var copy = build.Repeat(Origin.Index);
        (copy.Name, copy.active) = (Name, active);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (LocalPosition, LocalRotation, LocalScale);
        copy.Join(parent);
        return copy;
    }
}

namespace Game.Presentation.Motion;

/// <summary>A point of a Bezier path with its two handles, which are offsets from it.</summary>
public class BezierPoint
{
    public Vec3 position;
    public Vec3[] handles = new Vec3[2];
    public Handle handleType;

    public enum Handle
    {
        None,

        /// <summary>The handles mirror each other.</summary>
        Connected,
        Broken,
    }

    public Vec3 handleA { get => this[0]; set => this[0] = value; }
    public Vec3 handleB { get => this[1]; set => this[1] = value; }
    public Vec3 globalA { get => position + handleA; set => handleA = value - position; }
    public Vec3 globalB { get => position + handleB; set => handleB = value - position; }

    public Vec3 this[int index]
    {
        get => handles[index];
        set
        {
            if (handles[index] == value)
                return;
            handles[index] = value;
            if (handleType == Handle.Connected)
                handles[1 - index] = -value;
            else
                handleType = Handle.Broken;
        }
    }
}

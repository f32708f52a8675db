namespace Game.World.Movers;

/// <summary>One flight's settings, shared by the mover and its strategy, which changes them as it flies.</summary>
public class RemoteMoveParam
{
    /// <summary>Stands for "never" in <see cref="trackTime"/> and <see cref="smoothTime"/>.</summary>
    public const float Never = -1;

    public float initSpeed;
    public float initAngleSpeed;
    public float parabolaDegree;
    public float speedAttenuation;
    public bool requireTargetPos;
    public Vec3 initDirection;
    public Vec3 targetPos;
    public Entity? targetTrans;
    public float trackTime;
    public bool requireSmooth;
    public bool requireMoveUp;
    public float smoothTime;
    public float smoothSpeed;
    public Entity myTransform = null!;
    public bool isAntiForce;
    public float forceScale;
    public float forceMinSpeed;
    public float forceMaxSpeed;
    public bool onlyChangePos;
}

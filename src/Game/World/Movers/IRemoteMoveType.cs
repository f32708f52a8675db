namespace Game.World.Movers;

public enum RemoteMoveType
{
    LineRemoteMove,
    ParabolaRemoteMove,
    TrackingRemoteMove,
}

/// <summary>A way of flying: it says where an <see cref="ItemMove"/> should be at the end of each frame.</summary>
public interface IRemoteMoveType
{
    /// <summary>Prepares a leg of flight.</summary>
    void OnInit(RemoteMoveParam remoteMoveParam);

    /// <returns>True when the leg has ended; the outputs then mean nothing.</returns>
    bool OnMove(float deltaTime, out Vec3 nextPos, out Vec3 nextEulerAngles);

    void OnReverse(Vec3 dir);

    void CloseSmoothRotation();

    void ModifySpeed(float speed);
}

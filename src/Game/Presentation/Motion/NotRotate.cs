namespace Game.Presentation.Motion;

/// <summary>Keeps a picture unturned whatever its parent does.</summary>
public class NotRotate : Component
{
    protected override void LateTick() => Entity.Rotation = Quat.Identity;
}

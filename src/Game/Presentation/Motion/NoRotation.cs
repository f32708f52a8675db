namespace Game.Presentation.Motion;

/// <summary>Keeps its entity's up axis pointing up the screen.</summary>
public class NoRotation : Component
{
    protected override void LateTick() => Entity.Up = Vec3.Up;
}

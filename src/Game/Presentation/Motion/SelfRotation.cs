namespace Game.Presentation.Motion;

/// <summary>Spins its entity.</summary>
public class SelfRotation : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 5;

    /// <summary>As seen from behind the picture: set, the angle grows.</summary>
    public bool clockwise = true;

    protected override void Tick() => Entity.Turn((clockwise ? rotateSpeed : -rotateSpeed) * Clock.Delta);
}

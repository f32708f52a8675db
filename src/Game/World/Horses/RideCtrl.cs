namespace Game.World.Horses;

/// <summary>Steers a freely sliding body of unit mass with W, A, S and D, facing the way it goes.</summary>
public sealed class RideCtrl : Component
{
    public Vec2 baseDir = Vec2.Up;

    /// <summary>The force of the steering.</summary>
    public float moveSpeed = 8;
    public float addSpeed = 1;
    public Vec2 currSpeed;

    protected override void Tick()
    {
        currSpeed += new Vec2(Steering(Key.A, Key.D), Steering(Key.S, Key.W)).Normalized * (moveSpeed * Clock.Delta);
        Entity.Position += currSpeed * Clock.Delta;
        Entity.LocalAngle = Vec2.SignedAngle(baseDir, currSpeed);
    }

    private static float Steering(Key negative, Key positive)
    {
        var devices = Runtime.Get<Devices>();
        return (devices.IsHeld(positive) ? 1 : 0) - (devices.IsHeld(negative) ? 1 : 0);
    }
}

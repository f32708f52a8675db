namespace Tests.Play;

/// <summary>The keyboard, which steers in the nearest of eight directions.</summary>
public sealed class KeyboardControls : Controls
{
    // The sine of half the angle between two neighbouring directions.
    private const float Lean = 0.383f;

    private static readonly Key[] Keys = [Key.J, Key.K, Key.E, Key.Q, Key.C, Key.F, Key.Escape];

    public override void Steer(Vec2 direction)
    {
        direction = direction.Normalized;
        Devices.FeedKey(Key.D, direction.X > Lean);
        Devices.FeedKey(Key.A, direction.X < -Lean);
        Devices.FeedKey(Key.W, direction.Y > Lean);
        Devices.FeedKey(Key.S, direction.Y < -Lean);
    }

    public override void Set(Command command, bool down) => Devices.FeedKey(Keys[(int)command], down);
}

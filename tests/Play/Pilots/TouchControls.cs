namespace Tests.Play;

/// <summary>One thumb on the movement stick, and a finger for each button of the battle interface.</summary>
public sealed class TouchControls : Controls
{
    private const int Thumb = 100;
    private const float ThumbTravel = 70;

    private static readonly string[] Buttons = ["AttackBtn", "RushBtn", "PickBtn", "ShadowBtn", "WeaponBtn", "RideBtn", "PauseBtn"];

    private Vec2 centre;
    private bool thumbDown;

    public override void Steer(Vec2 direction)
    {
        if (!thumbDown && Joystick.joysticks[0].OrNull() is { } stick)
            centre = stick.InitPos;

        // The thumb lands on the middle of the stick and is pushed out from there in the next frame.
        var steering = direction != Vec2.Zero;
        Devices.FeedTouch(Thumb, thumbDown ? centre + direction.Normalized * ThumbTravel : centre, steering);
        thumbDown = steering;
    }

    public override void Set(Command command, bool down)
    {
        if (Stage.FindAll<UiRect>().Find(rect => rect.Entity.Name == Buttons[(int)command]) is { } button)
            Devices.FeedTouch((int)command, button.WorldRect.Center, down);
        else
            Devices.FeedTouch((int)command, Vec2.Zero, down: false);
    }
}

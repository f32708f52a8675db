namespace Game.Input.Sticks;

/// <summary>Whether the player is playing by touch: from the first touch until a key, button or pad is pressed.</summary>
public sealed class TouchUse : Service
{
    private long frame = -1;
    private bool touching;

    public bool InUse
    {
        get
        {
            if (frame != Clock.Frame)
            {
                frame = Clock.Frame;
                var devices = Runtime.Get<Devices>();
                touching = devices.Touches.Count > 0 || (touching && !devices.AnyPressed);
            }

            return touching;
        }
    }
}

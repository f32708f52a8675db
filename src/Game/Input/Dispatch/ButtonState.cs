namespace Game.Input.Dispatch;

/// <summary>Knows whether its element is held down.</summary>
public sealed class ButtonState : Component, IPointerTarget
{
    /// <summary>Seconds between renewals of <see cref="lastIsDownTime"/> while held.</summary>
    public float delay = 2;

    public bool isDown;
    public float lastIsDownTime;

    public void OnPointerDown(UiPointer pointer) => (isDown, lastIsDownTime) = (true, Clock.Time);

    public void OnPointerUp(UiPointer pointer) => isDown = false;

    public void OnPointerExit(UiPointer pointer) => isDown = false;

    protected override void Tick()
    {
        if (isDown && Clock.Time - lastIsDownTime > delay)
            lastIsDownTime = Clock.Time;
    }
}

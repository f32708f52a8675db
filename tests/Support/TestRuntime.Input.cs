/*
 * Feeds key and mouse changes to the devices and steps a frame after each, so that a press and its
 * release never fall in the same frame. Click finds its target by name and passes the point to
 * ClickAt.
 */
namespace Tests.Support;

public partial class TestRuntime
{
    public Devices Devices => Runtime.Get<Devices>();

    public void Hold(Key key, int frames)
    {
        Devices.FeedKey(key, down: true);
        Step(frames);
        Devices.FeedKey(key, down: false);
        Step();
    }

    public void Tap(Key key) => Hold(key, 1);

    public void ClickAt(Vec2 screenPoint)
    {
        Devices.FeedMousePosition(screenPoint);
        Step();
        Devices.FeedMouseButton(MouseButton.Left, down: true);
        Step();
        Devices.FeedMouseButton(MouseButton.Left, down: false);
        Step();
    }

    /// <summary>Waits for an interface object to be clickable, and clicks it with the mouse.</summary>
    public void Click(string name, int maxFrames = 300)
    {
        var point = Vec2.Zero;
        // The condition also fills in the point, from the frame in which it first holds.
        Until(() => UiProbe.TryLocate(name, out point), maxFrames, $"\"{name}\" can be clicked");
        ClickAt(point);
    }
}

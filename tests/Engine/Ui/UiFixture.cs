/*
 * Loads a canvas whose children come from the caller's text and steps once, so that its elements
 * can be looked up by name from the first line of a test.
 */
namespace Tests.Ui;

/// <summary>A screen canvas of 1280x720 units, one to a pixel, with the given elements on it.</summary>
public sealed class UiFixture : TestRuntime
{
    private readonly Entity root;

    public UiFixture(string children)
        : base(("Probe.yaml", $"UiCanvas: {{ referenceResolution: [1280, 720] }}\nchildren:\n  {children.ReplaceLineEndings("\n  ")}"))
    {
        Screen.Resize(1280, 720);
        root = Assets.Load<Entity>("Probe")!.Copy();
        Step();
    }

    public Entity this[string name] => root.FindDeep(name)!;

    public T Get<T>(string name) where T : class => this[name].Get<T>()!;

    public void Point(Vec2 position, bool down)
    {
        Devices.FeedMousePosition(position);
        Devices.FeedMouseButton(MouseButton.Left, down);
        Step();
    }

    /// <summary>
    /// Point steps a frame after each feed, so the press and the release land in two separate
    /// frames.
    /// </summary>
    public void Click(string name)
    {
        Assert.True(UiProbe.TryLocate(name, out var point), $"{name} cannot be clicked");
        Point(point, down: true);
        Point(point, down: false);
    }
}

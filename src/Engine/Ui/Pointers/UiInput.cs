namespace Engine.Ui;

/// <summary>What the rest of a game asks about the interface's share of the input.</summary>
public static class UiInput
{
    /// <summary>The mouse is over an element that takes pointers.</summary>
    public static bool IsPointerOverUi => System.Router.Mouse.Hit != null;

    /// <summary>The last press of the left mouse button landed on the interface.</summary>
    public static bool TookClick => System.Router.TookClick;

    public static bool IsTyping => Runtime.Get<Devices>().TextFocus;

    public static Entity? Selected
    {
        get => System.Router.Selected;
        set => System.Router.Selected = value;
    }

    private static UiSystem System => Runtime.Get<UiSystem>();

    /// <summary>Fills the list with every element under a screen point, front to back.</summary>
    public static void HitTest(Vec2 screenPoint, List<Entity> hits) => HitTester.Collect(System.Canvases, screenPoint, hits);
}

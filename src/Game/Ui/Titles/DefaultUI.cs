namespace Game.Ui.Titles;

/// <summary>Has a canvas that stands in a scene drawn with the interface, over the world.</summary>
public class DefaultUI : Component
{
    protected override void Started()
    {
        UIManager.Init();
        Get<UiCanvas>()?.WorldSpace = false;
    }
}

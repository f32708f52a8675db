namespace Game.Framework;

/// <summary>A window that is nothing but a black image.</summary>
public class BlackScreen : UIWindowBase
{
    public UiImage? black;
}

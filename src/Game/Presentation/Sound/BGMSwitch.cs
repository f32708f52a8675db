namespace Game.Presentation.Sound;

/// <summary>Notes a music event's name on a scene object.</summary>
public class BGMSwitch : Component
{
    public string bgmName = "";
}

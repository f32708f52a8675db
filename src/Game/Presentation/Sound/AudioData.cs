namespace Game.Presentation.Sound;

/// <summary>Which music each scene starts with.</summary>
public class AudioData
{
    public List<AudioLevelData> audioLevelList = [];
}

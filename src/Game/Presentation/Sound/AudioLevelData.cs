namespace Game.Presentation.Sound;

/// <summary>The music of one scene.</summary>
public struct AudioLevelData()
{
    public string level = "";
    public string audio = "";

    /// <summary>Played instead after a retry; may be empty.</summary>
    public string secondLoadAudio = "";
}

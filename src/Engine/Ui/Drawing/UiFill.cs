namespace Engine.Ui;

/// <summary>How an image uncovers itself as its fill amount goes from 0 to 1.</summary>
public enum UiFill
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Round the middle, from the top.</summary>
    Clockwise,

    Anticlockwise,
}

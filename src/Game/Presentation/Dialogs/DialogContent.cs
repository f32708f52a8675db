namespace Game.Presentation.Dialogs;

/// <summary>One line of a dialog. An empty text means "none" throughout.</summary>
public class DialogContent
{
    public string charId = "";

    /// <summary>"left" or not: the side of the simple panel that shows the speaker.</summary>
    public string place = "";
    public string text = "";
    public string text_en = "";

    /// <summary>The typing cannot be skipped.</summary>
    public bool lockText;

    /// <summary>The scene object that gets a speech bubble.</summary>
    public string charObjectName = "";

    /// <summary>Seconds after the typing at which the dialog goes on by itself; "0" waits for the player.</summary>
    public string autoPlayDelay = "0";
    public string emotion = "";

    /// <summary>A comic to show, or "end" to fade the current one out.</summary>
    public string comicName = "";

    /// <summary>Pans a wide comic: "left", or anything else for the other way.</summary>
    public string comicHorizontal = "";

    /// <summary>Pans a tall comic: "up", or anything else for the other way.</summary>
    public string comicVectical = "";

    public string LocalText => Languages.Pick(text, text_en);
}

namespace Vantle;

/// <summary>Something the backend or the game service wants shown to the player.</summary>
public class BrennicInstruction : FieldRecord
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Tip = 1, ForcedExit = 2, TipWithLink = 3;

    public int type;
    public string title = "", msg = "", url = "";

    /// <summary>Seconds until the message closes by itself; -1 for never.</summary>
    public int modal;

    public string data = "", ratio = "", ruleName = "";
}

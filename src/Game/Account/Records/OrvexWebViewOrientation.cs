namespace Game.Account.Records;

/// <summary>How the web view stands.</summary>
public enum OrvexWebViewOrientation
{
    Auto = 1,
    Portrait = 2,
    Landscape = 3,
}

/*
 * Holds channel names as constants whose text equals their identifier, so renaming one also
 * changes the string that is reported and compared.
 */
namespace Game.Account.Bridge;

/// <summary>The names of login, report and crash channels.</summary>
public static class OrvexChannel
{
    public const string Guest = nameof(Guest);
    /// <summary>
    /// Compared with the login channel to pick the reported app id, and with a notice's channel
    /// list to decide whether the notice is skipped.
    /// </summary>
    public const string Tavvo = nameof(Tavvo);
    public const string Gelpin = nameof(Gelpin);
    public const string Lanvis = nameof(Lanvis);
    public const string Zelt = nameof(Zelt);
    public const string Pockett = nameof(Pockett);
    public const string Facebook = nameof(Facebook);
    public const string GameCenter = nameof(GameCenter);
    public const string Google = nameof(Google);
    public const string Twitter = nameof(Twitter);
    public const string Apple = nameof(Apple);
    public const string Line = nameof(Line);
    public const string Morrin = nameof(Morrin);
    public const string Firebase = nameof(Firebase);
    public const string Adjust = nameof(Adjust);
    public const string AppsFlyer = nameof(AppsFlyer);
}

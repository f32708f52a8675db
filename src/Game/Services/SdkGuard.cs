using System.Text.RegularExpressions;

namespace Game.Services;

/// <summary>What every service wrapper shares: no failure of a service reaches the game, and no credential reaches the log.</summary>
public static class SdkGuard
{
    private const string SecretKeys = @"(?i:\w*token|platformKey|channel_?info|confirm_?code|\w*password|gameKey|transferCode)";

    /// <summary>The two ways a quote is written inside a JSON text; our own writer uses the second.</summary>
    private const string InnerQuote = @"\\""|\\u0022";

    private static readonly Regex Secret = new($$"""("{{SecretKeys}}"\s*:\s*)(?:"(?:\\.|[^"\\])*"?|\{[^}]*\}|\d+)""");
    private static readonly Regex QuotedSecret =
        new($$"""((?<q>{{InnerQuote}}){{SecretKeys}}\k<q>\s*:\s*)(?:\k<q>(?:\\\\\\?.|(?!\k<q>).)*\k<q>?|\d+)""");

    /// <summary>Makes a call. If it throws, logs the text, the message and the stack trace, and answers the neutral value.</summary>
    public static T Call<T>(Func<T> call, T neutral, string errorText, Action<string> logError)
    {
        try
        {
            return call();
        }
        catch (Exception error)
        {
            logError($"{errorText}\n{error.Message}\n{error.StackTrace}");
            return neutral;
        }
    }

    /// <inheritdoc cref="Call{T}"/>
    public static void Call(Action call, string errorText, Action<string> logError) => Call(() =>
    {
        call();
        return true;
    }, false, errorText, logError);

    public static bool IsSecret(string key) => Regex.IsMatch(key, $"^{SecretKeys}$");

    /// <summary>The text with the values of credential keys starred out, also in JSON quoted inside JSON.</summary>
    public static string Mask(string text) => QuotedSecret.Replace(Secret.Replace(text, "$1\"***\""), "$1${q}***${q}");
}

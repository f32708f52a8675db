using System.Globalization;
using System.Text;

namespace Game.Framework.Helpers;

/// <summary>Formatting that never fails.</summary>
public static class StringHelper
{
    private static readonly StringBuilder s_builder = new(32);

    /// <summary>The formatted text, or <paramref name="format"/> itself when the arguments do not fit it.</summary>
    public static string Format(string format, params object?[] args)
    {
        try
        {
            return s_builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, args).ToString();
        }
        catch (FormatException)
        {
            return format;
        }
    }
}

/*
 * Writes numbers culture-independently and joins parts or items with pipes, so a Vec2 of 1.5 and 2
 * becomes "1.5|2".
 */
using System.Globalization;

namespace Game.Framework.Tables;

/// <summary>Writes values as the texts that <see cref="ParseTool"/> reads.</summary>
public static class ExpandMethod
{
    /// <summary>
    /// Seven significant digits can round a float: 0.123456789 is saved as 0.1234568, so an exact
    /// comparison after reading back may fail.
    /// </summary>
    public static string ToSaveString(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToSaveString(this Vec2 value) => Join(value.X, value.Y);

    public static string ToSaveString(this Vec3 value) => Join(value.X, value.Y, value.Z);

    public static string ToSaveString(this Color value) => Join(value.R, value.G, value.B, value.A);

    public static string ToSaveString(this IEnumerable<string> values) => string.Join('|', values);

    private static string Join(params float[] parts) => parts.Select(ToSaveString).ToSaveString();
}

/*
 * Describes one activity in plain fields, and reaches the game in the lists of
 * QuarnQueryGameActivityResult and QuarnNotifyNewGameActivities.
 */
namespace PlatformBinding.Games;

/// <summary>One activity and when it runs.</summary>
public class QuarnGameActivityInfo
{
    public ulong activity_id;
    /// <summary>
    /// Starts as an empty list, unlike the text fields, which start as null.
    /// </summary>
    public List<QuarnKeyValue> metadata_key_values = [];
    public uint end_time;
    public uint begin_time;
    public string? activity_name;
    public string? activity_description;
}

/*
 * Carries the metadata pairs as an event; the list starts empty, not null.
 */
namespace PlatformBinding.Players;

/// <summary>The player's metadata.</summary>
public class QuarnGetPlayerMetadataResult : EventBase
{
    public List<QuarnKeyValue> key_values = [];
}

namespace PlatformBinding.UserSpace;

/// <summary>Whose works a query is about.</summary>
public enum EnumQuarnSpaceworkQueryType
{
    kQuarnSpaceworkQueryMySubscribed = 1,
    kQuarnSpaceworkQueryMyFavorite = 2,
    kQuarnSpaceworkQueryByUsers = 3,
}

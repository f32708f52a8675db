namespace PlatformBinding.UserSpace;

/// <summary>Whether favourites are added or removed.</summary>
public enum EnumQuarnModifyFavoritesSpaceWorkType
{
    kQuarnModifyFavoritesSpaceWorkTypeAdd = 1,
    kQuarnModifyFavoritesSpaceWorkTypeRemove = 2,
}

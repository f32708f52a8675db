namespace PlatformBinding.UserSpace;

/// <summary>Which favourites were changed, and which were not.</summary>
public class AsyncModifyFavoritesWorksResult : EventBase
{
    public List<SpaceWorkID> success_ids = [];
    public List<SpaceWorkID> failure_ids = [];
    public EnumQuarnModifyFavoritesSpaceWorkType modify_flag;
}

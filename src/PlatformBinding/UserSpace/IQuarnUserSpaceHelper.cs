namespace PlatformBinding.UserSpace;

/// <summary>Finds, subscribes to, rates and removes user-made works.</summary>
public interface IQuarnUserSpaceHelper
{
    QuarnResult AsyncGetMySubscribedWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options, string? user_data);

    QuarnResult AsyncGetMySubscribedWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options);

    QuarnResult AsyncGetMySubscribedWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type);

    QuarnResult AsyncGetMyFavoritesWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options, string? user_data);

    QuarnResult AsyncGetMyFavoritesWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options);

    QuarnResult AsyncGetMyFavoritesWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type);

    QuarnResult AsyncQuerySpaceWorks(
        QuarnSpaceWorkFilter? filter, uint offset, uint max_works, EnumQuarnSpaceWorkOrderBy order_by, QuarnQueryWorkFileOptions? options,
        string? user_data);

    QuarnResult AsyncQuerySpaceWorks(
        QuarnSpaceWorkFilter? filter, uint offset, uint max_works, EnumQuarnSpaceWorkOrderBy order_by, QuarnQueryWorkFileOptions? options);

    QuarnResult AsyncQuerySpaceWorks(QuarnSpaceWorkFilter? filter, uint offset, uint max_works, EnumQuarnSpaceWorkOrderBy order_by);

    QuarnResult AsyncQuerySpaceWorks(QuarnSpaceWorkFilter? filter, uint offset, uint max_works);

    QuarnResult AsyncSubscribeSpaceWorks(List<SpaceWorkID>? ids, bool subscribe, string? user_data);

    IQuarnSpaceWork? OpenSpaceWork(SpaceWorkID? id);

    IQuarnSpaceWork? CreateSpaceWork(EnumQuarnSpaceWorkType type);

    /// <remarks>Fills <paramref name="result"/>.</remarks>
    QuarnResult GetMySubscribedWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type, QueryMySubscribedSpaceWorksResult? result);

    uint GetMySubscribedWorksCount(EnumQuarnSpaceWorkType type, out QuarnResult result);

    QuarnResult AsyncRemoveSpaceWork(SpaceWorkID? id, string? user_data);

    QuarnResult AsyncModifyFavoritesWorks(List<SpaceWorkID>? ids, EnumQuarnModifyFavoritesSpaceWorkType modify_flag, string? user_data);

    QuarnResult AsyncVoteSpaceWork(SpaceWorkID? id, EnumQuarnSpaceWorkVoteValue vote, string? user_data);

    QuarnResult AsyncSearchSpaceWork(
        QuarnSpaceWorkSearchFilter? filter, QuarnQueryWorkFileOptions? options, List<EnumQuarnSpaceWorkType>? types, uint offset,
        uint max_works, EnumQuarnSpaceWorkOrderBy order_by, string? user_data);

    QuarnResult AsyncRateSpaceWork(SpaceWorkID? id, EnumQuarnSpaceWorkRateValue mark, string? user_data);

    QuarnResult AsyncQuerySpaceWorksInfo(List<SpaceWorkID>? ids, string? user_data);
}

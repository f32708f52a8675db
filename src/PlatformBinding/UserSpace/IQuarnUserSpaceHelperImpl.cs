namespace PlatformBinding.UserSpace;

/// <summary>The library's <see cref="IQuarnUserSpaceHelper"/>.</summary>
public class IQuarnUserSpaceHelperImpl : QuarnWrapper<IQuarnUserSpaceHelper>, IQuarnUserSpaceHelper
{
    internal IQuarnUserSpaceHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncGetMySubscribedWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options, string? user_data) =>
        Call<QuarnResult>(offset, max_works, type, Send(options), user_data, overload: 0);

    public virtual QuarnResult AsyncGetMySubscribedWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options) =>
        Call<QuarnResult>(offset, max_works, type, Send(options), overload: 1);

    public virtual QuarnResult AsyncGetMySubscribedWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type) =>
        Call<QuarnResult>(offset, max_works, type, overload: 2);

    public virtual QuarnResult AsyncGetMyFavoritesWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options, string? user_data) =>
        Call<QuarnResult>(offset, max_works, type, Send(options), user_data, overload: 0);

    public virtual QuarnResult AsyncGetMyFavoritesWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QuarnQueryWorkFileOptions? options) =>
        Call<QuarnResult>(offset, max_works, type, Send(options), overload: 1);

    public virtual QuarnResult AsyncGetMyFavoritesWorks(uint offset, uint max_works, EnumQuarnSpaceWorkType type) =>
        Call<QuarnResult>(offset, max_works, type, overload: 2);

    public virtual QuarnResult AsyncQuerySpaceWorks(
        QuarnSpaceWorkFilter? filter, uint offset, uint max_works, EnumQuarnSpaceWorkOrderBy order_by, QuarnQueryWorkFileOptions? options,
        string? user_data) =>
        Call<QuarnResult>(Send(filter), offset, max_works, order_by, Send(options), user_data, overload: 0);

    public virtual QuarnResult AsyncQuerySpaceWorks(
        QuarnSpaceWorkFilter? filter, uint offset, uint max_works, EnumQuarnSpaceWorkOrderBy order_by,
        QuarnQueryWorkFileOptions? options) =>
        Call<QuarnResult>(Send(filter), offset, max_works, order_by, Send(options), overload: 1);

    public virtual QuarnResult AsyncQuerySpaceWorks(
        QuarnSpaceWorkFilter? filter, uint offset, uint max_works, EnumQuarnSpaceWorkOrderBy order_by) =>
        Call<QuarnResult>(Send(filter), offset, max_works, order_by, overload: 2);

    public virtual QuarnResult AsyncQuerySpaceWorks(QuarnSpaceWorkFilter? filter, uint offset, uint max_works) =>
        Call<QuarnResult>(Send(filter), offset, max_works, overload: 3);

    public virtual QuarnResult AsyncSubscribeSpaceWorks(List<SpaceWorkID>? ids, bool subscribe, string? user_data) =>
        Call<QuarnResult>(Send(ids), subscribe, user_data);

    public virtual IQuarnSpaceWork? OpenSpaceWork(SpaceWorkID? id) => Call<IQuarnSpaceWork?>(Send(id));

    public virtual IQuarnSpaceWork? CreateSpaceWork(EnumQuarnSpaceWorkType type) => Call<IQuarnSpaceWork?>(type);

    public virtual QuarnResult GetMySubscribedWorks(
        uint offset, uint max_works, EnumQuarnSpaceWorkType type, QueryMySubscribedSpaceWorksResult? result) =>
        Call<QuarnResult>(offset, max_works, type, Fill(result));

    public virtual uint GetMySubscribedWorksCount(EnumQuarnSpaceWorkType type, out QuarnResult result) => Call<uint>(type, Out(out result));

    public virtual QuarnResult AsyncRemoveSpaceWork(SpaceWorkID? id, string? user_data) => Call<QuarnResult>(Send(id), user_data);

    public virtual QuarnResult AsyncModifyFavoritesWorks(
        List<SpaceWorkID>? ids, EnumQuarnModifyFavoritesSpaceWorkType modify_flag, string? user_data) =>
        Call<QuarnResult>(Send(ids), modify_flag, user_data);

    public virtual QuarnResult AsyncVoteSpaceWork(SpaceWorkID? id, EnumQuarnSpaceWorkVoteValue vote, string? user_data) =>
        Call<QuarnResult>(Send(id), vote, user_data);

    public virtual QuarnResult AsyncSearchSpaceWork(
        QuarnSpaceWorkSearchFilter? filter, QuarnQueryWorkFileOptions? options, List<EnumQuarnSpaceWorkType>? types, uint offset,
        uint max_works, EnumQuarnSpaceWorkOrderBy order_by, string? user_data) =>
        Call<QuarnResult>(Send(filter), Send(options), Send(types), offset, max_works, order_by, user_data);

    public virtual QuarnResult AsyncRateSpaceWork(SpaceWorkID? id, EnumQuarnSpaceWorkRateValue mark, string? user_data) =>
        Call<QuarnResult>(Send(id), mark, user_data);

    public virtual QuarnResult AsyncQuerySpaceWorksInfo(List<SpaceWorkID>? ids, string? user_data) =>
        Call<QuarnResult>(Send(ids), user_data);
}

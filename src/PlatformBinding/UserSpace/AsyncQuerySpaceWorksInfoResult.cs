namespace PlatformBinding.UserSpace;

/// <summary>The works that were asked for by identifier.</summary>
public class AsyncQuerySpaceWorksInfoResult : EventBase
{
    public List<QuarnQuerySpaceWorkInfoResult> query_spaceworks_info_result = [];
}

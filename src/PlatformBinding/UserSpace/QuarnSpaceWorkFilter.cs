namespace PlatformBinding.UserSpace;

/// <summary>Which works a query lists.</summary>
public class QuarnSpaceWorkFilter
{
    public List<EnumQuarnWorkFileClass> classes = [];
    public List<EnumQuarnSpaceWorkType> type = [];
    public List<QuarnID> collector_list = [];
    public List<QuarnID> subscriber_list = [];
    public List<QuarnID> creator_list = [];
}

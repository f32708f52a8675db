namespace PlatformBinding.SmallObjects;

/// <summary>The state of each small object.</summary>
public class QuarnSmallObjectStateQueryResult : EventBase
{
    public List<QuarnSmallObjectState> objects_state = [];
}

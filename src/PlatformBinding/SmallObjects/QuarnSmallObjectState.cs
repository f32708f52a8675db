namespace PlatformBinding.SmallObjects;

/// <summary>Whether one object is up to date.</summary>
public class QuarnSmallObjectState
{
    public EnumQuarnSmallObjectUpdateState update_state;
    public uint index;
}

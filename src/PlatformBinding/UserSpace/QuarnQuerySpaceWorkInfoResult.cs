namespace PlatformBinding.UserSpace;

/// <summary>One work that was asked for, with its own result code.</summary>
public class QuarnQuerySpaceWorkInfoResult
{
    public QuarnSpaceWorkDescriptor spacework_descriptor = new();
    public QuarnResult error_code;
    public SpaceWorkID id = new();
}

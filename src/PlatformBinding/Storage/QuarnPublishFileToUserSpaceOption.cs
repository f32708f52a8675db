namespace PlatformBinding.Storage;

/// <summary>The work that a cloud file is published as.</summary>
public class QuarnPublishFileToUserSpaceOption
{
    public QuarnKeyValue key_value = new();
    public string? description;
    public List<string> tags = [];
    public EnumQuarnSpaceWorkShareLevel level;
    public string? version;
    public string? preview_path_filename;
    public EnumQuarnSpaceWorkType type;
    public string? space_work_name;
}

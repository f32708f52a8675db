namespace PlatformBinding.GroupChats;

/// <summary>The name and icon of a chat group.</summary>
public class QuarnGroupInfo
{
    public string? group_id;
    public string? group_icon_url;
    public string? group_name;
}

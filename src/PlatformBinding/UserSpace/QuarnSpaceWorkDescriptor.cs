namespace PlatformBinding.UserSpace;

/// <summary>One work as it is listed.</summary>
public class QuarnSpaceWorkDescriptor
{
    public List<QuarnSpaceWorkVoteDetail> vote_details = [];
    public string? description;
    public string? preview_scaling_url;
    public string? recommendation_rate;
    public string? preview_url;
    public SpaceWorkID id = new();
    public uint create_time;
    public string? detail_url;
    public List<QuarnID> uploader_ids = [];
    public string? name;
}

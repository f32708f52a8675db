namespace PlatformBinding.UserSpace;

/// <summary>What a query puts into each descriptor.</summary>
public class QuarnQueryWorkFileOptions
{
    public bool with_url;
    public bool with_uploader_ids;
    public bool with_vote_detail;
    public bool with_preview_url;
    public bool with_description;
    public bool query_total_only;
    public uint preview_scaling_rate;
}

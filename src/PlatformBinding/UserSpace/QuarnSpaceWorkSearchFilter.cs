namespace PlatformBinding.UserSpace;

/// <summary>The text, tags and metadata to search works by.</summary>
public class QuarnSpaceWorkSearchFilter
{
    public string? search_text;
    public bool match_all_required_tags;
    public List<QuarnKeyValue> required_metadata = [];
    public bool match_all_required_metadata;
    public List<string> required_tags = [];
    public List<QuarnKeyValue> excluded_metadata = [];
    public List<string> excluded_tags = [];
}

namespace PlatformBinding.Games;

/// <summary>The branch and build that is installed.</summary>
public class QuarnBranchInfo
{
    public string? branch_name;
    public string? build_number;
    public string? branch_type;
    public string? branch_id;
}

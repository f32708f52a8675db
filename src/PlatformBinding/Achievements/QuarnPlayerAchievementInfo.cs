namespace PlatformBinding.Achievements;

/// <summary>One achievement, and how far a player is with it.</summary>
public class QuarnPlayerAchievementInfo
{
    public string? display_name;
    public string? description;
    public uint unlock_time_in_seconds;
    public bool is_achieved;
    public string? api_name;
    public string? unachieved_icon_url;
    public bool is_process_achievement;
    public uint current_process_value;
    public uint unlock_process_value;
    public string? achieved_icon_url;
}

namespace PlatformBinding.Games;

/// <summary>A playing state of the game's own, with its Chinese and English names.</summary>
public class QuarnGameDefineGamePlayingState
{
    public string? state_name_zh_cn;
    public string? state_name_en_us;
    public uint game_define_game_playing_state;
}

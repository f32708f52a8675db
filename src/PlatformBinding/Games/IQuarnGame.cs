/*
 * Gives the running game access to its own identity, installation, language, branch and playing
 * state, and lets it report damage and count play time. Most answers come back at once through out
 * parameters or objects that the caller supplies. Only the subscription query is asynchronous.
 */
namespace PlatformBinding.Games;

/// <summary>This game: identity, install path, languages, playing state, branch and play-time counters.</summary>
public interface IQuarnGame
{
    QuarnGameID GetGameID();

    QuarnResult ReportGameContentDamaged(EnumQuarnGameContentDamageFlag flag);

    QuarnResult GetGameInstallPath(out string app_path);

    QuarnResult AsyncQuerySubscribeWishPlayState(string? user_data);

    QuarnResult GetPlayerSelectedLanguageCode(out string language_code);

    /// <remarks>Fills <paramref name="language_codes"/>.</remarks>
    QuarnResult GetGameSupportedLanguageCodes(List<string>? language_codes);

    QuarnResult SetGameState(EnumQuarnGamePlayingState game_state);

    QuarnResult GetGameState(out EnumQuarnGamePlayingState game_state);

    /// <summary>
    /// Each entry pairs a number with its Chinese and English names. SetGameDefineGamePlayingState
    /// then takes a bare uint of the same kind, not an EnumQuarnGamePlayingState.
    /// </summary>
    QuarnResult RegisterGameDefineGamePlayingState(List<QuarnGameDefineGamePlayingState>? game_playing_states);

    QuarnResult SetGameDefineGamePlayingState(uint game_playing_state);

    QuarnResult GetGameDefineGamePlayingState(out uint game_playing_state);

    QuarnResult GetBranchBuildNumber(out string build_number);

    /// <remarks>Fills <paramref name="branch_info"/>.</remarks>
    QuarnResult GetCurrentBranchInfo(QuarnBranchInfo? branch_info);

    QuarnResult StartGameTimeCounting(string? counting_key);

    /// <summary>
    /// The key is the only argument, so it is all that can tie this call to an earlier
    /// StartGameTimeCounting.
    /// </summary>
    QuarnResult EndGameTimeCounting(string? counting_key);

    uint GetTimeCountSinceLastMouseMoved();
}

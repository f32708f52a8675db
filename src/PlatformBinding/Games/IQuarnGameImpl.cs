/*
 * Forwards the game's questions and reports about itself to the native library object behind the
 * pointer. Outputs cross in three ways: Out for text and numbers, OutCell for an enumeration, and
 * Fill for a list or record that the caller supplies. Inputs convert implicitly unless they are
 * objects, which need Send.
 */
namespace PlatformBinding.Games;

/// <summary>The library's <see cref="IQuarnGame"/>.</summary>
public class IQuarnGameImpl : QuarnWrapper<IQuarnGame>, IQuarnGame
{
    internal IQuarnGameImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnGameID GetGameID() => Call<QuarnGameID>();

    /// <summary>
    /// The flag converts through Argument's operator for Enum, so it crosses as a value and needs
    /// no cast to int.
    /// </summary>
    public virtual QuarnResult ReportGameContentDamaged(EnumQuarnGameContentDamageFlag flag) => Call<QuarnResult>(flag);

    public virtual QuarnResult GetGameInstallPath(out string app_path) => Call<QuarnResult>(Out(out app_path));

    public virtual QuarnResult AsyncQuerySubscribeWishPlayState(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetPlayerSelectedLanguageCode(out string language_code) => Call<QuarnResult>(Out(out language_code));

    public virtual QuarnResult GetGameSupportedLanguageCodes(List<string>? language_codes) => Call<QuarnResult>(Fill(language_codes));

    public virtual QuarnResult SetGameState(EnumQuarnGamePlayingState game_state) => Call<QuarnResult>(game_state);

    /// <summary>
    /// OutCell has the library write an integer cell that is then turned into the enumeration. Out
    /// would also compile, since an enumeration is unmanaged, but it passes the value by address
    /// instead. Before delivery game_state holds 0, kQuarnGamePlayingStateUnknow.
    /// </summary>
    public virtual QuarnResult GetGameState(out EnumQuarnGamePlayingState game_state) => Call<QuarnResult>(OutCell(out game_state));

    public virtual QuarnResult RegisterGameDefineGamePlayingState(List<QuarnGameDefineGamePlayingState>? game_playing_states) =>
        Call<QuarnResult>(Send(game_playing_states));

    public virtual QuarnResult SetGameDefineGamePlayingState(uint game_playing_state) => Call<QuarnResult>(game_playing_state);

    /// <summary>
    /// A plain uint, so Out is right here, and the library writes it through an address.
    /// </summary>
    public virtual QuarnResult GetGameDefineGamePlayingState(out uint game_playing_state) => Call<QuarnResult>(Out(out game_playing_state));

    public virtual QuarnResult GetBranchBuildNumber(out string build_number) => Call<QuarnResult>(Out(out build_number));

    /// <summary>
    /// Fill works for a single record as it does for a list: the caller creates the
    /// QuarnBranchInfo, and its earlier contents are not sent.
    /// </summary>
    public virtual QuarnResult GetCurrentBranchInfo(QuarnBranchInfo? branch_info) => Call<QuarnResult>(Fill(branch_info));

    public virtual QuarnResult StartGameTimeCounting(string? counting_key) => Call<QuarnResult>(counting_key);

    public virtual QuarnResult EndGameTimeCounting(string? counting_key) => Call<QuarnResult>(counting_key);

    public virtual uint GetTimeCountSinceLastMouseMoved() => Call<uint>();
}

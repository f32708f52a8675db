using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>A channel's leaderboards and achievements.</summary>
public static class OrvexGame
{
    public static event OnOrvexRetEventHandler<OrvexBaseRet>? GameBaseRetEvent;

    public static void Setup(string channel, string extraJson) => Send(
        $"Setup channel={channel} extra={extraJson}",
        sdk => sdk.setupAdapter(channel, extraJson));

    public static void ShowAchievement(string channel, string extraJson) => Send(
        $"ShowAchievement channel={channel} extra={extraJson}",
        sdk => sdk.showAchievementAdapter(channel, extraJson));

    public static void ShowLeaderBoard(string board, string channel, string extraJson) => Send(
        $"ShowLeaderBoard board={board} channel={channel} extraJson={extraJson}",
        sdk => sdk.showLeaderBoardAdapter(board, channel, extraJson));

    public static void SetScore(string board, int score, string channel, string extraJson) => Send(
        $"SetScore board={board} score={score} channel={channel} extraJson={extraJson}",
        sdk => sdk.setScoreAdapter(board, score, channel, extraJson));

    public static void UnlockAchievement(string achieve, double count, string channel, string extraJson) => Send(
        $"UnlockAchievement achieve={achieve} count={count} channel={channel} extraJson={extraJson}",
        sdk => sdk.unlockAchievementAdapter(achieve, count, channel, extraJson));

    internal static void OnGameRet(string json) => Deliver("OnGameRet  json= ", json, GameBaseRetEvent, "GameBaseRetEvent !");
}

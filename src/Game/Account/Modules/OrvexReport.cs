/*
 * Passes analytics calls to the platform adapter: Send carries those without a result, and Ask
 * those that return one, with a fallback value as its last argument.
 */
using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>The game's analytics events.</summary>
public static class OrvexReport
{
    public static bool Init(string channel) => Ask($"Init channel={channel}", sdk => sdk.reportInitAdapter(channel), false);

    /// <summary>
    /// The dictionary is serialized twice, once for the call line and once inside the lambda, so it
    /// should not change while the call is under way.
    /// </summary>
    public static void ReportEvent(string eventName, Dictionary<string, string> paramsDic, string spChannels, bool isRealTime) => Send(
        $"ReportEvent eventName={eventName} paramsJson={Json(paramsDic)} spChannels={spChannels} isRealTime={isRealTime}",
        sdk => sdk.reportEventAdapter(eventName, Json(paramsDic), spChannels, isRealTime));

    /// <summary>
    /// The token is starred out of the call line; only the adapter gets it.
    /// </summary>
    public static void SetPushToken(string pushToken) => Send(
        "SetPushToken pushToken=***",
        sdk => sdk.reportSetPushTokenAdapter(pushToken));

    public static string GetInstanceID(string channel) => Ask(
        $"GetInstanceID channel = {channel}",
        sdk => sdk.getInstanceIDAdapter(channel),
        "");

    public static void EnablePluginReport(string channels, bool enable) => Send(
        $"Enable channel report with channels: {channels} enable: {enable}",
        sdk => sdk.enablePluginReportAdapter(channels, enable));
}

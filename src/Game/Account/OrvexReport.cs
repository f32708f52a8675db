namespace Game.Account;

/// <summary>Reports game events.</summary>
public static class OrvexReport
{
    /// <param name="spChannels">The channels to report to; empty for the default ones.</param>
    public static void ReportEvent(string eventName, Dictionary<string, string> paramsDic, string spChannels, bool isRealTime) =>
        Log.Info($"ReportEvent eventName={eventName} {Serializer.Serialize(paramsDic)} {spChannels} {isRealTime}");
}

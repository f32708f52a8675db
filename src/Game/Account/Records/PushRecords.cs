/*
 * Describes both directions of push messages: OrvexPushRet is what a listener of OrvexPush
 * receives, and OrvexLocalNotification is what the game fills in and passes to
 * AddLocalNotification. The second has no result fields, because it is a request and extends
 * JsonSerializable directly.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>A notification that arrived, showed or was opened.</summary>
public class OrvexPushRet : OrvexBaseRet
{
    public OrvexPushRet() { }
    public OrvexPushRet(string json) : base(json) { }
    public OrvexPushRet(JsonNode? json) : base(json) { }

    [JsonProp("type")] public int Type { get; set; }
    /// <summary>
    /// The notification stays a string here; no nested record is declared for it.
    /// </summary>
    [JsonProp("notification")] public string? Notification { get; set; }
}

/// <summary>A notification to schedule on this device.</summary>
public class OrvexLocalNotification : JsonSerializable
{
    public OrvexLocalNotification() { }
    public OrvexLocalNotification(string json) : base(json) { }
    public OrvexLocalNotification(JsonNode? json) : base(json) { }

    /// <summary>
    /// Numbers left unset are 0, not null, so an untouched property cannot be told from one set to
    /// 0 on purpose.
    /// </summary>
    [JsonProp("type")] public int Type { get; set; }
    [JsonProp("actionType")] public int ActionType { get; set; }
    [JsonProp("iconType")] public int IconType { get; set; }
    [JsonProp("lights")] public int Lights { get; set; }
    [JsonProp("ring")] public int Ring { get; set; }
    [JsonProp("vibrate")] public int Vibrate { get; set; }
    [JsonProp("styleID")] public int StyleId { get; set; }
    [JsonProp("builderID")] public long BuilderId { get; set; }
    [JsonProp("content")] public string? Content { get; set; }
    [JsonProp("customContent")] public string? CustomContent { get; set; }
    [JsonProp("activity")] public string? Activity { get; set; }
    [JsonProp("packageDownloadUrl")] public string? PackageDownloadUrl { get; set; }
    [JsonProp("packageName")] public string? PackageName { get; set; }
    [JsonProp("iconRes")] public string? IconRes { get; set; }
    /// <summary>
    /// The moment is split over three strings, this one, Hour and Min, so all three have to be
    /// considered when a schedule is set.
    /// </summary>
    [JsonProp("date")] public string? Date { get; set; }
    [JsonProp("hour")] public string? Hour { get; set; }
    [JsonProp("intent")] public string? Intent { get; set; }
    [JsonProp("min")] public string? Min { get; set; }
    [JsonProp("title")] public string? Title { get; set; }
    [JsonProp("url")] public string? Url { get; set; }
    [JsonProp("ringRaw")] public string? RingRaw { get; set; }
    [JsonProp("smallIcon")] public string? SmallIcon { get; set; }
}

/*
 * Describes the answers of the tools, the web view and the channel extensions. The results extend
 * OrvexBaseRet and add a few fields of their own; the free traffic answer wraps its details in a
 * nested OrvexToolsFreeFlowInfo, which has no result code. OrvexTools and OrvexWebView deliver
 * their records through events.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>A deep link or short address.</summary>
public class OrvexToolsRet : OrvexBaseRet
{
    public OrvexToolsRet() { }
    public OrvexToolsRet(string json) : base(json) { }
    public OrvexToolsRet(JsonNode? json) : base(json) { }

    [JsonProp("link")] public string? Link { get; set; }
}

/// <summary>The carrier's free traffic.</summary>
public class OrvexToolsFreeFlowRet : OrvexBaseRet
{
    public OrvexToolsFreeFlowRet() { }
    public OrvexToolsFreeFlowRet(string json) : base(json) { }
    public OrvexToolsFreeFlowRet(JsonNode? json) : base(json) { }

    /// <summary>
    /// Nullable, so test it as well as the result code before reading the addresses.
    /// </summary>
    [JsonProp("freeflow_info")] public OrvexToolsFreeFlowInfo? FreeFlowInfo { get; set; }
}

/// <summary>The addresses that free traffic covers.</summary>
public class OrvexToolsFreeFlowInfo : JsonSerializable
{
    public OrvexToolsFreeFlowInfo() { }
    public OrvexToolsFreeFlowInfo(string json) : base(json) { }
    public OrvexToolsFreeFlowInfo(JsonNode? json) : base(json) { }

    [JsonProp("ip_all")] public string? IPAll { get; set; }
    [JsonProp("ipConnect")] public string? IPConnect { get; set; }
    /// <summary>
    /// A number rather than a bool, so it cannot be used directly as a condition.
    /// </summary>
    [JsonProp("is_free")] public int ISFree { get; set; }
    [JsonProp("cc_type")] public int CCType { get; set; }
}

/// <summary>A message from the web view.</summary>
public class OrvexWebViewRet : OrvexBaseRet
{
    public OrvexWebViewRet() { }
    public OrvexWebViewRet(string json) : base(json) { }
    public OrvexWebViewRet(JsonNode? json) : base(json) { }

    [JsonProp("msgType")] public int MsgType { get; set; }
    /// <summary>
    /// JSON carried inside JSON: this stays a string, and its shape has to be worked out by the
    /// receiver, which has MsgType beside it.
    /// </summary>
    [JsonProp("msgJsonData")] public string? MsgJsonData { get; set; }
    [JsonProp("embedProgress")] public float EmbedProgress { get; set; }
    [JsonProp("embedUrl")] public string? EmbedUrl { get; set; }
}

/// <summary>The later answer of a channel's extension method.</summary>
public class OrvexExtendRet : OrvexBaseRet
{
    public OrvexExtendRet() { }
    public OrvexExtendRet(string json) : base(json) { }
    public OrvexExtendRet(JsonNode? json) : base(json) { }

    [JsonProp("channel")] public string? Channel { get; set; }
    /// <summary>
    /// Together with Channel this lets a receiver match a late answer to the call it belongs to.
    /// </summary>
    [JsonProp("extend_method_name")] public string? ExtendMethodName { get; set; }
}

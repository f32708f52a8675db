/*
 * Describes the JSON of messenger groups: an answer with the common result fields, the entries of
 * its group list, and a message to send. The properties are bound to their keys by JsonProp, and
 * the base constructors take the text or node to read.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>An answer about a guild's messenger group.</summary>
public class OrvexGroupRet : OrvexBaseRet
{
    public OrvexGroupRet() { }
    public OrvexGroupRet(string json) : base(json) { }
    public OrvexGroupRet(JsonNode? json) : base(json) { }

    [JsonProp("status")] public int Status { get; set; }
    /// <summary>
    /// The same idea has other keys in the list entries: here the id is "groupID" and the name
    /// "groupName", there they are "gc" and "group_name". Copying an attribute between the two
    /// classes would break the match.
    /// </summary>
    [JsonProp("groupID")] public string? GroupId { get; set; }
    [JsonProp("groupName")] public string? GroupName { get; set; }
    [JsonProp("groupOpenID")] public string? GroupOpenID { get; set; }
    /// <summary>
    /// Despite the singular name this is the whole list, and it may be null.
    /// </summary>
    [JsonProp("group_list"), JsonListProp(typeof(OrvexGroupInfo))] public List<OrvexGroupInfo>? GroupInfo { get; set; }
}

/// <summary>One group of a list.</summary>
public class OrvexGroupInfo : JsonSerializable
{
    public OrvexGroupInfo() { }
    public OrvexGroupInfo(string json) : base(json) { }
    public OrvexGroupInfo(JsonNode? json) : base(json) { }

    [JsonProp("gc")] public string? GroupId { get; set; }
    [JsonProp("group_name")] public string? GroupName { get; set; }
    [JsonProp("extraJson")] public string? ExtraJson { get; set; }
}

/// <summary>A message to a group.</summary>
public class OrvexGroupMessage : JsonSerializable
{
    public OrvexGroupMessage() { }
    public OrvexGroupMessage(string json) : base(json) { }
    public OrvexGroupMessage(JsonNode? json) : base(json) { }

    [JsonProp("type")] public int Type { get; set; }
    [JsonProp("actionReport")] public int ActionReport { get; set; }
    [JsonProp("title")] public string? Title { get; set; }
    [JsonProp("desc")] public string? Desc { get; set; }
    [JsonProp("link")] public string? Link { get; set; }
    [JsonProp("extraJson")] public string? ExtraJson { get; set; }
}

/*
 * Describes friend requests and friend lists as typed records over JSON. The classes hold no
 * logic: JsonProp ties a property to its key, and the constructors leave the reading to the base
 * class. OrvexFriendRet adds a list of OrvexPersonInfo to the common result fields.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>A share, a message or a friend request.</summary>
public class OrvexFriendReqInfo : JsonSerializable
{
    public OrvexFriendReqInfo() { }
    public OrvexFriendReqInfo(string json) : base(json) { }
    public OrvexFriendReqInfo(JsonNode? json) : base(json) { }

    /// <summary>
    /// The string in JsonProp is the contract with the other side: the C# property can be renamed
    /// freely, but a changed key no longer matches the JSON.
    /// </summary>
    [JsonProp("type")] public int Type { get; set; }
    [JsonProp("user")] public string? User { get; set; }
    [JsonProp("title")] public string? Title { get; set; }
    [JsonProp("desc")] public string? Desc { get; set; }
    [JsonProp("imagePath")] public string? ImagePath { get; set; }
    [JsonProp("thumbPath")] public string? ThumbPath { get; set; }
    [JsonProp("mediaPath")] public string? MediaPath { get; set; }
    [JsonProp("link")] public string? Link { get; set; }
    [JsonProp("extraJson")] public string? ExtraJson { get; set; }
}

/// <summary>One friend.</summary>
public class OrvexPersonInfo : JsonSerializable
{
    public OrvexPersonInfo() { }
    public OrvexPersonInfo(string json) : base(json) { }
    public OrvexPersonInfo(JsonNode? json) : base(json) { }

    [JsonProp("openid")] public string? Openid { get; set; }
    [JsonProp("user_name")] public string? UserName { get; set; }
    /// <summary>
    /// An int cannot be null, so a 0 here does not show whether the key was sent.
    /// </summary>
    [JsonProp("gender")] public int Gender { get; set; }
    [JsonProp("picture_url")] public string? PictureUrl { get; set; }
    [JsonProp("country")] public string? Country { get; set; }
    [JsonProp("province")] public string? Province { get; set; }
    [JsonProp("city")] public string? City { get; set; }
    [JsonProp("language")] public string? Language { get; set; }
}

/// <summary>A page of the friend list.</summary>
public class OrvexFriendRet : OrvexBaseRet
{
    public OrvexFriendRet() { }
    public OrvexFriendRet(string json) : base(json) { }
    public OrvexFriendRet(JsonNode? json) : base(json) { }

    /// <summary>
    /// JsonListProp names the element type for the reader:
    /// {"lists":[{"openid":"a"},{"openid":"b"}]} stands for two OrvexPersonInfo. The list is
    /// nullable, so check it before looping.
    /// </summary>
    [JsonProp("lists"), JsonListProp(typeof(OrvexPersonInfo))] public List<OrvexPersonInfo>? FriendInfoList { get; set; }
}

/*
 * Extends the common result with what a login returns: the account's identity and token, the
 * player's profile, and the channel used. The values are bound by JsonProp and stay as they were
 * sent; nothing here checks a token or its expiry.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>The account that a login gave.</summary>
public class OrvexLoginRet : OrvexBaseRet
{
    public OrvexLoginRet() { }
    public OrvexLoginRet(string json) : base(json) { }
    public OrvexLoginRet(JsonNode? json) : base(json) { }

    [JsonProp("openid")] public string? OpenId { get; set; }
    [JsonProp("token")] public string? Token { get; set; }
    [JsonProp("token_expire_time")] public long TokenExpire { get; set; }
    [JsonProp("first")] public int FirstLogin { get; set; }
    [JsonProp("reg_channel_dis")] public string? RegChannelDis { get; set; }
    [JsonProp("user_name")] public string? UserName { get; set; }
    [JsonProp("gender")] public int Gender { get; set; }
    [JsonProp("birthdate")] public string? Birthdate { get; set; }
    [JsonProp("picture_url")] public string? PictureUrl { get; set; }
    [JsonProp("platformTag")] public string? PlatformTag { get; set; }
    [JsonProp("platformKey")] public string? PlatformKey { get; set; }
    /// <summary>
    /// A real bool, unlike "first" above, which is a number and has to be compared with one.
    /// </summary>
    [JsonProp("need_name_auth")] public bool RealNameAuth { get; set; }
    [JsonProp("channelid")] public int ChannelId { get; set; }
    [JsonProp("channel")] public string? Channel { get; set; }
    [JsonProp("channel_info")] public string? ChannelInfo { get; set; }
    [JsonProp("confirm_code")] public string? ConfirmCode { get; set; }
    [JsonProp("confirm_code_expire_time")] public long ConfirmCodeExpireTime { get; set; }
    /// <summary>
    /// Holds the list as one string, not as a parsed List, so the caller has to read it in a second
    /// step.
    /// </summary>
    [JsonProp("bind_list")] public string? BindList { get; set; }
}

/*
 * Adds the fields of the service's own accounts to the common result, bound to their JSON keys.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>An answer about one of the service's own accounts.</summary>
public class OrvexAccountRet : OrvexBaseRet
{
    public OrvexAccountRet() { }
    public OrvexAccountRet(string json) : base(json) { }
    public OrvexAccountRet(JsonNode? json) : base(json) { }

    [JsonProp("channelID")] public int ChannelID { get; set; }
    [JsonProp("channel")] public string? Channel { get; set; }
    [JsonProp("seq")] public string? SeqID { get; set; }
    [JsonProp("user_name")] public string? Username { get; set; }
    [JsonProp("uid")] public string? Uid { get; set; }
    [JsonProp("token")] public string? Token { get; set; }
    /// <summary>
    /// Easy to confuse with VerifyCodeExpireTime below: "expire" is text and lands here, while
    /// "expire_time" is a whole number and belongs to the verification code.
    /// </summary>
    [JsonProp("expire")] public string? Expiretime { get; set; }
    [JsonProp("is_register")] public int IsRegister { get; set; }
    [JsonProp("isset_pwd")] public int IsSetPassword { get; set; }
    [JsonProp("is_receive_email")] public int IsReceiveEmail { get; set; }
    [JsonProp("expire_time")] public int VerifyCodeExpireTime { get; set; }
}

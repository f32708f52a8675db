/*
 * Gives the derived results one shared set of JSON fields, so a caller can check the outcome
 * before it looks at the specific data.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>What every result says: which operation answered, and how it went.</summary>
public class OrvexBaseRet : JsonSerializable
{
    public OrvexBaseRet() { }
    public OrvexBaseRet(string json) : base(json) { }
    public OrvexBaseRet(JsonNode? json) : base(json) { }

    [JsonProp("methodNameID")] public int MethodNameId { get; set; }
    [JsonProp("retCode")] public int RetCode { get; set; }
    [JsonProp("retMsg")] public string? RetMsg { get; set; }
    /// <summary>
    /// Separate from RetCode: "ret" and "msg" form a second pair of code and message.
    /// </summary>
    [JsonProp("ret")] public int ThirdCode { get; set; }
    [JsonProp("msg")] public string? ThirdMsg { get; set; }
    [JsonProp("extraJson")] public string? ExtraJson { get; set; }
}

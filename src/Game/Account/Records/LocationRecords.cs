/*
 * Describes location answers as JSON records: the device's position, the people nearby, and the
 * region found for a network address. The three answers extend OrvexBaseRet, so their result codes
 * are read the same way, while a person nearby extends the friend record instead and carries no
 * result code of its own.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>Where the device is.</summary>
public class OrvexLBSLocationRet : OrvexBaseRet
{
    public OrvexLBSLocationRet() { }
    public OrvexLBSLocationRet(string json) : base(json) { }
    public OrvexLBSLocationRet(JsonNode? json) : base(json) { }

    [JsonProp("longitude")] public double Longitude { get; set; }
    [JsonProp("latitude")] public double Latitude { get; set; }
}

/// <summary>The players nearby.</summary>
public class OrvexLBSRelationRet : OrvexBaseRet
{
    public OrvexLBSRelationRet() { }
    public OrvexLBSRelationRet(string json) : base(json) { }
    public OrvexLBSRelationRet(JsonNode? json) : base(json) { }

    /// <summary>
    /// Kept as the text that was sent, so compare it as a string, not as a bool or number.
    /// </summary>
    [JsonProp("is_lost")] public string? IsLost { get; set; }
    [JsonProp("personList"), JsonListProp(typeof(OrvexLBSPersonInfo))] public List<OrvexLBSPersonInfo>? PersonInfoList { get; set; }
}

/// <summary>A player nearby.</summary>
public class OrvexLBSPersonInfo : OrvexPersonInfo
{
    public OrvexLBSPersonInfo() { }
    public OrvexLBSPersonInfo(string json) : base(json) { }
    public OrvexLBSPersonInfo(JsonNode? json) : base(json) { }

    /// <summary>
    /// Read from the same JSON object as the inherited keys: {"openid":"a","distance":120.5} fills
    /// both Openid and Distance.
    /// </summary>
    [JsonProp("distance")] public double Distance { get; set; }
    [JsonProp("isFriend")] public int IsFriend { get; set; }
    [JsonProp("timestamp")] public long TimeStamp { get; set; }
}

/// <summary>The region of the device's network address.</summary>
public class OrvexLBSIPInfoRet : OrvexBaseRet
{
    public OrvexLBSIPInfoRet() { }
    public OrvexLBSIPInfoRet(string json) : base(json) { }
    public OrvexLBSIPInfoRet(JsonNode? json) : base(json) { }

    [JsonProp("country")] public string? Country { get; set; }
    /// <summary>
    /// The number paired with the name above; province and city follow the same pattern, with "_no"
    /// added to the key.
    /// </summary>
    [JsonProp("country_no")] public int CountryCode { get; set; }
    [JsonProp("province")] public string? Province { get; set; }
    [JsonProp("province_no")] public int ProvinceCode { get; set; }
    [JsonProp("city")] public string? City { get; set; }
    [JsonProp("city_no")] public int CityCode { get; set; }
    [JsonProp("timestamp")] public long TimeStamp { get; set; }
    [JsonProp("is_query_by_request_header")] public bool IsByHeader { get; set; }
}

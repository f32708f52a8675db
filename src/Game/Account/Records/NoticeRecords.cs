/*
 * Describes the operator's notices as nested JSON records. An OrvexNoticeRet holds a list of
 * notices; each notice holds at most one text object and a list of pictures, beside a web address.
 * Every level is nullable, so a reader must check the list, the text and the pictures on the way
 * down.
 */
using System.Text.Json.Nodes;

namespace Game.Account.Records;

/// <summary>The operator's notices of one group.</summary>
public class OrvexNoticeRet : OrvexBaseRet
{
    public OrvexNoticeRet() { }
    public OrvexNoticeRet(string json) : base(json) { }
    public OrvexNoticeRet(JsonNode? json) : base(json) { }

    [JsonProp("notice_list"), JsonListProp(typeof(OrvexNoticeInfo))] public List<OrvexNoticeInfo>? NoticeInfoList { get; set; }
    [JsonProp("reqID")] public string? ReqID { get; set; }
}

/// <summary>One notice.</summary>
public class OrvexNoticeInfo : JsonSerializable
{
    public OrvexNoticeInfo() { }
    public OrvexNoticeInfo(string json) : base(json) { }
    public OrvexNoticeInfo(JsonNode? json) : base(json) { }

    /// <summary>
    /// These keys carry the prefix "notice_" only in part: the id, type and group have it, the
    /// times, order and language do not.
    /// </summary>
    [JsonProp("notice_id")] public int NoticeId { get; set; }
    [JsonProp("notice_type")] public int NoticeType { get; set; }
    [JsonProp("notice_group")] public string? NoticeGroup { get; set; }
    /// <summary>
    /// The key says "start_time" though the property is BeginTime; search for the key when
    /// comparing with the JSON.
    /// </summary>
    [JsonProp("start_time")] public int BeginTime { get; set; }
    [JsonProp("end_time")] public int EndTime { get; set; }
    [JsonProp("update_time")] public int UpdateTime { get; set; }
    [JsonProp("order")] public int Order { get; set; }
    [JsonProp("content_type")] public int ContentType { get; set; }
    [JsonProp("language")] public string? Language { get; set; }
    /// <summary>
    /// A single nested object, so it needs no JsonListProp; its property type already tells which
    /// record to build.
    /// </summary>
    [JsonProp("notice_text_obj")] public OrvexNoticeTextInfo? TextInfo { get; set; }

    [JsonProp("notice_pic_list"), JsonListProp(typeof(OrvexNoticePictureInfo))]
    public List<OrvexNoticePictureInfo>? PicUrlList { get; set; }

    [JsonProp("notice_web_url")] public string? WebUrl { get; set; }
    /// <summary>
    /// Filled from "extra_data", whereas the ExtraJson inherited by the enclosing answer uses
    /// "extraJson".
    /// </summary>
    [JsonProp("extra_data")] public string? ExtraJson { get; set; }
}

/// <summary>A notice's words.</summary>
public class OrvexNoticeTextInfo : JsonSerializable
{
    public OrvexNoticeTextInfo() { }
    public OrvexNoticeTextInfo(string json) : base(json) { }
    public OrvexNoticeTextInfo(JsonNode? json) : base(json) { }

    [JsonProp("notice_title")] public string? NoticeTitle { get; set; }
    [JsonProp("notice_content")] public string? NoticeContent { get; set; }
    [JsonProp("notice_redirect_url")] public string? NoticeRedirectUrl { get; set; }
}

/// <summary>A notice's picture.</summary>
public class OrvexNoticePictureInfo : JsonSerializable
{
    public OrvexNoticePictureInfo() { }
    public OrvexNoticePictureInfo(string json) : base(json) { }
    public OrvexNoticePictureInfo(JsonNode? json) : base(json) { }

    [JsonProp("pic_url")] public string? NoticePicUrl { get; set; }
    [JsonProp("pic_hash")] public string? NoticePicHashcode { get; set; }
    [JsonProp("pic_title")] public string? NoticePicTitle { get; set; }
    /// <summary>
    /// A string, unlike the number in the next property, so it has to be parsed before any
    /// arithmetic.
    /// </summary>
    [JsonProp("pic_size")] public string? NoticePicSize { get; set; }
    [JsonProp("pic_dir")] public int ScreenDir { get; set; }
}

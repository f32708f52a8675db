/*
 * Holds the requests and the nested parts of results as plain data. Two mechanisms read these
 * classes by reflection, so their members' names matter. OstraRecord prints each declared property
 * under its name in lower camel case, or the one given by PrintedAs, and then the public fields.
 * DataConverter fills most of these records by matching property names and types, so a rename or a
 * change of type can stop a value from arriving without a compile error.
 */
namespace Ostra;

// Requests, and the parts of results.

public class OstraAccountProfile : OstraRecord
{
    public string? UserName { get; set; }
    public string? Birthday { get; set; }
    public int IsReceiveEmail { get; set; }
    public string? Region { get; set; }
    public string? LangType { get; set; }
    public string? ExtraJson { get; set; }
    /// <summary>
    /// From here on the defaults mark a value as not given: empty text, or -1 for the numbers.
    /// DataConverter puts a fresh profile into each account result, so these are the values seen
    /// there.
    /// </summary>
    public string? Email { get; set; } = "";
    public string? Phone { get; set; } = "";
    public string? PhoneAreaCode { get; set; } = "";
    public int AccountType { get; set; } = -1;
    public string? NickName { get; set; } = "";
    public int UsernamePassVerify { get; set; } = -1;
    /// <summary>
    /// These three are fields, not properties, so debug text lists them after all properties and
    /// under their exact names, and DataConverter's Copy would not see them.
    /// </summary>
    public int BirthdayYear = 1970;
    public int BirthdayMonth = 1;
    public int BirthdayDay = 1;

    /// <summary>
    /// Prints the type's name as the base, since this record has no base result to show.
    /// </summary>
    public override string ToString() => $"{{\n base:{GetType()},\n{Lines(GetType())}}}";
}

public class OstraFriendReqInfo : OstraRecord
{
    public int Type { get; set; }
    public string? User { get; set; }
    public string? Title { get; set; }
    /// <summary>
    /// The account service calls this Desc, so DataConverter carries it over by hand in both
    /// directions.
    /// </summary>
    public string? Description { get; set; }
    public string? ImagePath { get; set; }
    public string? ThumbPath { get; set; }
    public string? MediaPath { get; set; }
    public string? Link { get; set; }
    public string? ExtraJson { get; set; }
}

public class OstraPersonInfo : OstraRecord
{
    public string? Openid { get; set; }
    public string? UserName { get; set; }
    public int Gender { get; set; }
    public string? PictureUrl { get; set; }
    public string? Country { get; set; }
    public string? Province { get; set; }
    public string? City { get; set; }
    public string? Language { get; set; }
    public string? ExtraJson { get; set; }
}

public class OstraNoticeInfo : OstraRecord
{
    /// <summary>
    /// The default rule lowers only the first letter and would print noticeId.
    /// </summary>
    [PrintedAs("noticeID")] public int NoticeId { get; set; }
    public int NoticeType { get; set; }
    public string? NoticeGroup { get; set; }
    public string? AppId { get; set; }
    public string? AppNoticeId { get; set; }
    public int Status { get; set; }
    public int BeginTime { get; set; }
    public int EndTime { get; set; }
    public int UpdateTime { get; set; }
    public string? AreaList { get; set; }
    public int Order { get; set; }
    public int ContentType { get; set; }
    public string? Language { get; set; }
    public OstraNoticeTextInfo? TextInfo { get; set; }
    /// <summary>
    /// In debug text each item stands in its own brackets; a null list and an empty one print
    /// alike, as a bare name.
    /// </summary>
    public List<OstraNoticePictureInfo>? PicUrlList { get; set; }
    /// <summary>
    /// DataConverter leaves this empty and puts the service's single text into TextInfo.
    /// </summary>
    public List<OstraNoticeTextInfo>? ContentList { get; set; }
    public string? WebUrl { get; set; }
    public string? ExtraJson { get; set; }
}

public class OstraNoticeTextInfo : OstraRecord
{
    public int ContentId { get; set; }
    public string? AppContentId { get; set; }
    public string? NoticeTitle { get; set; }
    public string? NoticeContent { get; set; }
    public string? NoticeRedirectUrl { get; set; }
    public string? Language { get; set; }
    public int UpdateTime { get; set; }
    public string? ExtraData { get; set; }
    public List<OstraNoticePictureInfo>? PictureList { get; set; }
}

public class OstraNoticePictureInfo : OstraRecord
{
    public string? NoticePicUrl { get; set; }
    public string? NoticePicHashcode { get; set; }
    public string? NoticePicTitle { get; set; }
    public string? NoticePicSize { get; set; }
    public int ScreenDir { get; set; }
    public string? NoticePicRedirectUrl { get; set; }
    public string? ExtraData { get; set; }
}

/// <summary>Its properties stand in the order its debug text prints them.</summary>
public class OstraLocalNotification : OstraRecord
{
    public int Type { get; set; }
    /// <summary>
    /// Decides what ActionParameter means when the record is converted: 1 an activity, 2 a package
    /// name, 3 an intent, 4 a URL.
    /// </summary>
    public int ActionType { get; set; }
    public int IconType { get; set; }
    public int Lights { get; set; }
    public int Ring { get; set; }
    public int Vibrate { get; set; }
    [PrintedAs("styleID")] public int StyleId { get; set; }
    [PrintedAs("builderID")] public long BuilderId { get; set; }
    public string? Content { get; set; }
    public string? CustomContent { get; set; }
    public string? ActionParameter { get; set; }
    public string? PackageDownloadUrl { get; set; }
    public string? IconRes { get; set; }
    public long FireTime { get; set; }
    public string? Date { get; set; }
    public string? Hour { get; set; }
    public string? Min { get; set; }
    public string? Title { get; set; }
    public string? TickerText { get; set; }
    public string? RingRaw { get; set; }
    public string? SmallIcon { get; set; }
}

public class OstraToolsFreeFlowInfo : OstraRecord
{
    /// <summary>
    /// The default rule would print iPAll, as it lowers just the first letter; the names below are
    /// set for the same reason.
    /// </summary>
    [PrintedAs("ipAll")] public string? IPAll { get; set; }
    [PrintedAs("ipConnect")] public string? IPConnect { get; set; }
    [PrintedAs("isFree")] public int ISFree { get; set; }
    [PrintedAs("ccType")] public int CCType { get; set; }

    /// <summary>
    /// Puts a heading before the fields and the full type name after them, in place of the usual
    /// bare braces.
    /// </summary>
    public override string ToString() => $" OstraToolsFreeFlowInfo:{{\n{Lines(GetType())}}}\n{GetType()}\n";
}

/// <summary>
/// The order is top, bottom, left, right. All four are ints, so the compiler does not notice
/// swapped arguments.
/// </summary>
public class OstraCutoutRect(int top, int bottom, int left, int right) : OstraRecord
{
    public int Top { get; set; } = top;
    public int Bottom { get; set; } = bottom;
    public int Left { get; set; } = left;
    public int Right { get; set; } = right;
}

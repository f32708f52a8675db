/*
 * Turns the account service's Orvex records into the layer's Ostra records, and a few back again.
 * Each overload builds a target whose initializer covers what plain copying cannot: renamed or
 * retyped properties, nested records, and defaults for what the source may lack. Copy then fills
 * in every property that matches by name and type, overwriting the initializer's value. A null
 * source gives null throughout, which is why the initializers read it with ?. before Copy has
 * checked it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ostra;

/// <summary>Converts between the account service's records and the layer's. Properties that match are simply copied.</summary>
public static class DataConverter
{
    /// <summary>Runs of the service's method ids, and where each starts among the layer's.</summary>
    private static readonly (int First, int Last, int To)[] MethodIds =
    [
        (111, 121, 10101), (123, 123, 10137), (124, 127, 10141), (128, 128, 10153), (129, 129, 10146), (131, 134, 10147),
        (136, 137, 10151), (211, 214, 10201), (411, 415, 10301), (416, 416, 10308), (511, 521, 10401), (611, 611, 10501),
        (911, 912, 10601), (913, 914, 10604), (1011, 1011, 10703), (1012, 1012, 10701), (1111, 1111, 11301), (1311, 1317, 10117),
    ];

    /// <summary>
    /// The runs do not overlap, so at most one matches, and the id keeps its distance from the
    /// start of its run. For example, 125 lies in 124 to 127 and becomes 10141 + 125 - 124 = 10142.
    /// An id in no run, such as 122, gives 0.
    /// </summary>
    public static OstraMethodID ConvertToOstra(OrvexMethodNameID orvexMethodNameID) => MethodIds
        .Where(run => run.First <= (int)orvexMethodNameID && (int)orvexMethodNameID <= run.Last)
        .Select(run => (OstraMethodID)(run.To + (int)orvexMethodNameID - run.First))
        .FirstOrDefault();

    /// <summary>
    /// A level outside 1 to 5 becomes the silent one instead of an undefined enum value.
    /// </summary>
    public static OrvexCrashLevel getLevel(int level) =>
        level is >= 1 and <= 5 ? (OrvexCrashLevel)level : OrvexCrashLevel.PockettLogLevelSilent;

    public static OrvexWebViewOrientation ConvertToOrvex(int type) => type switch
    {
        2 => OrvexWebViewOrientation.Landscape,
        3 => OrvexWebViewOrientation.Portrait,
        _ => OrvexWebViewOrientation.Auto,
    };

    /// <summary>
    /// Fills the given result in place and returns that same object, or a new one if none is given.
    /// Only the properties of OstraBaseResult are written, even when a derived result is passed.
    /// With a null source the given result stays untouched.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OstraBaseResult? ConvertToOstra(OrvexBaseRet? source, OstraBaseResult? baseResult) => Copy(source, baseResult ?? new());

    /// <summary>
    /// RealNameAuth has another name in the target, so Copy would miss it. The -1 and empty values
    /// stand unless the source has a property of the same name and type.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OstraLoginResult? ConvertToOstra(OrvexLoginRet? source) => Copy(source, new OstraLoginResult
    {
        NeedRealNameAuth = source?.RealNameAuth ?? false,
        DeleteAccountStatus = -1,
        LegalDocumentsAcceptedVersion = "",
        TransferCode = "",
        TransferCodeExpire = -1,
        Email = "",
        DeleteAccountInfo = "",
    });

    /// <summary>
    /// The source holds the expiry as text and the target as a long, so Copy skips it and it is
    /// parsed here; missing or unreadable text gives 0.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OstraAccountResult? ConvertToOstra(OrvexAccountRet? source) => Copy(source, new OstraAccountResult
    {
        Expiretime = long.TryParse(source?.Expiretime, out var expiry) ? expiry : 0,
        LoginDays = -1,
        Profile = new(),
        TosAcceptanceVersion = "",
        PpAcceptanceVersion = "",
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraExtendResult? ConvertToOstra(OrvexExtendRet? source) => Copy(source, new OstraExtendResult());

    /// <summary>
    /// The two list types differ, so Copy skips the list and its people are converted one by one. A
    /// missing list becomes an empty one, so callers can loop over it without a null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OstraFriendResult? ConvertToOstra(OrvexFriendRet? source) => Copy(source, new OstraFriendResult
    {
        FriendInfoList = source?.FriendInfoList?.ConvertAll(person => Copy(person, new OstraPersonInfo { ExtraJson = "{}" })) ?? [],
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraFriendReqInfo? ConvertToOstra(OrvexFriendReqInfo? source) => Copy(source, new OstraFriendReqInfo
    {
        Description = source?.Desc,
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OrvexFriendReqInfo? ConvertToOrvex(OstraFriendReqInfo? source) => Copy(source, new OrvexFriendReqInfo
    {
        Desc = source?.Description,
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraNoticeRet? ConvertToOstra(OrvexNoticeRet? source) => Copy(source, new OstraNoticeRet
    {
        NoticeInfoList = source?.NoticeInfoList?.ConvertAll(notice => ConvertToOstra(notice)) ?? [],
    });

    /// <summary>
    /// Text and pictures are converted by their own overloads. A missing text stays null, while a
    /// missing picture list becomes empty.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OstraNoticeInfo? ConvertToOstra(OrvexNoticeInfo? source) => Copy(source, new OstraNoticeInfo
    {
        TextInfo = ConvertToOstra(source?.TextInfo),
        PicUrlList = source?.PicUrlList?.ConvertAll(picture => ConvertToOstra(picture)) ?? [],
        AppId = "",
        AppNoticeId = "",
        AreaList = "",
        ContentList = [],
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraNoticeTextInfo? ConvertToOstra(OrvexNoticeTextInfo? source) => Copy(source, new OstraNoticeTextInfo
    {
        AppContentId = "",
        Language = "",
        ExtraData = "",
        PictureList = [],
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraNoticePictureInfo? ConvertToOstra(OrvexNoticePictureInfo? source) => Copy(source, new OstraNoticePictureInfo
    {
        NoticePicRedirectUrl = "",
        ExtraData = "",
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraPushResult? ConvertToOstra(OrvexPushRet? source) => Copy(source, new OstraPushResult());

    /// <summary>
    /// The layer has a single ActionParameter where the service has four properties, and ActionType
    /// says which one gets it. With ActionType 2 it goes to PackageName and the other three are
    /// empty; with a type outside 1 to 4 all four are.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OrvexLocalNotification? ConvertToOrvex(OstraLocalNotification? source) => Copy(source, new OrvexLocalNotification
    {
        Activity = source?.ActionType == 1 ? source.ActionParameter : "",
        PackageName = source?.ActionType == 2 ? source.ActionParameter : "",
        Intent = source?.ActionType == 3 ? source.ActionParameter : "",
        Url = source?.ActionType == 4 ? source.ActionParameter : "",
    });

    /// <summary>
    /// The reverse choice: ActionType picks the one property to read back. An unknown type gives
    /// null, not an empty text.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static OstraLocalNotification? ConvertToOstra(OrvexLocalNotification? source) => Copy(source, new OstraLocalNotification
    {
        ActionParameter = source?.ActionType switch
        {
            1 => source.Activity,
            2 => source.PackageName,
            3 => source.Intent,
            4 => source.Url,
            _ => null,
        },
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraToolsResult? ConvertToOstra(OrvexToolsRet? source) => Copy(source, new OstraToolsResult
    {
        Url = "",
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraToolsFreeFlowInfo? ConvertToOstra(OrvexToolsFreeFlowInfo? source) => Copy(source, new OstraToolsFreeFlowInfo());

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraToolsFreeFlowResult? ConvertToOstra(OrvexToolsFreeFlowRet? source) => Copy(source, new OstraToolsFreeFlowResult
    {
        FreeFlowInfo = ConvertToOstra(source?.FreeFlowInfo),
    });

    [return: NotNullIfNotNull(nameof(source))]
    public static OstraWebViewRet? ConvertToOstra(OrvexWebViewRet? source) => Copy(source, new OstraWebViewRet());

    /// <summary>
    /// Reads the public properties of the source's runtime type, but looks for targets on T,
    /// ignoring case. A name that is missing or has another type is passed over without an error,
    /// so renaming a property on one side stops its copying. Null values are copied too and replace
    /// defaults, and objects are shared, not cloned. T must not have two properties whose names
    /// differ only in case, as the lookup would throw.
    /// </summary>
    [return: NotNullIfNotNull(nameof(source))]
    private static T? Copy<T>(object? source, T target) where T : class
    {
        if (source == null)
            return null;
        foreach (var from in source.GetType().GetProperties())
        {
            var to = typeof(T).GetProperty(from.Name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (to?.PropertyType == from.PropertyType)
                to.SetValue(target, from.GetValue(source));
        }
        // The service calls this property MethodNameId and numbers its methods differently, so the
        // loop cannot fill MethodId. An id without a run is stored as 0.
        if (source is OrvexBaseRet ret && target is OstraBaseResult result)
            result.MethodId = (int)ConvertToOstra((OrvexMethodNameID)ret.MethodNameId);
        return target;
    }
}

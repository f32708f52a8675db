/*
 * Holds the answers of the layer's services, each adding its own data to the method id, return
 * codes and messages of OstraBaseResult. Debug text comes from the base class, which prints the
 * shared fields and then those declared by the runtime type itself. A result should therefore
 * derive directly from OstraBaseResult, as the properties of a class in between would not be
 * printed. DataConverter fills many of these by property name and type, so renaming one can cut it
 * off from its source.
 */
namespace Ostra;

// What the layer's services answer with.

/// <summary>Its properties stand in the order its debug text prints them, the confirm code's expiry beside the code.</summary>
public class OstraLoginResult : OstraBaseResult
{
    [PrintedAs("openID")] public string? OpenId { get; set; }
    /// <summary>
    /// Starred out in debug text because its printed name matches SdkGuard's pattern for secret
    /// keys, as do platformKey, channelInfo, confirmCode and transferCode. The match is on the
    /// printed name, so a rename or a PrintedAs can lift the masking, and a new credential needs a
    /// name the pattern knows.
    /// </summary>
    public string? Token { get; set; }
    public long TokenExpire { get; set; }
    public int FirstLogin { get; set; }
    public string? RegChannelDis { get; set; }
    public string? UserName { get; set; }
    public int Gender { get; set; }
    public string? Birthdate { get; set; }
    public string? PictureUrl { get; set; }
    public string? PlatformTag { get; set; }
    public string? PlatformKey { get; set; }
    [PrintedAs("realNameAuth")] public bool NeedRealNameAuth { get; set; }
    public int ChannelID { get; set; }
    public string? Channel { get; set; }
    public string? ChannelInfo { get; set; }
    public string? ConfirmCode { get; set; }
    public long ConfirmCodeExpireTime { get; set; }
    public string? BindList { get; set; }
    public string? LegalDocumentsAcceptedVersion { get; set; }
    public int DeleteAccountStatus { get; set; }
    public string? Email { get; set; }
    public string? DeleteAccountInfo { get; set; }
    public string? TransferCode { get; set; }
    public long TransferCodeExpire { get; set; }
}

public class OstraAccountResult : OstraBaseResult
{
    public int ChannelID { get; set; }
    public string? Channel { get; set; }
    public string? SeqID { get; set; }
    public string? Username { get; set; }
    public string? Uid { get; set; }
    public string? Token { get; set; }
    public long Expiretime { get; set; }
    public int IsRegister { get; set; }
    public int IsSetPassword { get; set; }
    public int IsReceiveEmail { get; set; }
    public int VerifyCodeExpireTime { get; set; }
    public int CanBind { get; set; }
    /// <summary>
    /// Is -1 after a conversion from an account result that carries no such value, which keeps
    /// unknown apart from zero days.
    /// </summary>
    public int LoginDays { get; set; }
    public int IsUserNameAvailable { get; set; }
    public OstraAccountProfile? Profile { get; set; }
    public string? TosAcceptanceVersion { get; set; }
    public string? PpAcceptanceVersion { get; set; }
    public long TosAcceptanceTime { get; set; }
    public long PpAcceptanceTime { get; set; }
}

public class OstraQrCodeResult : OstraBaseResult
{
    public int ChannelID { get; set; }
    public string? Channel { get; set; }
    public string? QrCodeUrl { get; set; }

    /// <summary>
    /// Needed because the constructor below takes away the implicit one, and object initializers
    /// rely on it.
    /// </summary>
    public OstraQrCodeResult() { }

    /// <summary>The text is not read: no service sends this result.</summary>
    public OstraQrCodeResult(string json) { }

    /// <summary>
    /// Prints only the shared fields, so the channel and the QR code's URL do not show up in debug
    /// text.
    /// </summary>
    public override string ToString() => BaseText;
}

public class OstraIDTokenResult : OstraBaseResult
{
    /// <summary>
    /// The printed name ends in token, so the value is masked like the login token.
    /// </summary>
    [PrintedAs("id_token")] public string? IdToken { get; set; }
}

public class OstraExtendResult : OstraBaseResult
{
    public string? Channel { get; set; }
    public string? ExtendMethodName { get; set; }
}

public class OstraFriendResult : OstraBaseResult
{
    public List<OstraPersonInfo>? FriendInfoList { get; set; }
}

public class OstraNoticeRet : OstraBaseResult
{
    public List<OstraNoticeInfo>? NoticeInfoList { get; set; }
    public string? ReqID { get; set; }
}

public class OstraPushResult : OstraBaseResult
{
    public int Type { get; set; }
    public string? Notification { get; set; }
}

public class OstraDeviceLevelResult : OstraBaseResult
{
    [PrintedAs("device_level")] public int DeviceLevel { get; set; }
}

public class OstraToolsResult : OstraBaseResult
{
    public string? Link { get; set; }
    public string? Url { get; set; }

    /// <summary>
    /// Turns the usual order round: this class's own fields come first under a heading, and the
    /// base fields follow.
    /// </summary>
    public override string ToString() => $" OstraToolsResult:{{\n{Lines(GetType())}}}\n{BaseText}\n";
}

public class OstraToolsFreeFlowResult : OstraBaseResult
{
    public OstraToolsFreeFlowInfo? FreeFlowInfo { get; set; }
}

public class OstraDNSResult : OstraBaseResult
{
    public string? V4 { get; set; }
    public string? V6 { get; set; }
    public string? Host { get; set; }
}

public class OstraDetectNetworkResult : OstraBaseResult
{
    /// <summary>
    /// Debug text lowers the first letter only, giving internet_router_time, and formats the number
    /// by the current culture, so 1.5 can appear as 1,5.
    /// </summary>
    public double Internet_router_time { get; set; }
    public double Local_router_time { get; set; }
    public int Internet_delay { get; set; }
}

public class OstraCutoutInfo : OstraBaseResult
{
    public bool HasCutout { get; set; }
    public bool IsCutoutHidden { get; set; }
    public int ScreenHeight { get; set; }
    public int ScreenWidth { get; set; }
    public int StatusBarHeight { get; set; }
    /// <summary>
    /// Each rectangle prints through its own ToString, as does SafeArea below.
    /// </summary>
    public List<OstraCutoutRect>? CutoutRects { get; set; }
    public OstraCutoutRect? SafeArea { get; set; }
}

public class OstraWebViewRet : OstraBaseResult
{
    public int MsgType { get; set; }
    public string? MsgJsonData { get; set; }
    public float EmbedProgress { get; set; }
    public string? EmbedUrl { get; set; }
}

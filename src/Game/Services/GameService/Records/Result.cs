/*
 * Carries an outcome as a code with an optional reason and two extra numbers, and offers
 * ready-made results for common codes. The fields are public and can be changed, since a decode
 * writes into an existing result; BriselObjectManager starts from Unknown and decodes the
 * library's bytes over it. Comparison looks at the code alone, so callers can test a received
 * result against a ready-made one with Equals.
 */
namespace Vantle;

/// <summary>The older form of result; two are equal when their codes are.</summary>
public class Result : FieldRecord
{
    public ErrorCode ErrorCode;
    public string? Reason;
    public int Extend, Extend2;

    /// <summary>
    /// Leaves ErrorCode at 0, which is Success. Code that must not mistake an unfilled result for a
    /// good one should start from Unknown instead.
    /// </summary>
    public Result() { }

    public Result(ErrorCode code, int extend = 0, int extend2 = 0, string? reason = null) =>
        (ErrorCode, Extend, Extend2, Reason) = (code, extend, extend2, reason);

    // Each of these is made anew when read, not kept: a decode fills a result in place, and a shared one would carry its values on.
    public static Result Success => new(ErrorCode.Success);
    public static Result InnerError => new(ErrorCode.InnerError);
    public static Result NetworkException => new(ErrorCode.NetworkException);
    public static Result Timeout => new(ErrorCode.Timeout);
    public static Result InvalidArgument => new(ErrorCode.InvalidArgument);
    public static Result LengthError => new(ErrorCode.LengthError);
    public static Result Unknown => new(ErrorCode.Unknown);
    public static Result Empty => new(ErrorCode.Empty);
    public static Result NotInitialized => new(ErrorCode.NotInitialized);
    public static Result NotSupported => new(ErrorCode.NotSupported);
    public static Result SystemError => new(ErrorCode.SystemError);
    public static Result NoPermission => new(ErrorCode.NoPermission);
    public static Result InvalidGameId => new(ErrorCode.InvalidGameId);
    public static Result InvalidToken => new(ErrorCode.InvalidToken);
    public static Result AccessTokenExpired => new(ErrorCode.AccessTokenExpired);
    public static Result RefreshTokenExpired => new(ErrorCode.RefreshTokenExpired);
    public static Result LoginFailed => new(ErrorCode.LoginFailed);
    public static Result NoConnection => new(ErrorCode.NoConnection);
    public static Result ConnectFailed => new(ErrorCode.ConnectFailed);
    public static Result IsConnecting => new(ErrorCode.IsConnecting);
    public static Result GatewayError => new(ErrorCode.GatewayError);
    public static Result PeerCloseConnection => new(ErrorCode.PeerCloseConnection);
    public static Result PeerStopSession => new(ErrorCode.PeerStopSession);
    public static Result PkgNotCompleted => new(ErrorCode.PkgNotCompleted);
    public static Result SendError => new(ErrorCode.SendError);
    public static Result RecvError => new(ErrorCode.RecvError);
    public static Result StayInQueue => new(ErrorCode.StayInQueue);
    public static Result SvrIsFull => new(ErrorCode.SvrIsFull);
    public static Result TokenSvrError => new(ErrorCode.TokenSvrError);
    public static Result AuthFailed => new(ErrorCode.AuthFailed);
    public static Result WebviewClosed => new(ErrorCode.WebviewClosed);
    public static Result WebviewPageEvent => new(ErrorCode.WebviewPageEvent);
    public static Result LeafNotFound => new(ErrorCode.LeafNotFound);
    public static Result Others => new(ErrorCode.Others);

    /// <summary>
    /// Reason and the extra numbers are ignored: a Timeout with Extend 5 equals Result.Timeout. The
    /// == operator is not overloaded and compares references, so Result.Success == Result.Success
    /// is false, as each read makes a new object.
    /// </summary>
    public override bool Equals(object? obj) => obj is Result other && other.ErrorCode == ErrorCode;

    /// <summary>
    /// Built from the same field as Equals, so equal results share a hash. As that field can
    /// change, a result used as a dictionary key must not be decoded into or altered.
    /// </summary>
    public override int GetHashCode() => (int)ErrorCode;
}

/// <summary>
/// Every number is written out and there are gaps, such as 8 and 104, so adding a name does not
/// shift the others. C# lets an enum hold a number with no name, so a switch over these codes needs
/// a default branch.
/// </summary>
public enum ErrorCode
{
    Success = 0,
    InnerError = 1,
    NetworkException = 2,
    Timeout = 3,
    InvalidArgument = 4,
    LengthError = 5,
    Unknown = 6,
    Empty = 7,
    NotInitialized = 9,
    NotSupported = 10,
    /// <summary>
    /// Has no ready-made property in Result, and neither do some others such as NoToken and
    /// UserCancel; use new Result(ErrorCode.NotInstalled) for these.
    /// </summary>
    NotInstalled = 11,
    SystemError = 12,
    NoPermission = 13,
    InvalidGameId = 14,
    InvalidToken = 100,
    NoToken = 101,
    AccessTokenExpired = 102,
    RefreshTokenExpired = 103,
    LoginFailed = 105,
    UserCancel = 106,
    UserDenied = 107,
    Checking = 108,
    NeedRealNameAuth = 109,
    NoConnection = 200,
    ConnectFailed = 201,
    IsConnecting = 202,
    GatewayError = 203,
    PeerCloseConnection = 204,
    PeerStopSession = 205,
    PkgNotCompleted = 206,
    SendError = 207,
    RecvError = 208,
    StayInQueue = 209,
    SvrIsFull = 210,
    TokenSvrError = 211,
    AuthFailed = 212,
    Overflow = 213,
    WebviewClosed = 400,
    WebviewPageEvent = 401,
    LeafNotFound = 500,
    PlatformNotFound = 501,
    LbsNeedOpenLocation = 600,
    LbsLocateFail = 601,
    /// <summary>
    /// Separate from Unknown, which is 6, so a test for one does not catch the other.
    /// </summary>
    Others = 10000,
}

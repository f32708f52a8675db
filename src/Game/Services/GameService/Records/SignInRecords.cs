/*
 * Holds the records for initializing, logging in and being woken, with VantleResult as the outcome
 * that other records embed. VantleClient encodes InitializeInfo and VantleLoginRet for the library
 * and receives VantleResult and WakeupRet in its handlers.
 */
namespace Vantle;

// What starting the client and signing in exchange. Field order is wire order.

public class VantleResult : FieldRecord
{
    public VantleErrorCode ErrorCode;
    public string? Reason;
    public int ExtCode, ExtCode2;

    public bool IsSuccess() => ErrorCode == VantleErrorCode.Success;

    public override string ToString() => $"{ErrorCode}, {ExtCode}, {ExtCode2}, {Reason}";
}

public class InitializeInfo : FieldRecord
{
    public bool AutoReSignIn = true;
    public string? TavvoAppID, GelpinAppID, OrvexGameID;
    public long GameID;
    public string? GameKey, VantleUrl;
    /// <summary>
    /// VantleClient.Initialize sets this just before encoding, whatever the caller put here.
    /// </summary>
    public bool HasInfo;
    public int ZoneID = 1;
    public bool UseNameService = true;
}

/// <summary>
/// Not a FieldRecord, so it is never encoded itself: VantleClient copies its flag into a new
/// InitializeInfo.
/// </summary>
public class VantleInitInfo
{
    public bool AutoReSignIn = true;
}

public class VantleLoginRet : FieldRecord
{
    public int Flag;
    public string? Desc;
    public int Platform;
    public string? OpenId;
    public List<VantleLoginTokenRet> Token = [];
    public string? UserId, PlatformTag, PlatformKey;
}

public class VantleLoginTokenRet : FieldRecord
{
    public const int kTokenNone = 0, kTokenAccess = 1, kTokenRefresh = 2, kTokenPlatformTag = 4, kTokenPlatformKey = 5;

    public int Type;
    public string? Desc;
    public long Expiration;
}

public class WakeupRet : FieldRecord
{
    public bool IsOuterWakeup, IsMultiAccount;
    public WakeupState State;
    /// <summary>
    /// Channel starts at Empty (-1), but PreChannel has no initializer and starts at None (0).
    /// </summary>
    public ChannelType Channel = ChannelType.Empty, PreChannel;
    public string? MediaTagName, OpenId, PreOpenId, Lang, Country, MessageExt;
    public Dictionary<string, string> ExtensionInfo = [];
}

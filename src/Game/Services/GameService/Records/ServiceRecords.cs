/*
 * Carries the services' answers, and the items nested in them, as FieldRecord subclasses made of
 * public fields, with no logic beyond two ToString overrides. Most answers pair an AsyncId with a
 * VantleResult and then add their own data. Because the order of the fields is the encoding,
 * adding, moving or retyping one changes what both sides read. Nested results and lists start out
 * non-null, so a fresh record can be read before anything is decoded into it.
 */
namespace Vantle;

// The requests and answers of the profile, extend and package services. Field order is wire order.

public class FlushDataResponseInfo : FieldRecord
{
    /// <summary>
    /// Result comes before the ids here and in LoadDataResponseInfo, while the other answers with a
    /// result start with AsyncId. Making them alike would change the wire form.
    /// </summary>
    public VantleResult Result = new();
    public long GameId;
    public long AsyncId;
}

public class LoadDataResponseInfo : FieldRecord
{
    public VantleResult Result = new();
    public long GameId;
    public long AsyncId;
    public string Data = "";
    public uint Size;
}

public class ProfileInfo : FieldRecord
{
    public long Index;
    public string? RemotePath;
    public long LastModifiedTime;
    public long FileSize;
}

public class GetProfilesResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    /// <summary>
    /// Starts empty rather than null, so a loop over a fresh record needs no null check.
    /// </summary>
    public List<ProfileInfo> Profiles = [];
}

public class RemoveProfileResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
}

public class UploadProfileResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
}

public class DownloadProfileResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
}

/// <summary>
/// Carries no VantleResult, so a failure cannot be told from this record; it has only the two
/// amounts.
/// </summary>
public class SyncProfileProgress : FieldRecord
{
    public long AsyncId;
    public long Complete;
    public long Target;
}

public class BrennicResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    public int BrennicRet;
    public string? BrennicMsg;
    public string? TraceId;
    public List<BrennicInstruction> BrennicInstructions = [];
}

public class ReportExcuteInfo : FieldRecord
{
    public string? traceId;
    public string? ruleName;
}

/// <summary>
/// The first five fields match BrennicResponse in type and order. The sixth is a rule name where
/// that record has its list of instructions, so one cannot be decoded as the other.
/// </summary>
public class ReportResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    public int BrennicRet;
    public string? BrennicMsg;
    public string? TraceId;
    public string? RuleName;
}

public class VoteRecord : FieldRecord
{
    public int vote_id;
    public string? data;
    public int set_id;
}

/// <summary>
/// After the id and the result come the same three fields as in VoteRecord, in the same order.
/// </summary>
public class VoteResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    public int vote_id;
    public string? data;
    public int set_id;
}

public class VoteItem : FieldRecord
{
    public int vote_id;
    public int count;
}

public class GetVoteResultResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    public List<VoteItem> vote_items = [];
    public int set_id;
}

public class VantleAccountInfo : FieldRecord
{
    /// <summary>
    /// Left unset this reads None (0), not Empty (-1), because an enum field starts at zero.
    /// </summary>
    public ChannelType Channel;
    public string? OpenId;
    public string? AccessToken;
    public string? RefreshToken;
}

public class PropItem : FieldRecord
{
    public string ProductID = "";
    public string ProductDesc = "";
    public bool IsFree;
    public int Flag;
    public int Price;
    public int LimitCount;
    public int MaxCount;
    public long Timestamp;
    public long Reserved;
    public string Extension = "";

    /// <summary>
    /// Shows five of the ten fields; IsFree, Flag, Timestamp, Reserved and Extension are left out.
    /// Each value ends its own line, so the texts of several items can be joined without a
    /// separator.
    /// </summary>
    public override string ToString() =>
        $"ProductID:{ProductID}\nProductDesc:{ProductDesc}\nPrice:{Price}\nLimitCount:{LimitCount}\nMaxCount:{MaxCount}\n";
}

public class PackageItem : FieldRecord
{
    public string ProductID = "";
    public int Count;
    public int Status;

    /// <summary>
    /// Shows all the fields, one to a line: "a", 2 and 0 give "ProductID:a", "Count:2" and
    /// "Status:0", each followed by a line break.
    /// </summary>
    public override string ToString() =>
        $"ProductID:{ProductID}\nCount:{Count}\nStatus:{Status}\n";
}

public class GetPropItemsResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    public List<PropItem> Items = [];
    public int Index;
    public int TotalCount;
}

public class GetPackageItemsResponse : FieldRecord
{
    public long AsyncId;
    public VantleResult Result = new();
    public List<PackageItem> Items = [];
    /// <summary>
    /// Sits between the list and Index, so this record does not share its layout with
    /// GetPropItemsResponse.
    /// </summary>
    public int RoleId;
    public int Index;
    public int TotalCount;
}

/*
 * Sends rule reports and votes to the native library and raises events when the answers arrive.
 * Requests are encoded by Send, which returns the library's number; the answer comes later through
 * a handler listed in the constructor, which decodes it and raises the event. GetRecord is the
 * exception, as it fills the caller's record before it returns. Instructions can reach
 * OnBrennicInstructionProc and go to listeners in the same way.
 */
namespace Vantle;

/// <summary>Rule instructions, votes and the account record. A request returns its number at once, or -1 when refused.</summary>
public interface IExtendService
{
    event BrennicInstructionEventHandler? BrennicInstructionEvent;
    event ReportExcuteEventHandler? ReportExcuteEvent;
    event VoteEventHandler? VoteEvent;
    event GetVoteResultEventHandler? GetVoteResultEvent;

    VantleResult GetRecord(VantleAccountInfo accountInfo);
    long ReportExcute(string? traceId, string? ruleName);
    long Vote(int vote_id, string? data, int set_id = 0);
    long GetVoteResult(int set_id = 0);
}

/// <inheritdoc cref="IExtendService"/>
public sealed class ExtendService : BriselObject, IExtendService
{
    private ExtendService()
    {
        HandleRecord<ReportResponse>("OnReportExcuteProc", answer => ReportExcuteEvent?.Invoke(answer));
        // Votes get a fresh record for each answer too: a listener that keeps one must not see it change under it.
        HandleRecord<VoteResponse>("OnVoteProc", answer => VoteEvent?.Invoke(answer));
        HandleRecord<GetVoteResultResponse>("OnGetVoteResultProc", answer => GetVoteResultEvent?.Invoke(answer));
        Handle(nameof(OnBrennicInstructionProc), OnBrennicInstructionProc);
    }

    public event BrennicInstructionEventHandler? BrennicInstructionEvent;
    public event ReportExcuteEventHandler? ReportExcuteEvent;
    public event VoteEventHandler? VoteEvent;
    public event GetVoteResultEventHandler? GetVoteResultEvent;

    /// <summary>
    /// Built on first use. The base constructor registers the object with the library, and the
    /// private constructor keeps others from adding a second one.
    /// </summary>
    public static ExtendService Instance => field ??= new();

    public VantleResult GetRecord(VantleAccountInfo accountInfo)
    {
        var buffer = new byte[4096];
        // Goes in as the room available and comes back as the length of the record, hence ref.
        var size = buffer.Length;
        var code = Library.nebrin_vantle_extend_GetRecord(buffer, ref size);
        // A length past the buffer cannot be read from it: the record counts as undecodable rather than fail the call.
        var sound = size <= 0 || (size <= buffer.Length && accountInfo.Decode(buffer[..size]));
        // A size of 120 decodes the first 120 bytes and returns the library's code; 0 returns that
        // code with accountInfo untouched; 5000 gives InnerError.
        return new() { ErrorCode = sound ? code : VantleErrorCode.InnerError };
    }

    public long ReportExcute(string? traceId, string? ruleName)
    {
        if (traceId is { Length: > 0 } && ruleName is { Length: > 0 })
            return Send(new ReportExcuteInfo { traceId = traceId, ruleName = ruleName }, Library.nebrin_vantle_extend_ReportExcute);
        // Says "null" if either argument is null, and "invalid" if neither is null but at least
        // one is empty.
        Log.Error($"Vantle ExtendService.ReportExcute {(traceId == null || ruleName == null ? "null" : "invalid")} Argument");
        return -1;
    }

    public long Vote(int vote_id, string? data, int set_id = 0) =>
        Send(new VoteRecord { vote_id = vote_id, data = data, set_id = set_id }, Library.nebrin_vantle_extend_Vote);

    public long GetVoteResult(int set_id = 0) => Library.nebrin_vantle_extend_GetVoteResult(set_id);

    /// <summary>
    /// When encoding fails the library is not called, and -1 tells the caller that no answer will
    /// come.
    /// </summary>
    private static long Send(BriselBufferBase request, Func<byte[], long> entry) => request.Encode(out var bytes) ? entry(bytes) : -1;

    private void OnBrennicInstructionProc(byte[]? data)
    {
        Log.Info("OnBrennicInstructionProc");
        // The pattern copies the event into a local, so a listener leaving on another thread
        // cannot turn it null before the call. With no listeners the bytes are not decoded at all.
        if (BrennicInstructionEvent is not { } listeners)
            return;
        if (new BrennicResponse() is var response && response.Decode(data))
            listeners(response);
        else
            Log.Error($"OnBrennicInstructionProc {(data == null ? "data is null" : "Decode Error")}");
    }
}

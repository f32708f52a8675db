/*
 * Forwards trace calls to the native library and turns the texts it writes into strings. Callers
 * go through Instance, which holds no state of its own: a context travels as text, out of
 * CreateContext and back in as the first argument of the span methods. The library is looked up
 * anew at each call.
 */
using static Game.Services.Cloud.NebrinCoreCommon;

namespace Game.Services.Cloud;

/// <summary>Traces a call across the services.</summary>
public interface ICallTraceService
{
    string? GetTraceId();
    string? CreateContext(string parentContext, string privateType);
    void SpanStart(string context, string name, string caller, string callee);
    void SpanFlush(string context, string key, string value);
    void SpanFinish(string context, string errCode, string errMsg);
}

/// <inheritdoc/>
public sealed class CallTraceService : ICallTraceService
{
    /// <summary>
    /// ReadText allocates 129 bytes for this but reports 128, which leaves a zero after a text that
    /// fills it.
    /// </summary>
    private const int Capacity = 128;

    public static ICallTraceService Instance { get; } = new CallTraceService();

    public string? GetTraceId() => ReadText(Capacity, Library.nebrin_trace_id);

    public string? CreateContext(string parentContext, string privateType) =>
        ReadText(Capacity, (buffer, capacity) => Library.nebrin_trace_context(parentContext, privateType, buffer, capacity));

    public void SpanStart(string context, string name, string caller, string callee) =>
        Library.nebrin_span_start(context, name, caller, callee);
    public void SpanFlush(string context, string key, string value) => Library.nebrin_span_flush(context, key, value);
    public void SpanFinish(string context, string errCode, string errMsg) => Library.nebrin_span_finish(context, errCode, errMsg);
}

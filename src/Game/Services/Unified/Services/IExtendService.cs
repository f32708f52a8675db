namespace Ostra;

/// <summary>A channel's extension methods.</summary>
public interface IExtendService
{
    event OnResultHandler<OstraExtendResult>? ExtendRetEvents;

    string? Invoke(string channel, string extendMethodName, string paramsJson);
}

using static Ostra.DataConverter;

namespace Ostra.Orvex;

/// <inheritdoc cref="IExtendService"/>
public sealed class OrvexExtendService : OrvexService<IExtendService>, IExtendService
{
    private OrvexExtendService()
    {
        OrvexExtend.ExtendRetEvent += ret => Relay(
            ConvertToOstra(ret), ExtendRetEvents, "OnOstraExtendRet json= ", "OstraExtendRetEvent !");
    }

    public static OrvexExtendService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraExtendResult>? ExtendRetEvents;

    public string? Invoke(string channel, string extendMethodName, string paramsJson) =>
        OrvexExtend.Invoke(channel, extendMethodName, paramsJson);
}

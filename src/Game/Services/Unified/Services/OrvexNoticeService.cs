using static Ostra.DataConverter;

namespace Ostra.Orvex;

/// <inheritdoc cref="INoticeService"/>
public sealed class OrvexNoticeService : OrvexService<INoticeService>, INoticeService
{
    private OrvexNoticeService()
    {
        OrvexNotice.NoticeRetEvent += ret => Relay(
            ConvertToOstra(ret), NoticeResultEvents, "OnOstraNoticeRet  json= ", "OstraNoticeRetEvent !");
    }

    public static OrvexNoticeService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraNoticeRet>? NoticeResultEvents;

    public string? LoadNoticeData(string noticeGroup, string language, string region, string partition, string extraJson) =>
        OrvexNotice.LoadNoticeData(noticeGroup, language, Number(region), partition, extraJson);
}

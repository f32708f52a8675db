namespace Ostra;

/// <summary>The operator's notices.</summary>
public interface INoticeService
{
    event OnResultHandler<OstraNoticeRet>? NoticeResultEvents;

    string? LoadNoticeData(string noticeGroup, string language, string region, string partition, string extraJson);
}

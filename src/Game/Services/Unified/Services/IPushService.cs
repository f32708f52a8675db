namespace Ostra;

/// <summary>Push messages and local notifications.</summary>
public interface IPushService
{
    event OnResultHandler<OstraBaseResult>? PushBaseResultEvents;
    event OnResultHandler<OstraPushResult>? PushNotificationEvents;

    void RegisterPush(string channel, string account);
    void UnregisterPush(string channel);
    void SetTag(string channel, string tag);
    void DeleteTag(string channel, string tag);
    void AddLocalNotification(string channel, OstraLocalNotification localNotification);
    void ClearLocalNotifications(string channel);
    void SetAccount(string channel, string account);
    void DeleteAccount(string channel, string account);
}

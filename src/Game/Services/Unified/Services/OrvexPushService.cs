/*
 * Forwards push calls to the static OrvexPush and turns its two result events into typed Ostra
 * events. The constructor does the subscribing, so nothing is relayed before Instance is first
 * read. Each result is converted, then Relay logs it and hands it to the listeners; when there are
 * none, it logs an error and the result is dropped.
 */
using static Ostra.DataConverter;

namespace Ostra.Orvex;

/// <inheritdoc cref="IPushService"/>
public sealed class OrvexPushService : OrvexService<IPushService>, IPushService
{
    private OrvexPushService()
    {
        // The lambda reads PushBaseResultEvents afresh for each result, so listeners that
        // subscribe after construction are heard too.
        OrvexPush.PushBaseRetEvent += ret => Relay(
            ConvertToOstra(ret, null), PushBaseResultEvents, "OnOstraPushBaseRet json= ", "OstraPushBaseRetEvent !");
        OrvexPush.PushNotificationEvent += ret => Relay(
            ConvertToOstra(ret), PushNotificationEvents, "OnOstraPushRet json= ", "OstraPushNotificationEvent !");
    }

    public static OrvexPushService Instance => Once(ref field, () => new());

    public event OnResultHandler<OstraBaseResult>? PushBaseResultEvents;
    public event OnResultHandler<OstraPushResult>? PushNotificationEvents;

    public void RegisterPush(string channel, string account) => OrvexPush.RegisterPush(channel, account);

    public void UnregisterPush(string channel) => OrvexPush.UnregisterPush(channel);

    public void SetTag(string channel, string tag) => OrvexPush.SetTag(channel, tag);

    public void DeleteTag(string channel, string tag) => OrvexPush.DeleteTag(channel, tag);

    public void AddLocalNotification(string channel, OstraLocalNotification localNotification) =>
        OrvexPush.AddLocalNotification(channel, ConvertToOrvex(localNotification));

    public void ClearLocalNotifications(string channel) => OrvexPush.ClearLocalNotifications(channel);

    public void SetAccount(string channel, string account) => OrvexPush.SetAccount(channel, account);

    public void DeleteAccount(string channel, string account) => OrvexPush.DeleteAccount(channel, account);
}

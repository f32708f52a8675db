/*
 * Forwards push requests to the platform adapter and passes the answers on as events. A request
 * method builds a line of text and a lambda with one adapter call and gives both to Send, so the
 * caller gets no result back. Answers come the other way: JSON enters through the two internal
 * handlers, and Deliver takes it together with the matching event.
 */
using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>Push messages and local notifications.</summary>
public static class OrvexPush
{
    public static event OnOrvexRetEventHandler<OrvexBaseRet>? PushBaseRetEvent;
    public static event OnOrvexRetEventHandler<OrvexPushRet>? PushNotificationEvent;

    public static void RegisterPush(string channel, string account) => Send(
        $"RegisterPush channel={channel} account={account}",
        sdk => sdk.registerPushAdapter(channel, account));

    public static void UnregisterPush(string channel) => Send(
        $"UnregisterPush channel={channel}",
        sdk => sdk.unregisterPushAdapter(channel));

    public static void SetTag(string channel, string tag) => Send(
        $"SetTag channel={channel} tag={tag}",
        sdk => sdk.setTagAdapter(channel, tag));

    public static void DeleteTag(string channel, string tag) => Send(
        $"DeleteTag channel={channel} tag={tag}",
        sdk => sdk.deleteTagAdapter(channel, tag));

    public static void SetAccount(string channel, string account) => Send(
        $"SetAccount channel={channel} account={account}",
        sdk => sdk.setAccountAdapter(channel, account));

    public static void DeleteAccount(string channel, string account) => Send(
        $"DeleteAccount channel={channel} account={account}",
        sdk => sdk.deleteAccountAdapter(channel, account));

    /// <summary>
    /// The notification must not be null: the lambda calls ToString on it, and that text, not the
    /// object, is what the adapter receives.
    /// </summary>
    public static void AddLocalNotification(string channel, OrvexLocalNotification localNotification) => Send(
        $"AddLocalNotification channel={channel} localNotificationJson={localNotification}",
        sdk => sdk.addLocalNotificationAdapter(channel, localNotification.ToString()));

    public static void ClearLocalNotifications(string channel) => Send(
        $"ClearLocalNotifications channel={channel}",
        sdk => sdk.clearLocalNotificationsAdapter(channel));

    /// <summary>
    /// The event is read at the moment of this call: it is null while nobody listens, and a handler
    /// added later is not in the delegate that Deliver gets.
    /// </summary>
    internal static void OnPushBaseRet(string json) => Deliver("OnPushBaseRet json= ", json, PushBaseRetEvent, "PushBaseRetEvent !");

    internal static void OnPushRet(string json) => Deliver("OnPushRet json= ", json, PushNotificationEvent, "PushNotificationEvent !");
}

/*
 * Hands privacy settings to the platform adapter through Send and keeps no copy, so nothing here
 * can be read back. The general switch is a bool; the other two settings are JSON text that is
 * passed on unparsed.
 */
using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>Whether the service may collect sensitive information about the device.</summary>
public static class OrvexSensitive
{
    public static void SetCouldCollectSensitiveInfo(bool couldCollect) => Send(
        $"Set could collect sensitive info = {couldCollect}",
        sdk => sdk.setCouldCollectSensitiveInfoAdapter(couldCollect));

    public static void SetSensitiveInfo(string jsonInfo) => Send(
        $"Set sensitive info = {jsonInfo}",
        sdk => sdk.setSensitiveInfoAdapter(jsonInfo));

    public static void SetCollectSensitiveInfo(string jsonInfo) => Send(
        $"Set could collect sensitive info single switch = {jsonInfo}",
        sdk => sdk.setCollectSensitiveInfoAdapter(jsonInfo));
}

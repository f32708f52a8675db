using Offline.Account;

namespace Offline;

/// <summary>Puts the local stand-ins where the game looks for its online services.</summary>
public static class OfflineServices
{
    /// <summary>Where the stand-ins keep what the real services would keep far away, outside every account's folder.</summary>
    internal static string PathOf(string file) => DataFolder.PathOf(Path.Combine(".services", file));

    public static void Install()
    {
        var accounts = new OfflineAccounts();
        NativeLibraries.Provide<IOrvexGameAdapter>(accounts);
        NativeLibraries.Provide<IMessengerLogin>(accounts);
        if (ServiceSettings.Current.backendUrl == "")
            Runtime.Get<WebGateway>().Handler = new OfflineBackend();
    }
}

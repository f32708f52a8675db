using Offline.Account;
using Offline.Services;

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
        NativeLibraries.Provide<Vantle.IVantleLibrary>(new OfflineGameService());
        NativeLibraries.Provide(InertLibrary.Of<ICorblattLibrary>(OfflineAnswers.Reporting));
        NativeLibraries.Provide(InertLibrary.Of<Game.Services.Cloud.INebrinLibrary>(OfflineAnswers.Cloud));
        NativeLibraries.Provide(InertLibrary.Of<IHollinLibrary>());
        NativeLibraries.Provide(InertLibrary.Of<ITremmelLibrary>());
        NativeLibraries.Provide(InertLibrary.Of<ITremmelPlatform>());
        NativeLibraries.Provide(InertLibrary.Of<IPockettGameAgent>());
        NativeLibraries.Provide(InertLibrary.Of<IAppStore>());
        if (ServiceSettings.Current.backendUrl == "")
            Runtime.Get<WebGateway>().Handler = new OfflineBackend();
    }
}

/*
 * Runs the rating window. OnOpen sets up navigation and ties three buttons to three outcomes:
 * enter the scene, open the survey, or open a store. The store route asks OrvexTools for the
 * install channel and picks a web page, the IAppStore plug-in, or plain continuation.
 */
namespace Game.Account.Windows;

/// <summary>The platform's store plug-in.</summary>
public interface IAppStore
{
    void OpenPage(string packageId);
}

/// <summary>Asks the player for a rating: go on, answer a survey, or open the install channel's store.</summary>
public class EvaluateWindow : UIWindowBase
{
    public string m_appID_IOS = "";
    public string m_appID_Android = "com.vorrik.skarnel";

    /// <summary>
    /// Null when the window has no such component, so its uses are conditional.
    /// </summary>
    private UIMouseAssign? Navigation => Get<UIMouseAssign>();

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        Navigation?.OnInit();
        Navigation?.OnShow();
        Bind("FirstBtn", Continue);
        Bind("SecondBtn", () => Browse(ServiceSettings.Current.surveyUrl));
        Bind("ThirdBtn", OpenAndroidStore);

        // The window closes before the action runs, so whatever the action opens does not appear
        // beneath it.
        void Bind(string button, Action act) => AddOnClickListener(button, _ =>
        {
            UIManager.CloseUIWindow(this);
            act();
        });
    }

    public override void OnClose()
    {
        base.OnClose();
        Navigation?.OnHide();
    }

    public void OpenAndroidStore()
    {
        Log.Info("转到用户评价android");
        var channel = OrvexTools.GetConfigChannel();
        Log.Info($"渠道号{channel}");
        // Channel "20000002" looks up a web page, "20000006" opens the package page in the
        // plug-in, and an unlisted or empty channel just enters the scene.
        if (channel is "20000001" or "20000002" or "20000003" or "20000004")
            Browse(ServiceSettings.Current.storePages.GetValueOrDefault(channel, ""));
        else if (channel is "20000005" or "20000006" or "20000007")
            SdkGuard.Call(() => NativeLibraries.Get<IAppStore>().OpenPage(m_appID_Android), "The store did not open:", Log.Error);
        else
            Continue();
    }

    /// <summary>That store offers no page to open.</summary>
    public void OpenIphoneStore() { }

    private static void Continue() => CoreRoot.gameMgr.InvokeEnterSceneAsync(null);

    private static void Browse(string address)
    {
        // A channel without a configured page arrives as "", and then nothing is opened.
        if (address != "")
            Runtime.Get<WebGateway>().Open(address);
    }
}

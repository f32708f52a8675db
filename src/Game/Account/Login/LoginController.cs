/*
 * Runs the login panel: it asks for consent to the policies, starts a chosen or automatic login,
 * and gives way to the main buttons once a login succeeds. Logins report back through EventMgr:
 * success hides the panel, while failure, cancelling and time-out free the buttons again. Two
 * static flags outlive the panel, one allowing the automatic login and one holding it back while
 * the consent question is open.
 */
using static Game.Account.Login.AccountDialogs;

namespace Game.Account.Login;

/// <summary>The title screen's login panel, with the privacy and about dialogs.</summary>
public class LoginController : Component
{
    /// <summary>The automatic login is tried once in a run.</summary>
    public static bool enableAutoLogin = true;

    public static bool inPolicyAlert;

    /// <summary>The first is hidden when the panel starts.</summary>
    public UiButton?[] loginButtons = new UiButton?[3];

    public Entity? mainButtons, logoutRoot, logining;

    /// <summary>
    /// True while a login runs; it keeps Tick from starting an automatic one on top.
    /// </summary>
    private bool busy;

    /// <summary>
    /// OrvexController must exist before the panel is used, whereas the backend below may be
    /// missing and is checked at each use.
    /// </summary>
    private static OrvexController Account => OrvexController.instance!;
    private static VantleController? Backend => VantleController.instance.OrNull();

    public void OnYkLogin() => LogIn(Account.OnYkLogin);

    public void OnTavvoLogin() => LogIn(Account.OnTavvoLogin);

    public void OnGelpinLogin() => LogIn(Account.OnGelpinLogin);

    /// <summary>The account box. It is called after what it holds, and its policy pages carry the game's own name.</summary>
    public void OnAbout()
    {
        var (nickname, contact, title, logOut, delete) = Languages.Pick(
            ("用户昵称：", "如需查询本游戏处理的个人信息（购买记录）\n请加入官方Tavvo群询问：", "账号", "退出登录", "注销账号"),
            ("Name: ", "To ask what personal information this game holds,\njoin the official Tavvo group: ",
                "Account", "Sign out", "Delete account"));
        var text = $"{nickname}{Account.nickName}\n\n{string.Join('\n', Links)}\n\n{contact}{ServiceSettings.Current.supportGroup}";
        // The link callback passes OnAbout as the way back, so closing a policy page shown by the
        // game reopens this box.
        UIManager.ShowDialog(title, text, logOut, delete, NoTimeOut, true, Answered, link => ShowPolicy(link, OpenUrl, OnAbout, true));

        void Answered(int button)
        {
            // Deletion logs out once the data is wiped; keeping the account brings this box back.
            if (button == First)
                OnLogout();
            else if (button == Second)
                ConfirmDeletion(OnLogout, OnAbout);
        }
    }

    public void OnLogout()
    {
        // The account is logged out before the scene changes, since Enabled hides the panel again
        // as long as IsLoginSuccess holds.
        Account.OnLogout();
        CoreRoot.gameMgr.IsLoginOver = CoreRoot.gameMgr.loginSuccess = false;
        if (UIManager.IsShow(nameof(MainMenuWindow)))
            UIManager.CloseUIWindow<MainMenuWindow>();
        CoreRoot.gameMgr.BackMainScene();
    }

    public void EnableLoginButtons() => SetBusy(false);

    public void DisableLoginButtons() => SetBusy(true);

    public static void OpenUrl(string url) => OpenPage(url);

    // Not left to the first frame: an account that is already logged in hides the panel before it has one.
    protected override void Created()
    {
        loginButtons.FirstOrDefault().SetShown(false);
        // These stay registered until Destroyed, not just while the panel is shown, so a forced
        // logout is also heard when it is hidden.
        EventMgr.AddListener(GlobalDef.LoginSuccess, OnLoginSuccess);
        EventMgr.AddListener(GlobalDef.LoginFailed, EnableLoginButtons);
        EventMgr.AddListener(GlobalDef.LoginCanceled, EnableLoginButtons);
        EventMgr.AddListener(GlobalDef.LoginTimeout, EnableLoginButtons);
        EventMgr.AddListener(GlobalDef.ForceLogout, OnLogout);
    }

    protected override void Enabled()
    {
        if (OrvexController.IsLoginSuccess())
        {
            Log.Info("***###  已经登录!");
            OnLoginSuccess();
            return;
        }

        Log.Info("***###  还未登录!");
        mainButtons.SetShown(false);
        logoutRoot.SetShown(false);
        // Clears a busy state left from an earlier showing before consent or the automatic login
        // is looked at.
        EnableLoginButtons();
        if (!Account.isAgreeProtocol)
        {
            policyAlert();
        }
        else
        {
            TryAutoLogin();
        }
    }

    // The login mode may come only after the panel is up: a version check that goes unanswered ends in its time-out.
    protected override void Tick()
    {
        if (!busy && !inPolicyAlert && Account.isAgreeProtocol)
            TryAutoLogin();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private static void policyAlert()
    {
        inPolicyAlert = true;
        Ask(Languages.Pick(
            "在您使用我们（Vorrik）服务前，请您务必审慎阅读、充分理解{0}的各条款。同时，您应特别注意前述协议中免除或者限制我们责任的条款、对您权利进行限制的条款、"
            + "约定争议解决方式和司法管辖的条款。我们申请使用存储的权限，以提供游戏服务。如您已详细阅读并同意{0}，请点击“同意”并开始使用我们的服务。",
            "Before you use our (Vorrik's) services, please read {0} with care, above all the terms that limit our liability or your "
            + "rights and those on disputes. We need to use storage to run the game. If you agree, choose \"Agree\" to begin."),
            isLastChance: false);

        static void Ask(string format, bool isLastChance)
        {
            // The question names the four policies alone; Links may hold a fifth entry, the filing
            // number, which is not part of the consent.
            var links = Links;
            var list = Languages.Pick($"{links[0]}、{links[1]}、{links[2]}和{links[3]}", $"{links[0]}, {links[1]}, {links[2]} and {links[3]}");
            UIManager.ShowDialog(Notice, string.Format(format, list), Disagree, Agree, NoTimeOut, false, button =>
            {
                // A first Disagree keeps the flag set and asks once more; a second clears it and
                // closes the matter until a login button calls policyAlert again. Agree clears it
                // too, after which Tick may log in automatically.
                inPolicyAlert = button == First && !isLastChance;
                if (button == Second)
                    Account.AgreeProtocol();
                else if (inPolicyAlert)
                    Ask(Languages.Pick("尊敬的用户，您需要详细阅读并勾选同意{0}，才可进入游戏哦。", "You need to read and agree to {0} to play."), true);
            }, link => ShowPolicy(link, OpenUrl, policyAlert, closableBeside: false));
        }
    }

    private void LogIn(Action start)
    {
        // A forced exit outranks everything and shows its tips again; next comes consent, and only
        // then does the login start.
        if (Backend is { forceExit: true } backend)
        {
            backend.ShowTips(null);
        }
        else if (!Account.isAgreeProtocol)
        {
            policyAlert();
        }
        else
        {
            // A login the player chose is not followed by an automatic one, even when it fails.
            enableAutoLogin = false;
            start();
            DisableLoginButtons();
        }
    }

    private void OnLoginSuccess()
    {
        mainButtons.SetShown(true);
        logoutRoot.SetShown(true);
        Entity.Active = false;
    }

    private void TryAutoLogin()
    {
        // With no backend, or a login mode other than FreeLogin, this returns without spending the
        // single try, so Tick can ask again on later frames.
        if (!enableAutoLogin || Backend?.userLoginMode != VantleController.FreeLogin)
            return;
        DisableLoginButtons();
        enableAutoLogin = false;
        Account.OnAutoLogin();
        Log.Info("***###  自动登录!");
    }

    private void SetBusy(bool busy)
    {
        this.busy = busy;
        foreach (var button in loginButtons)
            button?.Interactable = !busy;
        logining.SetShown(busy);
    }
}

using static Game.Framework.Windows.UIWindowBase;

namespace Game.Framework.Windows;

public static partial class UIManager
{
    /// <summary>Where each window's template is, under its name.</summary>
    public const string WindowFolder = "Prefabs/Ui/";

    public static T OpenUIWindow<T>() where T : UIWindowBase => (T)OpenUIWindow(typeof(T).Name);

    /// <summary>Has the template of a window that is not made yet read before the scene coming in the background opens it.</summary>
    public static void Foresee(string UIName)
    {
        if (GetUI(UIName) is null && GetHideUI(UIName) is null)
            Stage.Foresee<Entity>(WindowFolder + UIName);
    }

    /// <summary>
    /// As <see cref="Foresee"/>, for a window that the coming scene shows in its first picture: one made already has its
    /// pictures made again for that scene's atlas pages, which would otherwise draw them all on the game's thread then, as a
    /// window is kept from scene to scene but the pixels of its pictures only for two.
    /// </summary>
    public static void ForeseeShownFirst(string UIName)
    {
        if ((GetUI(UIName) ?? GetHideUI(UIName)) is { } made)
            SpriteAtlas.IfDrawn?.Foresee(made.Entity);
        else
            Stage.Foresee<Entity>(WindowFolder + UIName);
    }

    public static UIWindowBase OpenUIWindow(string UIName, UICallBack? callback = null, params object?[] objs)
    {
        Init();
        objs ??= [];
        if (GetUI(UIName) is { showOnce: true } shown)
        {
            // Its opening binds its buttons afresh, often to new lambdas, so the old bindings go first or a press would act twice.
            shown.RemoveAllListener();
            shown.OnClose();
            shown.OnOpen(objs);
            return shown;
        }

        var window = GetHideUI(UIName) ?? CreateUIWindow(UIName);
        if (window.showHeightAdapter)
            ResetMatchWidthOrHeight(1);

        RemoveHideUI(window);
        AddUI(window);
        UIStackManager.OnUIOpen(window);
        UILayerManager.SetLayer(window, null);
        window.windowStatus = WindowStatus.OpenAnim;
        RunHook(window, UIEvent.OnOpen, () => window.OnOpen(objs));
        UISystemEvent.Dispatch(window, UIEvent.OnOpened);
        UIAnimManager.StartEnterAnim(window, callback, []);
        return window;
    }

    public static void CloseUIWindow<T>(bool isPlayAnim = false, UICallBack? callback = null, params object?[] objs)
        where T : UIWindowBase => CloseUIWindow(typeof(T).Name, isPlayAnim, callback, objs);

    public static void CloseUIWindow(string UIname, bool isPlayAnim = false, UICallBack? callback = null, params object?[] objs)
    {
        if (GetUI(UIname) is { } window)
            CloseUIWindow(window, isPlayAnim, callback, objs);
        else
            Log.Error($"CloseUIWindow Error UI ->{UIname}<-  not Exist!");
    }

    /// <param name="callback">Called after the exit animation, so only when one is played.</param>
    public static void CloseUIWindow(UIWindowBase? UI, bool isPlayAnim = false, UICallBack? callback = null, params object?[] objs)
    {
        RemoveUI(UI);
        if (UI.showHeightAdapter)
            ResetMatchWidthOrHeight(0);

        UI.Transitions++;
        UI.RemoveAllListener();
        if (isPlayAnim)
        {
            UI.windowStatus = WindowStatus.CloseAnim;
            UIAnimManager.StartExitAnim(UI, callback + CloseUIWindowCallBack, objs);
        }
        else
        {
            CloseUIWindowCallBack(UI, objs);
        }
    }

    /// <summary>Closes every window that is not marked to outlive the scene.</summary>
    public static void CloseAllUI(bool isPlayerAnim = false)
    {
        foreach (var window in ShownWindows())
        {
            // One window's closing may have closed another.
            if (!window.sceneSave && GetIsExits(window))
                CloseUIWindow(window, isPlayerAnim);
        }
    }

    public static void CloseLastUI(UIType uiType = UIType.Normal) => UIStackManager.CloseLastUIWindow(uiType);

    public static int GetNormalUICount() => UIStackManager.m_normalStack.Count;

    public static UIWindowBase? ShowUI(string UIname) => GetUI(UIname) is { } window ? ShowUI(window) : null;

    public static UIWindowBase ShowUI(UIWindowBase ui)
    {
        ui.windowStatus = WindowStatus.Open;
        UISystemEvent.Dispatch(ui, UIEvent.OnShow);
        ui.Show();
        ui.OnShow();
        return ui;
    }

    public static UIWindowBase? HideUI(string UIname) => GetUI(UIname) is { } window ? HideUI(window) : null;

    /// <summary>Hides a window without closing it.</summary>
    public static UIWindowBase HideUI(UIWindowBase ui)
    {
        ui.windowStatus = WindowStatus.Hide;
        UISystemEvent.Dispatch(ui, UIEvent.OnHide);
        ui.Hide();
        ui.OnHide();
        return ui;
    }

    public static void HideOtherUI(string UIName) => ShownWindows().FindAll(ui => ui.UIName != UIName).ForEach(ui => HideUI(ui));

    public static void ShowOtherUI(string UIName) => ShownWindows().FindAll(ui => ui.UIName != UIName).ForEach(ui => ShowUI(ui));

    private static UIWindowBase CreateUIWindow(string UIName)
    {
        var made = GameObjectPool.Instance.CreateObject(WindowFolder + UIName, Vec3.Zero, Quat.Identity, UIManagerGo);
        var window = made?.Get<UIWindowBase>() ?? throw new InvalidOperationException($"There is no window \"{UIName}\".");

        // In its layer first, so that its set-up measures the sizes it will really have.
        UILayerManager.SetLayer(window, null);
        window.windowStatus = WindowStatus.Create;
        window.InitWindow(GetUIID(UIName));
        AddHideUI(window);

        // What it hides for later is made ready meanwhile, and what it shows at once is made on several threads.
        SpriteAtlas.IfDrawn?.Foresee(made);
        return window;
    }

    private static void CloseUIWindowCallBack(UIWindowBase UI, object?[] objs)
    {
        UI.windowStatus = WindowStatus.Close;
        RunHook(UI, UIEvent.OnClose, UI.OnClose);
        UIStackManager.OnUIClose(UI);
        AddHideUI(UI);
        UISystemEvent.Dispatch(UI, UIEvent.OnClosed);
    }

    /// <summary>A window whose hook fails still opens or closes, or it would be stuck on the screen.</summary>
    private static void RunHook(UIWindowBase window, UIEvent step, Action hook)
    {
        try
        {
            UISystemEvent.Dispatch(window, step);
            hook();
        }
        catch (Exception exception)
        {
            Log.Fault($"{window.Entity.Name} {step} Exception: {exception}");
        }
    }
}

namespace Game.Framework.Windows;

/// <summary>Opens and closes windows by name, on one interface root that outlives the scenes.</summary>
public static partial class UIManager
{
    private static Entity? s_uiManagerGo;
    private static Camera? m_uiCamera;
    private static UiCanvas? m_uiCanvas;
    private static UILayerManager? s_uiLayerManager;
    private static UIStackManager? s_uiStackManager;
    private static UIAnimManager? s_uiAnimManager;
    private static UiInputGate? s_eventSystem;
    private static bool m_isInit;

    /// <summary>Called whenever the canvas is told to scale by width or by height.</summary>
    public static Action? MatchWidthOrHeightAction { get; set; }

    /// <summary>Null until <see cref="Init"/>. Interface positions are in pixels already and need no camera to convert them.</summary>
    public static Camera? UiCamera => m_uiCamera;

    public static UiCanvas UICanvas => Ready(ref m_uiCanvas);
    public static UILayerManager UILayerManager => Ready(ref s_uiLayerManager);
    public static UIAnimManager UIAnimManager => Ready(ref s_uiAnimManager);
    public static UIStackManager UIStackManager => Ready(ref s_uiStackManager);
    public static UiInputGate? EventSystem => Ready(ref s_eventSystem);
    public static Entity UIManagerGo => Ready(ref s_uiManagerGo);

    public static void Init()
    {
        if (m_isInit)
            return;

        m_isInit = true;
        var root = s_uiManagerGo = Stage.Find("UIManager")
            ?? GlobalFunctions.CreateGameObject("Prefabs/Ui/UIManager", Vec3.Zero, Quat.Identity)
            ?? throw new InvalidOperationException("The interface root could not be made.");
        m_uiCamera = root.GetInChildren<Camera>();
        m_uiCanvas = root.GetInChildren<UiCanvas>();
        s_uiLayerManager = root.Get<UILayerManager>();
        s_uiAnimManager = root.Get<UIAnimManager>();
        s_uiStackManager = root.Get<UIStackManager>();
        s_eventSystem = root.GetInChildren<UiInputGate>();
        root.KeepAcrossScenes();
    }

    /// <summary>Shows the message box. The answer is 1 or 2 for its buttons, 0 if time ran out or another box took its place.</summary>
    /// <param name="duration">Seconds until it closes by itself; -1 for never.</param>
    /// <param name="pointerOn">
    /// The button, 1 or 2, that the pointer of keys and pads starts on. Where one answer deletes progress, it is the other one,
    /// so that a Return pressed for the last box cannot cost the player anything.
    /// </param>
    public static void ShowDialog(
        string? title,
        string? content,
        string? firstBtn,
        string? secondBtn = null,
        int duration = -1,
        bool blankAreaClose = false,
        Action<int>? btnCall = null,
        Action<string>? linkCall = null,
        int pointerOn = 1) =>
        OpenUIWindow(
            nameof(PopWindow), null, title, content, firstBtn, secondBtn, duration, blankAreaClose, btnCall, linkCall, pointerOn);

    /// <summary>Hides or shows the two layers of the HUD.</summary>
    public static void CloseGameUI(bool isClose)
    {
        var layers = UILayerManager.GetUICameraDataByKey(null);
        layers.m_FixedLayerParent?.Active = !isClose;
        layers.m_GameUILayerParent?.Active = !isClose;
    }

    /// <param name="value">0 scales the canvas by the screen's width, 1 by its height.</param>
    public static void ResetMatchWidthOrHeight(float value)
    {
        UICanvas.MatchWidthOrHeight = value;
        MatchWidthOrHeightAction?.Invoke();
    }

    public static void SetEventSystemEnable(bool enable)
    {
        if (EventSystem is { } gate)
            gate.IsEnabled = enable;
        else
            Log.Error("The interface root has no input gate.");
    }

    private static T Ready<T>(ref T? part) where T : class
    {
        Init();
        return part!;
    }
}

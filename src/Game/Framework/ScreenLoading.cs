namespace Game.Framework;

/// <summary>The boot scene's loading screen. It outlives that scene and stays up until the main menu is there.</summary>
public class ScreenLoading : Component
{
    public List<Entity> cn_text = [];
    public List<Entity> en_text = [];

    /// <summary>The part that is shown while loading; the whole entity when unset.</summary>
    public Entity? _loadGameobj;

    public static ScreenLoading? Instance { get => field.OrNull(); private set; }

    public static int GameLanguage => (int)GameTextMgr.Language;

    public static bool _initLan { get; private set; }

    public static void LoadLan() => _initLan = true;

    public void OnInit() => (_loadGameobj ?? Entity).Active = true;

    public void DisableLoading() => Entity.Active = false;

    public void InitResolution(bool fullScreen, int resolutionSetting)
    {
        var (width, height) = resolutionSetting switch
        {
            GameMgr.Resolution1 => (1920, 1080),
            GameMgr.Resolution2 => (1600, 900),
            _ => (1280, 720),
        };
        SetResolution(width, height, fullScreen);
    }

    public void SetResolution(int width, int height, bool fullScreen) => CoreRoot.gameMgr.SetResolution(width, height, fullScreen);

    protected override void Created()
    {
        Instance ??= this;
        Entity.KeepAcrossScenes();

        // The language is chosen at launch, so the captions follow it rather than always showing the Chinese ones.
        cn_text.ForEach(caption => caption.Active = Languages.IsChinese);
        en_text.ForEach(caption => caption.Active = !Languages.IsChinese);
    }
}

namespace Game.Flow;

/// <summary>
/// The flow of the game: which scene runs, how it starts and ends, what is saved, pause and game over. This file: start-up, the data
/// assets and what belongs to the device rather than to an account.
/// </summary>
public partial class GameMgr : ManagerBase
{
    public const int Resolution1 = 0;
    public const int Resolution2 = 1;
    public const int Resolution3 = 2;

    /// <summary>The sizes on offer, in the order of <see cref="ResolutionSetting"/>.</summary>
    public static readonly (int Width, int Height)[] Resolutions = [(1920, 1080), (1600, 900), (1280, 720)];

    /// <summary>The key of the outfit that everyone has.</summary>
    public const string DefaultChannelName = "默认";

    /// <summary>Device models that cannot play the intro.</summary>
    public readonly string[] lowVideoIncompatibleDevices = ["MIX 2"];

    public Action? SetResolutionCallback;

    private readonly Dictionary<byte, SkillSetting> m_skillDataDict = [];
    private AudioData m_audioData = null!;
    private TeachData m_teachData = null!;
    private float m_gameStartTime;
    private float m_gameLastLongTime;

    /// <summary>The window's size before it went full screen.</summary>
    private (int Width, int Height) windowSize;

    private int resolutionSetting = -1;

    /// <summary>The picture's size when the window last took a chosen size.</summary>
    private (int Width, int Height) givenSize;

    public GameData GameData { get; private set; } = null!;
    public AddressData AddressData { get; private set; } = null!;
    public VersionData VersionData { get; private set; } = null!;
    public HearData HearData { get; private set; } = null!;
    public HorseData horseData { get; private set; } = null!;
    public Dictionary<int, WeaponParam> WeaponItemList { get; } = [];

    // Hits that the player, a civilian and the companion start with.
    public int PlayerLife { get; set; } = 1;
    public int CivilianLife { get; set; } = 1;
    public int DezarLife { get; set; } = 1;

    // Hints that show only the first time.
    public int showFireCount { get; set; } = 2;
    public bool canShowFireNote => showFireCount > 0;
    public bool firstPickItem { get; set; } = true;
    public bool firstRidingHorse { get; set; } = true;
    public bool hadLoadBossStory { get; set; }

    /// <summary>The last input came from the keyboard.</summary>
    public bool isKeyInput { get; set; } = true;

    /// <summary>The device's grade; 0 is high-end.</summary>
    public int QualityLevel { get; set; }
    public bool IsHighMachine => QualityLevel == 0;
    public bool IsLowVideo => !IsHighMachine;

    /// <summary>Every layout leaves room for a notch.</summary>
    public bool IsHoleScreen => CheckHole();

    /// <summary>The chosen entry of <see cref="Resolutions"/>; -1 while the window has a size of its own.</summary>
    public int ResolutionSetting
    {
        get => resolutionSetting;
        set
        {
            resolutionSetting = value;
            StoredSettings.Set(nameof(ResolutionSetting), value);
        }
    }

    /// <summary>Switching keeps the chosen size, or the window's own when none was chosen.</summary>
    public bool FullScreen
    {
        get => Screen.FullScreen;
        set
        {
            StoredSettings.Set(nameof(FullScreen), value ? 1 : 0);
            if (value != Screen.FullScreen)
                SetResolution(WindowSize.Width, WindowSize.Height, value);
        }
    }

    private (int Width, int Height) WindowSize =>
        resolutionSetting >= 0 && resolutionSetting < Resolutions.Length ? Resolutions[resolutionSetting] : windowSize;
    public bool BackEffect { get; set; } = true;

    /// <summary>The key of the chosen outfit.</summary>
    public string ChannelName { get; set; } = DefaultChannelName;

    /// <summary>The intro has been seen, and need not play again.</summary>
    public bool IsLoadingStartAnim { get; set; }
    public bool IsPlayingLoadingAnim { get; set; }
    public bool IsLoadingControllerTip { get; set; }

    /// <summary>The rating prompt has been offered.</summary>
    public bool IsPopEvalution { get; set; }

    /// <summary>The shadow tutorial has popped up. Setting it, to anything, records that for good.</summary>
    public bool PopShadowTeach
    {
        get => StoredSettings.GetInt("popShadowTeach") != 0;
        set => StoredSettings.Set("popShadowTeach", 1);
    }

    /// <summary>Seconds played in this run.</summary>
    public float GameTime => Clock.Time - m_gameStartTime;

    /// <summary>Seconds played in all runs.</summary>
    public float GameLongTime => m_gameLastLongTime + GameTime;

    public override void OnInit()
    {
        Subscribe();
        Timer.Init();
        UIManager.Init();
        PerformanceFit.Instance.OnEnterGameScene();
        LoadDataAssets();
        ReadDeviceSettings();
        RestoreScreen();
        Stage.Loaded += SceneLoaded;
        Stage.Made += Runtime.Current.Options.Headless ? ForeseeDialogs : ForeseePictures;
        Stage.Made += SoundController.ForeseeBanks;
        Log.Info("GameMgr初始化,设备名字：" + DeviceModel);
    }

    public override void Exit()
    {
        base.Exit();
        m_skillDataDict.Clear();
    }

    public SkillSetting? GetSkillData(byte skillId) => m_skillDataDict.GetValueOrDefault(skillId);

    public TeachItemData? GetTeachData(int id) => m_teachData.GetItemData(id);

    public string GetSkinName() => FindSkin(ChannelName)?.skinName ?? "0";

    public Sprite? GetHeadSprite() => SkinOrFirst(ChannelName).headSprite;

    public Sprite? GetDieSprite() => SkinOrFirst(ChannelName).dieSprite;

    public Sprite? GetClothUISprite(string cname) => SkinOrFirst(cname).clothUISprite;

    public bool CheckHole() => true;

    /// <summary>Texts come from <see cref="GameTextMgr"/>; this older lookup knows none.</summary>
    public string GetLanguageText(int id, int type) => "";

    /// <summary>Changes the window, then lets whatever fits itself to the screen do so again.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (!Screen.FullScreen)
            windowSize = (Screen.Width, Screen.Height);
        Screen.SetMode(width, height, fullScreen);
        givenSize = (Screen.Width, Screen.Height);
        SetResolutionCallback?.Invoke();
    }

    /// <summary>A window dragged to a size of its own no longer has one of the sizes on offer.</summary>
    private void FollowWindow()
    {
        if (resolutionSetting >= 0 && !Screen.FullScreen && (Screen.Width, Screen.Height) != givenSize)
            resolutionSetting = -1;
    }

    public void ProcessPlayerInput(bool enabled) => EventMgr.TriggerEvent(GlobalDef.processPlayerInput, enabled);

    private static string DeviceModel => DeviceInfo.Desktop.Model;

    private static ApplicationManager LevelConfig => ApplicationManager.Instance;

    private void Subscribe()
    {
        EventMgr.AddListener<bool>(GlobalDef.ScenePlay, EnterScenePlay, removeOnLoadScene: false);
        EventMgr.AddListener<bool>(GlobalDef.CameraAnimPlay, EnterCameraAnimPlay);
        EventMgr.AddListener(GlobalDef.exitTeachAnim, ExitTeachAnim);
        EventMgr.AddListener(GlobalDef.EnterNextScene, EnterNextSceneEvent);
        EventMgr.AddListener(GlobalDef.MainScene, BackMainScene);
        EventMgr.AddListener<string>(GlobalDef.PLAY_BGM, PlayBGMEvent);
        EventMgr.AddListener<string>(GlobalDef.PRELOAD_BGM, PreloadBGMEvent);
        EventMgr.AddListener<string>(GlobalDef.GotoScene, GotoScene);
        EventMgr.AddListener<string, int>(GlobalDef.GotoRandomScene, GotoRandomScene);
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
        EventMgr.AddListener<int, Entity?, Action?>(GlobalDef.ActiveDoor, ActiveDoor);
        EventMgr.AddListener(GlobalDef.RemoteDataSyncDone, LoginSuccess);
        EventMgr.AddListener(GlobalDef.CloseBossShowUI, CloseBossShowUI);
        EventMgr.AddListener(GlobalDef.ComputerScore, ComputerScore);
        EventMgr.AddListener(GlobalDef.PlayVideoL1, PlayVideo);
        EventMgr.AddListener(GlobalDef.CloseVideoL1, CloseVideo);
    }

    [AssetPath] private const string AudioPath = "Data/AudioLevelData.asset", AddressPath = "Data/AddressData.asset",
        GamePath = "Data/GameData.asset", VersionPath = "Data/Version.asset", HearPath = "Data/HearData.asset",
        SkillPath = "Data/SkillData.asset", TeachPath = "Data/TeachData.asset", HorsePath = "Data/HorseData.asset",
        WeaponPath = "Data/MultiWeapon.asset";

    private static readonly (string Path, Type Type)[] DataAssets =
    [
        (AudioPath, typeof(AudioData)), (AddressPath, typeof(AddressData)), (GamePath, typeof(GameData)),
        (VersionPath, typeof(VersionData)), (HearPath, typeof(HearData)), (SkillPath, typeof(SkillData)),
        (TeachPath, typeof(TeachData)), (HorsePath, typeof(HorseData)), (WeaponPath, typeof(MultiWeapon)),
    ];

    /// <summary>
    /// Reads the data that this manager reads as it is made, one file a frame: the logo's frames have time to spare, and the
    /// frame that makes the managers would otherwise read them all.
    /// </summary>
    public static IEnumerator<Wait> ReadDataAhead()
    {
        foreach (var (path, type) in DataAssets)
        {
            Assets.ReadAhead(path, type);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Has the data read as the managers are made read while the first scene is made in the background.</summary>
    public static void ForeseeData()
    {
        foreach (var (path, type) in DataAssets)
            Stage.Foresee(path, type);
    }

    private void LoadDataAssets()
    {
        m_audioData = LoadData<AudioData>(AudioPath);
        AddressData = LoadData<AddressData>(AddressPath);
        GameData = LoadData<GameData>(GamePath);
        VersionData = LoadData<VersionData>(VersionPath);
        HearData = LoadData<HearData>(HearPath);
        foreach (var skill in LoadData<SkillData>(SkillPath).skills)
            m_skillDataDict.TryAdd(skill.skillID, skill);
        m_teachData = LoadData<TeachData>(TeachPath);
        horseData = LoadData<HorseData>(HorsePath);
        foreach (var weapon in LoadData<MultiWeapon>(WeaponPath).multiWeaponList)
            WeaponItemList.Add(weapon.ID, weapon);
    }

    // The loader reports a missing asset; the defaults keep that from failing again in every reader.
    private static T LoadData<T>(string path) where T : class, new() => ResourcesManager.Load<T>(path) ?? new T();

    private void ReadDeviceSettings()
    {
        m_gameStartTime = Clock.Time;
        m_gameLastLongTime = StoredSettings.GetFloat(nameof(GameLongTime));
        IsLoadingStartAnim = StoredSettings.GetInt(nameof(IsLoadingStartAnim)) != 0
            || lowVideoIncompatibleDevices.Any(model => DeviceModel.Contains(model, StringComparison.OrdinalIgnoreCase));
        IsLoadingControllerTip = StoredSettings.GetInt(nameof(IsLoadingControllerTip)) != 0;
        IsPopEvalution = StoredSettings.GetInt(nameof(IsPopEvalution)) != 0;
        ReadOutfit();
    }

    /// <summary>The size and mode chosen in the settings last time, unless the command line named a size.</summary>
    private void RestoreScreen()
    {
        givenSize = windowSize = (Screen.Width, Screen.Height);
        var chosen = !Runtime.Current.Options.SizeGiven && StoredSettings.Has(nameof(ResolutionSetting));
        resolutionSetting = chosen ? StoredSettings.GetInt(nameof(ResolutionSetting), -1) : Array.IndexOf(Resolutions, windowSize);
        var fullScreen = chosen && StoredSettings.GetInt(nameof(FullScreen)) != 0;
        if (WindowSize != windowSize || fullScreen)
            SetResolution(WindowSize.Width, WindowSize.Height, fullScreen);
    }

    private void ReadOutfit() => ChannelName = StoredSettings.GetString(nameof(ChannelName), DefaultChannelName);

    private GameData.ChannelSkinData? FindSkin(string channel) => GameData.ChannelSkinDatas.Find(skin => skin.channelName == channel);

    private GameData.ChannelSkinData SkinOrFirst(string channel) => FindSkin(channel) ?? GameData.ChannelSkinDatas[0];

    private void OperateChange(string eventName, OperateSource source, string code) => isKeyInput = source == OperateSource.Keycode;
}

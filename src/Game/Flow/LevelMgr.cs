namespace Game.Flow;

/// <summary>Carries the player's loadout from one map of a level to the next, though every scene builds a new player.</summary>
public class LevelMgr : ManagerBase
{
    public int MapStartAccomplishedNum { get; set; }

    public int ShadowPhase { get; private set; }

    public List<SingleWeapon> LastMapWeaponList { get; } = [];

    /// <summary>The id of the weapon that was in hand.</summary>
    public int LastWeaponIndex { get; private set; }

    /// <summary>The scene is being entered again, and the player comes back in the dream sub-map where he fell.</summary>
    public bool RebornInCurDreamMap { get; set; }

    /// <summary>The recording that the player's copy replays.</summary>
    public CommandManager playerCopyRecordCmdManager { get; set; } = new();

    public override void OnInit()
    {
        EventMgr.AddListener<bool, string>(GlobalDef.GameLevelStart, OnLevelStart);
        EventMgr.AddListener<bool, string>(GlobalDef.GameMapStart, OnMapStart);
        EventMgr.AddListener(GlobalDef.reloadSceneEvent, OnReloadScene);
    }

    public void ResetWeapon()
    {
        LastMapWeaponList.Clear();
        LastWeaponIndex = 0;
    }

    public void SaveMapData()
    {
        var player = CoreRoot.sceneMgr.GetPlayer();
        if (player?.Get<WeaponController>() is not { CurWeaponList: { } weapons, CurWeaponItem: { } inHand })
            return;

        if (weapons.Count > 0)
        {
            SingleWeapon[] carried = [.. weapons];
            LastMapWeaponList.Clear();
            LastMapWeaponList.AddRange(carried);
        }

        if (inHand.id != 0)
            LastWeaponIndex = inHand.id;
        ShadowPhase = player.Get<PlayerController>()?.ShadowPhase ?? 0;
    }

    private void OnLevelStart(string eventName, bool started, string levelName)
    {
        ShadowPhase = 0;
        if (!RebornInCurDreamMap)
            ResetWeapon();
    }

    private void OnMapStart(string eventName, bool started, string sceneName)
    {
        if (started)
            MapStartAccomplishedNum = CoreRoot.achievementMgr.GetAccomplishedNum();
        else if (!CoreRoot.gameMgr.JumpSceneIsMain)
            SaveMapData();
    }

    private void OnReloadScene() => Log.Info("重启关卡");
}

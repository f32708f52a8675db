namespace Game.World.Pickables;

// What is kept, granted and lost when a scene is loaded or reloaded.
public partial class DeputyWeaponMgr
{
    public LevelClearType levelClearType = LevelClearType.HoldPlayerEquipmentData;
    public bool holdPlayerEquipmentData;
    public bool clearSavedEquipmentData;

    public enum LevelClearType
    {
        DoNothing,
        HoldPlayerEquipmentData,
        ClearSavedEquipmentData,
    }

    public void Init()
    {
        Clear();
        m_canExchangeWeapon = true;
        m_preShowWeapon = new PreShowWeaponMgr();
        EventMgr.AddListener("loadSceneStartEvent", LoadScene);
        EventMgr.AddListener<int>("JOYSTICK_UP", OnJoystickUp);
        Entity.KeepAcrossScenes();
    }

    /// <summary>Forgets what is held without destroying it.</summary>
    public void Clear()
    {
        m_getList.Clear();
        m_curSceneList.Clear();
        Select(-1);
    }

    public void LoadScene()
    {
        m_curSceneList.Clear();
        m_preShowWeapon?.Clear();
        player = Stage.FindTagged(GlobalDef.Tag_Player);
        AddDeputyByData();
        Current?.EquipInit(player);
        UpdateWeaponUIInfo();
    }

    /// <summary>Takes the held items under the manager's object, where they outlive the scene.</summary>
    public void PreLoadScene()
    {
        m_getList.RemoveAll(static item => !item.IsAlive());
        foreach (var item in m_getList)
            item.Entity.SetParent(Entity);
    }

    public void ReloadScene()
    {
        PreLoadScene();
        m_preShowWeapon?.Clear();
        foreach (var item in m_curSceneList)
        {
            m_getList.Remove(item);
            item.OrNull()?.Entity.Destroy();
        }
        m_curSceneList.Clear();
        var kept = m_getList.FindIndex(item => item.Entity == curPickObject);
        Select(kept < 0 && m_getList.Count > 0 ? 0 : kept);
    }

    /// <summary>Grants the tools that the story has handed out before this scene.</summary>
    public void AddDeputyByData()
    {
        var data = CoreRoot.gameMgr.GameData;
        if (data.closeDeputyWeapon)
            return;

        GrantAfter(data.ironShieldLevel, WeaponType.IronShieldRebound);
        GrantAfter(data.hookRopeLevel, WeaponType.HookRope);
    }

    private void GrantAfter(string level, WeaponType kind)
    {
        if (GlobalFunctions.LessScene(level, Stage.ActiveScene.Name) && !IsContainsWeapon(kind))
            AddDeputyObj(kind);
    }
}

namespace Game.Flow;

// Progress that testers are given at login.
public partial class GameMgr
{
    /// <summary>Tester level 2 opens every level and achievement, level 1 the first half of the levels.</summary>
    public void OpenSomeData(int level)
    {
        if (level == 2)
        {
            GM_OpenAllLevelData();
            CoreRoot.achievementMgr.OpenAllAchData();
        }
        else if (level == 1)
        {
            OpenHalfLevelData();
        }
    }

    public void GM_OpenAllLevelData()
    {
        SaveLevelData();
        OpenLevelsUpTo("L8-1-1");
    }

    public void OpenHalfLevelData() => OpenLevelsUpTo("L4-1-1");

    /// <summary>
    /// Deletes every stored setting and the account's records, and uploads the emptiness. Nothing is saved until the next login.
    /// </summary>
    public void GMClearAllData()
    {
        excuteClearAllData = true;
        StoredSettings.Clear();
        RecordManager.CleanAllRecord();
        CoreRoot.achievementMgr.ClearAllAchievement();
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
    }

    private void OpenLevelsUpTo(string sceneName)
    {
        StoreLevel(sceneName);
        EventMgr.TriggerEvent(GlobalDef.RefreshChapterBtn);
    }
}

using System.Globalization;

namespace Game.Editor;

// The map's way to and from its file, and the ways out of the editor.
public sealed partial class UserEditor
{
    public UiToggle killAllEnemyToggle = null!, allVillagerAliveToggle = null!, timeLimitToggle = null!;
    public UiTextField timeLimitField = null!;

    /// <summary>Says how saving went.</summary>
    public UiText saveNotice = null!;

    public WinCondition winCondition;

    private const int NoTimeLimit = -1;

    public bool Save()
    {
        GetWinConditionFromUi();
        var saved = ToFile().Write(UserMapFile.SavedPath);
        saveNotice.Text = CoreRoot.gameTextMgr.GetText(saved ? "Editor_Saved" : "Editor_NotSaved");
        return saved;
    }

    public void SaveAndRun()
    {
        // Leaving after a failed save would lose the edits.
        if (Save())
            CoreRoot.gameMgr.EnterSceneSync(GlobalDef.UserMapScene);
    }

    public void BackToMenu() => CoreRoot.gameMgr.BackMainScene();

    /// <summary>The map as it stands, sharing the editor's own cells and objects.</summary>
    public UserMapFile ToFile() => new()
    {
        WinCondition = winCondition,
        Layers = [mapGridLayer0, mapGridLayer1],
        Objects = listCharaterObjects.FindAll(info => !info.res.IsPathPoint),
        Paths = listPathes,
        Recent = listRecentSelRes,
        ViewCenter = new(viewportCenterX, viewportCenterY),
        ViewScale = viewportScale,
    };

    public void GetWinConditionFromUi() => winCondition = new(
        killAllEnemyToggle.IsOn,
        allVillagerAliveToggle.IsOn,
        timeLimitToggle.IsOn && int.TryParse(timeLimitField.Text, CultureInfo.InvariantCulture, out var limit) ? limit : NoTimeLimit);

    public void SetWinConditionToUi()
    {
        killAllEnemyToggle.IsOn = winCondition.killAllEnemy;
        allVillagerAliveToggle.IsOn = winCondition.allVillagerAlive;
        timeLimitToggle.IsOn = winCondition.timeLimit != NoTimeLimit;
        if (timeLimitToggle.IsOn)
            timeLimitField.Text = winCondition.timeLimit.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills the editor, whose objects but the path points are placed, with the rest of the map.</summary>
    private void LoadMap(UserMapFile? map)
    {
        if (map == null)
            return;

        winCondition = map.WinCondition;
        SetWinConditionToUi();
        map.ForEachTile(PointPut);
        foreach (var path in map.Paths)
        {
            AddPath(path);
            path.ForEach(PlaceAnObject);
            RedrawPath(path);
        }

        RestoreView(map.ViewCenter, map.ViewScale);
        listRecentSelRes.AddRange(map.Recent.Distinct().Take(RecentCount));
        ReBindAllEnemyToPathPoint();
    }
}

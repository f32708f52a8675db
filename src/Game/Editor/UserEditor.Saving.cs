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

    // The last save handed to the disk's worker, until it has been heard of; and whether the map is to be played once it is on
    // the disk. Leaving after a failed save would lose the edits.
    private SaveHeard? saving;
    private bool runOnceSaved;

    /// <summary>Writes the map beside the game; the notice says how that went once it has gone.</summary>
    public void Save()
    {
        GetWinConditionFromUi();
        saveNotice.Text = "";
        var heard = saving = new SaveHeard();
        ToFile().WriteLater(UserMapFile.SavedPath, heard.Hear);
    }

    /// <summary>Saves, and once the map is on the disk fades to it.</summary>
    public void SaveAndRun()
    {
        Save();
        runOnceSaved = true;
    }

    /// <summary>Says how the last save went, once the worker has told, and plays the map if that was asked.</summary>
    private void HearSave()
    {
        if (saving?.Written is not { } written)
            return;
        (saving, saveNotice.Text) = (null, CoreRoot.gameTextMgr.GetText(written ? "Editor_Saved" : "Editor_NotSaved"));
        // Behind a fade, as a level is entered: made at once, the map's reading and making shared the frames with the editor's
        // picture, whose drawing beside the painting of the map's sprites let a picture drop in most of them.
        if (written && runOnceSaved)
            CoreRoot.gameMgr.InvokeEnterSceneAsync(GlobalDef.UserMapScene);
        runOnceSaved = false;
    }

    /// <summary>Set on the worker once the file is written or has failed to be.</summary>
    private sealed class SaveHeard
    {
        private const int Unheard = 0, Done = 1, Failed = 2;
        private int state;

        public bool? Written => System.Threading.Volatile.Read(ref state) switch { Unheard => null, Done => true, _ => false };

        public void Hear(bool written) => System.Threading.Volatile.Write(ref state, written ? Done : Failed);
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

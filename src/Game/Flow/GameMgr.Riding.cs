namespace Game.Flow;

// The horse that the player brings along from one map to the next.
public partial class GameMgr
{
    /// <summary>The carried state may be restored.</summary>
    public bool HorseInfoValid { get; set; }

    // As the last map was left.
    public bool RidingHorseInfo { get; private set; }
    public int levelCurRidingId { get; set; }

    // As the level numbered StartRidingLevel began, for when it is restarted.
    public int StartRidingLevel { get; private set; } = -1;
    public bool StartRidingHorseInfo { get; private set; }
    public int levelStartRidingId { get; private set; }

    private bool IsAtRidingLevelStart => MapID == 1 && LevelID == StartRidingLevel;

    public void SaveStartRidingState(bool riding, int horseId, int level) =>
        (StartRidingHorseInfo, levelStartRidingId, StartRidingLevel) = (riding, horseId, level);

    public void SaveRidingState(bool riding, int horseId) => (RidingHorseInfo, levelCurRidingId) = (riding, horseId);

    public bool GetRidingState() => IsAtRidingLevelStart ? StartRidingHorseInfo : RidingHorseInfo;

    public int GetRidingHorseId() => IsAtRidingLevelStart ? levelStartRidingId : levelCurRidingId;

    private void CarryRidingState()
    {
        if (m_jumpSceneName == GlobalDef.GameStart)
        {
            DropRidingState();
        }
        else if (m_jumpSceneName != GetCurSceneName() && CoreRoot.sceneMgr.GetPlayerActor() is { } player)
        {
            HorseInfoValid = true;
            SaveRidingState(player.isRidingHorse, player.localHorseId);
        }
    }

    private void DropRidingState()
    {
        HorseInfoValid = false;
        SaveRidingState(false, 0);
        SaveStartRidingState(false, 0, -1);
    }
}

namespace Game.Player.Replay;

/// <summary>Records the player while its object is active, or has a copy replay the recording when it becomes active.</summary>
public sealed class RecordPlayer : Component
{
    public bool EnableRecord;
    public bool EnableReplay;

    protected override void Enabled()
    {
        var player = CoreRoot.sceneMgr.GetPlayerController();
        if (EnableRecord)
            player?.StartRecord(cleanOwner: true);
        if (EnableReplay)
            player?.StartReplay(replayAllRecord: false);
    }

    // Nothing is kept while the scene unloads: the copy that keeping makes would go with the scene.
    protected override void Disabled()
    {
        if (!EnableRecord || Stage.IsUnloading || CoreRoot.sceneMgr.GetPlayerController() is not { } player)
            return;

        if (ApplicationManager.Instance.RebornInCurDreamMap)
            CoreRoot.levelMgr.playerCopyRecordCmdManager = player.PlayerCopyRecordCmdManager.Clone();
        player.StopRecordNew();
    }
}

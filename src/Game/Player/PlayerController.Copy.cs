namespace Game.Player;

// Recording the player, and having a copy repeat the recording.
public sealed partial class PlayerController
{
    private const float CopyAppearsSeconds = 1;

    // The copy and its effects are made while a level is played, so they are named here for the scene to read ahead.
    [AssetPath] private const string CopyTemplate = CommandManager.CopyTemplate;
    [AssetPath("Efx/")] internal const string CopyAppearEffect = "VFX_Phantom_Appear", CopyGoneEffect = "VFX_Phantom_DisAppear";

    private static readonly Vec3 NeverSampled = new(0, 0, -1);

    /// <summary>Fixed steps between two recorded positions.</summary>
    public int collectReplayTransFrame = 10;

    private CommandManager m_playerCopyRecordCmdManager = new();
    private CommandManager m_playerCopyLastCmdManager = new();
    private CommandManager m_playerReplayCmdManager = new();
    private bool m_startRecord;
    private bool m_startReplay;
    private int m_replayIndex;
    private int m_recordWaitIndex;
    private float m_recordTime;
    private Vec3 m_lastRecordPos = NeverSampled;
    private Routine? m_replayCoroutine;

    public CommandManager PlayerCopyRecordCmdManager => m_playerCopyRecordCmdManager;

    private PlayerController? RecordedCopy => m_playerCopyRecordCmdManager.copyPlayerController;

    public void StartRecord(bool cleanOwner)
    {
        if (playerCopy)
            return;

        StopRecord();
        m_startRecord = true;
        m_lastRecordPos = NeverSampled;

        // Named before the copy is made, so that the new copy stands as the player does with the weapon in hand.
        m_playerCopyRecordCmdManager.initAnimName = GetAnimName(Idle);
        m_playerCopyRecordCmdManager.StartRecord(cleanOwner);
        Record(SamplePose(m_playerCopyRecordCmdManager.playerCopyTrans, 0));
    }

    public void StopRecord()
    {
        StopRecordNew();
        m_replayIndex = 0;
        m_recordTime = 0;
    }

    /// <summary>Stops recording but keeps the clock.</summary>
    public void StopRecordNew() => m_startRecord = false;

    /// <summary>Keeps the recording so far, to be replayed beside a later one.</summary>
    public void SaveRecordPlayData() => m_playerCopyRecordCmdManager.SetCommandData(ref m_playerCopyLastCmdManager);

    public void StartReplay(bool replayAllRecord)
    {
        if (playerCopy)
            return;

        if (m_startRecord)
            StopRecord();
        CopyCommandData(replayAllRecord);
        m_replayCoroutine = StartRoutine(StartReplayCoroutine(replayAllRecord));
    }

    public void CopyCommandData(bool replayAllRecord)
    {
        var kept = CoreRoot.levelMgr.playerCopyRecordCmdManager;
        if (Level.RebornInCurDreamMap && !kept.IsEmpty)
            m_playerCopyRecordCmdManager = kept.Clone();

        m_playerCopyRecordCmdManager.SetCommandData(ref m_playerReplayCmdManager);
        PrepareCopy(m_playerReplayCmdManager);
        if (replayAllRecord && !m_playerCopyLastCmdManager.IsEmpty)
            PrepareCopy(m_playerCopyLastCmdManager);
    }

    public IEnumerator<Wait> StartReplayCoroutine(bool replayAllRecord)
    {
        var withSaved = replayAllRecord && !m_playerCopyLastCmdManager.IsEmpty;
        AnnounceCopy(m_playerReplayCmdManager);
        if (withSaved)
            AnnounceCopy(m_playerCopyLastCmdManager);

        yield return Wait.Seconds(CopyAppearsSeconds);

        m_startReplay = true;
        m_recordTime = 0;
        m_playerReplayCmdManager.StartReplay();
        if (withSaved)
            m_playerCopyLastCmdManager.StartReplay();
    }

    public void ClearPlayerCopy()
    {
        m_replayCoroutine?.Stop();
        m_replayCoroutine = null;
        if (m_playerReplayCmdManager.replayStart)
            m_playerReplayCmdManager.ClearAll();
        if (m_playerCopyLastCmdManager.replayStart)
            m_playerCopyLastCmdManager.ClearAll();
    }

    /// <summary>On the copy: repeats a recorded attack with the weapon it was made with.</summary>
    public void CopyAttackCommand(string command, int weaponId)
    {
        // Appearing refills the copy's weapons with the default one, so the recorded weapon is handed over now.
        WeaponController.AddWeapon(weaponId);
        if (command == nameof(RushEndAttackCopyCommand))
            RushEndAttack();
        else
            NormalAttack();
    }

    private static void PrepareCopy(CommandManager recording)
    {
        if (recording.copyPlayerController.OrNull() is not { } copy)
            return;

        recording.ShowFirstPose();
        copy.WeaponController.AddAllWeapon();
    }

    private static void AnnounceCopy(CommandManager recording)
    {
        if (recording.StartPosition is { } start)
            CoreRoot.effectMgr.PlayEfx(CopyAppearEffect, start, Quat.Identity);
    }

    private void Record(BaseCommand command) => m_playerCopyRecordCmdManager.AddCommand(command);

    private PlayerTransformCommand SamplePose(Entity? toMove, float time) => new(toMove, Entity.Position, Entity.Rotation.Euler, time);

    private void RecordStep()
    {
        var period = Math.Max(collectReplayTransFrame, 1);
        if (Entity.Position != m_lastRecordPos && m_recordTime != 0 && (m_replayIndex % period == 0 || m_recordWaitIndex >= period))
        {
            Record(SamplePose(m_playerCopyRecordCmdManager.playerCopyTrans, m_recordTime));
            m_recordWaitIndex = 0;
            m_lastRecordPos = Entity.Position;
        }

        m_replayIndex++;
        m_recordWaitIndex++;
        m_recordTime += Clock.FixedDelta;
    }
}

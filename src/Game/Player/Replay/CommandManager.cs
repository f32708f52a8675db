namespace Game.Player.Replay;

/// <summary>
/// A recording of the player. It can be run on the player itself at great speed (a shadow path) or replayed by a copy in the
/// recorded time. Managers made from one another share their commands.
/// </summary>
public sealed partial class CommandManager
{
    [AssetPath]
    public const string CopyTemplate = "Prefabs/Character/PlayerCopy";

    private const int Capacity = 751;

    public readonly List<BaseCommand> m_commnadSet = [];

    public Entity? playerCopyTrans { get; set; }

    public PlayerController? copyPlayerController { get; set; }

    /// <summary>What the copy shows until its first recorded animation.</summary>
    public string initAnimName { get; set; } = "normal_idle";

    public bool IsEmpty => m_commnadSet.Count == 0;

    public Vec3? StartPosition => m_commnadSet is [PlayerTransformCommand first, ..] ? first.targetPos : null;

    /// <summary>A full recording drops the command.</summary>
    public void AddCommand(BaseCommand command)
    {
        if (m_commnadSet.Count < Capacity)
            m_commnadSet.Add(command);
    }

    /// <summary>Adds the command that ends the recording, for which there is always room.</summary>
    public void AddFinalCommand(BaseCommand command) => m_commnadSet.Add(command);

    public void ExcuteCommand(BaseCommand command)
    {
        m_commnadSet.Add(command);
        command.ExcuteCommand();
    }

    public void UndoCommand()
    {
        if (m_commnadSet is not [.., var last])
            return;

        m_commnadSet.RemoveAt(m_commnadSet.Count - 1);
        last.UndoCommand();
    }

    /// <summary>Starts afresh with a new copy, which stays hidden until its first position is replayed.</summary>
    public void StartRecord(bool clearOwner)
    {
        Clear(clearOwner, playDisappearEfx: false);
        CreateCopy();
    }

    public CommandManager Clone()
    {
        if (!playerCopyTrans.IsAlive())
        {
            CreateCopy();
            CoreRoot.sceneMgr.PlayerCopy = copyPlayerController;
        }

        var clone = new CommandManager();
        SetCommandData(ref clone);
        return clone;
    }

    public void SetCommandData(ref CommandManager target)
    {
        target.Clear(clearOwner: false, playDisappearEfx: true);
        target.m_commnadSet.AddRange(m_commnadSet);
        target.playerCopyTrans = playerCopyTrans;
        target.copyPlayerController = copyPlayerController;
        target.initAnimName = initAnimName;
    }

    public void Clear(bool clearOwner, bool playDisappearEfx)
    {
        m_lastIndex = 0;
        m_timeLine = 0;
        m_excuteShadowModel = false;
        replayStart = false;
        m_commnadSet.Clear();
        if (clearOwner)
            ClearOwner(playDisappearEfx);
    }

    public void ClearOwner(bool playDisappearEfx)
    {
        if (playerCopyTrans.IsAlive())
        {
            playerCopyTrans.Active = false;
            if (playDisappearEfx)
                CoreRoot.effectMgr.PlayEfx(PlayerController.CopyGoneEffect, playerCopyTrans.Position, Quat.Identity);
        }

        playerCopyTrans = null;
        copyPlayerController = null;
    }

    public void ClearAll() => Clear(clearOwner: true, playDisappearEfx: true);

    public void ShowFirstPose() => copyPlayerController?.SkeletonViewCtrl.PlayAnim(initAnimName, isLoop: true);

    private void CreateCopy()
    {
        playerCopyTrans = GameObjectPool.Instance.CreateObject(CopyTemplate);
        playerCopyTrans?.Name = "ReplayPlayer";
        copyPlayerController = playerCopyTrans?.Get<PlayerController>();
        copyPlayerController?.SkeletonViewCtrl.Init();
        ShowFirstPose();
        playerCopyTrans?.Active = false;
    }
}

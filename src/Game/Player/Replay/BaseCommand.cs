namespace Game.Player.Replay;

/// <summary>One thing the player did, stamped with its time in a recording.</summary>
public class BaseCommand(float timer)
{
    public enum CommnadType
    {
        PlayerTransformType,
        AnimType,
        AttackType,
    }

    public virtual CommnadType CmdType => CommnadType.PlayerTransformType;

    public virtual bool isStateCmd { get; set; }

    /// <summary>Seconds since the recording began.</summary>
    public virtual float timer { get; set; } = timer;

    /// <summary>Stands in for a command's target when that belonged to an earlier scene.</summary>
    protected static PlayerController? SceneCopy => CoreRoot.sceneMgr.PlayerCopy.OrNull();

    public virtual void ExcuteCommand()
    {
    }

    public virtual void UndoCommand()
    {
    }
}

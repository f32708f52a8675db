/*
 * Sends the weapon id to the given copy, falling back to SceneCopy, under its own class name
 * instead of CopyAttackCommand's.
 */
namespace Game.Player.Replay;

/// <summary>Has the copy repeat a rush-end attack.</summary>
public sealed class RushEndAttackCopyCommand(PlayerController? copy, int weaponId, float timer) : BaseCommand(timer)
{
    public override CommnadType CmdType => CommnadType.AttackType;

    public override void ExcuteCommand() => (copy.OrNull() ?? SceneCopy)?.CopyAttackCommand(nameof(RushEndAttackCopyCommand), weaponId);
}

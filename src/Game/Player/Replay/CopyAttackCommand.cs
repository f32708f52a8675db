/*
 * Forwards the weapon id, tagged with this class's own name, to the given copy, or to SceneCopy
 * once that copy is gone.
 */
namespace Game.Player.Replay;

/// <summary>Has the copy repeat a normal attack.</summary>
public sealed class CopyAttackCommand(PlayerController? copy, short weaponId, float timer) : BaseCommand(timer)
{
    public override CommnadType CmdType => CommnadType.AttackType;

    public override void ExcuteCommand() => (copy.OrNull() ?? SceneCopy)?.CopyAttackCommand(nameof(CopyAttackCommand), weaponId);
}

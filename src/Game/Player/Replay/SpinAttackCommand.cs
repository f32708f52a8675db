namespace Game.Player.Replay;

/// <summary>The rush that ended the planning of a shadow path.</summary>
public sealed class SpinAttackCommand(PlayerController player, Action? attackEndCallback, float timer) : BaseCommand(timer)
{
    public override void ExcuteCommand() => player.OrNull()?.AttackCommandCallback(nameof(SpinAttackCommand), attackEndCallback);
}

namespace Game.Player.Replay;

/// <summary>The attack that ended the planning of a shadow path.</summary>
public sealed class AttackCommand(PlayerController player, Action? attackEndCallback, float timer) : BaseCommand(timer)
{
    public override void ExcuteCommand() => player.OrNull()?.AttackCommandCallback(nameof(AttackCommand), attackEndCallback);
}

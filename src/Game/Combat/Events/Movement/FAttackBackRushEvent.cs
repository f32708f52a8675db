namespace Game.Combat.Events.Movement;

/// <summary>A boss's leap away from the player.</summary>
public class FAttackBackRushEvent : FEvent
{
    public bool tanAngleMove;

    /// <summary>The thunder boss leaves turrets behind the player as he leaps.</summary>
    public bool bossLeiIsPlaySneckSkill = true;

    protected override void OnTrigger(float timeSinceTrigger) =>
        Owner.Get<BossActor>()?.BackRush(tanAngleMove, null, bossLeiIsPlaySneckSkill);
}

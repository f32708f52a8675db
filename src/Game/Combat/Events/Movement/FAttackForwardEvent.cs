namespace Game.Combat.Events.Movement;

/// <summary>The player's mounted charge; it holds the sequence until the attack button is let go.</summary>
public class FAttackForwardEvent : FCharacterEvent
{
    private const int Released = 2;

    protected override void OnInit() => isLoop = true;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        EventMgr.AddListener<int>("AttackState", OnAttackState);
        Owner.Get<PlayerController>()?.AttackForward();
        FinishLoop = false;
    }

    protected override void OnLeave()
    {
        EventMgr.RemoveListener(this);
        Owner.Get<PlayerController>()?.StopAttackForward();
    }

    private void OnAttackState(string eventName, int state) => FinishLoop |= state == Released;
}

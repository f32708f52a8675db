namespace Game.Combat.Events.Weapons;

/// <summary>Holds a buff on the owner for its span or, flipped, takes it away for that long.</summary>
public class FAddBuff : FEvent
{
    public BuffDef buffType = BuffDef.Invincible;
    public bool flip;

    public void FinishBuff() => Hold(flip);

    protected override void OnTrigger(float timeSinceTrigger) => Hold(!flip);

    protected override void OnFinish() => FinishBuff();

    protected override void OnStop() => FinishBuff();

    private void Hold(bool held)
    {
        if (held)
            Owner.Get<ActorBuff>()?.DoBuff(buffType);
        else
            Owner.Get<ActorBuff>()?.RemoveBuff(buffType);
    }
}

namespace Game.Combat.Events.Summoning;

/// <summary>Has the summoner play one of his tricks with the numbers given here: a stunning ring that spreads from him, or a lobbed bomb.</summary>
public class FSummonerTrickEvent : FEvent
{
    public TrickKind trick;

    /// <summary>The ring: its first radius, its growth a second, the radius it ends at, and what it hands the stun.</summary>
    public float radius = 0.5f, speed = 6, lifeTime = 8, vertigoTime = 1;

    /// <summary>The bomb: its flight speed and its blast's size.</summary>
    public float bombSpeed = 8, bombSize = 1.6f;

    public enum TrickKind
    {
        ShockWave,
        Bomb,
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (Owner.Get<Boss1>() is not { } summoner)
            return;
        if (trick == TrickKind.ShockWave)
            summoner.ShockWaveSkill(new ShockWaveSkill(null, 0, radius, speed, lifeTime, vertigoTime));
        else
            summoner.BombAttackSkill(new BombAttackSkill(null, 0, bombSpeed, 0, bombSize, false));
    }
}

namespace Game.Player.Shadow;

/// <summary>Keeps the player's <see cref="FireCollect"/> switched on while the buff lasts.</summary>
public sealed class FireShadowImpact : IImpact
{
    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) => Switch(actorBuff, on: true);

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect) => true;

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect) => Switch(actorBuff, on: false);

    private static void Switch(ActorBuff holder, bool on) => (holder.CharacterActor as PlayerController)?.fireCollect?.Active = on;
}

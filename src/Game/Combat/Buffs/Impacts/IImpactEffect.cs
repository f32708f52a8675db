namespace Game.Combat.Buffs.Impacts;

/// <summary>Carries out one impact of one running buff. An impact that only marks its bearer implements none of this.</summary>
public interface IImpactEffect
{
    void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) { }

    /// <summary>One fixed step. False ends the whole buff.</summary>
    bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect) => true;

    void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect) { }
}

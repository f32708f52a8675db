namespace Game.Combat.Buffs.Impacts;

/// <summary>Falling into a pit: the character shrinks, and loses a life if it is still in there at the end.</summary>
public sealed class InHollowImpact : IImpactEffect
{
    private float scale = 1;

    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect) => actorBuff.CharacterActor?.EnterHollow();

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        if (actorBuff.CharacterActor?.IsInHollow() != true)
            return false;
        scale = MathF.Max(0.5f, scale - 0.5f * dt);
        actorBuff.Entity.LocalScale = new(scale, scale, 1);
        return true;
    }

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        if (actorBuff.CharacterActor is not { } character)
            return;
        if (character.IsInHollow())
            character.ReduceLife(DeadReason.Hollow);

        // One who lives through the fall climbs out as one who left the pit does: else it would stay small and never fall again.
        if (character.CharacterCurrentState != CharacterState.Dead)
            character.BuffEndAndOutHollow();
    }
}

namespace Game.Combat.Skills;

/// <summary>How a caster may move while attacking.</summary>
public enum WhileAttack
{
    MeleeForward,
    Immobile,
    WalkFree,
}

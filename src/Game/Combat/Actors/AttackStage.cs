namespace Game.Combat.Actors;

/// <summary>The phases of an attack: wind-up, blow and recovery.</summary>
public enum AttackStage
{
    Default,
    Begin,
    Attack,
    End,
}

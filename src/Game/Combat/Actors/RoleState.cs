namespace Game.Combat.Actors;

/// <summary>What a character is doing, as far as a hit cares.</summary>
public enum RoleState
{
    Normal,
    AttackPre,
    Attacking,
    AttackEnd,
    Rush,
}

namespace Game.Bosses;

/// <summary>The step a circling boss is at.</summary>
public enum SpinState
{
    Wait,
    Spin,
    Skill,
}

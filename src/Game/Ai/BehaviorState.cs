namespace Game.Ai;

/// <summary>What an actor's tree has it doing.</summary>
public enum BehaviorState
{
    None,
    Patrol,
    CheckAround,
    Seek,
    Skill,
    CDState,
    WaitIdle,
}

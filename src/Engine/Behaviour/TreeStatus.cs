namespace Engine.Behaviour;

/// <summary>What a task answers to a tick.</summary>
public enum TreeStatus
{
    Failure = 1,
    Success = 2,
    Running = 3,
}

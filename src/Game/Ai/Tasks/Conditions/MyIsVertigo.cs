namespace Game.Ai.Tasks.Conditions;

/// <summary>Always holds: a stun pauses the whole tree, so there is nothing left to ask.</summary>
public class MyIsVertigo : ConditionTask;

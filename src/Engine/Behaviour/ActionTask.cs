namespace Engine.Behaviour;

/// <summary>A leaf that does something, over as many ticks as it needs.</summary>
public abstract class ActionTask : TreeTask;

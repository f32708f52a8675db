namespace Engine.Behaviour;

/// <summary>What all behaviour trees have in common.</summary>
public sealed class BehaviourSystem : Service
{
    /// <summary>Unscaled seconds between two ticks of a tree; 0 is every frame.</summary>
    public float UpdateInterval { get; set; }
}

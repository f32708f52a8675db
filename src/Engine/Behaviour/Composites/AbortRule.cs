namespace Engine.Behaviour.Composites;

/// <summary>What the conditions that open a sequence go on watching for.</summary>
[Flags]
public enum AbortRule
{
    None = 0,

    /// <summary>The sequence fails as soon as one of them no longer holds.</summary>
    Self = 1,

    /// <summary>The sequence takes over from a later branch of its selector as soon as they all hold.</summary>
    LowerPriority = 2,

    Both = Self | LowerPriority,
}

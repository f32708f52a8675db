namespace Engine.Animation;

/// <summary>A way of carrying oneself, usually a weapon: its parts, and every animation redone with its poses.</summary>
internal sealed class RigStance(string?[] parts)
{
    public string?[] Parts => parts;

    public Dictionary<string, RigAnimation> Animations { get; } = [];
}

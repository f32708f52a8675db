namespace Engine.Animation;

/// <summary>A joint of a rig, and the slot for the one paper part pinned to it.</summary>
internal sealed class Bone
{
    public string Name { get; init; } = "";

    /// <summary>Always earlier in the rig's list; -1 for none.</summary>
    public int Parent { get; init; } = -1;

    /// <summary>Parts on a higher layer cover those on a lower.</summary>
    public float Layer { get; init; }

    /// <summary>The pose's x is a bearing in degrees and its y a distance, so the bone travels in arcs round its parent.</summary>
    public bool Orbits { get; init; }

    /// <summary>The bone this one points at and stretches to, as a sleeve does to its hand; -1 for none.</summary>
    public int Reaches { get; init; } = -1;

    /// <summary>The drawn length of a reaching part (upwards) or a trailing one (downwards).</summary>
    public float Length { get; init; }

    /// <summary>Seconds by which the far end trails behind the figure's moves, as cloth does.</summary>
    public float Lag { get; init; }

    /// <summary>Degrees the bone bends in a full wind.</summary>
    public float Wind { get; init; }

    /// <summary>Lies on the ground: falls away from the light whichever way the figure faces, and never flashes.</summary>
    public bool IsShadow { get; init; }
}

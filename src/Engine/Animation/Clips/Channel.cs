namespace Engine.Animation;

/// <summary>What an animation can change on an entity. Places and angles are added to its resting pose, scales multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,

    /// <summary>Of the entity's interface group, else of its picture or text.</summary>
    Alpha,

    /// <summary>Of its interface image.</summary>
    Fill,

    /// <summary>Switched on while the value is at least a half.</summary>
    Active,
}

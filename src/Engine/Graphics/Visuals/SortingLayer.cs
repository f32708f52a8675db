namespace Engine.Graphics.Visuals;

/// <summary>What is drawn over what, from the bottom up. Within a layer the order decides, then the depth.</summary>
public enum SortingLayer
{
    Background,
    Ground,
    Stain,
    Platform,
    MovingStain,
    Shadow,
    Item,
    Default,
    Character,
    Weapon,
    Canopy,
    Effect,
    Night,
    Overlay,

    /// <summary>Seen only by a camera that gathers light.</summary>
    Light,
}

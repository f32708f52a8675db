namespace Game.World.Tools;

/// <summary>Iron boots, which are worn like any item.</summary>
public class IronBoots : PickableObject;

namespace Game.World.Tools;

/// <summary>Running boots, which are worn like any item.</summary>
public class SpeedUpBoots : PickableObject;

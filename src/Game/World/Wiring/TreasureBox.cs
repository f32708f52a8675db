namespace Game.World.Wiring;

/// <summary>Marks an enemy of the endless mode that leaves a treasure when it dies.</summary>
public class TreasureBox : Component;

namespace Game.Ai.Tasks;

/// <summary>A direction as an actor sees it: north is where it faces.</summary>
public enum RushTypeOnSelf
{
    North,
    South,
    West,
    East,
}

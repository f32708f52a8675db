namespace Game.Presentation.Tutorial;

/// <summary>What a hint teaches, and so which button of the battle interface it lights.</summary>
public enum TeachType
{
    Attack = 0,
    Dodge = 1,
    Jump = 2,
    Shadow = 3,
    Pick = 4,
    Mount = 5,
    Ride = 6,
    None = 9,
}

namespace Game.Player;

/// <summary>The kinds of attack the player can make.</summary>
public enum SkillType
{
    Normal,
    FocoEnergy,
    RushEnd,
}

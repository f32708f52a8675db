namespace Game.Combat.Skills;

/// <summary>Where a skill's object appears.</summary>
public enum SpawnType
{
    FromPlayer,
    AtMouse,
}

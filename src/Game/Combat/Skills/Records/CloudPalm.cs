namespace Game.Combat.Skills;

/// <summary>Marks the object of a <see cref="CloudPalmSkill"/>.</summary>
public class CloudPalm : Component;

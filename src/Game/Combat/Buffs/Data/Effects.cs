namespace Game.Combat.Buffs.Data;

/// <summary>One visible part of a buff.</summary>
public class Effects
{
    public required string effectName;
    public required EffectType effectType;
    public required MountPoint mountPoint;
    public required double scale = 1;
}

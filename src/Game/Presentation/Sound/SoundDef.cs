namespace Game.Presentation.Sound;

/// <summary>Names of sound parameters.</summary>
public static class SoundDef
{
    public const string BossFireRingSpeed = "BossFireRingSpeed";
}

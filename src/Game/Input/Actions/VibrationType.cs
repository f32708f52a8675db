namespace Game.Input.Actions;

/// <summary>What a rumble is asked for.</summary>
public enum VibrationType
{
    Melee,
    Bomb,

    /// <summary>A blade clash.</summary>
    Pindao,
}

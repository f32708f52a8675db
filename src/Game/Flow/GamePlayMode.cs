namespace Game.Flow;

/// <summary>How the world runs with respect to shadow mode.</summary>
public enum GamePlayMode
{
    Normal = 0,

    /// <summary>The recorded commands are played out; the player's own input is off.</summary>
    ShadowExcute = 1,

    /// <summary>The world is frozen while the player plans a path.</summary>
    Shadow = 2,
}

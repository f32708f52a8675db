namespace Game.Framework.Timers;

/// <summary>A tag on timers and actors. Pausing itself works through the time scale and <see cref="GameMgr.ScenePlay"/>.</summary>
public enum PauseLevel
{
    None,
    ScenePause,
    CameraPause,
    ShadowPause,
    EasyPause,
}

namespace Game.Presentation.Videos;

/// <summary>Has the story video ready from the start of its scene.</summary>
public class CustomPreloadVideo : Component
{
    protected override void Started() => GameMgr.EnsureOpen<VideoWindow>();
}

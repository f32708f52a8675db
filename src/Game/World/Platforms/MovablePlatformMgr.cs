namespace Game.World.Platforms;

/// <summary>Lists a scene's platform generators.</summary>
public class MovablePlatformMgr : Component
{
    public List<MovePlatformGenerator> movePlatformsList = [];
}

/*
 * Feeds a path with evenly spaced pooled platforms. Started places the first batch as if it had
 * been launched earlier, Tick then launches one per interval, and each platform hands itself back
 * through CollectPlatform when it reaches the path's end.
 */
namespace Game.World.Platforms;

/// <summary>Keeps sending pooled platforms along a path that runs towards -x, and takes them back at its end.</summary>
public class MovePlatformGenerator : Component
{
    public Entity? m_platformParent;
    public WayPoint[] m_wayPoints = [];
    public int m_width = 4;
    public int m_height = 4;
    public float m_delayTime;
    public float m_intervalTime = 2;

    /// <summary>Platforms already under way when the scene starts.</summary>
    public int m_preGenerateNumber = 3;

    public bool m_moveStart = true;
    public float m_moveSpeed = 2;

    [AssetPath] private const string PlatformPath = "Prefabs/Scene/MovablePlatform";

    private float m_tempTime;

    public void CollectPlatform(Entity platform) => GameObjectPool.Instance.CollectObject(platform);

    protected override void Started()
    {
        // With 3 platforms, interval 2, speed 2 and no delay, the head starts are 8, 4 and 0. A
        // delay of 1 makes them 6, 2 and -2, the last one behind the start.
        for (var earlier = m_preGenerateNumber - 1; earlier >= 0; earlier--)
            Launch((earlier * m_intervalTime - m_delayTime) * m_moveSpeed);
    }

    protected override void Tick()
    {
        // An interval of 0 or less turns launching off. The delay lengthens only the first wait,
        // as it is cleared below.
        if (m_intervalTime <= 0 || (m_tempTime += Clock.Delta) <= m_intervalTime + m_delayTime)
            return;

        (m_tempTime, m_delayTime) = (0, 0);
        Launch(0);
    }

    private void Launch(float headStart)
    {
        if (GameObjectPool.Instance.CreateObject(PlatformPath)?.Get<MovablePlatform>() is not { } platform)
            return;

        // This position survives only because setDefaultPos is turned off below; Started would
        // otherwise move the platform to the first point.
        platform.Entity.Position = Entity.Position + Vec3.Left * headStart;
        platform.Entity.SetParent(m_platformParent);
        (platform.setDefaultPos, platform.closedPath) = (false, false);
        (platform.moveSpeed, platform.startMoveOnAwake, platform.wayPoints) = (m_moveSpeed, m_moveStart, m_wayPoints);
        platform.MoveEndCallBack = CollectPlatform;
        // Must follow the assignments above, since it reads startMoveOnAwake and wayPoints to set
        // the platform moving.
        platform.StartInit(m_width, m_height);
        platform.Entity.Active = true;
    }
}

namespace Game.Combat.Events.Weapons;

/// <summary>What the flail events share: a pooled ball, the chain that ties it to the owner, and their return.</summary>
public abstract class ChainedBallEvent : FEvent
{
    private const float ChainWidth = 0.2f;

    [AssetPath]
    public string itemPath = "";

    /// <summary>Degrees a second, clockwise.</summary>
    public float angularSpeed;

    protected Entity? m_ironBallObj;
    protected LineRenderer? m_ironLineRender;
    protected IronBall? m_ironBallScript;
    protected float m_tempAngled;

    /// <summary>Only a running event moves its ball, which a restart would otherwise leave hanging in the air, still armed.</summary>
    public override bool ReplayStop => true;

    protected bool m_startMove => m_ironBallObj.IsAlive() && Owner.IsAlive();

    /// <summary>Takes a ball from the pool and ties it to the owner; null when there is none to be had.</summary>
    protected Entity? TakeBall(Vec3 position)
    {
        ReturnBall();
        m_ironBallObj = GameObjectPool.Instance.CreateObject(itemPath, position, Quat.Identity, Owner);
        m_ironBallScript = m_ironBallObj?.Get<IronBall>();
        m_ironBallScript?.SetOwner(Owner);
        m_ironLineRender = m_ironBallObj?.GetOrAdd<LineRenderer>();
        m_ironLineRender?.PositionCount = 2;
        m_ironLineRender?.Width = ChainWidth;
        m_tempAngled = 0;
        return m_ironBallObj;
    }

    /// <summary>Turns on by this frame's angle and gives the new bearing of the ball.</summary>
    protected Vec3 Swing()
    {
        m_tempAngled = (m_tempAngled + angularSpeed * Clock.Delta) % 360;
        return Vec3.Up.Rotated(-m_tempAngled);
    }

    protected void DrawChain(Vec3 from, Vec3 to)
    {
        m_ironLineRender?.SetPosition(0, from);
        m_ironLineRender?.SetPosition(1, to);
    }

    protected virtual void ReturnBall()
    {
        if (m_ironBallObj.IsAlive())
            GameObjectPool.Instance.CollectObject(m_ironBallObj);
        m_ironBallObj = null;
    }

    protected override void OnFinish() => ReturnBall();

    protected override void OnStop() => ReturnBall();
}

namespace Game.Bosses.Summoner;

/// <summary>A ring that spreads from a point and stuns the player once, unless he rushes through it.</summary>
public class ShockWave : Component
{
    private const int Segments = 50;
    private const float m_width = 0.2f;

    // The vermilion that every danger in the game is drawn in.
    private static readonly Color Danger = Color.FromBytes(0xe8, 0x48, 0x2c);

    private readonly HitInfo m_attackHitInfo = new();
    private LineRenderer m_lineRenderer = null!;
    private PlayerController? m_playerController;
    private bool m_startShock, excuteOneTime;
    private float m_initScale = 1, m_scaleSpeed = 5, m_lifeScale = 30;
    private Vec3 m_centerPos;

    /// <summary>Kept for the data's sake; the stun lasts as long as its buff says.</summary>
    public float m_vertigoTime { get; private set; } = 1;

    public void InitData(float initSize, float scaleSpeed, float lifeScale, float vertigoTime)
    {
        (m_initScale, m_scaleSpeed, m_lifeScale, m_vertigoTime) = (initSize, scaleSpeed, lifeScale, vertigoTime);
        (m_centerPos, excuteOneTime, m_startShock) = (Entity.Position, false, true);
        m_lineRenderer.Width = m_width;
        ToDrawCircle(initSize);
    }

    public void OnUpdate()
    {
        if (!m_startShock)
            return;
        m_initScale += m_scaleSpeed * Clock.Delta;
        if (m_initScale > m_lifeScale)
        {
            m_startShock = false;
            Entity.Destroy();
            return;
        }

        ToDrawCircle(m_initScale);
        if (!excuteOneTime && m_playerController.OrNull() is { } player && Catches(player))
            Stun(player.Entity);
    }

    protected override void Created()
    {
        m_lineRenderer = Entity.Add<LineRenderer>();
        m_lineRenderer.Color = Danger;
        m_playerController = Stage.FindTagged("Player")?.Get<PlayerController>();
    }

    // The ring spreads on its own once started, while the scene's characters may act.
    protected override void Tick()
    {
        if (CoreRoot.gameMgr.NpcPlay)
            OnUpdate();
    }

    private bool Catches(PlayerController player) =>
        player.CharacterCurrentState != CharacterState.Rush &&
        MathF.Abs(Vec2.Distance(player.Entity.Position, m_centerPos) - m_initScale) <= m_width / 2 + player.CheckRadius;

    private void Stun(Entity player)
    {
        excuteOneTime = true;
        m_attackHitInfo.Refill(Entity, player, HitEffect.Buff(BuffDef.StunBuffId));
        m_attackHitInfo.flyDir = (player.Position - Entity.Position).Normalized;
        AttackComputerSystem.SimpleComputerAttack(m_attackHitInfo);
    }

    private void ToDrawCircle(float radius)
    {
        m_lineRenderer.Points.Clear();
        for (var i = 0; i <= Segments; i++)
            m_lineRenderer.Points.Add(m_centerPos + Vec3.Up.Rotated(i * 360f / Segments) * radius);
    }
}

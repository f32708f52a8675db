namespace Game.Combat.Hits;

/// <summary>A hit box that resolves its own contacts with objects of chosen layers and tags.</summary>
public sealed class CheckWeapon : Component, IContactListener
{
    private const float RearmSeconds = 1;

    private readonly HitInfo m_attackHitInfo = new();

    /// <summary>Armed from its creation.</summary>
    public bool defaultEnable;
    public GlobalDef.AttackType defaulAttackStyle;
    public HitEffect hitEffect;

    /// <summary>Also hits what lies on the line from where it was switched on.</summary>
    public bool isRaycastHit;
    public LayerSet checkLayer;

    /// <summary>When not empty, only the tags it contains are hit.</summary>
    public string checkTag = "";
    public string dontCheckTag = "";

    /// <summary>Hits go through the full rules, with the box itself as attacker.</summary>
    public bool ComputerAttack;

    /// <summary>What stays inside is hit again every second.</summary>
    public bool _continueUpdate;

    private Entity? m_owner;
    private Collider? _collider;
    private Vec3 m_flyDir;
    private Vec3 m_lastColliderPos;
    private float tempTime;

    public bool Enable { get; set; }

    public void SetCheckTarget(Entity? owner, int layerMask, string? tag)
    {
        Enable = true;
        checkLayer = layerMask;
        checkTag = tag ?? "";
        m_owner = owner;
    }

    public void SetOwner(Entity? owner) => m_owner = owner;

    public void UpdateDir(Vec3 dir) => m_flyDir = dir.Normalized;

    public bool CheckTag(string tag) =>
        !string.IsNullOrEmpty(checkTag) ? checkTag.Contains(tag) : string.IsNullOrEmpty(dontCheckTag) || !dontCheckTag.Contains(tag);

    public void ContactEntered(Collider other)
    {
        var target = other.Entity;
        if (!Enable || target == m_owner || !checkLayer.Contains(target.Layer) || !CheckTag(target.Tag))
            return;

        var hit = m_attackHitInfo.Refill(ComputerAttack ? Entity : m_owner.OrNull() ?? Entity, target, hitEffect);
        hit.attackType = defaulAttackStyle;
        hit.flyDir = m_flyDir;
        if (ComputerAttack)
            AttackComputerSystem.ComputerAttack(hit);
        else
            AttackComputerSystem.SimpleComputerAttack(hit);
    }

    protected override void Created()
    {
        _collider = Get<Collider>() ?? Entity.Add<CircleCollider>();
        Enable |= defaultEnable;
    }

    protected override void Enabled()
    {
        m_flyDir = Vec3.Zero;
        m_lastColliderPos = Entity.Position;
    }

    protected override void LateTick()
    {
        if (isRaycastHit && Entity.LinecastCollider2D(m_lastColliderPos, Entity.Position, LayerSet.All) is { } crossed)
            ContactEntered(crossed);

        if (!_continueUpdate || (tempTime += Clock.Delta) <= RearmSeconds)
            return;

        tempTime = 0;
        _collider?.IsEnabled = false;
        _collider?.IsEnabled = true;
    }
}

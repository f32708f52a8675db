namespace Game.World.Projectiles;

/// <summary>
/// Anything that flies through the level and hits on its own. It joins a mover on its root to a hit collider on a child, and lives in
/// the object pool between flights.
/// </summary>
public partial class RemoteWeaponBase : BaseActor, IResetable, IWeaponCollider
{
    [AssetPath("Efx/")] public string? collectEfxName;
    [AssetPath("Efx/")] public string? inWallEfxName;
    [AssetPath("Efx/")] public string? reachEfxName;

    /// <summary>Played when the weapon is collected.</summary>
    public SceneSoundEvent sceneEvent = SceneSoundEvent.None;

    public SceneSoundEvent wallEvent = SceneSoundEvent.None;

    /// <summary>The side the weapon is on: the tag of whoever threw it or last struck it back.</summary>
    public string attackerTag = "";

    public string ignoreTag = "";
    public Entity? bodyTransform;

    /// <summary>Seconds after the launch in which walls are ignored.</summary>
    public float validTime = 0.03f;

    public bool isPendalArrow;
    public bool canBreakable;
    public bool isBossFireItem;
    public List<ParticleEmitter> trailParticle = [];
    public Entity? m_collectTransform;
    public Entity? m_soundTransform;

    [AssetPath("Efx/")] private const string DefaultWallEffect = "VFX_FlyHit";
    private const float HeatOfBurningGround = 10;

    protected Collider? myCollider2D;
    protected Collider? hitCollider2D;
    protected SpriteRenderer? m_spriteRenderer;
    protected ItemMove? m_itemMove;

    private readonly List<Entity> ignoreObjList = [];
    private RemoteWeaponCollider? remoteWeaponCollider;
    private TrailRenderer? trail;
    private float m_startTempTime;

    /// <summary>The tag of the last owner it was given; being struck back does not change it.</summary>
    public string? InitOwnerTag { get; set; }

    public bool WeaponTriggerOpen { get; private set; } = true;
    public bool carryFireAttribute { get; set; }
    public bool withDamage { get; set; } = true;

    /// <summary>Launched, and not yet reset.</summary>
    public bool EnableWork { get; set; }

    /// <summary>The planar angle in degrees, positive when clockwise.</summary>
    public static float VectorAngle(Vec2 from, Vec2 to) => Vec2.Cross(from, to) > 0 ? -Vec2.Angle(from, to) : Vec2.Angle(from, to);

    public virtual Collider? GetCollider() => bodyTransform == null ? null : myCollider2D ??= bodyTransform.Get<Collider>();

    /// <summary>Starts a flight.</summary>
    public virtual void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        EnableWork = true;
        m_itemMove?.StartMoveAction = OnStartMove;
        m_itemMove?.EndMoveAction = OnEndMove;
        m_startTempTime = Clock.Time;
        ignoreObjList.Clear();
        Entity.Up = dir.Normalized;
        SetOwner(owner);
        m_itemMove?.StartMove(moveSpeed, angleSpeed, CheckRadius, dir.Normalized, owner);
        trail?.Clear();
        EnableTrail(Owner);
    }

    public void SetTargetPos(Vec3 pos) => m_itemMove?.targetPosition = pos;

    public virtual void SetOwner(Entity? master)
    {
        attackerTag = master.IsAlive() ? InitOwnerTag = master.Tag : "";
        Owner = master;
    }

    public virtual void OnStartMove()
    {
    }

    public virtual void OnEndMove()
    {
        if (m_itemMove is { requireTargetPos: true })
            Entity.Effect(reachEfxName);
    }

    public virtual void OnReset()
    {
        OnChildReset();
        (carryFireAttribute, m_beFire, EnableWork, WeaponTriggerOpen) = (false, false, false, true);
        // Heat and the trap's mark belong to the last flight: the pool hands the same arrow to archers too.
        (attackerTag, m_fireValue, isPendalArrow) = ("", 0, false);
        m_itemMove?.Clear();
        m_startTempTime = Clock.Time;
        GetCollider()?.IsEnabled = true;
        for (var i = (m_collectTransform?.Children.Count ?? 0) - 1; i >= 0; i--)
            GameObjectPool.Instance.CollectObject(m_collectTransform!.Children[i]);
    }

    public virtual void OnChildReset()
    {
    }

    /// <summary>The weapon is done. Each kind then gives its object back to the pool in its own way.</summary>
    public virtual void CollectPrefab()
    {
        Entity.Effect(collectEfxName);
        Entity.Sound(sceneEvent);
        m_itemMove?.EnableMove = false;
    }

    /// <summary>Colours the trails by the owner's side.</summary>
    public void EnableTrail(Entity? owner)
    {
        trail?.IsEnabled = true;
        if (!owner.IsAlive())
            return;

        var (data, friendly) = (CoreRoot.gameMgr.GameData, owner.Tag == GlobalDef.Tag_Player);
        if (trail != null && (friendly ? data.PlayerColoGradient : data.EnemyColoGradient) is { } gradient)
            trail.Gradient = gradient;
        foreach (var particles in trailParticle)
        {
            particles.StartColor = friendly ? data.PlayerColoParticle : data.EnemyColoColoParticle;
            particles.Restart();
        }
    }

    public override void UpdateTerrain(List<Collider> hits)
    {
        if (ItemActor.StandsInFire(this, hits))
            AddFireValue(HeatOfBurningGround);
    }

    public override void ReachIgnitionPoint()
    {
        base.ReachIgnitionPoint();
        AddFireAttribute();
    }

    public void AddFireAttribute()
    {
        if (carryFireAttribute)
            return;

        carryFireAttribute = true;
        ItemActor.Flame(ItemActor.FlamePath, m_collectTransform!, Vec3.Zero, Vec2.One * 0.5f);
    }

    protected override void Created()
    {
        base.Created();
        CoreRoot.sceneMgr.RegisterActor(BaseActorType.Item, this);
        m_itemMove = Get<ItemMove>();
        Entity.GetOrAdd<Controller>();
        m_collectTransform ??= new Entity("collectTransform", Entity);
        m_soundTransform ??= Entity.Find("Sound");
        remoteWeaponCollider = Entity.GetInChildren<RemoteWeaponCollider>(includeInactive: true);
        if (remoteWeaponCollider != null)
        {
            bodyTransform = remoteWeaponCollider.Entity;
            remoteWeaponCollider.remoteComplexDelegate = TriggerEnter2D;
            remoteWeaponCollider.remoteExitDelegate = TriggerExit2D;
        }

        m_spriteRenderer = Entity.GetInChildren<SpriteRenderer>();
        m_localEulerAngles = m_spriteRenderer?.Entity.LocalRotation.Euler ?? Vec3.Zero;
        trail = Entity.GetInChildren<TrailRenderer>(includeInactive: true);
        myCollider2D = bodyTransform?.Get<Collider>();
        m_terrianLayer = LayerDef.fireCheckLayer;
        if (string.IsNullOrEmpty(inWallEfxName))
            inWallEfxName = DefaultWallEffect;
    }

    protected override void Disabled()
    {
        base.Disabled();
        StopRoutines();
        trail?.Clear();
        trail?.IsEnabled = false;
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        attackerTag = "";
    }

    /// <summary>Makes the coming flight end after a distance.</summary>
    protected void AimAlong(Vec3 dir, float distance)
    {
        m_itemMove?.requireTargetPos = true;
        SetTargetPos(Entity.Position + dir.Normalized * distance);
    }

    protected void ReturnToPool()
    {
        Entity.EndTimers();
        GameObjectPool.Instance.CollectObject(Entity);
    }
}

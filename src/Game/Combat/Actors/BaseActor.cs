namespace Game.Combat.Actors;

/// <summary>What the actor loop updates: characters, items, mechanisms and flying weapons. It can be hit, and can burn.</summary>
public abstract class BaseActor : Component
{
    private const int MostGroundHits = 5;

    public readonly HitInfo m_attackHitInfo = new();

    public PauseLevel m_pauseLevel = PauseLevel.ScenePause;

    /// <summary>The actor loop may update it less often when it is off screen.</summary>
    public bool EnableLOD = true;

    /// <summary>Its extent for the off-screen test.</summary>
    public Vec2 bound = Vec2.One;

    public bool isCheckGround = true;
    public CheckCollider checkCollider;

    /// <summary>The radius of the ground probe, and of the body when it moves.</summary>
    public float CheckRadius = 0.25f;
    public Vec2 boxSize = Vec2.One;
    public float boxAngle;
    public int m_terrianLayer;

    public bool IgnoreFire;

    /// <summary>The ignition point.</summary>
    public float maxFireValue = 100;
    public float m_fireValue;
    public bool m_beFire;

    private readonly List<Collider> results = [];

    public BaseActor? OwnerActor { get; set; }

    /// <summary>Who is credited with what it does, such as the thrower of a weapon.</summary>
    public Entity? Owner { get; set; }

    public bool InScreen { get; set; } = true;

    /// <summary>The dream sub-map it belongs to.</summary>
    public MapType MapType { get; set; } = MapType.Max;

    /// <summary>Spreads thinned actors over different frames.</summary>
    public int randomFrame { get; set; }

    public bool IdleCheckGround { get; set; } = true;

    public float FireValue => m_fireValue;

    public bool isInFire => m_fireValue > 0;

    private bool RefusesFire => IgnoreFire && !m_beFire;

    /// <summary>Called by the actor loop, not by the engine.</summary>
    public virtual void OnUpdate()
    {
        var level = ApplicationManager.Instance;
        if (!isCheckGround || !(CoreRoot.gameMgr.IsHighMachine || level.CheckGround) || !(level.IdleCheckGround || IdleCheckGround))
            return;

        // A character is ground only while it is a burning enemy; until one burns, a probe in a crowd need not walk the crowd.
        var layers = CoreRoot.enemyMgr.AnyBurning ? m_terrianLayer : m_terrianLayer & ~LayerDef.characterCheckLayer;
        results.Clear();
        if (checkCollider == CheckCollider.Circle)
            Probe.OverlapCircleAll(Entity.Position, CheckRadius, layers, results);
        else
            Probe.OverlapBoxAll(Entity.Position, boxSize, boxAngle, layers, results);
        if (results.Count > MostGroundHits)
            results.RemoveRange(MostGroundHits, results.Count - MostGroundHits);
        UpdateTerrain(results);
    }

    public virtual void InScreenActive() { }

    public virtual void OutScreenActive() { }

    /// <summary>Called on both sides of a hit with what each met.</summary>
    public virtual void OnBehit(AttackResult attackResult, HitInfo hitInfo) { }

    public virtual void ReachIgnitionPoint() => m_beFire = true;

    public virtual void OnFireValueChange() { }

    /// <summary>Receives what the ground probe found under the actor.</summary>
    public virtual void UpdateTerrain(List<Collider> hits) { }

    /// <summary>A noise without an instigator is heard by nobody.</summary>
    public void MakeNoise(Vec3 noiseLocation, float loudness, BaseActor? noiseInstigator = null)
    {
        if (noiseInstigator.IsAlive())
            EventMgr.TriggerEvent(GlobalDef.MakeNoise, new MakeNoise(noiseLocation, loudness, noiseInstigator));
    }

    public void SetFireValue(float value)
    {
        if (RefusesFire || value == m_fireValue)
            return;

        m_fireValue = value;
        FireValueChanged();
    }

    public void AddFireValue(float addValue)
    {
        if (RefusesFire || addValue == 0)
            return;

        m_fireValue = Maths.Clamp(m_fireValue + addValue, 0, maxFireValue);
        FireValueChanged();
    }

    public void FireValueChanged()
    {
        if (m_fireValue >= maxFireValue && !m_beFire)
            ReachIgnitionPoint();
        OnFireValueChange();
    }

    protected override void Destroyed()
    {
        Timer.DestroyTimer(Entity.GetInstanceIDStr());
        EventMgr.RemoveListener(this);
    }
}

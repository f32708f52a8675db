namespace Game.Combat.Actors;

// What the ground does to a character, and falling into pits.
public abstract partial class CharacterActor
{
    // With more lives than this a character pays the ground no heed.
    private const int MostLivesThatFeelTheGround = 999;
    private const float FootprintRadius = 0.15f;

    public bool m_isFalling;

    /// <summary>Seconds it takes to climb back to full size.</summary>
    public float m_recoverScaleTime = 0.3f;

    private bool m_startRecoverScale;
    private float m_tempFloatTime;
    private float m_localScale;

    public override void UpdateTerrain(List<Collider> hits)
    {
        foreach (var collider in hits)
            UpdateTerrain(collider);
    }

    /// <summary>The ground leaves the dead alone, and goes on striking no body that lies on caltrops.</summary>
    public void UpdateTerrain(Collider? collider)
    {
        if (!collider.IsAlive() || ActorBuff.HasBuff(BuffDef.Invincible) || life > MostLivesThatFeelTheGround
            || CharacterCurrentState is CharacterState.Rush or CharacterState.Dead || horingRushState)
        {
            return;
        }

        var ground = collider.Entity;
        if (IsTerrain(ground, SceneMgr.TerrainType.Caltrop) || IsTerrain(ground, SceneMgr.TerrainType.Sunkens))
            AttackComputerSystem.ComputerAttack(m_attackHitInfo.Refill(ground, Entity, HitEffect.Damage));
        if (IsTerrain(ground, SceneMgr.TerrainType.Fire) && !ground.IsInside(Entity) && IsHostileFire(ground))
            TriggerFire();
        if (IsTerrain(ground, SceneMgr.TerrainType.PlayerWeapon) && Entity.Tag != GlobalDef.Tag_Player)
            AttackComputerSystem.SimpleComputerAttack(m_attackHitInfo.Refill(ground, Entity, HitEffect.Damage));

        // The probe always finds the character's own body, which says nothing about what it stands on.
        if (ground.Layer == LayerDef.characterLayer)
            return;

        // A hole cut in a platform is part of it, but no footing: one who stands over it falls.
        if (GlobalFunctions.CheckMovablePlatformFivePoint(Entity.Position, FootprintRadius) is { Tag: not GlobalDef.Tag_Hollow })
            InMovablePlatform();
        else if (!invincible && GlobalFunctions.CheckHollowFivePoint(Entity.Position) != null)
            InHollow();
    }

    public virtual void InMovablePlatform() { }

    /// <summary>The fall has begun.</summary>
    public virtual void EnterHollow() { }

    public virtual void InHollow()
    {
        if (m_isFalling)
            return;

        m_isFalling = true;
        ActorBuff.DoBuff(BuffDef.InHollow);
    }

    public virtual void OutHollow()
    {
        if (ActorBuff.HasBuff(BuffDef.InHollow))
            ActorBuff.RemoveBuff(BuffDef.InHollow);
        BuffEndAndOutHollow();
    }

    /// <summary>A rush crosses pits.</summary>
    public bool IsInHollow() =>
        CharacterCurrentState != CharacterState.Rush && GlobalFunctions.CheckHollowFivePoint(Entity.Position) != null;

    public void BuffEndAndOutHollow()
    {
        m_isFalling = false;
        m_startRecoverScale = true;
        m_localScale = Entity.LocalScale.X;
    }

    private bool IsTerrain(Entity ground, SceneMgr.TerrainType type) => CoreRoot.sceneMgr.IsTerrain(this, ground, type);

    private bool IsHostileFire(Entity flames) =>
        flames.Parent?.Get<FireItem>() is not { } fire
        || (fire.attackerTag != Entity.Tag && (fire.attackerTag, Entity.Tag) is not (GlobalDef.Tag_Player, GlobalDef.Tag_Dezar));

    private void HollowRender()
    {
        if (!m_startRecoverScale)
            return;

        m_tempFloatTime += Clock.Delta;
        var scale = Maths.Clamp01(Maths.Lerp(m_localScale, 1, m_tempFloatTime / m_recoverScaleTime));
        Entity.LocalScale = new Vec3(scale, scale, 1);
        if (m_tempFloatTime <= m_recoverScaleTime)
            return;

        m_tempFloatTime = 0;
        m_isFalling = false;
        m_startRecoverScale = false;
    }
}

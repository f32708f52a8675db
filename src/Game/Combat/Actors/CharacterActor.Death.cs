/*
 * Shows a character's death and leaves its body behind. DeadHitShow picks the outcome from the
 * reason and the last hit: a splash, remains on the spot through LeaveRemains, or a flying corpse
 * through ThrowCorpse. Both kinds of body come from the object pool, may take a horse along and
 * catch fire, and are handed to the scene manager.
 */
namespace Game.Combat.Actors;

// Dying, and what is left lying.
public abstract partial class CharacterActor
{
    private const float RemainsDepth = -1;
    private const float RemainsCatchFireSeconds = 0.2f;

    /// <summary>Read with every map that has characters, as any of them may fall in: the first fall read it in the middle of play.</summary>
    [AssetPath("Efx/")] private const string Splash = GlobalDef.DropWaterEffect;

    [AssetPath]
    private static readonly string[] DeathEffects = ["Efx/VFX_dead_hit1", "Efx/VFX_dead_hit2", "Efx/VFX_dead_hit3", "Efx/VFX_dead_hit4"];

    public SoundController.SceneSoundEvent deadSoundEvent = SoundController.SceneSoundEvent.None;
    public bool ShowDeadBody = true;

    /// <summary>Pictures for the corpse, of which one is drawn at random.</summary>
    public Sprite[] m_bloodySprite1 = [];
    public Color m_deadColor = Color.White;
    public BloodyCorpse? m_flyBloodyCorpse;

    public DeadReason deadReason { get; set; }

    /// <summary>A sequence asks the character to die.</summary>
    public virtual void KillSelf(bool isAgency) { }

    public virtual void EnterDeadState()
    {
        if (deadSoundEvent != SoundController.SceneSoundEvent.None)
            SoundController.Instance.PlaySoundEvent(deadSoundEvent, Entity);
    }

    /// <summary>A splash for a pit; a corpse that flies from a melee blow; else remains where the character stood.</summary>
    public void DeadHitShow(HitInfo? hitInfo, DeadReason reason)
    {
        // Comes before the check for a hit, so a fall needs none; it also leaves before the weapon
        // is dropped.
        if (reason == DeadReason.Hollow)
        {
            CoreRoot.effectMgr.PlayEfx(Splash, Entity.Position, Quat.Identity);
            return;
        }

        if (hitInfo == null)
            return;

        // Without another party in the hit the character stands in for it, which gives no
        // direction; its own up axis, flattened to the ground plane, then serves.
        var toKiller = GlobalFunctions.GetVector2Dir(Entity.Position, (hitInfo.OtherThan(Entity) ?? Entity).Position);
        if (toKiller == Vec3.Zero)
            toKiller = Entity.Up.WithZ(0).Normalized;

        Get<DropWeapon>()?.DeadDrop(Entity.Position);
        var burning = hitInfo.carryFireAttribute || isInFire;
        // Fire outranks the kind of blow: a melee hit with Fire as the reason still leaves
        // remains. For a thrown corpse the direction is turned round, so a killer at the right,
        // (1, 0), sends it left, (-1, 0).
        if (reason == DeadReason.Fire || hitInfo.attackType != GlobalDef.AttackType.Melee)
            LeaveRemains(toKiller, burning);
        else
            ThrowCorpse(-toKiller, burning);
    }

    private void LeaveRemains(Vec3 toKiller, bool burning)
    {
        var pool = GameObjectPool.Instance;
        // The effect and the treasure come before the body, so they appear even when the pool
        // yields no remains.
        pool.CreateObject(Rng.Pick(DeathEffects), Entity.Position, Quat.Identity);
        if (ApplicationManager.Instance.IsEndlessMode && Get<TreasureBox>() != null)
            pool.CreateObject("Prefabs/Scene/TreasureItem", Entity.Position, Quat.Identity);

        var body = pool.CreateObject("prefabs/other/diedrop", Entity.Position.WithZ(RemainsDepth), Quat.Facing(toKiller));
        if (body?.Get<DieDrop>() is not { } remains)
            return;

        AddDeadHorse(remains.Entity);
        if (m_bloodySprite1.Length > 0)
            remains.SetSprite(Rng.Pick(m_bloodySprite1));
        remains.SetColor(m_deadColor);
        // Remains on a moving platform become its child, or it would slide away from under them.
        if (GlobalFunctions.CheckMovablePlatform(remains.Entity.Position) is { } platform)
            remains.Entity.SetParent(platform);
        CoreRoot.sceneMgr.AddDeadBody(remains);
        if (burning)
            remains.ChangeToFire(remains.Entity, RemainsCatchFireSeconds);
    }

    private void ThrowCorpse(Vec3 direction, bool burning)
    {
        // Without a corpse nothing is shown, not even the hit effect.
        if (GameObjectPool.Instance.CreateObject("prefabs/bloodycorpse/bloodycorpse1")?.Get<BloodyCorpse>() is not { } corpse)
            return;

        corpse.casterTreasure = Get<TreasureBox>() != null;
        GameObjectPool.Instance.CreateObject("Efx/VFX_monster_hit", Entity.Position, Quat.Facing(direction));
        AddDeadHorse(corpse.corpseTransform);
        // The colour is set only along with a picture here, whereas remains are tinted either way.
        if (m_bloodySprite1.Length > 0)
        {
            corpse.SetSprite(Rng.Pick(m_bloodySprite1));
            corpse.SetColor(m_deadColor);
        }

        corpse.Entity.SetParent(CoreRoot.sceneMgr.BloodyTransParent);
        corpse.Fly(Entity.Position, direction, 1);
        CoreRoot.sceneMgr.AddDeadBody(corpse);
        if (burning)
            corpse.OnChangeToFire();
    }

    private void AddDeadHorse(Entity body)
    {
        // The horse takes its place relative to the body, not the world, and so follows a corpse
        // in flight.
        if (isRidingHorse)
            GlobalFunctions.CreateGameObject("prefabs/bloodycorpse/HorseDie")?.SetParent(body, keepWorldPose: false);
    }
}

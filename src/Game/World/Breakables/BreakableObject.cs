/*
 * Takes blows and fire until the prop gives way, then swaps it for debris. A cold body hit goes
 * straight to Break, a burning one to OnBeFire, which sets it alight and may knock it along;
 * FireDestroy puts the fire away and calls Break too. Break counts health down and, once it is
 * used up, releases the drops and calls SetState, which keeps collider, picture and walkable
 * ground in step with crashed.
 */
namespace Game.World.Breakables;

/// <summary>A prop that is smashed or burnt down, leaves debris, and may drop a weapon or a story fragment.</summary>
public class BreakableObject : ItemActor
{
    /// <summary>One can see over it, so it does not count as a wall.</summary>
    public bool lookOver;

    /// <summary>A burning blow knocks it away.</summary>
    public bool canBeFireHit = true;

    /// <summary>Body hits still needed.</summary>
    public float health = 1;

    public Sprite? normalSprite;
    public List<Sprite> breakSprites = [];
    public List<Sprite> fireBreakSprites = [];
    public SpriteRenderer? spriteRenderer;
    public SceneSoundEvent breakSound = SceneSoundEvent.Play_PublicBank_Broke_Crate;
    public Color breakColor = Color.White;

    /// <summary>Debris is turned at random; otherwise it is mirrored at random.</summary>
    public bool randomRotate = true;

    public bool crashed;

    [AssetPath] private const string BreakEffect = "Prefabs/scene/breakableDestroy";
    private const float HeatPerSecond = 10;
    private const float KnockDelay = 0.2f;
    private const float KnockDistance = 3;
    private const float KnockSpeed = 10;

    private Collider body = null!;
    private ItemMove? m_itemMove;
    /// <summary>
    /// The patch of ground last marked for this prop. It does not follow a knock, so FireDestroy
    /// has to measure it again.
    /// </summary>
    private Rect bounds;
    private Vec3 coldScale;
    private bool deadFire;

    public bool LookOver => lookOver;

    public override void OnUpdate()
    {
        if (!crashed)
            base.OnUpdate();
    }

    public override void OnBehit(AttackResult attackResult, HitInfo hitInfo)
    {
        base.OnBehit(attackResult, hitInfo);
        // Heat is added before the result is checked, so a burning blow warms the prop even when
        // it is no body hit. A frame of 0.02 s adds 0.2.
        if (hitInfo.carryFireAttribute)
            AddFireValue(Clock.Delta * HeatPerSecond);
        if (attackResult != AttackResult.OnBody)
            return;

        if (hitInfo.carryFireAttribute)
            OnBeFire(hitInfo);
        else
            Break();
        MakeNoise(Entity.Position, CoreRoot.gameMgr.HearData.breakableHear, null);
    }

    public void OnBeFire(HitInfo hitInfo)
    {
        ChangeToFire(Entity, canBeFireHit ? KnockDelay : 0);
        if (!canBeFireHit || m_itemMove == null)
            return;

        var direction = hitInfo.flyDir.XY.Normalized;
        m_itemMove.colliderCheckLayer = LayerDef.sceneAndCharacterCheckLayer;
        m_itemMove.requireTargetPos = true;
        // From (2, 1) with direction (1, 0) the target is (5, 1).
        m_itemMove.targetPosition = Entity.Position + direction * KnockDistance;
        m_itemMove.StartMove(KnockSpeed, 0, CheckRadius, direction, null);
    }

    public void Break()
    {
        // The count drops by one per call whatever the blow's strength: health 1 breaks at once,
        // 2.5 on the third call (1.5, 0.5, -0.5). Once crashed, further calls change nothing, so
        // drops come only once.
        if (crashed || --health > 0)
            return;

        crashed = true;
        Entity.Sound(breakSound);
        Get<DropWeapon>()?.DeadDrop(Entity.Position);
        Get<DropGather>()?.Drop(Entity.Position);
        SetState(true);
    }

    public override void FireDestroy()
    {
        GameObjectPool.Instance.CollectObject(fireObject);
        StopRoutines();

        // If it outlasts the fire it is an ordinary cold prop again, wherever the blow has left it.
        (fireObject, m_beFire, m_isFiring, m_fireValue) = (null, false, false, 0);
        (Entity.Tag, Entity.Layer, Entity.LocalScale) = ("Breakable", LayerDef.breakableLayer, coldScale);
        // Must precede Break, whose debris is picked by this flag.
        deadFire = true;
        Break();
        if (crashed)
            return;

        // Still standing, perhaps elsewhere: the old patch is freed first, then the new bounds are
        // stored, and SetState blocks those. In another order the old place would stay blocked.
        bounds.SetWalkable(true);
        bounds = body.Bounds;
        SetState(false);
    }

    public void SetState(bool crashed)
    {
        this.crashed = crashed;
        body.IsEnabled = !crashed;
        Get<MustBeSeen>()?.IsEnabled = !crashed;
        bounds.SetWalkable(crashed);
        if (crashed)
            ShowDebris();
        else if (normalSprite != null)
            spriteRenderer?.Sprite = normalSprite;
    }

    protected override void Created()
    {
        base.Created();
        Entity.Tag = "Breakable";
        body = Get<Collider>()!;
        (bounds, coldScale) = (body.Bounds, Entity.LocalScale);
        m_itemMove = Get<ItemMove>();
    }

    protected override void Started()
    {
        base.Started();
        // A prop configured as crashed starts as debris, without the sound and drops of Break.
        SetState(crashed);
    }

    private void ShowDebris()
    {
        GameObjectPool.Instance.CreateObject(BreakEffect, Entity.Position, Quat.Identity);
        if (randomRotate)
            Entity.Angle = Rng.Range(0f, 360f);
        if (spriteRenderer == null)
            return;

        // With an empty list the sprite stays, but it is still tinted and laid flat below.
        if ((deadFire ? fireBreakSprites : breakSprites) is [_, ..] debris)
            spriteRenderer.Sprite = Rng.Pick(debris);

        // Debris lies flat, under whoever walks over it.
        (spriteRenderer.Color, spriteRenderer.SortingLayer, spriteRenderer.Shadow) = (breakColor, SortingLayer.Stain, 0);
        if (!randomRotate)
            (spriteRenderer.FlipX, spriteRenderer.FlipY) = (Rng.Value < 0.5f, Rng.Value < 0.5f);
    }
}

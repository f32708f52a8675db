namespace Game.World.Corpses;

/// <summary>A body thrown back by a blade: it spins through the air, stops at walls, rides platforms and sinks in pits.</summary>
public class BloodyCorpse : Remains, IResetable
{
    [AssetPath] private const string TreasurePath = "Prefabs/Scene/TreasureItem";

    private const float StartDepth = -0.5f;
    private const float FlightDepth = -0.7f;
    private const float BodyRadius = 0.3f;
    private const float PlatformMargin = 0.15f;
    private const float FireDelay = 0.2f;

    public Entity corpseTransform = null!;

    /// <summary>Follows the body while it flies.</summary>
    public Entity? efxTransform;

    /// <summary>The splash, which is turned across the direction of flight.</summary>
    public Entity? smokeTransform;

    public float flySpeed = 10;
    public float flyTimeLen = 0.2f;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 320;

    public float splashMinTime = 0.01f;
    public float splashMaxTime = 0.03f;

    /// <summary>Seconds from landing until the wait for the fade begins.</summary>
    public float bigBloodSpreadTime = 1;

    /// <summary>Seconds that sinking takes.</summary>
    public float dropTimeLen = 0.5f;

    private Vec3 flyDir;
    private Vec3 corpseBaseScale;
    private float flySpeedScale = 1;
    private float flyTimer, spreadTimer, splashTimer, dropTimer;

    public bool inHollow { get; set; }

    /// <summary>In the endless mode it leaves a treasure where it lands.</summary>
    public bool casterTreasure { get; set; }

    protected override Entity Body => corpseTransform;

    protected override SpriteRenderer? Picture => corpseTransform.OrNull()?.Get<SpriteRenderer>();

    public void Fly(Vec3 startPos, Vec3 vDir, float flySpeedScale)
    {
        Entity.Position = startPos.WithZ(StartDepth);
        corpseTransform.LocalPosition = Vec3.Zero;
        efxTransform?.LocalPosition = Vec3.Zero;
        flyDir = vDir.WithZ(0).Normalized;

        // Head first along the throw, whatever pose its last use in the pool left it in, so that it spins from there.
        corpseTransform.Up = flyDir;
        (flyTimer, this.flySpeedScale) = (flyTimeLen, flySpeedScale);
        splashTimer = Rng.Range(splashMinTime, splashMaxTime);
    }

    public void FlyBlood(Vec3 startPos, Vec3 vDir, float flySpeedScale) => Fly(startPos, vDir, flySpeedScale);

    public void SetSprite(Sprite? corpse) => Picture?.Sprite = corpse;

    public void OnChangeToFire() => ChangeToFire(corpseTransform, FireDelay);

    /// <summary>A body from the pool starts as its template left it, not sunk nor shrunk by its last use.</summary>
    public void OnReset()
    {
        (inHollow, dropTimer, flyTimer, spreadTimer) = (false, dropTimeLen, 0, 0);
        corpseTransform.LocalScale = corpseBaseScale;
        corpseTransform.Get<Collider>()?.IsEnabled = true;
    }

    protected override void Created()
    {
        base.Created();
        (dropTimer, corpseBaseScale) = (dropTimeLen, corpseTransform.LocalScale);
    }

    protected override void Enabled()
    {
        base.Enabled();
        casterTreasure = false;
    }

    protected override void Tick()
    {
        base.Tick();

        // The platform it lay on has taken it along.
        if (!corpseTransform.IsAlive())
        {
            Remove();
            return;
        }

        if (flyTimer > 0)
            FlyOn();
        if (spreadTimer > 0 && (spreadTimer -= Clock.Delta) <= 0)
            FadeAway();
        if (inHollow && dropTimer > 0)
            Sink();
    }

    protected override void Remove()
    {
        if (corpseTransform.IsAlive())
        {
            corpseTransform.Get<Collider>()?.IsEnabled = false;
            corpseTransform.SetParent(Entity);
        }

        base.Remove();
    }

    private void FlyOn()
    {
        flyTimer = MathF.Max(0, flyTimer - Clock.Delta);
        var next = (corpseTransform.Position + flyDir * (flySpeed * flySpeedScale * Clock.Delta)).WithZ(FlightDepth);
        if (Probe.OverlapCircle(next, BodyRadius, LayerDef.deadBodyCheckLayer) != null)
            flyTimer = 0;
        else
            MoveTo(next);

        if (flyTimer == 0)
            Land();
        if (splashTimer > 0 && (splashTimer -= Clock.Delta) <= 0)
        {
            smokeTransform?.Up = flyDir.Rotated(-90);
            splashTimer = Rng.Range(splashMinTime, splashMaxTime);
        }
    }

    private void MoveTo(Vec3 next)
    {
        var overPit = GlobalFunctions.CheckMovablePlatformFivePoint(next, PlatformMargin) == null
            && Probe.OverlapCircle(next, 0.01f, LayerDef.hollowCheckLayer) != null;
        if (overPit && !inHollow)
            (inHollow, dropTimer) = (true, dropTimeLen);

        // What has begun to sink does not climb out on the far side.
        if (inHollow && !overPit)
            return;

        corpseTransform.Position = next;
        corpseTransform.Turn(rotateSpeed * Clock.Delta);
        efxTransform?.Position = next;
    }

    private void Land()
    {
        spreadTimer = bigBloodSpreadTime;
        if (!inHollow && GlobalFunctions.CheckMovablePlatformFivePoint(corpseTransform.Position, PlatformMargin) is { } platform)
            corpseTransform.SetParent(platform);
        if (!ApplicationManager.Instance.IsEndlessMode || !casterTreasure)
            return;

        casterTreasure = false;
        GameObjectPool.Instance.CreateObject(TreasurePath, corpseTransform.Position, Quat.Identity);
    }

    private void Sink()
    {
        dropTimer = MathF.Max(0, dropTimer - Clock.Delta);
        var scale = corpseBaseScale.X * MathF.Sqrt(dropTimer / dropTimeLen);
        corpseTransform.LocalScale = new Vec3(scale, scale, 1);
        corpseTransform.Turn(rotateSpeed * Clock.Delta);
    }
}

/*
 * Plays a boss fight frame by frame. Win enters the arena and calls FightOneFrame until the player
 * dies or an exit appears, then retries or leaves. Each frame rebuilds the hazard list from signs,
 * shots, enemies and damaging ground, and then rushes, strikes or steers. Those choices read the
 * list through DangerAt, so FindHazards has to run before them.
 */
namespace Tests.Play;

/// <summary>Fights bosses the way the game teaches: it keeps out of every announced attack and strikes in the pauses.</summary>
public sealed class BossPilot(TestGame game) : Pilot(game)
{
    private const int Headings = 16;
    private const float Speed = 5.5f;

    private readonly List<Hazard> hazards = [];

    /// <summary>Called before each frame of a fight.</summary>
    public Action? Watching { get; set; }

    private static bool IsWon => Stage.Find("Exit") != null;

    /// <summary>Walks through the gate and sits through the meeting.</summary>
    public void EnterArena()
    {
        Ready();
        var gate = Stage.Find<BossTrigger>()!.Entity;
        Repeat(() => Steer(Vec2.Up), () => gate.Tag == "Obstacle", "pass the gate");
        Stop();
        HearStory();
    }

    /// <summary>Wins the fight, retrying after each death, and leaves by the exit. Returns the number of deaths.</summary>
    public int Win(int mostDeaths)
    {
        for (var deaths = 0; ; deaths++)
        {
            EnterArena();
            for (var deadline = Clock.Frame + 3 * Patience; !IsDead && !IsWon; FightOneFrame())
                Assert.True(Clock.Frame < deadline, $"The fight has stalled: {string.Join(", ", Enemies.Select(Describe))}");
            if (!IsDead)
            {
                Stop();
                HearStory();
                ReachExit();
                return deaths;
            }

            // With a limit of 25, the 25th death still gets a retry because deaths is 24 here; the
            // 26th fails the test.
            Assert.True(deaths < mostDeaths, $"The pilot keeps dying, last at {Position} to {Player.m_lastHitInfo.goAttacker}.");
            Retry();
        }
    }

    public void HearStory() => Repeat(() => Hold(Command.Rush, 4), () => !CoreRoot.gameMgr.ScenePlay, "hear the story out");

    protected override void FightOneFrame()
    {
        Watching?.Invoke();
        if (CoreRoot.gameMgr.ScenePlay)
        {
            Stop();
            HearStory();
            return;
        }

        FindHazards();
        var target = ChooseTarget();
        var way = target == null ? Vec2.Zero : target.Entity.Position.XY - Position;
        // The order ranks the needs: leaving fire comes first, and a strike needs a spot free of
        // danger a quarter of a second ahead. A lone deadly hazard triggers the later rush from a
        // depth of 0.25, where its danger reaches 30.
        if (Player.isInFire && Player.CanRush())
            Rush(SafestHeading(Position));
        else if (target != null && way.Length < Reach + 0.2f && Player.CanAttack() && IsOpen(target) && DangerAt(Position, 0.25f) == 0)
            Strike(target.Entity);
        else if (DangerAt(Position, 0.05f) >= Hazard.Deadly && Player.CanRush())
            Rush(SafestHeading(Position));
        else
            Steer(SafestHeading(target == null ? Position : PlaceFor(target)));
    }

    /// <summary>
    /// A closed enemy counts as 4 units farther away, so an open one at 5 beats a closed one at 2.
    /// The result is null when the filter leaves nobody, and the pilot then just keeps clear of
    /// hazards.
    /// </summary>
    protected override CharacterActor? ChooseTarget() => Enemies
        .Where(enemy => enemy is not (BossTime { DeadWaiting: true } or BossFire { life: > 0 }))
        .MinBy(enemy => Vec2.Distance(Position, enemy.Entity.Position) + (IsOpen(enemy) ? 0 : 4));

    private static string Describe(CharacterActor enemy) => $"{enemy.Entity.Name} {enemy.CharacterCurrentState} at {enemy.Entity.Position}";

    private static bool IsRolling(CharacterActor ring) => ring.CharacterCurrentState == CharacterState.Rush;

    private static bool HasWard(CharacterActor boss) => boss.ActorBuff.HasBuff(BuffDef.DefenseNormalAttack);

    /// <summary>
    /// A BossActor that cannot be hit or has a ward is closed whatever the later arms say. A ring
    /// is open when it and its owner, seen from the pilot, lie less than offsetAngle apart; a
    /// mounted wolf is open from the side opposite its up direction.
    /// </summary>
    private bool IsOpen(CharacterActor enemy) => enemy switch
    {
        BossFireRing ring => !ring.isBeHiting && ring.FireOwner is { } owner &&
            Vec2.Angle(ring.Entity.Position.XY - Position, owner.Position.XY - Position) < ring.offsetAngle,
        BossActor boss when !boss.CanBeHit() || HasWard(boss) => false,
        BossWolf { isRidingHorse: true } => Vec2.Dot(enemy.Entity.Up, enemy.Entity.Position.XY - Position) > 0.2f,
        BossTime twin => twin.attackStage != AttackStage.Attack && twin.CharacterCurrentState == CharacterState.Attack,
        _ => enemy.GetCurrentActiveWeapon() == null,
    };

    /// <summary>Where to stand in order to get at an enemy.</summary>
    private Vec2 PlaceFor(CharacterActor enemy)
    {
        var place = enemy.Entity.Position.XY;
        var fromEnemy = (Position - place).Normalized;
        // The spot for a ring is one where IsOpen holds: with the owner at (0, 0) and the ring at
        // (3, 0) the pilot heads for (4.5, 0), from where both lie in one direction.
        return enemy switch
        {
            BossFireRing ring => place + (place - ring.FireOwner!.Position.XY).Normalized * 1.5f,
            BossWolf { isRidingHorse: true } => place - enemy.Entity.Up.XY * 1.2f,
            BossWolf when HasWard(enemy) => BeyondTrap(place),
            _ => place + fromEnemy * (IsOpen(enemy) ? 1.2f : 2.4f),
        };
    }

    /// <summary>The place that puts the nearest pressure plate between the pilot and a pursuer.</summary>
    private Vec2 BeyondTrap(Vec2 pursuer)
    {
        var plate = Stage.FindAll<PendalArrow>().MinBy(trap => Vec2.Distance(trap.Entity.Position, Position))!.Entity.Position.XY;
        // With the pursuer at (0, 0) and the plate at (3, 0) this gives (5.6, 0), so a straight
        // chase crosses the plate.
        return plate + (plate - pursuer).Normalized * 2.6f;
    }

    /// <summary>
    /// Distances to the goal differ by at most 0.8 between headings, while touching a hazard of
    /// weight Warned adds at least 1 even at the halved last look, so safety outweighs progress.
    /// Standing still is appended after the wall test, which leaves a candidate even when walls
    /// block all 16 headings.
    /// </summary>
    private Vec2 SafestHeading(Vec2 goal) => Enumerable.Range(0, Headings)
        .Select(i => Vec2.FromHeading(i * 360f / Headings))
        .Where(heading => !Probe.CircleCast(Position + heading * 0.1f, 0.3f, heading, 0.5f, LayerDef.staticSceneCheckLayer).IsHit)
        .Append(Vec2.Zero)
        .MinBy(heading => Vec2.Distance(Position + heading * 0.4f, goal) +
            DangerAt(Position + heading * Speed * 0.08f, 0.08f) + DangerAt(Position + heading * Speed * 0.2f, 0.2f) +
            DangerAt(Position + heading * Speed * 0.36f, 0.36f) / 2);

    private float DangerAt(Vec2 point, float seconds) => hazards.Sum(hazard => hazard.At(point, seconds));

    private void FindHazards()
    {
        hazards.Clear();
        foreach (var sign in Stage.FindAll<SpriteRenderer>())
        {
            var (place, up, size) = (sign.Entity.Position.XY, sign.Entity.Up.XY, sign.Entity.WorldScale);
            if (sign.Entity.Root.Tag != "Player" && ReadSign(sign, place, up, size) is { } hazard)
                hazards.Add(hazard);
        }

        foreach (var shot in Stage.FindAll<RemoteWeaponBase>().Where(shot => shot.attackerTag != "Player" && shot.GetCollider() != null))
        {
            var velocity = shot.Get<ItemMove>() is { EnableMove: true } mover ? shot.Entity.Up.XY * mover.moveSpeed : Vec2.Zero;
            var bounds = shot.GetCollider()!.Bounds;
            // The stretch covers the next 0.15 seconds of flight, and Velocity shifts it for later
            // moments: at speed 10 it is 1.5 long and after 0.2 seconds starts 2 units further on.
            hazards.Add(new Hazard(bounds.Center, velocity * 0.15f, bounds.Width / 2 + 0.5f, Hazard.Deadly, velocity));
        }

        foreach (var enemy in Enemies)
        {
            var (place, up) = (enemy.Entity.Position.XY, enemy.Entity.Up.XY);
            if (enemy is BossFireRing { isBeHiting: false })
                hazards.Add(new Hazard(place, IsRolling(enemy) ? up * 2.5f : default, 1.15f, Hazard.Deadly));
            else if (enemy.GetCurrentActiveWeapon() is { } weapon)
                hazards.Add(new Hazard(place, weapon.Get<Weapon>()?.IsAround == true ? default : up * 2.5f, 2.1f, Hazard.Deadly));
        }

        foreach (var ground in Probe.OverlapCircleAll(Position, 4, Layers.Mask("DamageTerrain")))
            hazards.Add(new Hazard(ground.Bounds.Center, default, ground.Bounds.Width / 2 + 0.5f, Hazard.Warned));
    }

    /// <summary>
    /// The first matching arm wins, and null keeps the sprite out of the hazards. A "lane" sprite
    /// with a Y scale of 2 starts 0.8 ahead and runs on for 8.4.
    /// </summary>
    private static Hazard? ReadSign(SpriteRenderer sign, Vec2 place, Vec2 up, Vec3 size) => (sign.Entity.Name, sign.Sprite?.Name) switch
    {
        ("Lane", "waveLane") => new(place - up * 24, up * 48, 1.2f, Hazard.Warned),
        (_, "lane") => new(place + up * 0.8f, up * 4.2f * size.Y, 0.5f * size.X + 0.7f, Hazard.Warned),
        (_, "fan") => new(place + up * size.Y * 0.8f, default, size.Y + 0.3f, Hazard.Warned),
        (_, "ring" or "danger") => new(place, default, size.X + 0.6f, Hazard.Warned),
        _ when sign.Entity.Root.Name == "redNote" => new(place, default, 2.2f, Hazard.Warned / 3),
        _ => null,
    };

    /// <summary>A stretch of ground with rounded ends that may be on the move; it is worst along its middle.</summary>
    private readonly record struct Hazard(Vec2 Start, Vec2 Length, float Radius, float Weight, Vec2 Velocity = default)
    {
        public const float Warned = 4, Deadly = 30;

        public float At(Vec2 point, float seconds)
        {
            var offset = point - (Start + Velocity * seconds);
            // Clamping picks the nearest point of the stretch, which rounds its ends. A zero
            // Length is handled apart because its squared length would be a zero divisor.
            var along = Length == Vec2.Zero ? 0 : Maths.Clamp01(Vec2.Dot(offset, Length) / Length.LengthSquared);
            var depth = 1 - (offset - Length * along).Length / Radius;
            // Danger jumps to half the weight at the rim and grows to 2.5 times the weight at the
            // middle: 15 to 75 for Deadly, 2 to 10 for Warned.
            return depth > 0 ? Weight * (0.5f + 2 * depth) : 0;
        }
    }
}

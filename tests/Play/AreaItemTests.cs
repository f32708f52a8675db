/*
 * Tries out objects that act on an area or fly through it, along with the player's pickups and
 * tools. Tests build a Yard from a drawn map and either let the pilot play or put a flying object
 * into the air through Launch, which takes it from GameObjectPool and starts it. Several launch
 * the same prefab a second time, after the first has ended, to see that nothing of its earlier
 * flight clings to it. The tool tests work on the shared DeputyWeaponMgr instance and call Init
 * and LoadScene on it before anything else.
 */
namespace Tests.Play;

/// <summary>Nets, smoke, cyclones and things to pick up.</summary>
public sealed class AreaItemTests
{
    /// <summary>
    /// The player stands at (3, -2), column first and then the negative row, so a launch from (8,
    /// -2) starts five cells to his right in the same row.
    /// </summary>
    private const string Field = """
        ################
        #..............#
        #..P...........#
        #..............#
        ################
        """;

    [Fact]
    public void ANetHoldsThePlayerUntilTornThreeTimes()
    {
        using var yard = new Yard(Field.Replace("P....", "P...n"), extra: "legend: { n: { rotation: 90 } }");
        var nets = yard.Player.ActorBuff.buffNetList;
        yard.Until(() => nets.Count > 0, 600, "the player is caught");
        // The thrower is taken away so that a second net cannot spoil the count.
        Pilot.Enemies.Single().Entity.Active = false;
        var (net, figure) = (nets[0], yard.Player.SkeletonViewCtrl);
        // Each turn makes one tear: hitCount reads 3, 2 and 1 before the blow. The net is gone
        // after the third.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal(left, net.hitCount);
            yard.Step(2);
            Assert.Equal("normal_breakFree_idle", figure.GetAnimName());
            yard.Pilot.Tap(Command.Attack);
            yard.Step(5);
            // Five steps after the tap the tearing animation shows for the first two blows, but
            // not for the last, which frees the player at once.
            Assert.Equal(left > 1, figure.GetAnimName() == "normal_breakFree");
            // Lets the tearing animation run out, so that the next turn finds the player idle in
            // the net again.
            yard.Step(35);
        }
        Assert.Equal(yard.Player.GetAnimName("idle"), figure.GetAnimName());
        Assert.False(net.Entity.Active);
        Assert.False(yard.Player.ActorBuff.HasBuff(BuffDef.SpeedDownNet));
    }

    [Fact]
    public void ANetThatMissesFadesAndComesBackWhole()
    {
        using var yard = new Yard(Field);
        var net = Launch<StuckNet>("Prefabs/Item/StuckNet", null, new Vec3(8, -2));
        yard.Until(() => !net.Entity.Active, 120, "the net is back in the pool");
        Assert.Same(net, Launch<StuckNet>("Prefabs/Item/StuckNet", null, new Vec3(8, -2)));
        // The net faded on its way out, so full opacity has to be restored on reuse.
        Assert.Equal(1, net.Get<SpriteRenderer>()!.Color.A);
    }

    [Fact]
    public void TheCompanionsSmokeBlindsWhoStandsInItUntilItClears()
    {
        // The companion is given a single skill, so that the smoke is what she uses on the guard
        // at column 8.
        using var yard = new Yard(Field.Replace("P.......", "P.D..d.."), extra: """
            legend: { D: { AttackTrigger: { m_skillPhaseGroup: [{ skillRandomGroups: [{ skillId: 1, ratio: 1 }] }] } } }
            """);
        var blind = new List<bool>();
        EventMgr.AddListener<Entity, bool>("SMOKE", (_, _, inside) => blind.Add(inside));
        yard.Until(() => blind.Count > 0, 900, "the guard stands in smoke");
        // With her gone no new cloud can be laid, and the wait for the last one can end.
        Stage.FindTagged("Dezar")!.Active = false;
        yard.Until(() => Stage.Find<Smoke>() == null, 600, "the smoke has cleared");
        // The cloud re-arms itself each second, so one who stays in it is lost again at every refresh.
        Assert.Equal(Enumerable.Range(0, blind.Count).Select(i => i % 2 == 0), blind);
        // The flags alternate from true, so a final false means that each entry had its exit, as
        // in true, false, true, false.
        Assert.False(blind[^1]);
    }

    [Fact]
    public void TheWindSwordsCycloneDragsEnemiesTogether()
    {
        // The two guards start six rows apart in the same column, and at the end they must be
        // within 2 of each other.
        using var yard = new Yard("""
            ##############
            #........d...#
            #............#
            #............#
            #..PW........#
            #............#
            #............#
            #........d...#
            ##############
            """, extra: "legend: { W: { inherits: Prefabs/Scene/WeaponItem, WeaponItem: { m_weaponID: 11 } } }");
        var guards = Pilot.Enemies.ToArray();
        yard.Pilot.PickUp(Stage.Find<WeaponItem>()!.Entity);
        yard.Pilot.Walk(Vec2.Right, 2);
        yard.Pilot.Hold(Command.Attack, 90);
        // Seeing the cyclone first matters: the wait for its end would otherwise be met at once,
        // before it had appeared.
        yard.Until(() => Stage.Find<Cyclone>() != null, 60);
        yard.Until(() => Stage.Find<Cyclone>() == null, 300);
        Assert.InRange(Vec2.Distance(guards[0].Entity.Position, guards[1].Entity.Position), 0, 2);
    }

    [Fact]
    public void ACycloneThatEndsTwiceDoesNotTakeTheNextOneWithIt()
    {
        using var yard = new Yard(Field);
        var cyclone = Launch<Cyclone>("Prefabs/Item/Cyclone", null, new Vec3(4, -2));
        // Ends the cyclone early, as if it had met a wall, while the end of its normal flight may
        // still be to come.
        cyclone.OnShootInWall();
        yard.Until(() => !cyclone.Entity.Active, 90);
        Launch<Cyclone>("Prefabs/Item/Cyclone", null, new Vec3(4, -2));
        // Long enough for a leftover ending of the first flight to strike. The old reference is
        // checked because the pool has handed out the same object again.
        yard.Step(70);
        Assert.True(cyclone.Entity.Active);
    }

    [Fact]
    public void AFireballSetsAPalisadeAlightAndEndsThere()
    {
        using var yard = new Yard(Field.Replace("P......", "P.....:"));
        var fireball = Launch<FireItem>("Prefabs/Item/Fireball", yard.Player.Entity, new Vec3(4, -2));
        yard.Until(() => !fireball.Entity.Active, 120);
        // The fireball is gone by now; the palisade has to carry the Fire tag within a few steps
        // of that.
        yard.Until(() => Stage.Find<BreakableObject>()!.Entity.Tag == "Fire", 10);
    }

    [Fact]
    public void AGourdIsPickedUpAndAChestReportsItsTouch()
    {
        using var yard = new Yard(Field.Replace("P.....", "P.$..T"), extra: "legend: { T: Prefabs/Scene/TreasureItem }");
        var touches = 0;
        EventMgr.AddListener<bool, TreasureItem>("TreasureActivate", (_, _, _) => touches++);
        yard.Pilot.PickUp(Stage.Find<BuffItem>()!.Entity);
        Assert.True(yard.Player.ActorBuff.HasBuff(BuffDef.AddHealthBuff));
        yard.Pilot.WalkTo(new Vec2(8, -2));
        // Exactly one: walking onto the chest must not report the touch again and again.
        Assert.Equal(1, touches);
    }

    [Fact]
    public void AReturningWeaponWithATargetFliesAllTheWayBack()
    {
        using var yard = new Yard(Field);
        // Starts at X 4 with its target at X 9, while the player it belongs to stands at X 3.
        var mover = new Entity("Boomerang") { Position = new Vec3(4, -2) }.Add(new ItemMove
        {
            playOnAwake = false,
            colliderOrSelfDisable = true,
            keepMoveWhenCollision = true,
            requireTargetPos = true,
            targetPosition = new Vec3(9, -2),
        });
        mover.StartMove(6, 0, 0.2f, Vec3.Right, yard.Player.Entity);
        yard.Until(() => mover.IsBacking);
        Assert.Equal(9, mover.Entity.Position.X, 0.2f);
        yard.Until(() => !mover.EnableMove);
        // The way back ends at the player, X 3, and not at the launch point, X 4.
        Assert.Equal(3, mover.Entity.Position.X, 0.2f);
    }

    [Fact]
    public void AHomingFlightLaunchedAtAWallIsStoppedOnlyByWhatLiesOnItsWay()
    {
        using var yard = new Yard(Field);
        var target = new Entity("Mark") { Position = new Vec3(8, -3) };
        var mover = new Entity("Seeker") { Position = new Vec3(8, -0.8f) }.Add(new ItemMove
        {
            playOnAwake = false,
            trackTransform = target,
            colliderCheckLayer = LayerDef.staticSceneCheckLayer,
        });

        // Launched straight at the wall above it, a hand's breadth away, it turns at once for the mark below.
        mover.StartMove(6, 0, 0.2f, Vec3.Up, null);
        yard.Step(30);
        // Still moving after 30 steps, so the wall it was aimed at did not stop it; the next check
        // shows that it has come close to the mark at Y -3.
        Assert.True(mover.EnableMove);
        Assert.True(mover.Entity.Position.Y < -2.5f, $"the flight stood at {mover.Entity.Position}");
    }

    [Fact]
    public void AnAxeThatSankComesBackFullSize()
    {
        // Water begins one cell to the right of the launch point, so the axe comes down in it.
        using var yard = new Yard("##############\n#P..~~~~~~~~.#\n#...~~~~~~~~.#\n#...~~~~~~~~.#\n##############");
        var axe = Launch<Axe>("Prefabs/Item/Axe", null, new Vec3(3, -2));
        // Sinking shrinks the axe to nothing, and a scale of 0 would leave the next one invisible
        // if it were kept.
        yard.Until(() => axe.Entity.LocalScale.X == 0, 240, "the axe has sunk");
        axe.CollectPrefab();
        Assert.Equal(1, Launch<Axe>("Prefabs/Item/Axe", null, new Vec3(3, -2)).Entity.LocalScale.X);
    }

    [Fact]
    public void ABurningTrapArrowComesBackAsAColdPlainOne()
    {
        using var yard = new Yard(Field);
        var arrow = Launch<Bullet>("Prefabs/Item/Arrow", null, new Vec3(8, -2));
        arrow.isPendalArrow = true;
        arrow.AddFireValue(arrow.maxFireValue);
        arrow.CollectPrefab();
        Assert.Same(arrow, Launch<Bullet>("Prefabs/Item/Arrow", null, new Vec3(8, -2)));
        // A single point of fire is the test: had the earlier full value been kept, this would set
        // the arrow alight again.
        arrow.AddFireValue(1);
        Assert.Equal((false, false), (arrow.carryFireAttribute, arrow.isPendalArrow));
    }

    [Fact]
    public void TheToolInventoryHoldsOneOfAKindSwitchesWithACoolDownAndForgetsOnReload()
    {
        using var yard = new Yard(Field);
        var bag = DeputyWeaponMgr.Instance;
        bag.Init();
        bag.LoadScene();
        bag.AddDeputyObj(WeaponType.HookRope);
        foreach (var kind in new[] { WeaponType.Stone, WeaponType.Stone, WeaponType.IronShield })
            bag.PickUpObject(bag.InstantiatePickObjByType(kind));
        // The second stone is not added, so four tools offered leave three in the list, in the
        // order in which they came.
        Assert.Equal([WeaponType.HookRope, WeaponType.Stone, WeaponType.IronShield], bag.HadWeaponList.Select(item => item.weaponType));

        bag.ExchangeDeputyWeapon(true);
        bag.ExchangeDeputyWeapon(true);
        Assert.IsType<HookRope>(bag.curPickobjectScript);
        bag.PlayerEquipExcute();
        yard.Step(40);
        // Forty steps after the rope was used the bag still refuses an attack; that is the
        // cool-down.
        Assert.False(bag.CanAttack());
        bag.PlayerEquipInterrupt();

        bag.ExchangeDeputyWeapon(true);
        var stone = bag.curPickobjectScript!;
        bag.PlayerEquipExcute();
        yard.Until(() => !stone.throwing);
        // A thrown stone leaves the hand empty but remains in use, which is why it was put in a
        // variable before the throw.
        Assert.Equal((null, DeputyWeaponState.Using), (bag.curPickObject, stone.deputyWeaponState));

        bag.ReloadScene();
        // The rope was given with AddDeputyObj, the others were picked up; after the reload only
        // the rope is left.
        Assert.IsType<HookRope>(Assert.Single(bag.HadWeaponList));
    }

    [Fact]
    public void SwitchingToolsStepsFromTheOneInHandOverThoseThatAreGone()
    {
        using var yard = new Yard(Field);
        var bag = DeputyWeaponMgr.Instance;
        bag.Init();
        bag.LoadScene();
        foreach (var kind in new[] { WeaponType.HookRope, WeaponType.Stone, WeaponType.IronShield })
            bag.PickUpObject(bag.InstantiatePickObjByType(kind));
        // The rope is destroyed behind the bag's back, so its entry in the list now points to
        // something that is gone.
        bag.HadWeaponList[0].Entity.DestroyNow();

        bag.ExchangeDeputyWeapon(false);
        Assert.Equal(WeaponType.Stone, bag.curPickobjectScript!.weaponType);
        // The switch has also cleared the dead entry away, and the remaining tools keep their
        // order.
        Assert.Equal([WeaponType.Stone, WeaponType.IronShield], bag.HadWeaponList.Select(item => item.weaponType));
    }

    /// <summary>
    /// Takes an object from the pool, places it and sends it to the right with the same settings
    /// each time, so two launches differ just in prefab, owner and starting point. A null owner
    /// stands for a flight that belongs to nobody, such as a trap's. The returned component may be
    /// one used before, which callers check with Assert.Same.
    /// </summary>
    private static T Launch<T>(string path, Entity? owner, Vec3 from) where T : RemoteWeaponBase
    {
        var weapon = GameObjectPool.Instance.CreateObject(path, from, Quat.Identity)!.Get<T>()!;
        weapon.Init(owner, 6, 0, Vec3.Right, new EventParams { DoubleParams0 = 4 });
        return weapon;
    }
}

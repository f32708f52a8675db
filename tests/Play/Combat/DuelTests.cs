/*
 * Stages short fights in a Ring and checks how they come out. Each test builds its own Ring, sets
 * an enemy or a missile at a measured distance, usually acts through the Pilot's buttons, and then
 * steps a fixed number of frames or waits with Until under a frame limit. Distances and frame
 * counts belong together, so a change to one can make a blow miss or come too late. Where a buff
 * of the endless mode is tried, that mode is switched on through the shared ApplicationManager
 * before the buff is given.
 */
namespace Tests.Play.Combat;

/// <summary>The player and one enemy at each other, through their real skills and hit boxes.</summary>
public sealed class DuelTests
{
    private const string Army = "Prefabs/Enemy/Army/";
    private const int NineRings = 3;

    [Fact]
    public void AKillShakesSoundsAndLeavesABody()
    {
        using var ring = new Ring();
        var dummy = ring.PlaceAhead(Ring.Dummy, 1.4f);
        // The camera's place is noted after 60 frames, and the shake is measured as the distance
        // from there.
        ring.Step(60);
        var (sounds, eye, shake) = (new List<string>(), Camera.Main!.Entity.Position, 0f);
        Runtime.Get<SoundSystem>().Posted += (name, _) => sounds.Add(name);
        ring.Pilot.Tap(Command.Attack);
        ring.Until(() => dummy.life <= 0, 20, "the guard dies");
        // The step stands in the loop's last clause, so the first of the five samples is taken in
        // the very frame of the death; the largest is kept.
        for (var frame = 0; frame < 5; frame++, ring.Step(1))
            shake = MathF.Max(shake, Vec3.Distance(eye, Camera.Main.Entity.Position));

        ring.Picture("duel-kill");
        Assert.True(shake > 0.01f);
        Assert.Contains("Play_Attack_Sword_Skarnel", sounds);
        // The sword's own sound would satisfy the line above by itself, so a second one is asked
        // for.
        Assert.True(sounds.Count > 1);
        Assert.Single(Stage.FindAll<BloodyCorpse>());
    }

    /// <summary>Every swing that struck something made a list of what it struck, and a call to forget it as the swing ended.</summary>
    [Fact]
    public void ASwingsBookkeepingIsKeptForTheNextSwing()
    {
        using var ring = new Ring();
        var guard = ring.PlaceAhead(Army + "Guard", 3);
        ring.Step(1);
        var (player, struck) = (ring.Player, guard.Entity);
        // One swing runs outside the measurement, so that what is allocated on first use does not
        // count against the hundred that must allocate nothing.
        Swing();

        Assert.Equal(0, Garbage.Of(() =>
        {
            for (var swing = 0; swing < 100; swing++)
                Swing();
        }));

        void Swing()
        {
            AttackComputerSystem.AddIgnoreEvent(player, struck);
            Assert.True(AttackComputerSystem.HasIgnore(player.Entity, struck));
            // This call makes the player forget whom it struck, so each round starts from the same
            // state as the one before.
            player.ExcuteAttackIgnoreCallback();
            Assert.False(AttackComputerSystem.HasIgnore(player.Entity, struck));
        }
    }

    [Fact]
    public void BladesClashAndTheStunWearsOff()
    {
        using var ring = new Ring();
        var guard = ring.PlaceAhead(Army + "Guard", 3);
        var skill = guard.attackTrigger.CurSkillPlayInfo!.skillSequence;
        // The wait follows the guard's own skill rather than a fixed count of frames, so the tap
        // falls just as his blade comes.
        ring.Until(() => skill.CurrentFrame >= 32, 400, "the guard is about to strike");
        ring.Pilot.Tap(Command.Attack);
        ring.Until(() => CoreRoot.gameMgr.levelParams.pinDaoCount == 1, 20, "the blades meet");
        ring.Picture("duel-clash", 2);
        ring.Until(guard.ActorBuff.HasAnyStunEffect, 60, "the guard reels");
        ring.Picture("duel-stun", 30);
        ring.Until(() => !guard.ActorBuff.HasAnyStunEffect(), 200, "he recovers");
        // Both still have their one life, so the clash stunned the guard without wounding either.
        Assert.Equal((1, 1), (guard.life, ring.Player.life));
    }

    [Theory]
    [InlineData(BuffDef.RushStun)]
    [InlineData(BuffDef.RushStunBomb)]
    [InlineData(BuffDef.RushWithStun)]
    public void ARewardedRushStunsThoseItPasses(BuffDef reward)
    {
        using var ring = new Ring();
        ApplicationManager.Instance.IsEndlessMode = true;
        ring.Player.ActorBuff.DoBuff(reward);
        var dummy = ring.PlaceAhead(Ring.Dummy, 2);
        ring.Pilot.Tap(Command.Rush);
        ring.Until(dummy.ActorBuff.HasAnyStunEffect, 20, "the guard reels");
    }

    /// <summary>The endless mode's shield breaker lets any blade through.</summary>
    [Theory]
    [InlineData(WeaponIds.Skarnel, false, 1)]
    [InlineData(NineRings, false, 0)]
    [InlineData(WeaponIds.Skarnel, true, 0)]
    public void OnlyTheNineRingsOrTheShieldBreakerGoThroughAShield(int weapon, bool breaker, int lifeLeft)
    {
        // The bearer has one life, so lifeLeft is 1 when the shield holds and 0 when the blow goes
        // through it.
        using var ring = new Ring(weapon);
        if (breaker)
        {
            ApplicationManager.Instance.IsEndlessMode = true;
            ring.Player.ActorBuff.DoBuff(BuffDef.AttackShield);
        }
        var bearer = ring.PlaceAhead(Army + "ShieldBearer", 1.4f);
        ring.Pilot.Tap(Command.Attack);
        ring.Picture($"duel-shield-{weapon}{(breaker ? "-breaker" : "")}", 7);
        // With the 7 frames that Picture steps, the life is read 19 frames after the tap.
        ring.Step(12);
        Assert.Equal(lifeLeft, bearer.life);
    }

    [Fact]
    public void AnArrowStruckBackKillsTheArcher()
    {
        using var ring = new Ring();
        var archer = ring.PlaceAhead(Army + "Archer", 6);
        // The blade has to meet the arrow in flight, so the tap waits until one is within 2.2 of
        // the player.
        ring.Until(() => Stage.FindAll<Bullet>().Exists(arrow => Vec2.Distance(arrow.Entity.Position, ring.Pilot.Position) < 2.2f), 600,
            "a shot");
        ring.Pilot.Tap(Command.Attack);
        ring.Picture("duel-return", 9);
        ring.Until(() => archer.life <= 0, 90, "the arrow comes home");
        Assert.False(ring.Pilot.IsDead);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void TheSunGuardsTheFrontOnly(int side, bool dies)
    {
        using var ring = new Ring(WeaponIds.SunMoon);
        // Attack is pressed and not released, so the weapon is still held in its guard when the
        // arrow comes.
        ring.Pilot.Press(Command.Attack);
        ring.Step(50);
        // The player faces right. Side 1 starts the arrow 3 to the right flying left, into the
        // front; side -1 starts it 3 to the left flying right, into the back.
        var arrow = GameObjectPool.Instance.CreateObject("Prefabs/Item/Arrow", ring.Pilot.Position + Vec2.Right * (3 * side),
            Quat.Identity)!;
        arrow.Get<Bullet>()!.Init(new Entity("archer") { Tag = GlobalDef.Tag_Enemy }, 10, 0, Vec3.Left * side);
        ring.Picture($"duel-guard{side}", 18);
        ring.Step(20);
        Assert.Equal(dies, ring.Pilot.IsDead);
    }

    [Fact]
    public void ALandedAxeCanBeSentBack()
    {
        using var ring = new Ring();
        var dummy = ring.PlaceAhead(Ring.Dummy, 4.5f);
        // The axe starts at 5.2, behind the dummy at 4.5, and flies left towards the player. The
        // dummy is named as its owner, which makes it the one to be killed when the axe is sent
        // back.
        var axe = GameObjectPool.Instance.CreateObject("Prefabs/Item/Axe", ring.Pilot.Position + Vec2.Right * 5.2f,
            Quat.Identity)!.Get<Axe>()!;
        axe.Init(dummy.Entity, 10, 900, Vec3.Left);
        ring.Picture("duel-axe", 40);
        // A landed axe no longer does damage, and the tap waits for that, so this is not a parry
        // in flight.
        Assert.False(axe.withDamage);
        ring.Pilot.Tap(Command.Attack);
        ring.Until(() => dummy.life <= 0, 60, "the axe finds its thrower");
    }

    [Fact]
    public void ABombSparesThoseItFliesOverAndKillsWhereItLands()
    {
        using var ring = new Ring();
        var dummy = ring.PlaceAhead(Ring.Dummy, 3);
        // The bomb starts half a unit behind the player and its target lies 3 ahead, so its way
        // leads over the player's head.
        var bomb = GameObjectPool.Instance.CreateObject("Prefabs/Item/Bomb", ring.Pilot.Position + Vec2.Left * 0.5f,
            Quat.Identity)!.Get<Bomb>()!;
        bomb.SetTargetPos(dummy.Entity.Position);
        bomb.Init(new Entity("bomber") { Tag = GlobalDef.Tag_Enemy }, 6, 0, Vec3.Right, new EventParams { DoubleParams0 = 1.5 });
        ring.Picture("duel-fuse", 80);
        // After 80 frames the dummy still lives, so the bomb's arrival alone does not kill; the
        // blast comes later.
        Assert.Equal(1, dummy.life);
        ring.Until(() => dummy.life <= 0, 60, "the blast");
        ring.Picture("duel-blast", 5);
        // The bomb came from the pool, so its end shows as an inactive entity rather than a
        // destroyed one.
        ring.Until(() => !bomb.Entity.Active, 90, "the bomb is put away");
        Assert.False(ring.Pilot.IsDead);
    }
}

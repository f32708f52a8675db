/*
 * Checks how one blow between two characters is resolved: the result each side gets, the things
 * that shelter a target, and the tags a hit box accepts. Fighter.Make builds a character with a
 * body and a blade in a fixed stance, and Hit hands a pair straight to AttackComputerSystem, with
 * no animation or input in between. The stance overrides tell the system what each fighter is
 * doing, and the results come back through BeHitWithoutFilter into Results, which the tests
 * compare. The Yard supplies the running world with its walls and the real player.
 */
using Tests.Play;

namespace Tests.Combat;

public sealed class HitResolutionTests : IDisposable
{
    /// <summary>
    /// Cells lie on whole coordinates with rows going down, so the P is at (1, -1) and the lone
    /// inner wall at (5, -2). The tests place fighters by these numbers, so a change to the map
    /// moves the ground under them. xUnit makes a new instance for each case, which gives each its
    /// own Yard.
    /// </summary>
    private readonly Yard yard = new("##########\n#P.......#\n#....#...#\n#d......X#\n##########");

    public enum Stance
    {
        Idle,
        Shielded,
        Striking,
        Spinning,
    }

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(Stance.Striking, Stance.Idle, true, AttackResult.OnWeapon, AttackResult.OnBody)]
    [InlineData(Stance.Striking, Stance.Shielded, true, AttackResult.OnShield, AttackResult.OnShield)]
    [InlineData(Stance.Striking, Stance.Shielded, false, AttackResult.OnWeapon, AttackResult.OnBody)]
    [InlineData(Stance.Striking, Stance.Striking, true, AttackResult.OnPinDao, AttackResult.OnPinDao)]
    [InlineData(Stance.Striking, Stance.Striking, false, AttackResult.OnWeapon, AttackResult.OnBody)]
    [InlineData(Stance.Striking, Stance.Spinning, false, AttackResult.OnPinDao, AttackResult.OnPinDao)]
    [InlineData(Stance.Spinning, Stance.Striking, false, AttackResult.OnWeapon, AttackResult.OnBody)]
    public void ASwingIsResolvedOnceByStanceAndFacing(
        Stance attack, Stance defence, bool facing, AttackResult forAttacker, AttackResult forTarget)
    {
        // The attacker looks right at a target one unit away, so a target turned left faces the
        // blow and one turned right has its back to it.
        var attacker = Fighter.Make(new Vec2(3, -1), Vec2.Right, attack);
        var target = Fighter.Make(new Vec2(4, -1), facing ? Vec2.Left : Vec2.Right, defence);

        attacker.Hit(target.Entity);
        // The second hit in the same attack must add nothing to either list, which is why both are
        // compared with a single result.
        attacker.Hit(target.Entity);

        Assert.Equal([forAttacker], attacker.Results);
        Assert.Equal([forTarget], target.Results);

        // After this call the attacker may hit the same target again without changing stance, so
        // the target's count goes from 1 to 2.
        attacker.ExcuteAttackIgnoreCallback();
        attacker.Hit(target.Entity);
        Assert.Equal(2, target.Results.Count);
    }

    // Tags are matched as parts of the text, so a list joins them with any separator.
    [Theory]
    [InlineData("Player|Enemy", "", "Enemy", true)]
    [InlineData("Player|Enemy", "", "lay", true)]
    [InlineData("Player|Enemy", "Enemy", "Dezar", false)]
    [InlineData("", "Player", "Enemy", true)]
    [InlineData("", "Player", "lay", false)]
    [InlineData("", "", "", true)]
    public void AHitBoxTakesTheTagsItIsToldTo(string checkTag, string dontCheckTag, string tag, bool hits) =>
        Assert.Equal(hits, new CheckWeapon { checkTag = checkTag, dontCheckTag = dontCheckTag }.CheckTag(tag));

    [Fact]
    public void AWallSheltersAndABladeThatFallsShortMayStillHitLater()
    {
        // The wall cell at (5, -2) stands between the two. They are only 1.7 apart, so without the
        // wall the blade would reach.
        var target = Fighter.Make(new Vec2(5.9f, -2), Vec2.Right, Stance.Idle);
        var attacker = Fighter.Make(new Vec2(4.2f, -2), Vec2.Right, Stance.Striking);
        attacker.Hit(target.Entity);
        (attacker.Entity.Position, target.Entity.Position) = (new Vec2(3, -1), new Vec2(7, -1));
        // On the open row the gap is 4, while the blade reaches 0.5 + 1 = 1.5 from its bearer, so
        // this blow falls short.
        attacker.Hit(target.Entity);
        Assert.Empty(target.Results);

        // From one unit away the same attack lands. The two failed tries must therefore not have
        // marked the target as already hit.
        attacker.Entity.Position = new Vec2(6, -1);
        attacker.Hit(target.Entity);
        Assert.Equal([AttackResult.OnBody], target.Results);
    }

    [Theory]
    [InlineData(GlobalDef.Tag_Enemy, false, true)]
    [InlineData(GlobalDef.Tag_Enemy, true, false)]
    [InlineData(GlobalDef.Tag_Dezar, false, false)]
    public void ThePlayerDiesOfOneBlowUnlessItRushesOrTheBlowIsAFriends(string tag, bool rushing, bool dies)
    {
        // The rush has to be under way before the blow, since the hit is resolved at once.
        if (rushing)
            yard.Pilot.Tap(Command.Rush);
        var attacker = Fighter.Make(yard.Pilot.Position + new Vec2(1, 0), Vec2.Left, Stance.Striking);
        attacker.Entity.Tag = tag;

        attacker.Hit(yard.Player.Entity);

        Assert.Equal(dies, yard.Pilot.IsDead);
    }

    /// <summary>Holds one stance for ever and notes what its hits meet.</summary>
    private sealed class Fighter(Stance stance) : CharacterActor
    {
        /// <summary>
        /// Filled by Make once the body exists, because the blade is created as a child of that
        /// body.
        /// </summary>
        private Entity blade = null!;

        public List<AttackResult> Results { get; } = [];

        private bool Strikes => stance is Stance.Striking or Stance.Spinning;

        public static Fighter Make(Vec2 place, Vec2 facing, Stance stance)
        {
            var body = new Entity("Fighter") { Layer = LayerDef.characterLayer, Position = place, Rotation = Quat.Facing(facing) };
            body.Add<CircleCollider>().Radius = 0.3f;
            var fighter = body.Add(new Fighter(stance));
            // Set half a unit along the local up axis, which Make turns towards the facing, so the
            // blade lies in front of its bearer.
            fighter.blade = new Entity("Blade", body) { Layer = LayerDef.weaponLayer, LocalPosition = new Vec3(0, 0.5f) };
            fighter.blade.Add<CircleCollider>().Radius = 1;
            fighter.blade.Add<Weapon>().IsAround = stance == Stance.Spinning;
            return fighter;
        }

        public void Hit(Entity target) => AttackComputerSystem.ComputerAttack(m_attackHitInfo.Refill(Entity, target, HitEffect.Damage));

        /// <summary>
        /// State and active weapon both follow Strikes, so a fighter never claims to attack without
        /// a blade to do it with.
        /// </summary>
        public override RoleState GetCurrentState() => Strikes ? RoleState.Attacking : RoleState.Normal;

        public override Entity? GetCurrentActiveWeapon() => Strikes ? blade : null;

        /// <summary>
        /// The body itself serves as the shield, so no further entity or collider is needed.
        /// </summary>
        public override Entity? GetCurrentActiveSheild() => stance == Stance.Shielded ? Entity : null;

        /// <summary>
        /// Attacker and target both record here, so a fighter's list holds what it was told in
        /// either role.
        /// </summary>
        public override void BeHitWithoutFilter(AttackResult attackResult, HitInfo hitInfo) => Results.Add(attackResult);
    }
}

/*
 * Applies buffs to the player of a small walled yard, or to a Witness, an actor that notes the
 * handlers called on it. Tests change the state, step the yard's frames and read what is left: a
 * duration, a speed, a scale or the order of the notes. The yard is made anew for each case and
 * disposed after it.
 */
namespace Tests.Combat;

/// <summary>The buff table on real characters.</summary>
public sealed class BuffTests : IDisposable
{
    private readonly Tests.Play.Yard yard = new("""
        ###########
        #.P.....~.#
        #.X.......#
        ###########
        """);

    private ActorBuff Buffs => yard.Player.ActorBuff;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void EveryIdIsDefinedAndItsEffectsExist()
    {
        foreach (var id in Enum.GetValues<BuffDef>())
        {
            var definition = CoreRoot.buffMgr.getBuffBase((int)id);
            Assert.NotNull(definition);
            Assert.All(definition.effectsList, effect => Assert.NotNull(Assets.TryLoad<Entity>("Efx/" + effect.effectName)));
        }
    }

    [Fact]
    public void EachKindOfImpactAndEffectIsMadeAsTheClassNamedAfterIt()
    {
        // The name of each enum value is part of the contract: the factory must return a class
        // called by that name plus "Impact", or "Effect" for the second list.
        Assert.All(Enum.GetValues<ImpactEffectType>(), kind => Assert.Equal(kind + "Impact", InterfaceFactory.CreateImpact(
            new ImpactEffect { buffType = BuffType.Status, impactEffectType = kind, effectUpdateType = EffectUpdateType.Once }).GetType().Name));
        Assert.All(Enum.GetValues<EffectType>(), kind => Assert.Equal(kind + "Effect", InterfaceFactory.CreateEffects(
            new Effects { effectName = "", effectType = kind, mountPoint = MountPoint.body, scale = 1 }).GetType().Name));
    }

    [Theory]
    [InlineData(BuffDef.BossBuffId, 2)]
    [InlineData(BuffDef.StunBuffId, 3.5f)]
    [InlineData(BuffDef.PlayerInvisible, 16)]
    public void AppliedAgainAfterASecondItIsIgnoredRestartedOrLengthened(BuffDef buff, float seconds)
    {
        // Time runs from the first application, with the second a second later. The boss buff
        // ignores it and ends after 2; the stun starts again, so 3.5 is that one second plus a
        // full 2.5; invisibility adds the second length to the first and reaches 16.
        var start = Clock.Time;
        Buffs.DoBuff(buff);
        yard.StepSeconds(1);
        Buffs.DoBuff(buff);
        yard.Until(() => !Buffs.HasBuff(buff), 1200);
        Assert.Equal(seconds, Clock.Time - start, 0.06f);
    }

    [Fact]
    public void LayersAddUpToTheirLimit()
    {
        // Five applications may raise a speed of 10 no further than 13, so layers past the limit
        // add nothing.
        for (var i = 0; i < 5; i++)
            Buffs.DoBuff(BuffDef.QuickMove);
        Assert.Equal(13, Buffs.SetAttributeNum("moveSpeed", 10), 0.001f);
    }

    /// <summary>How fast the player walks under a buff, as a share of his speed, and whether it sets him alight.</summary>
    [Theory]
    [InlineData(BuffDef.SpeedDownBuffId, 0.6f, false)]
    [InlineData(BuffDef.DiaoDaoBuffId, 1.3f, false)]
    [InlineData(BuffDef.FireBuffId, 1, true)]
    public void ABuffChangesThePaceOrSetsTheWalkerAlight(BuffDef buff, float pace, bool burns)
    {
        Buffs.DoBuff(buff);
        // Ten frames bring him up to pace before the measuring starts. The next thirty are half a
        // second, hence the division by two below.
        yard.Pilot.Walk(Vec2.Right, 10);
        var from = yard.Pilot.Position.X;
        yard.Pilot.Walk(Vec2.Right, 30);
        Assert.Equal(pace * yard.Player.moveSpeed / 2, yard.Pilot.Position.X - from, 0.1f);
        Assert.Equal(burns, Buffs.HasBuff(BuffDef.AttachFireBuffId));
    }

    [Fact]
    public void AStunThatBeganBeforeTheCleansingStillEnds()
    {
        var actor = new Entity("actor").Add<Witness>();
        actor.ActorBuff.DoBuff(BuffDef.StunBuffId);
        yard.StepSeconds(1);
        // The cleansing falls within the stun. The notes must still hold one start and one end, or
        // the actor would stay stunned.
        actor.ActorBuff.DoBuff(BuffDef.CleaningBuffId);
        actor.ActorBuff.DoBuff(BuffDef.BossBuffId);
        yard.StepSeconds(2.5f);
        Assert.Equal(["stun True", "stun False"], actor.Seen);
    }

    [Fact]
    public void OneWhoSurvivesAPitGrowsBackAndCanFallAgain()
    {
        // The shore is dry ground, and two units to its right lies the yard's water cell. The
        // first fall takes one of two lives; the second can only count if the falling flag was
        // cleared and he stands at full size again.
        var (guard, shore) = (new Entity("walker").Add<Witness>(), new Vec3(6, -1));
        guard.life = 2;
        guard.Entity.Position = shore + Vec3.Right * 2;
        yard.Until(() => guard.life == 1, 120);
        guard.Entity.Position = shore;
        yard.Step(40);
        Assert.Equal((Vec3.One, false), (guard.Entity.LocalScale, guard.m_isFalling));
        guard.Entity.Position = shore + Vec3.Right * 2;
        yard.Until(() => guard.life == 0, 120);
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("enter")]
    [InlineData("dead")]
    public void ADeathInsideAStateHandlerWinsOnce(string diesIn)
    {
        var actor = new Entity("actor").Add<Witness>();
        yard.Step();
        actor.DiesIn = diesIn;
        // Witness asks for Dead from inside the handler named by the case. Dying while leaving
        // idle must keep the attack from being entered, and asking again inside the dead handler
        // must not enter it twice.
        actor.SetState(diesIn == "dead" ? CharacterState.Dead : CharacterState.Attack);
        Assert.Equal(CharacterState.Dead, actor.CharacterCurrentState);
        Assert.Equal(diesIn == "enter" ? ["leave", "enter", "dead"] : ["leave", "dead"], actor.Seen);
    }

    private sealed class Witness : CharacterActor
    {
        public List<string> Seen { get; } = [];

        public string DiesIn { get; set; } = "";

        public override void StunEffect(bool isStun) => Note($"stun {isStun}");

        public override void ExitIdleState() => Note("leave");

        public override void EnterAttackState() => Note("enter");

        public override void EnterDeadState() => Note("dead");

        private void Note(string what)
        {
            // Noted before the nested change of state, so the list keeps the order in which the
            // handlers began.
            Seen.Add(what);
            if (what == DiesIn)
                SetState(CharacterState.Dead);
        }
    }
}

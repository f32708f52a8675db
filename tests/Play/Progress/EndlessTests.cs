/*
 * Plays the Endless scene with an automatic player and checks its clock, score, difficulty,
 * rewards and the squad behind the gate. The long runs go through EndlessPilot.Play, which acts
 * frame by frame until a condition holds and fails if the run ends first. The tests for the squad
 * and for single rewards set up their moment directly instead of fighting towards it.
 */
namespace Tests.Play.Progress;

public class EndlessTests
{
    /// <summary>
    /// Looks the instance up at each use, so a test does not hold on to one from before a restart.
    /// </summary>
    private static EndlessMgr Run => EndlessMgr.Instance;

    [Fact]
    public void ARunEndsWithTheClockKeepsItsBestScoreAndStartsAgain()
    {
        using var game = new TestGame();
        game.Click("GuestBtn", maxFrames: 2000);
        game.Click("EndlessBtn");
        game.UntilScene("Endless");
        var pilot = new EndlessPilot(game);

        pilot.Play(until: () => Run.EndlessScore >= 4);
        var score = Run.EndlessScore;
        // Nobody plays during this wait, so the run ends by its clock and the score read above is
        // the final one.
        game.Until(() => !Run.enableEndless, 90 * 60);
        game.StepSeconds(1);
        game.Click("RestartBtn");
        game.Until(() => Run is { enableEndless: true, EndlessScore: 0 });
        // The second run stops soon after its first point, below the first run's 4 or more, so the
        // best score must still be the earlier one.
        pilot.Play(until: () => Run.EndlessScore >= 1);

        game.Restart("Endless");
        Assert.Equal(score, CoreRoot.gameMgr.endlessHistoryScore);
    }

    [Fact]
    public void TenMinutesClimbTheTiersGrantRewardsAndLeaveNothingBehind()
    {
        using var game = new TestGame("Endless");
        var pilot = new EndlessPilot(game);
        Assert.Equal(3, pilot.Play(until: () => Run.refreshData != null).refreshData!.intensity);

        var (objects, memory) = MeasureAt(minute: 5);
        // Continues the same run from minute 5, which serves as the baseline: 1,000 components
        // then would allow up to 1,300 at minute 10.
        var (laterObjects, laterMemory) = MeasureAt(minute: 10);

        Assert.Equal(9, Run.refreshData!.intensity);
        Assert.True(pilot.Choices > 10);
        Assert.InRange(laterObjects, 0, objects * 1.3);
        Assert.InRange(laterMemory, 0, memory * 1.3);

        (int Objects, long Memory) MeasureAt(int minute)
        {
            pilot.Play(until: () => Clock.Time >= minute * 60, keepClock: true);
            // Forces a full collection first, so that garbage waiting to be collected is not taken
            // for a leak.
            return (Stage.FindAll<Component>().Count, GC.GetTotalMemory(forceFullCollection: true));
        }
    }

    [Fact]
    public void TheBellLetsTheSquadBehindTheGateOutOnceSealsHaveMarkedItsPlaces()
    {
        using var game = new TestGame("Endless");
        var pilot = new Pilot(game).Ready();
        pilot.Player.life = 1000;
        var squad = Stage.Find<InfinitePhase>()!.Entity.Children.ToList();
        Assert.Equal(3, squad.Count);
        Assert.All(squad, member => Assert.False(member.Active));

        pilot.WalkTo(new Vec2(27, -7.3f), within: 0.6f);
        pilot.Steer(Vec2.Up, 4);
        pilot.Tap(Command.Attack);
        game.Until(() => Seals().Count == squad.Count, 600, "the seals mark the squad's places");
        // The order matters here: the seals appear while the squad is still inactive, and are gone
        // once it is out.
        Assert.All(squad, member => Assert.False(member.Active));
        Pictures.Save("squad-sealed");
        foreach (var member in squad)
            Assert.Contains(Seals(), seal => Vec2.Distance(seal.Position, member.Position) < 0.01f);

        game.Until(() => squad.All(member => member.Active), 90, "the squad comes out");
        Assert.Empty(Seals());
        Pictures.Save("squad-out");
        Assert.All(squad, member => Assert.Contains(member.Get<Enemy>()!, CoreRoot.enemyMgr.SceneEnemySet));

        // A seal is the parent of a rotating part, and only seals active in the scene count, so
        // hidden ones do not spoil the empty check.
        static List<Entity> Seals() => Stage.FindAll<SelfRotation>().Select(seal => seal.Entity.Parent!).Where(seal => seal.ActiveInHierarchy).ToList();
    }

    /// <summary>With ten seconds of the run left and no score, each reward that pays at once leaves this much time and score.</summary>
    [Theory]
    [InlineData(BuffDef.EndlessAddGameTimeA, 25, 0)]
    [InlineData(BuffDef.EndlessAddGameTimeB, 40, 0)]
    [InlineData(BuffDef.AddScoreA, 10, 10)]
    [InlineData(BuffDef.AddScoreB, 10, 25)]
    [InlineData(BuffDef.DeadSun, 20, 60)]
    public void ARewardThatPaysAtOnceMovesTheClockOrTheScore(BuffDef reward, float secondsLeft, int score)
    {
        using var game = new TestGame("Endless");
        game.Step(2);
        // Makes sure the reward is in the game's reward table before its effect is tried.
        Assert.Contains(JsonTable.Rows<RewardData>("Data/RewardData"), row => row.buffID == (int)reward);
        Run.SetCurTime(10);
        Run.EndlessScore = 0;
        CoreRoot.sceneMgr.GetPlayerActor()!.ActorBuff.DoBuff(reward);
        // The ratio times the full length gives seconds: EndlessAddGameTimeA turns 10 into 25, and
        // DeadSun gives 10 seconds and 60 points together.
        Assert.Equal(secondsLeft, Run.maxTimeLen * Run.GetRemainingTimeRatio(), 0.001f);
        Assert.Equal(score, Run.EndlessScore);
    }

    /// <summary>Fights unhurt, and takes the first card of every treasure.</summary>
    private sealed class EndlessPilot(TestGame game) : Pilot(game)
    {
        public int Choices { get; private set; }

        /// <summary>
        /// Checks the condition before each frame, so it may return without acting. It hands back
        /// the run so that a caller can read from it at once.
        /// </summary>
        public EndlessMgr Play(Func<bool> until, bool keepClock = false)
        {
            Ready();
            while (!until())
            {
                Assert.True(Run.enableEndless, "the run is still on");
                Player.life = 100;
                if (keepClock)
                    Run.SetCurTime(Run.maxTimeLen);
                // An open reward panel comes first, then a treasure lying about, and fighting only
                // when there is neither.
                if (UIManager.GetUI<EndlessWindow>()!.rewardPanel.Active)
                    Choose();
                else if (Stage.Find<TreasureItem>() is { } treasure)
                    StepTowards(treasure.Entity.Position);
                else
                    FightOneFrame();
            }
            Stop();
            return Run;
        }

        /// <summary>
        /// Picks the nearest enemy, or null when the list is empty.
        /// </summary>
        protected override CharacterActor? ChooseTarget() =>
            CoreRoot.enemyMgr.EndlessSceneEnemyList.MinBy(enemy => Vec2.Distance(Position, enemy.Entity.Position));

        private void Choose()
        {
            Game.Click("ChoiceA");
            Choices++;
        }
    }
}

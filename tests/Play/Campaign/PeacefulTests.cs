/*
 * Plays three levels in one game with a peaceful pilot and checks that each is recorded as passed
 * without a kill.
 */
namespace Tests.Play.Campaign;

public class PeacefulTests
{
    [Fact]
    public void ThreeLevelsCanBePassedWithoutAKill()
    {
        using var game = new TestGame("L1-3-1");
        foreach (var level in new[] { "L1-3-", "L2-2-", "L4-2-" })
        {
            // The restart comes first, so that the invulnerability and the new pilot both belong
            // to the level about to be played.
            game.Restart(level + "1");
            CampaignPilot.MakeInvulnerable();
            var pilot = new CampaignPilot(game) { Peaceful = true };
            while (Stage.ActiveScene.Name.StartsWith(level))
                pilot.FinishScene();
            Assert.Contains(CoreRoot.achievementMgr.noKillLevels, passed => passed.StartsWith(level));
        }

        Assert.True(CoreRoot.achievementMgr.dicAchievements["yiHeWeiGui"].IsComplete);
        Assert.True(CoreRoot.achievementMgr.dicAchievements["cangFengLianRui"].IsComplete);
    }
}

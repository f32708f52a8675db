/*
 * Starts a new game as a guest and lets a pilot with MostDefeats at 15 play on while scenes are
 * named L1-, then checks that the save has reached L2-1-.
 */
namespace Tests.Play.Campaign;

public class NewGameTests
{
    [Fact]
    public void AMortalPlayerWhoRetriesClearsTheFirstChapter()
    {
        using var game = new TestGame();
        game.Click("GuestBtn", maxFrames: 2000);
        game.Click("NewGameBtn");
        game.Until(() => Stage.ActiveScene.Name.StartsWith("L1-1-"), 900, "the first level has begun");

        var pilot = new CampaignPilot(game) { MostDefeats = 15 };
        while (Stage.ActiveScene.Name.StartsWith("L1-"))
            pilot.FinishScene();

        Assert.StartsWith("L2-1-", CoreRoot.gameMgr.SaveLevel);
    }
}

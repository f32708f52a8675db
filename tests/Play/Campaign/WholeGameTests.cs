/*
 * Plays the normal line and then the hard one in a single game, from a guest's new game to the
 * finished chapter list. PlayTheLine lets the shared pilot finish scene after scene until the menu
 * comes back, and Look saves pictures between the stages. The hard line can only follow the normal
 * one, whose end opens the window that leads to the chapters.
 */
namespace Tests.Play.Campaign;

/// <summary>Both lines in one sitting, so that whatever one level leaves behind meets all the later ones.</summary>
public class WholeGameTests
{
    private const string MainMenu = "L0";

    [Fact]
    public void ANewGameIsPlayedToTheEndOfHardMode()
    {
        using var game = new TestGame();
        var (flow, pilot) = (CoreRoot.gameMgr, new CampaignPilot(game) { TriesWeapons = true });
        game.Click("GuestBtn", maxFrames: 2000);
        game.Click("NewGameBtn");
        PlayTheLine(pilot, "L");

        game.UntilWindow(nameof(PopWindow));
        Look(game, "hard-mode-unlocked");
        game.Click("FirstBtn");
        game.Click("ChapterBtn");

        // The unlock chooses hard mode by itself, so the switch goes there and back.
        foreach (var hard in new[] { false, true })
        {
            game.Click("HardMode");
            Look(game, hard ? "chapters-hard" : "chapters-normal");
            Assert.Equal(hard, flow.SelectHardMode);
            // The normal line has been finished, so five buttons of chapter one can be clicked; in
            // hard mode there is just one.
            Assert.Equal(hard ? 1 : 5, UiProbe.Clickable().Count(name => name.StartsWith("L1-")));
        }

        game.Click("L1-1-1");
        game.Click("SkipPrologueBtn");
        PlayTheLine(pilot, "HL");
        Look(game, "all-finished");

        game.Restart();
        game.Click("ChapterBtn", maxFrames: 2000);
        Look(game, "chapters-finished");
        // The manager is fetched again here, since flow was taken before the restart.
        Assert.Equal("HL8-1-1", CoreRoot.gameMgr.SaveLevel);
        string[] earned = [.. Enumerable.Range(1, 6).Select(chapter => $"bossKilled{chapter}"), "yangYangJingTong", "swordGod2"];
        Assert.All(earned, id => Assert.True(CoreRoot.achievementMgr.dicAchievements[id].IsComplete, $"{id} is not earned."));
    }

    private static void PlayTheLine(CampaignPilot pilot, string line)
    {
        pilot.Game.Until(() => Stage.ActiveScene.Name.StartsWith($"{line}1-1-"), 900, "the first level has begun");
        CampaignPilot.MakeInvulnerable();
        var levels = new HashSet<string>();
        while (Stage.ActiveScene.Name is var scene and not MainMenu)
        {
            Assert.StartsWith(line, scene);
            // Cutting off the last part of the name makes L1-4-1 and L1-4-2 both count as L1-4, so
            // the set holds levels and not scenes.
            levels.Add(scene[..scene.LastIndexOf('-')]);
            if (scene == $"{line}6-5-end")
                Look(pilot.Game, scene, afterSeconds: 5);
            pilot.FinishScene();
        }

        Assert.Equal(30, levels.Count);
    }

    private static void Look(TestGame game, string picture, float afterSeconds = 2)
    {
        game.StepSeconds(afterSeconds);
        Pictures.Save(picture);
    }
}

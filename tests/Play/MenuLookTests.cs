/*
 * Measures the menus on screen in two languages and two window sizes, since longer words and a
 * smaller window are what push small marks out of place. The tests reach a window as a visitor
 * would, by keys and buttons, then compare world rectangles in pixels. Limits are given for a
 * width of 1920 and scaled to the window's own.
 */
using Desktop.CommandLine;
using static Tests.Play.FrontDoorTests;

namespace Tests.Play;

/// <summary>How the menus' small marks sit, in both languages and at both window sizes.</summary>
public class MenuLookTests
{
    [Theory]
    [InlineData("en", 1920, 1080)]
    [InlineData("cn", 1280, 720)]
    [InlineData("en", 1280, 720)]
    [InlineData("cn", 1920, 1080)]
    public void TheNewsDotStandsBesideItsWord(string language, int width, int height)
    {
        using var game = new TestGame(new PlayOptions { Language = language, Size = (width, height) });
        var player = new Visitor(game, Hands.Keys);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => CoreRoot.gameMgr.loginSuccess);
        CoreRoot.gameMgr.GM_OpenAllAchData();
        // The achievements opened above give the menu news to show; the login event is raised
        // again so that the windows take it in.
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);
        game.StepSeconds(1);
        Pictures.Save($"menu-{language}-{width}");

        var dot = UIManager.GetUI<MainMenuWindow>()!.m_redDotImage;
        var word = dot.Parent!.Find("Label")!.Get<UiText>()!;
        Assert.True(dot.ActiveInHierarchy);
        // The preferred width is in the text's own units, so it is scaled by the ratio of its
        // rectangle on screen to its local one: 90 units at two thirds make 60 pixels.
        var wordEnds = word.UiRect.WorldRect.Left + word.PreferredWidth * word.UiRect.WorldRect.Width / word.UiRect.Width;
        Assert.InRange(dot.UiRect.WorldRect.Left - wordEnds, 0, 16 * width / 1920f);
    }

    [Theory]
    [InlineData("en", 1920, 1080)]
    [InlineData("cn", 1280, 720)]
    public void ChoicesInARowKeepClearOfEachOtherAndTheFallenBoxShowsWhereToPress(string language, int width, int height)
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-1", Language = language, Size = (width, height) });
        game.Until(() => CoreRoot.sceneMgr.GetPlayerController() is { EnableOperate: true }, 900);
        game.Tap(Key.Escape);
        game.Step(20);
        new Visitor(game, Hands.Keys).Choose("SettingBtn");
        game.Step(20);
        Pictures.Save($"settings-{language}-{width}");
        foreach (var row in Stage.FindAll<UiToggleGroup>().Select(static group => group.Entity).Where(static row => row.ActiveInHierarchy))
        {
            // Pairs each choice with its right-hand neighbour: three choices give two pairs, and a
            // single one gives none.
            foreach (var (left, right) in row.Children.Zip(row.Children.Skip(1)))
            {
                var gap = right.Find("Box")!.UiRect.WorldRect.Left - left.Find("Label")!.UiRect.WorldRect.Right;
                // At a width of 1280 the least gap is 12 * 1280 / 1920 = 8 pixels.
                Assert.True(gap >= 12 * width / 1920f, $"{left.Name} ends {gap} pixels before {right.Name}");
            }
        }

        game.Tap(Key.Escape);
        game.Step(5);
        game.Tap(Key.Escape);
        game.Step(20);
        CoreRoot.sceneMgr.GetPlayerController()!.SetState(CharacterState.Dead);
        game.UntilWindow(nameof(GameRetryWindow));
        game.StepSeconds(2);
        Pictures.Save($"fallen-{language}-{width}");
        var well = Stage.Find<GameRetryWindow>()!.Entity.FindDeep("Place")!;
        // The well itself does not count, nor does a mark that is inactive, has no sprite or is
        // fully transparent.
        Assert.Contains(well.GetAllInChildren<UiImage>(), mark => mark.Entity != well && mark.Entity.ActiveInHierarchy && mark.Sprite != null && mark.Color.A > 0);
    }
}

/*
 * Plays a TestGame from its start through sign-in, the title menu and its boxes, the chapters and
 * a first level, and checks scenes, open windows and the menu pointer on the way. Tests steer
 * mainly through the nested Visitor, which turns a Hands value into mouse, keyboard or pad input,
 * and they read the game's state from statics such as CoreRoot, Stage and UIManager. Because the
 * game moves on only as frames are stepped, each action is followed by a bounded wait or a few
 * steps before its result is checked. KeysAloneTests shares Hands, Visitor and PointOnLink.
 */
using Desktop.CommandLine;

namespace Tests.Play;

/// <summary>The game as a new player meets it, from the logo on.</summary>
public class FrontDoorTests
{
    /// <summary>
    /// A value added here would act as a keyboard in Choose, Tap and PlayUntilScore but as a mouse
    /// in SetConfirm, since each branches on a different member.
    /// </summary>
    public enum Hands
    {
        Mouse,
        Keys,
        Pad,
    }

    [Theory]
    [InlineData(Hands.Mouse, "en")]
    [InlineData(Hands.Keys, "cn")]
    [InlineData(Hands.Pad, "en")]
    public void ANewPlayerReachesTheScoreAndContinuesTheNextDay(Hands hands, string language)
    {
        using var game = new TestGame(new PlayOptions { Language = language });
        PlayTheFirstLevelAndComeBack(game, hands);
    }

    /// <summary>
    /// Needs a freshly started game, restarts it halfway, and leaves it in scene L1-1-1.
    /// </summary>
    internal static void PlayTheFirstLevelAndComeBack(TestGame game, Hands hands)
    {
        var player = new Visitor(game, hands);
        // The animation must be seen running first: the next wait ends when it is not playing,
        // which is also true before it starts.
        game.Until(() => Stage.ActiveScene.Name == "L0" && CoreRoot.gameMgr.IsPlayingLoadingAnim, 900);
        player.HoldConfirmUntil(() => !CoreRoot.gameMgr.IsPlayingLoadingAnim, maxFrames: 200);
        player.Choose("GuestBtn");
        player.Choose("NewGameBtn");

        player.PlayUntilScore();
        player.Choose("OKBtn");
        game.Until(() => !game.OpenWindows.Contains(nameof(ScoreWindow)));
        // Read before the restart, so that the later comparison shows the progress outlived it.
        var reached = CoreRoot.gameMgr.SaveLevel;

        game.Restart();
        // For a pad, the constructor connects it again after the restart. GuestBtn is not chosen
        // this time: the menu has to offer ChapterBtn without a new sign-in.
        player = new Visitor(game, hands);
        player.Choose("ChapterBtn");
        Assert.Equal(reached, CoreRoot.gameMgr.SaveLevel);
        Assert.True(Stage.Find<ChapterPanel>()!.Entity.FindDeep("L1-1-1")!.Find("ScoreRank")!.Active);
        player.Choose("L1-1-1");
        player.Choose("SkipPrologueBtn");
        game.UntilScene("L1-1-1");
    }

    /// <summary>
    /// Neither the menu's first frames nor the intro's, the costliest it has, share a frame with the making of the new game;
    /// how many frames that making spreads over depends on how fast the machine reads.
    /// </summary>
    [Fact]
    public void TheNewGameIsMadeBehindTheMenuOnlyOnceTheMenuHasArrivedAndItsIntroHasBegun()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var (made, intro) = (new List<int>(), new List<int>());
        Stage.Made += _ => made.Add(Clock.Frame);
        // The listener is added before the menu's scene loads, so it must not be dropped by a
        // scene load.
        EventMgr.AddListener(GlobalDef.PLAY_INTRO, (string _) => intro.Add(Clock.Frame), removeOnLoadScene: false);
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.GameStart, 900);
        var arrived = Clock.Frame;
        // Forgets what was made before the menu arrived. The intro list is kept whole, so an intro
        // played earlier would also count against the single one expected below.
        made.Clear();

        game.StepSeconds(3);

        // Exactly one making may fall within the three seconds. With arrival at frame 400, the
        // intro at 440 and the making at 500, begun is 100 and the gap to the intro is 60, which
        // passes the 30 asked for.
        var begun = Assert.Single(made) - arrived;
        Assert.True(begun >= MainMenuWindow.ForesightDelayFrames, $"made {begun} frames after the menu arrived");
        Assert.True(begun - (Assert.Single(intro) - arrived) >= 30, $"made {begun} frames after the menu and the intro {intro[0] - arrived}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("cn")]
    public void AfterSigningInTheKeysStartOnTheFirstItem(string language)
    {
        using var game = new TestGame(new PlayOptions { Language = language });
        // The wait covers the whole start of the game, with no confirm held to shorten the loading
        // animation, hence more than the default 900 frames.
        new Visitor(game, Hands.Keys).Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => UiProbe.Clickable().Contains("NewGameBtn"));
        game.StepSeconds(1);
        Assert.True(Visitor.IsPointedAt("NewGameBtn"), string.Join(", ", Stage.FindAll<UIMouseAssign>().Where(static menu => menu.Enable)
            .Select(static menu => menu.panelButton.ElementAtOrDefault(menu.m_pointerId)?.Entity.Name)));
    }

    /// <summary>
    /// Each row carries both a key and a button, but Tap uses only the one that fits the hands.
    /// Return and A close the notice through the pointed button, Escape and B as back.
    /// </summary>
    [Theory]
    [InlineData(Hands.Keys, Key.Return, PadButton.A)]
    [InlineData(Hands.Keys, Key.Escape, PadButton.B)]
    [InlineData(Hands.Pad, Key.Return, PadButton.A)]
    [InlineData(Hands.Pad, Key.Escape, PadButton.B)]
    public void TheAgeNoticeClosesByKeysAndPadAndGivesThePointerBack(Hands hands, Key key, PadButton button)
    {
        using var game = new TestGame(new PlayOptions { Language = "cn" });
        var player = new Visitor(game, hands);
        player.Choose("GuestBtn", maxFrames: 2000);
        player.Choose("AgeBtn");
        game.Until(() => UiProbe.Clickable().Contains("AgeCloseBtn"), 30);
        Assert.True(Visitor.IsPointedAt("AgeCloseBtn"));

        player.Tap(key, button);
        game.Step(5);
        Assert.DoesNotContain("AgeCloseBtn", UiProbe.Clickable());
        Assert.True(Visitor.IsPointedAt("AgeBtn"));
    }

    [Theory]
    [InlineData("AboutBtn", Hands.Keys)]
    [InlineData("AboutBtn", Hands.Pad)]
    [InlineData("AccountBtn", Hands.Keys)]
    [InlineData("AccountBtn", Hands.Pad)]
    [InlineData("AchievementBtn", Hands.Keys)]
    [InlineData("AchievementBtn", Hands.Pad)]
    [InlineData("OutfitBtn", Hands.Keys)]
    [InlineData("OutfitBtn", Hands.Pad)]
    public void TheMenusBoxesCloseByBack(string opener, Hands hands)
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var player = new Visitor(game, hands);
        player.Choose("GuestBtn", maxFrames: 2000);
        // A copy, so that the windows can later be compared, order included, with how they stood
        // before the box opened.
        var before = game.OpenWindows.ToList();
        player.Choose(opener);
        game.Until(() => game.OpenWindows.Count() > before.Count, 60, $"{opener} opens a box");
        game.Step(10);
        player.Tap(Key.Escape, PadButton.B);
        game.Until(() => game.OpenWindows.SequenceEqual(before), 60, "the box closes");
        Assert.Contains(opener, UiProbe.Clickable());
    }

    [Fact]
    public void KeysTurnTheChaptersReplayTheTaleAndLeadBack()
    {
        using var game = new TestGame();
        var player = new Visitor(game, Hands.Keys);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => CoreRoot.gameMgr.loginSuccess);
        // Set directly to reach the second chapter without playing up to it; the event then has
        // the menu take up the new progress.
        CoreRoot.gameMgr.SaveLevel = "L2-2-1";
        EventMgr.TriggerEvent(GlobalDef.RefreshChapterBtn);

        player.Choose("ChapterBtn");
        game.Tap(Key.C);
        game.StepSeconds(0.6f);
        // Only level names hold a dash, so this compares the exact cards on offer, in order: those
        // of chapter two up to the saved level and none beyond.
        Assert.Equal(["L2-1-1", "L2-2-1"], UiProbe.Clickable().Where(name => name.Contains('-')));

        game.Tap(Key.V);
        game.Tap(Key.Escape);
        player.HoldConfirmUntil(() => !CoreRoot.gameMgr.IsPlayingLoadingAnim, maxFrames: 200);
        player.Choose("L2-2-1");
        // One press leaves what choosing the level opened, the next the chapters; only then can
        // AboutBtn be chosen.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        player.Choose("AboutBtn");
        game.Tap(Key.Escape);
        player.Choose("BackGameBtn");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("en", "About", "Account", "Skarnel Privacy Guide", "Vorrik Children's Privacy Guide", "Name: ")]
    [InlineData("cn", "关于", "账号", "《归刃》隐私保护指引", "Vorrik游戏儿童隐私保护指引", "用户昵称：")]
    public void TheAboutLinksOpenTheGamesOwnPolicyPagesAndLeadBack(string language, string about, string account, string privacy,
        string children, string nickname)
    {
        using var game = new TestGame(new PlayOptions { Language = language });
        var player = new Visitor(game, Hands.Mouse);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => CoreRoot.gameMgr.loginSuccess);
        player.Choose("AboutBtn");
        // This reference is kept through closing and reopening: the account checks below read the
        // same object, so they rely on the window being reused.
        var box = UIManager.GetUI<PopWindow>()!;
        Assert.Equal(about, box.m_titile.Text);
        Assert.DoesNotContain("link05", box.m_bodyText.Text);

        game.ClickAt(PointOnLink(box.m_bodyText, "link02"));
        Assert.Equal(privacy, box.m_titile.Text);
        Assert.Contains(CoreRoot.gameTextMgr.GetText("UI_Policy_PrivacyBody"), box.m_bodyText.Text);
        // The check above would also hold if the lookup gave an empty or very short text, so the
        // length shows that a real page was found.
        Assert.True(CoreRoot.gameTextMgr.GetText("UI_Policy_PrivacyBody").Length > 100);

        player.Choose("FirstBtn");
        Assert.Equal(about, UIManager.GetUI<PopWindow>()!.m_titile.Text);
        game.Click("Blank");
        Assert.DoesNotContain(nameof(PopWindow), game.OpenWindows);

        // The account's own box has the same links, and its page leads back to it.
        player.Choose("AccountBtn");
        Assert.Equal(account, box.m_titile.Text);
        game.ClickAt(PointOnLink(box.m_bodyText, "link03"));
        Assert.Equal(children, box.m_titile.Text);
        player.Choose("FirstBtn");
        Assert.StartsWith(nickname, box.m_bodyText.Text);
    }

    /// <summary>A point on the screen at which that link of the text is clicked.</summary>
    internal static Vec2 PointOnLink(UiText text, string link)
    {
        // Probes the text's rectangle from the top left, rows 4 units apart and columns 8, and
        // returns the first hit. A 200 by 40 area takes at most 250 probes. A link smaller than a
        // step could be missed.
        var area = text.UiRect.Rect;
        for (var y = area.Top; y > area.Bottom; y -= 4)
        {
            for (var x = area.Left; x < area.Right; x += 8)
            {
                // The grid is in the text's own coordinates, while LinkAt and the click take
                // screen points.
                var point = text.UiRect.LocalToScreen(new(x, y));
                if (text.LinkAt(point) == link)
                    return point;
            }
        }

        // Throwing with the text shown makes a missing link fail here, not later as a click that
        // did nothing.
        throw new InvalidOperationException($"No {link} in \"{text.Text}\".");
    }

    /// <summary>Works the menus with one kind of device and nothing else.</summary>
    internal sealed class Visitor
    {
        private readonly TestGame game;
        private readonly Hands hands;
        private readonly bool pad;

        /// <summary>
        /// The pad is connected here, before any of its taps can be sent.
        /// </summary>
        public Visitor(TestGame game, Hands hands)
        {
            (this.game, this.hands, pad) = (game, hands, hands == Hands.Pad);
            if (pad)
                game.Play("pad connect");
        }

        public void Choose(string button, int maxFrames = 900)
        {
            // Waits until the button can be clicked, so callers need no wait of their own between
            // menus; the text names the button if the frames run out.
            game.Until(() => UiProbe.Clickable().Contains(button), maxFrames, $"{button} is on offer");
            game.Step(2);
            if (hands == Hands.Mouse)
            {
                game.Click(button);
                return;
            }

            // Down and Right alternate, so that both columns and rows of buttons are travelled.
            // The pointer is checked before each press: one already in place takes none, and the
            // test fails if 30 presses have not brought it there.
            for (var presses = 0; !IsPointedAt(button); presses++)
            {
                Assert.True(presses < 30, $"The menu pointer never reaches {button}.");
                Tap(presses % 2 == 0 ? Key.Down : Key.Right, presses % 2 == 0 ? PadButton.DPadDown : PadButton.DPadRight);
            }

            Tap(Key.Return, PadButton.A);
        }

        public void HoldConfirmUntil(Func<bool> condition, int maxFrames)
        {
            SetConfirm(true);
            game.Until(condition, maxFrames);
            SetConfirm(false);
            // Lets the game see the release before the next input, which could otherwise run into
            // the held confirm.
            game.Step(2);
        }

        /// <summary>Reads through the story and fights through the maps.</summary>
        public void PlayUntilScore()
        {
            var pilot = new Pilot(game, hands == Hands.Pad ? Device.Pad : Device.Keyboard);
            // Each turn steps ten frames and then does what the state calls for, until the score
            // window opens. The limit of 1000 turns, at least 10,000 frames, ends a run that gets
            // nowhere and reports its scene and windows.
            for (var turns = 0; !game.OpenWindows.Contains(nameof(ScoreWindow)); turns++)
            {
                Assert.True(turns < 1000, $"Stuck in {Stage.ActiveScene.Name} with {string.Join(", ", game.OpenWindows)}.");
                game.Step(10);
                // Story scenes and pauses are confirmed away first; the pilot takes over only once
                // loading is done and the player can be controlled. In any other state the turn
                // merely waits.
                if (CoreRoot.gameMgr is { ScenePlay: true } or { IsGamePause: true })
                    Tap(Key.Return, PadButton.A);
                else if (!CoreRoot.gameMgr.IsSceneLoading && CoreRoot.sceneMgr.GetPlayerController().OrNull() is { EnableOperate: true })
                    pilot.FinishMap(attempts: 20);
            }
        }

        /// <summary>
        /// Disabled menus are passed over, and a pointer index outside the menu's buttons yields
        /// null, which matches no name.
        /// </summary>
        internal static bool IsPointedAt(string button) => Stage.FindAll<UIMouseAssign>()
            .Exists(menu => menu.Enable && menu.panelButton.ElementAtOrDefault(menu.m_pointerId)?.Entity.Name == button);

        private void SetConfirm(bool down)
        {
            // The mouse press goes wherever the pointer is, so it is put at the centre of the
            // screen first.
            game.Devices.FeedMousePosition(Screen.Size / 2);
            if (pad)
                game.Play(down ? "pad down A" : "pad up A");
            else if (hands == Hands.Keys)
                game.Devices.FeedKey(Key.Return, down);
            else
                game.Devices.FeedMouseButton(MouseButton.Left, down);
        }

        /// <summary>
        /// Callers must pass a key and a button that mean the same action. A mouse visitor sends
        /// the key too.
        /// </summary>
        public void Tap(Key key, PadButton button)
        {
            if (pad)
                game.Play($"pad tap {button}");
            else
                game.Tap(key);
        }
    }
}

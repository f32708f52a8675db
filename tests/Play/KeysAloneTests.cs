using Desktop.CommandLine;
using static Tests.Play.FrontDoorTests;

namespace Tests.Play;

/// <summary>Every window and panel that a player meets, opened and left with the keys or a pad and nothing else.</summary>
public class KeysAloneTests
{
    private static GameMgr Flow => CoreRoot.gameMgr;

    /// <summary>
    /// The title's windows and panels: what opens each, what then stands in it, and how it is left. A step named by a button
    /// moves the menu pointer there and confirms; "Back" is the back key or button.
    /// </summary>
    public static readonly (string Opener, string Inside, string[] Way)[] TitleWindows =
    [
        ("ChapterBtn", "L1-1-1", ["L1-1-1", "PrologueBackBtn", "Back"]),
        ("StoryBtn", "Tab2", ["Back"]),
        ("StoryBtn", "Tab2", ["Tab2", "Back"]),
        ("AchievementBtn", "CloseBtn", ["Back"]),
        ("OutfitBtn", "ContinueBtn1", ["ContinueBtn1"]),
        ("AccountBtn", "SecondBtn", ["Back"]),
        ("AboutBtn", "SecondBtn", ["Back"]),

        // The pointer starts on "Cancel": a hasty confirm only closes the box.
        ("AboutBtn", "SecondBtn", ["Confirm"]),
    ];

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void EveryWindowOfTheTitleIsLeftByKeysAlone(Hands hands)
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var player = new Visitor(game, hands);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => Flow.loginSuccess);

        // A player some way in, with the chapters and the torn pages to look at, as a login that brings them shows them.
        Flow.SaveLevel = "L2-2-1";
        Flow.GM_OpenAllGather();
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);

        foreach (var (opener, inside, way) in TitleWindows)
        {
            var windows = game.OpenWindows.ToList();
            player.Choose(opener);
            game.Until(() => UiProbe.Clickable().Contains(inside), 120, $"{opener} shows {inside}");
            game.Step(10);

            // One pointer frame at a time: the title's own is not drawn behind a box in front of it.
            if (UIManager.GetUI<PopWindow>() != null)
                Assert.False(Stage.Find(opener)?.Find("Highlight")?.ActiveInHierarchy, $"{opener} stays framed behind the box");
            foreach (var step in way)
                Walk(game, player, step);
            game.Until(() => Visitor.IsPointedAt(opener) && game.OpenWindows.SequenceEqual(windows), 120,
                $"{opener} is left by {string.Join(", ", way)}");
            Assert.Null(UIManager.GetUI<PopWindow>() is { } box && UIManager.GetIsExits(box) ? box.m_titile.Text : null);
        }
    }

    /// <summary>
    /// The windows of a level, as <see cref="TitleWindows"/>; "Pause" is the pause key. The pause key opens the pause window, and
    /// the game the others.
    /// </summary>
    public static readonly (string Window, string Inside, string[] Way)[] PlayWindows =
    [
        (nameof(PauseWindow), "ContinueBtn", ["Back"]),
        (nameof(PauseWindow), "ContinueBtn", ["Pause"]),
        (nameof(PauseWindow), "ContinueBtn", ["Confirm"]),
        (nameof(PauseWindow), "SettingBtn", ["SettingBtn", "Back", "Back"]),
        (nameof(PauseWindow), "SettingBtn", ["SettingBtn", "OKBtn"]),
        (nameof(PauseWindow), "SettingBtn", ["SettingBtn", "TipsBtn", "CloseTipsBtn", "Back", "Back"]),
        (nameof(PauseWindow), "SettingBtn", ["SettingBtn", "TipsBtn", "Back", "Back", "Back"]),
        (nameof(PauseWindow), "CustomBattleUiBtn", ["CustomBattleUiBtn", "Back", "Back"]),
        (nameof(PauseWindow), "RestartBtn", ["RestartBtn"]),
        (nameof(GatherTipWindow), "BackBtn", ["Confirm"]),
        (nameof(TeachWindow), "okBtn", ["Confirm"]),
        (nameof(TeachWindow), "okBtn", ["Back"]),

        // Last: going on from the rating prompt leaves the map.
        (nameof(EvaluateWindow), "FirstBtn", ["Confirm"]),
    ];

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void EveryWindowOfALevelIsLeftByKeysAlone(Hands hands)
    {
        using var game = Court();
        var player = new Visitor(game, hands);
        foreach (var (window, inside, way) in PlayWindows)
        {
            game.Until(() => CoreRoot.sceneMgr.GetPlayerController() is { EnableOperate: true }, 300, "the player has the controls");
            if (window == nameof(PauseWindow))
                Walk(game, player, "Pause");
            else if (window == nameof(GatherTipWindow))
                UIManager.OpenUIWindow(window, null, 1, 1);
            else if (window == nameof(EvaluateWindow))
                UIManager.OpenUIWindow(window);
            else
                Flow.PlayTeachEnterAnim(new TeachItemData { imgPath = "Attack", describeTxt = "A card" });
            game.Until(() => UiProbe.Clickable().Contains(inside), 120, $"{window} shows {inside}");
            game.Step(10);
            foreach (var step in way)
                Walk(game, player, step);
            game.Until(() => !Flow.IsGamePause && !CustomBattleUi.inSetup && !game.OpenWindows.Contains(window), 120,
                $"{window} is left by {string.Join(", ", way)}");
        }
    }

    /// <summary>A notice opened with its title alone still names the button that closes it.</summary>
    [Theory]
    [InlineData("en", "OK")]
    [InlineData("cn", "知道了")]
    public void ABoxGivenOnlyATitleOffersOneButtonThatSaysOk(string language, string label)
    {
        using var game = new TestGame(new PlayOptions { Language = language });
        game.Until(() => UiProbe.Clickable().Contains("GuestBtn"), 2000);
        UIManager.OpenUIWindow(nameof(PopWindow), null, "A notice");
        game.Step(2);
        var box = UIManager.GetUI<PopWindow>()!;
        Assert.Equal((label, false), (box.m_firstBtnTxt.Text, box.m_secondBtn.Entity.Active));
        game.Tap(Key.Return);
        game.Until(() => !UIManager.GetIsExits(box), 30, "the button closes the box");
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void TheWorkshopIsLeftByKeysAlone(Hands hands)
    {
        using var game = new TestGame("UserEditor");
        var player = new Visitor(game, hands);
        game.Step(30);
        player.Tap(Key.Escape, PadButton.B);
        game.Until(() => Visitor.IsPointedAt("SaveBtn"), 30, "the workshop's own menu opens on saving");
        player.Tap(Key.Escape, PadButton.B);
        game.Until(() => !UiProbe.Clickable().Contains("SaveBtn"), 30, "back closes it");
        player.Tap(Key.Escape, PadButton.B);
        player.Choose("LeaveBtn");
        game.UntilScene("L0");
    }

    /// <summary>
    /// The workshop by keys or a pad alone: Tab (Y) opens the palette, whose pointer picks a group and a card; the arrows then
    /// move a cursor over the grid, and confirm places there; the map is saved and played from Back's menu.
    /// </summary>
    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void AMapIsBuiltAndTriedByKeysAlone(Hands hands)
    {
        using var game = new TestGame("UserEditor");
        var player = new Visitor(game, hands);
        var editor = Stage.Find<UserEditor>()!;
        game.Step(30);
        if (hands == Hands.Pad)
            game.Play("pad tap Y");
        else
            game.Tap(Key.Tab);
        game.Step(5);
        Assert.True(Visitor.IsPointedAt("SceneBtn"), "the palette opens on its group");
        player.Tap(Key.Right, PadButton.DPadRight);
        Assert.True(Visitor.IsPointedAt("ItemBtn"));
        player.Tap(Key.Return, PadButton.A);
        game.Step(5);
        player.Tap(Key.Down, PadButton.DPadDown);
        var card = Stage.FindAll<UIMouseAssign>().Single(static panel => panel.Pointed != null).Pointed!.Entity.Name;
        player.Tap(Key.Return, PadButton.A);
        game.Step(5);
        Assert.Equal(card, editor.curSelRes?.resId);

        // The shoulders (Z, C) walk the recent pieces, the eraser after the last, and back.
        player.Tap(Key.C, PadButton.RightShoulder);
        Assert.NotEqual(card, editor.curSelRes?.resId);
        player.Tap(Key.Z, PadButton.LeftShoulder);
        Assert.Equal(card, editor.curSelRes?.resId);

        var before = editor.ToFile().Objects.Count;
        for (var i = 0; i < 3; i++)
            player.Tap(Key.Right, PadButton.DPadRight);
        player.Tap(Key.Return, PadButton.A);
        game.Step(5);
        Assert.Equal(before + 1, editor.ToFile().Objects.Count);
        Assert.Equal(card, editor.curSelectObject?.res?.resId);

        // The tools: 1, 2 and 3 on the keyboard, X round them on a pad.
        if (hands == Hands.Pad)
            game.Play("pad tap X");
        else
            game.Tap(Key.Digit2);
        Assert.Equal("line", editor.editModel);

        player.Tap(Key.Escape, PadButton.B);
        player.Choose("SaveBtn");
        player.Choose("RunBtn");
        game.UntilScene(GlobalDef.UserMapScene);
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void AMapTriedFromTheWorkshopLeadsBackToItFromThePause(Hands hands)
    {
        using var game = new TestGame("UserEditor");
        var player = new Visitor(game, hands);
        game.Step(30);
        player.Tap(Key.Escape, PadButton.B);
        player.Choose("RunBtn");
        game.UntilScene(GlobalDef.UserMapScene);
        game.Until(() => CoreRoot.sceneMgr.GetPlayerController() is { EnableOperate: true }, 300, "the map is played");
        Pause(game, hands);
        game.Until(() => UiProbe.Clickable().Contains("BackBtn"), 60, "the pause opens");
        Assert.Equal("Back to workshop", Stage.Find("BackBtn")!.GetInChildren<UiText>()!.Text);
        player.Choose("BackBtn");
        game.UntilScene(GlobalDef.EditorScene);
    }

    [Theory]
    [InlineData(Hands.Keys, "en")]
    [InlineData(Hands.Pad, "cn")]
    public void BackOnAPolicyPageLeadsBackToTheBoxThatHeldItsLink(Hands hands, string language)
    {
        using var game = new TestGame(new PlayOptions { Language = language });
        var player = new Visitor(game, hands);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => Flow.loginSuccess);
        foreach (var opener in (string[])["AboutBtn", "AccountBtn"])
        {
            player.Choose(opener);
            var box = UIManager.GetUI<PopWindow>()!;
            var title = box.m_titile.Text;
            game.ClickAt(PointOnLink(box.m_bodyText, "link02"));
            Assert.NotEqual(title, box.m_titile.Text);

            player.Tap(Key.Escape, PadButton.B);
            game.Step(5);
            Assert.Equal(title, UIManager.GetIsExits(box) ? box.m_titile.Text : null);
            player.Tap(Key.Escape, PadButton.B);
            game.Until(() => !UIManager.GetIsExits(box), 60, $"{title} closes");
        }
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void TheEndlessResultGoesAgainAndBackToTheMenuByKeys(Hands hands)
    {
        using var game = new TestGame("Endless");
        var player = new Visitor(game, hands);
        var window = UIManager.GetUI<EndlessWindow>()!;
        var chosen = new List<int>();
        foreach (var (card, press) in new[] { (1, ""), (2, "Right") })
        {
            window.ShowRewardPanel(new(), new(), chosen.Add, "A reward", "Another");
            game.Step(2);
            if (press == "Right")
                player.Tap(Key.Right, PadButton.DPadRight);
            player.Tap(Key.Return, PadButton.A);
            Assert.Equal(card, chosen.LastOrDefault());
            Assert.False(window.rewardPanel.Active);
        }

        var first = DieAndAwait(game, "RestartBtn");

        // The run's end cannot be paused, so the HUD offers no pause button or key there.
        Assert.DoesNotContain("PauseBtn", UiProbe.Clickable());
        player.Tap(Key.Return, PadButton.A);
        game.Until(() => !first.IsAlive() && EndlessMgr.Instance.enableEndless, 300, "the run starts again");

        DieAndAwait(game, "RestartBtn");
        player.Tap(Key.Right, PadButton.DPadRight);
        Assert.True(Visitor.IsPointedAt("ReturnBtn"));
        player.Tap(Key.Return, PadButton.A);
        game.UntilScene("L0");
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void BackOnTheFallenScreenPausesWithAWayToTheMenu(Hands hands)
    {
        using var game = Court();
        var player = new Visitor(game, hands);
        var fallen = game.Player;
        fallen.SetState(CharacterState.Dead);
        game.UntilWindow(nameof(GameRetryWindow));
        game.StepSeconds(1);

        Pause(game, hands);
        game.UntilWindow(nameof(PauseWindow), 30);
        Assert.True(fallen.IsAlive() && Flow.IsGameOver, "the map is not started again");
        Assert.True(Visitor.IsPointedAt("ContinueBtn"));

        // Resumed, the screen still offers to fight again, and the one who fell stays down.
        Pause(game, hands);
        game.Until(() => !Flow.IsGamePause, 30, "the pause ends");
        game.Step(5);
        Assert.Contains(nameof(GameRetryWindow), game.OpenWindows);
        Assert.False(fallen.EnableOperate);

        Pause(game, hands);
        game.UntilWindow(nameof(PauseWindow), 30);
        player.Choose("BackBtn");
        game.UntilScene("L0");
    }

    /// <summary>
    /// With every level opened and no story seen, the question before a level does what its two answers say, whether it was
    /// reached by Continue (the last level there is) or by a chapter's level.
    /// </summary>
    [Theory]
    [InlineData("NewGameBtn", "", "SkipPrologueBtn", "L6-5-1")]
    [InlineData("NewGameBtn", "", "PlayPrologueBtn", "L6-5-1")]
    [InlineData("ChapterBtn", "L1-1-1", "SkipPrologueBtn", "L1-1-1")]
    [InlineData("ChapterBtn", "L1-1-1", "PlayPrologueBtn", "L1-1-pre")]
    public void BothWaysIntoALevelGoWhereTheQuestionSays(string opener, string level, string answer, string scene)
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var player = new Visitor(game, Hands.Keys);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => Flow.loginSuccess);
        Flow.GM_OpenAllLevelData();
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);

        player.Choose(opener);
        if (level.Length > 0)
            player.Choose(level);
        player.Choose(answer);
        game.Until(() => Stage.ActiveScene.Name != "L0", 900, $"{answer} leads on");
        Assert.Equal(scene, Stage.ActiveScene.Name);
    }

    [Theory]
    [InlineData(Hands.Keys)]
    [InlineData(Hands.Pad)]
    public void TheStoryQuestionStartsOnTellingItEachTime(Hands hands)
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var player = new Visitor(game, hands);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => Flow.loginSuccess);
        Flow.SaveLevel = "L2-2-1";
        EventMgr.TriggerEvent(GlobalDef.LoginSucessUI);
        player.Choose("ChapterBtn");
        foreach (var leave in (string[])["PrologueBackBtn", "Back", "PrologueBackBtn"])
        {
            player.Choose("L1-2-1");
            game.Step(10);
            Assert.True(Visitor.IsPointedAt("PlayPrologueBtn"));

            // One pointer frame at a time: the level's card is not framed behind the question.
            Assert.False(Stage.Find("L1-2-1")!.Find("Highlight")?.ActiveInHierarchy, "the level stays framed behind the question");
            Walk(game, player, leave);
            game.Until(() => !UiProbe.Clickable().Contains("PlayPrologueBtn"), 60, $"{leave} closes the question");
            game.Step(2);
            Assert.True(Stage.Find("L1-2-1")!.Find("Highlight")?.ActiveInHierarchy, $"the level is framed again after {leave}");
        }
    }

    /// <summary>Every press moves the pointer once, however close they come: in one frame, or a frame apart.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryPressOfABurstMovesThePointer(int framesApart)
    {
        using var game = Court();
        game.Until(() => CoreRoot.sceneMgr.GetPlayerController() is { EnableOperate: true }, 300, "the player has the controls");
        game.Tap(Key.Escape);
        game.Until(() => Visitor.IsPointedAt("ContinueBtn"), 60, "the pause opens");
        var menu = Stage.FindAll<UIMouseAssign>().Single(static panel => panel.Pointed != null);
        for (var press = 0; press < 4; press++)
        {
            game.Devices.FeedKey(Key.Down, down: true);
            game.Devices.FeedKey(Key.Down, down: false);
            game.Step(framesApart);
        }

        game.Step(10);
        Assert.Equal(4, menu.m_pointerId);
    }

    /// <summary>
    /// A treasure of the endless mode, walked into by keys, offers its cards to the same keys: a one-frame tap moves them, also
    /// while the key that walked is still held or is let go in the same frame.
    /// </summary>
    [Theory]
    [InlineData("up D\nwait 30\ntap Right")]
    [InlineData("up D\ntap Right")]
    [InlineData("tap Right\nup D")]
    [InlineData("up D\ntap Left")]
    public void TheEndlessCardsAnswerAOneFrameTap(string presses)
    {
        using var game = new TestGame("Endless");
        var pilot = new Pilot(game, Device.Keyboard).Ready();
        var window = UIManager.GetUI<EndlessWindow>()!;
        GlobalFunctions.CreateGameObject("Prefabs/Scene/TreasureItem", (pilot.Position + Vec2.Right * 3).WithZ(0), Quat.Identity);
        game.Play("down D");
        game.Until(() => window.rewardPanel.Active, 600, "the treasure is reached");
        game.Step(3);

        var cards = window.rewardPanel.Get<UIMouseAssign>()!;
        var first = cards.m_pointerId;
        game.Play(presses + "\nwait 2");
        Assert.NotEqual(first, cards.m_pointerId);
    }

    /// <summary>
    /// After a death the pad's back button fights again, as the retry's keys say, also once shadow mode has been moved off it;
    /// Esc, also the pause key, pauses.
    /// </summary>
    [Theory]
    [InlineData("pad tap B", true)]
    [InlineData("pad tap A", true)]
    [InlineData("pad tap Start", false)]
    [InlineData("tap Escape", false)]
    [InlineData("tap Return", true)]
    public void AfterADeathBackOnAPadFightsAgain(string press, bool retries)
    {
        using var game = Court();
        game.Play("pad connect");
        var shadow = Runtime.Get<InputMapper>().FindAction("Shadow")!.Id;
        var map = ControllerMapInfo.Instance.GetControllerMap(ControllerType.Joystick)!;
        map.Assign(new ElementAssignment(InputElement.Of(PadButton.DPadUp), shadow, map.FirstOf(shadow)!.Id));
        var fallen = game.Player;
        fallen.SetState(CharacterState.Dead);
        game.UntilWindow(nameof(GameRetryWindow));
        game.StepSeconds(1);

        game.Play(press);
        game.Step(30);
        Assert.Equal(retries, !fallen.IsAlive() || Flow.IsSceneLoading);
        Assert.Equal(!retries, Flow.IsGamePause);
    }

    /// <summary>Up from About's buttons reaches its policy links, one a press; each opens its page, and Back leads back to it.</summary>
    [Theory]
    [InlineData(Hands.Keys, "en")]
    [InlineData(Hands.Pad, "cn")]
    public void AboutsLinksAreReachedByKeysAndLeadBackToWhereTheyWere(Hands hands, string language)
    {
        using var game = new TestGame(new PlayOptions { Language = language });
        var player = new Visitor(game, hands);
        player.Choose("GuestBtn", maxFrames: 2000);
        game.Until(() => Flow.loginSuccess);
        player.Choose("AboutBtn");
        game.Step(10);
        var box = UIManager.GetUI<PopWindow>()!;
        var about = box.m_titile.Text;
        foreach (var link in (string[])["link04", "link03", "link02", "link01"])
        {
            player.Tap(Key.Up, PadButton.DPadUp);
            Assert.True(Visitor.IsPointedAt(link), link);
        }

        player.Tap(Key.Return, PadButton.A);
        game.Step(5);
        Assert.Equal(AccountDialogs.PolicyOf("link01")!.Value.Title, box.m_titile.Text);
        player.Tap(Key.Escape, PadButton.B);
        game.Step(5);
        Assert.Equal(about, box.m_titile.Text);
        Assert.True(Visitor.IsPointedAt("link01"));
    }

    /// <summary>
    /// Back leaves one page a press: the advice, then the settings, then the pause, each time pointed at what opened the page
    /// left ("" once the game goes on); Start on a pad resumes at once.
    /// </summary>
    [Theory]
    [InlineData("tap Escape", "TipsBtn", "SettingBtn", "")]
    [InlineData("pad tap B", "TipsBtn", "SettingBtn", "")]
    [InlineData("pad tap Start", "")]
    public void BackOnTheAdviceLeavesOnlyTheAdvice(string back, params string[] pointedAfterEach)
    {
        using var game = Court();
        game.Play("pad connect");
        game.Until(() => CoreRoot.sceneMgr.GetPlayerController() is { EnableOperate: true }, 300, "the player has the controls");
        game.Play("tap Escape\nwait 20\nclick SettingBtn\nwait 10\nclick TipsBtn\nwait 10");
        foreach (var pointed in pointedAfterEach)
        {
            game.Play($"{back}\nwait 10");
            Assert.Equal(pointed.Length > 0, Flow.IsGamePause);
            if (pointed.Length > 0)
                Assert.True(Visitor.IsPointedAt(pointed), $"{back} points at {pointed}");
        }
    }

    /// <summary>A room with nothing in it but the player.</summary>
    private static Yard Court() => new("#####\n#.P.#\n#####", Device.Keyboard);

    private static void Pause(TestGame game, Hands hands) => game.Play(hands == Hands.Pad ? "pad tap Start" : "tap Escape");

    private static PlayerController DieAndAwait(TestGame game, string pointedAt)
    {
        game.Until(() => CoreRoot.sceneMgr.GetPlayerController().OrNull() is { IsEnabled: true }, 300, "a player to fall");
        var player = CoreRoot.sceneMgr.GetPlayerController()!;
        player.SetState(CharacterState.Dead);
        game.Until(() => Visitor.IsPointedAt(pointedAt), 300, $"the result offers {pointedAt}");
        return player;
    }

    private static void Walk(TestGame game, Visitor player, string step)
    {
        if (step == "Back")
            player.Tap(Key.Escape, PadButton.B);
        else if (step == "Pause")
            player.Tap(Key.Escape, PadButton.Start);
        else if (step == "Confirm")
            player.Tap(Key.Return, PadButton.A);
        else
            player.Choose(step);
        game.Step(10);
    }
}

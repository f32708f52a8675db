/*
 * Plays the story parts of the game with key presses and clicks, and checks what is shown, what
 * waits and what goes on by itself. Start builds a room with the test dialogs, a tutorial card and
 * one object called "Story", whose members the test supplies. StoryScene instead loads a scene of
 * the game, follows the lines through the showDialog event and confirms them until a wanted one
 * appears. Most waits end on a condition with a limit on frames, so a story that hangs fails the
 * test.
 */
namespace Tests.Play;

/// <summary>Dialogs, cutscenes, tutorial zones and cards, and the boot scene, played with real input.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// The first line of "two" waits for the player and carries a colour tag to be typed through;
    /// the second goes on by itself after half a second. "one" has a single line, so one
    /// confirmation after typing ends it.
    /// </summary>
    private const string Dialogs = """
        { "character": [], "dialog": [
          { "id": "two", "content": [
            { "charId": "hero", "place": "left", "charObjectName": "Player2", "textCN": "",
              "textEN": "The river is <color=#b5301fff>high</color> tonight, and the ferry gone." },
            { "charId": "narrator", "place": "", "charObjectName": "", "textCN": "", "textEN": "Rain.", "autoPlayDelay": "0.5" }] },
          { "id": "one", "content": [{ "charId": "hero", "place": "", "charObjectName": "", "textCN": "", "textEN": "So be it." }] }] }
        """;

    private const string Card = """
        TeachWindow: { m_UIType: PopUp, m_teachImg: $Picture, m_teachTxt: $Text }
        children: { Picture: { UiImage: {} }, Text: Ui/Label, okBtn: Ui/Button }
        """;

    private static GameMgr Flow => CoreRoot.gameMgr;

    /// <summary>
    /// Looked up on each use, so it gives the window that the UIManager holds at that moment; using
    /// it before the window exists fails with a null reference.
    /// </summary>
    private static DialogWindow Window => UIManager.GetUI<DialogWindow>()!;

    [Fact]
    public void ACutsceneWaitsForItsDialogButNotForOneThatIsRefused()
    {
        // The first clip names an unknown dialog and must not hold the timeline. The second opens
        // "two" at 0.1 s, so the closing event set for 0.2 s has to wait until that dialog is
        // over.
        using var game = Start("""
            DirectorCtrl: { director: $ }, Timeline: { clips: [!CallDialog { dialogId: none }, !CallDialog { time: 0.1, dialogId: two },
              !GameEvent { time: 0.2, eventId: DIRECTOR_OUT }] }
            """);
        game.UntilWindow(nameof(DialogWindow));
        game.StepSeconds(0.4f);
        // The tagged group is optional, so the pattern fits whether typing has reached the
        // coloured word or not. If it has, the closing tag must already be there although the word
        // is unfinished.
        Assert.Matches("^The river is (<color=#b5301fff>h[igh]*</color>)?", Window.contentText.Text);
        Assert.DoesNotContain("gone", Window.contentText.Text);

        game.Tap(Key.Return);
        // Two seconds are far beyond the event at 0.2 s, yet the scene still plays: the completed
        // line waits for the player.
        game.StepSeconds(2);
        Assert.EndsWith("gone.", Window.contentText.Text);
        Assert.True(Flow.ScenePlay);

        game.ClickAt(Screen.Size / 2);
        game.Until(() => Window.contentText.Text == "Rain.");
        Assert.Equal("Narrator", Window.charName_en.Text);
        // No key is pressed here: "Rain." passes after its own delay, and the held timeline can
        // then finish.
        game.Until(() => !Flow.ScenePlay);
    }

    [Fact]
    public void ADialogRightAfterAnotherStaysVisibleAndAnUnknownOneHoldsNothing()
    {
        using var game = Start();
        CoreRoot.dialogMgr.ShowDialog("none");
        Assert.False(Flow.ScenePlay);

        // The second dialog is started from the end of the first, while the window is just being
        // closed. After two seconds it must still be shown at full alpha, so the first dialog's
        // closing has not taken it away.
        CoreRoot.dialogMgr.StartDialog("one", () => CoreRoot.dialogMgr.StartDialog("two"));
        game.StepSeconds(1);
        game.Tap(Key.Return);
        game.StepSeconds(2);
        Assert.True(UIManager.IsShow(nameof(DialogWindow)));
        Assert.Equal(1, Window.bgImage.Alpha);
    }

    /// <summary>
    /// The count covers visible characters and leaves colour tags out: 2 of "red" gives "re" with
    /// its tag closed. "&lt;cat&gt;" is no colour tag, so its five characters count and the first
    /// text has nine. The third case gains a closing tag that the source lacks.
    /// </summary>
    [Theory]
    [InlineData("a <cat> b", 9, "a <cat> b")]
    [InlineData("<color=#ff0000ff>red</color>!", 2, "<color=#ff0000ff>re</color>")]
    [InlineData("<color=#ff0000ff>a</color><color=#00ff00ff>b", 2, "<color=#ff0000ff>a</color><color=#00ff00ff>b</color>")]
    public void AnyBeginningOfATextIsWellFormed(string text, int count, string shown) =>
        Assert.Equal(shown, new ColoredText(text).Beginning(count));

    [Fact]
    public void BadDialogsAreReportedAndTheRestKept()
    {
        // Three things are damaged: a delay that is no number, a dialog without lines and an entry
        // that is no object. Each gives one fault, hence the 3 below.
        var damaged = Dialogs.Replace("0.5", "soon").Replace("\"dialog\": [", """ "dialog": [{ "id": "x", "content": [] }, 7,""");
        using var bench = new TestRuntime(("Data/DialogData/zz.json", damaged));
        var faults = new List<string>();
        var library = DialogLibrary.Read(Assets.Store, (_, fault) => faults.Add(fault));
        Assert.Equal(3, faults.Count);
        Assert.Contains("one", library.dialogDataDic.Keys);
    }

    [Fact]
    public void AHintBrightensWhileThePlayerStandsInIt()
    {
        using var game = Start("""
            position: [4, -2], TeachTrigger: {}, BoxCollider: { size: [1, 3], isTrigger: true },
              children: { Hint: { SpriteRenderer: { sprite: "Art/Ui/Dialog#bubble" } } }
            """);
        var hint = Stage.Find("Story/Hint")!.Get<SpriteRenderer>()!;
        Assert.Equal(0.7f, hint.Color.A);
        // The key stays down, so the hero walks into the zone, which spans x from 3.5 to 4.5, and
        // out at the far side; the second wait relies on that.
        game.Devices.FeedKey(Key.D, true);
        game.Until(() => hint.Color.A > 0.9f);
        game.Until(() => hint.Color.A < 0.71f);
    }

    [Fact]
    public void AHintForAWeaponWaitsForItAndLightsItsButtonOnceAVisit()
    {
        using var game = Start("""
            position: [4, -2], TeachTrigger: { m_triggerConditional: PickWeapon, m_weaponID: -1 },
              BoxCollider: { size: [1, 3], isTrigger: true },
              children: { Hint: { SpriteRenderer: { sprite: "Art/Ui/Dialog#bubble" } } }
            """);
        var zone = Stage.Find("Story")!.Get<TeachTrigger>()!;
        var hint = zone.Entity.Children[0];
        var player = CoreRoot.sceneMgr.GetPlayerController()!;
        var lit = new List<bool>();
        EventMgr.AddListener<TeachType, bool>(GlobalDef.teachButtonUI, (_, _, on) => lit.Add(on));
        // Sets the weapon that the zone asks for, then places the player: x = 4 is inside the zone
        // and x = 1 outside. The wait of 0.3 s lets the zone notice.
        void Visit(float x, int weapon)
        {
            zone.m_weaponID = weapon;
            player.Entity.Position = new Vec3(x, -2, player.Entity.Position.Z);
            game.StepSeconds(0.3f);
        }

        Visit(4, -1);
        Assert.False(hint.Active);
        // The player has not left the zone since the last call, so the condition must be looked at
        // during the stay and not just on entering.
        Visit(4, player.WeaponController.GetCurWeapon()!.ID);
        Assert.True(hint.Active);
        Assert.Equal([true], lit);

        // In without the weapon and out again, then in with it: one visit, one light.
        Visit(1, -1);
        Visit(4, -1);
        Visit(1, -1);
        lit.Clear();
        Visit(4, player.WeaponController.GetCurWeapon()!.ID);
        Assert.Equal([true], lit);
    }

    [Fact]
    public void ATutorialCardPausesTheGameUntilItIsClosed()
    {
        using var game = Start();
        Flow.PlayTeachEnterAnim(null);
        game.UntilWindow(nameof(TeachWindow));
        Assert.Equal(0, Clock.Scale);
        game.StepSeconds(0.6f);
        // The click has to work while the clock's scale is 0; the card could not be closed
        // otherwise.
        game.Click("okBtn");
        game.StepSeconds(1);
        Assert.True(Clock.Scale == 1 && !Flow.IsGamePause && !Flow.ScenePlay);
    }

    /// <summary>
    /// The hand-over is expected within the 0.6 s before `latest`: 1.9 to 2.5 s for a logo of 2 s,
    /// and 5.6 to 6.2 s for one of 60 s, which is therefore cut off. The loop duration of 30 is not
    /// waited for.
    /// </summary>
    [Theory]
    [InlineData(2, 2.5f)]
    [InlineData(60, 6.2f)]
    public void TheBootSceneHandsOverWhenTheLogoEndsOrTakesTooLong(int logoSeconds, float latest)
    {
        using var game = new TestGame(
            scene: null,
            ("Scenes/L0.yaml", "children: { Empty: {} }"),
            ("Videos/TestLogo.yaml", $"VideoClip: {{ length: {logoSeconds} }}"),
            ("Scenes/Loading.yaml", """
                children:
                  Screen:
                    UiCanvas: {}
                    UiImage: {}
                    Loding: { _LoopController: $Logo, _VideoPlayer: $Logo }
                    children: { Logo: { VideoPlayer: { clip: Videos/TestLogo }, LoopController: { NormalLoopDuration: 30 } } }
                """));
        game.UntilScene(GlobalDef.GameStart);
        Assert.InRange(Clock.Time, latest - 0.6f, latest);
    }

    [Fact]
    public void AnIntroCutShortByItsTimeLimitReturnsToTheChapters()
    {
        using var game = new TestGame();
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.GameStart && Flow.IsPlayingLoadingAnim, 900);
        var video = Stage.Find<MainVideo>()!;
        // A limit of one second makes the intro overrun quickly, so the chapters, disabled when it
        // opens, must be enabled again after 1.1 s.
        video.introlOverTime = 1;
        game.Until(() => Flow.IsLoadingStartAnim);

        video.m_chapter!.Entity.Active = true;
        UIManager.GetUI<MainMenuWindow>()!.OpenIntroStroy();
        Assert.False(video.m_chapter.Enable);
        game.StepSeconds(1.1f);
        Assert.True(video.m_chapter.Enable && !Flow.IsPlayingLoadingAnim);
    }

    [Fact]
    public void TheTitleLoopsStartOverAtTheWindowsFullSize()
    {
        using var game = new TestGame();
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.GameStart && Flow.IsLoadingStartAnim && !Flow.IsPlayingLoadingAnim, 1800);
        var loops = UIManager.GetUI<MainVideoWindow>()!;
        // The window is shrunk on purpose, so that finding it at full size shows that the restart
        // has reset the scale.
        loops.Entity.LocalScale = new Vec3(0.5f, 0.5f, 1);
        loops.introLoopClip.Stop();
        loops.introLoopClip2.Stop();
        game.Until(() => loops.introLoopClip.IsPlaying, 10);
        Assert.Equal(new Vec3(1, 1, 0), loops.Entity.LocalScale);
    }

    [Fact]
    public void OnTheBridgeDezarSpeaksFromABubbleOverHimAndShowsHowHeSaysIt()
    {
        using var story = new StoryScene("L4-1-pre");
        story.ReadUntil("Too dark");
        var bubble = Stage.FindAll<SpriteRenderer>().Single(each => each.Entity.Name == "Bubble" && each.Entity.ActiveInHierarchy);
        Assert.Equal("Dezar", bubble.Entity.Parent!.Parent!.Name);
        var badge = new[] { Window.firstEmotion, Window.secondEmotion }.Single(each => each.Entity.Active);
        Assert.EndsWith("wry", badge.Sprite!.Name);
        story.Game.StepSeconds(0.6f);
        Pictures.Save("bridge-badge");

        // The same bubble object is checked again, so it must have moved from one speaker to the
        // other.
        story.ReadUntil("There are four hundred");
        Assert.Equal("Hero", bubble.Entity.Parent!.Parent!.Name);
        story.Game.StepSeconds(0.6f);
        Assert.All([Window.firstEmotion, Window.secondEmotion], each => Assert.True(!each.Entity.Active || each.Color.A < 0.01f));
    }

    [Fact]
    public void TheStormOnThePeakIsShownFromItsTopDownToHerWhoHoldsIt()
    {
        using var story = new StoryScene("L6-1-pre");
        story.ReadUntil("Under the storm", typedOut: false);
        var comic = Window.comicImage.UiRect;
        // Half of what sticks out of the visible area. With a picture 1200 high and a panel of
        // 1034, the area is 800 and the overhang 200: the picture then starts at y = 117 - 200 =
        // -83 and ends at 317, a way of twice the overhang.
        var overhang = (comic.SizeDelta.Y - (Window.comicPanel.Height - 234)) / 2;
        Assert.True(overhang > 100, $"the picture is taller than its area by {2 * overhang}");
        Assert.True(Vec2.Distance(new Vec2(0, 117 - overhang), comic.AnchoredPosition) < 8, $"it starts at the top, not at {comic.AnchoredPosition}");
        story.Game.StepSeconds(0.5f);
        Pictures.Save("peak-comic-top");
        story.Game.StepSeconds(9.5f);
        Assert.True(Vec2.Distance(new Vec2(0, 117 + overhang), comic.AnchoredPosition) < 1, $"it ends at the bottom, not at {comic.AnchoredPosition}");
        Pictures.Save("peak-comic");
    }

    [Fact]
    public void TheLettersOneLineCannotBeHurriedAndTheLastWordsGoOnByThemselves()
    {
        using var letter = new StoryScene("L5-5-end");
        // Not waiting for the typing is essential, since the taps must fall while the line is
        // still being written.
        letter.ReadUntil("\"I left you", typedOut: false);
        for (var tap = 0; tap < 3; tap++)
        {
            letter.Game.Tap(Key.Return);
            Assert.StartsWith("\"I left you", letter.Line!.text_en);
            Assert.DoesNotContain("follow", Window.contentText.Text);
        }
        letter.Game.Until(() => Window.contentText.Text.EndsWith("follow.\""), 600, "the line is written out");

        using var home = new StoryScene("L6-5-end");
        home.ReadUntil("That evening");
        home.Game.Until(() => home.Line?.text_en == "And then it was autumn.", 60 * 8, "the evening passes by itself");
        home.Game.Until(() => home.Line is null, 60 * 8, "and then autumn");
    }

    /// <summary>A story scene, whose lines are read with the confirm key.</summary>
    private sealed class StoryScene : IDisposable
    {
        public StoryScene(string scene)
        {
            Game = new TestGame(scene);
            // The listener must outlive scene changes, or Line would stop following the story. A
            // null sent with the event means that no line is showing, which the tests use to
            // recognise the end.
            EventMgr.AddListener<DialogContent?>(GlobalDef.showDialog, (_, line) => Line = line, removeOnLoadScene: false);
        }

        public TestGame Game { get; }

        public DialogContent? Line { get; private set; }

        /// <summary>Confirms every line until one that starts so has come, and waits for it to be typed out if asked.</summary>
        public void ReadUntil(string beginning, bool typedOut = true)
        {
            // Without a line the loop just steps; with one, it confirms on every thirtieth frame
            // and gives up after 3600. In a later call the line left by the earlier one is still
            // there, so the first tap comes at once.
            for (var frame = 0; !(Line?.text_en.StartsWith(beginning) ?? false); frame++)
            {
                Assert.True(frame < 60 * 60, $"no line starts \"{beginning}\"");
                if (Line != null && frame % 30 == 0)
                    Game.Tap(Key.Return);
                Game.Step();
            }
            // The loop ends only when Line has matched, so it is not null here. Lengths are
            // compared because the text grows as it is typed.
            if (typedOut)
                Game.Until(() => Window.contentText.Text.Length >= Line.LocalText.Length, 600, "the line is typed out");
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>A room with the player, and an object "Story" of the given YAML members.</summary>
    private static TestGame Start(string story = "") => new(
        Room.Name,
        ("Data/DialogData/test.json", Dialogs),
        ("Prefabs/Ui/TeachWindow.yaml", Card),
        Room.Scene($"{{ Story: {{ {story} }} }}"));
}

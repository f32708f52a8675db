/*
 * Plays logins, account switches and uploads through the game's own windows, and checks which save
 * and login state remain when files, the cloud or the backend let the game down. Some tests start
 * a plain TestGame; others use Online, which points the game at a LoopbackBackend whose answers
 * the test can spoil halfway. LogIn has to come before Reach, which stores a level for the current
 * account, asks for an upload and waits until the services are idle. Await paces the frames while
 * a service is busy, so that real answers have time to arrive.
 */
using System.Text.Json.Nodes;
using System.Threading;
using Offline.Account;

namespace Tests.Account;

public class AccountTests
{
    private const string GetRecord = "/v1/get_record", UpdateRecord = "/v1/update_record";

    /// <summary>
    /// Read anew at each use, so a test that restarts the game does not hold on to a manager from
    /// before the restart.
    /// </summary>
    private static GameMgr Manager => CoreRoot.gameMgr;

    [Fact]
    public void ADeletedSaveComesBackFromTheCloudAndOnlyToItsOwner()
    {
        using var game = new TestGame();
        LogIn(game, "GuestBtn");
        Reach(game, "L2-3-1");
        var folder = GlobalFunctions.GetSavePath();

        game.Restart();
        // The local save goes before the login has succeeded, so the level found afterwards has to
        // come from the cloud's copy.
        Directory.Delete(folder, recursive: true);
        game.Until(() => Manager.loginSuccess, 2000);
        Assert.Equal("L2-3-1", Manager.SaveLevel);

        SwitchTo(game, "TavvoBtn");
        Assert.NotEqual("L2-3-1", Manager.SaveLevel);
        // The second account gets a level of its own, so going back to the guest shows that
        // neither upload replaced the other's record.
        Reach(game, "L1-2-1");

        SwitchTo(game, "GuestBtn");
        Assert.Equal("L2-3-1", Manager.SaveLevel);
    }

    /// <summary>
    /// A busy disk can take half a second to flush a small file. The frames of a login and of an upload hand their writes to the
    /// worker and read them back from there: none waits for the disk, and nothing is lost once it has them.
    /// </summary>
    [Fact]
    public void ALoginAndAnUploadWaitForNoWriteToReachTheDisk()
    {
        using var game = new TestGame();
        Await(game, () => UiProbe.Clickable().Contains("GuestBtn"));
        // The test's own thread steps the game, so this id tells a write made within a frame from
        // one made by the worker.
        var gameThread = Environment.CurrentManagedThreadId;
        var writtenByTheGame = new List<string>();
        var waitedFor = false;
        using var disk = new ManualResetEventSlim();
        SafeFile.MayChange = path =>
        {
            // A write on the game's thread is only noted. One on another thread is held until the
            // gate opens or five seconds pass. The gate opens after the login and upload are
            // through, so a frame that waited for the worker would let the five seconds run out:
            // Wait then returns false and waitedFor becomes true. The compound assignment
            // evaluates its right side each time, so later writes are held too.
            if (Environment.CurrentManagedThreadId == gameThread)
                writtenByTheGame.Add(Path.GetFileName(path));
            else
                waitedFor |= !disk.Wait(TimeSpan.FromSeconds(5));
            return true;
        };
        string folder;
        try
        {
            LogIn(game, "GuestBtn");
            Reach(game, "L2-3-1");
            folder = GlobalFunctions.GetSavePath();
        }
        finally
        {
            // The order matters: the gate opens first, as Settle would otherwise sit behind the
            // held worker, and the hook goes last, once the writes are through. It is static, so
            // it is cleared even when the login fails, or it would reach into other tests.
            disk.Set();
            SafeFile.Settle();
            SafeFile.MayChange = null;
        }
        Assert.Empty(writtenByTheGame);
        Assert.False(waitedFor, "a frame waited until the disk took what the worker was writing");

        // The last login and the cloud's copy reached the disk: the guest is logged in again, and the save comes back.
        game.Restart(null, () => Directory.Delete(folder, recursive: true));
        game.Until(() => Manager.loginSuccess, 2000);
        Assert.Equal(("local-guest", "L2-3-1"), (OrvexController.instance!.openId, Manager.SaveLevel));
    }

    /// <summary>The news dot compares an account's achievements with what that account has looked at, not the last one's.</summary>
    [Fact]
    public void TheNewsDotCountsWhatThisAccountHasSeen()
    {
        using var game = new TestGame();
        LogIn(game, "GuestBtn");
        var achievements = CoreRoot.achievementMgr;
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        // The guest has now seen one achievement. The second account earns the same one below, so
        // a seen count of one carried over from the guest would equal its own count and hide the
        // dot.
        achievements.FlushShowedNumber();
        Assert.False(achievements.ShouldShowRedPoint());

        SwitchTo(game, "TavvoBtn");
        EventMgr.TriggerEvent(AchievementDef.WaterDead);
        Assert.Equal((1, true), (achievements.GetAccomplishedNum(), achievements.ShouldShowRedPoint()));
    }

    [Fact]
    public void ALastLoginEditedByHandStillLogsInByItself()
    {
        using var game = new TestGame();
        LogIn(game, "TavvoBtn");
        var tavvo = GlobalFunctions.GetSavePath();
        // The name is followed by a Windows line break, as a text editor may leave it. The login
        // must still recognise it: a save path other than the first account's shows that the
        // edited file chose who was logged in.
        game.Restart(null, () => File.WriteAllText(game.Folder + "/.services/last-login.txt", "Guest\r\n"));
        game.Until(() => Manager.loginSuccess, 2000);
        Assert.NotEqual(tavvo, GlobalFunctions.GetSavePath());
    }

    [Fact]
    public void TheTouchLayoutBelongsToItsAccount()
    {
        using var game = new TestGame();
        LogIn(game, "GuestBtn");
        var moved = new Vec2(640, 400);
        // The layout is written into the guest's save folder only. The first control must then
        // stand within one unit of the moved place for the guest, and more than a hundred away for
        // the other account.
        File.WriteAllText(GlobalFunctions.GetSavePath() + "/CustomUi.json", TouchLayoutFile.Write([new(moved, 1, 0)]));
        Assert.True(Vec2.Distance(moved, FirstControlInPlay()) < 1);

        SwitchTo(game, "TavvoBtn");
        Assert.True(Vec2.Distance(moved, FirstControlInPlay()) > 100);

        Vec2 FirstControlInPlay()
        {
            Manager.InvokeEnterSceneAsync("L1-1-1");
            game.Until(() => UiProbe.Clickable().Contains("PauseBtn"), 900);
            game.StepSeconds(1);

            // The layout is the touch screen's: without a touch the buttons wait at the edge.
            game.Devices.FeedTouch(1, new(760, 360), down: true);
            game.Step();
            game.Devices.FeedTouch(1, new(760, 360), down: false);
            game.Step(2);
            var place = Stage.Find<CustomBattleUi>()!.buttonRoots[0].UiRect.ScreenPosition;
            // The place is read while the level is still open; going back afterwards leaves the
            // main scene ready for SwitchTo.
            Manager.BackMainScene();
            return place;
        }
    }

    [Fact]
    public void AnOpenIdThatLeavesTheDataFolderFailsTheLogin()
    {
        using var game = new TestGame();
        Await(game, () => UiProbe.Clickable().Contains("GuestBtn"));
        // The id would climb out of the data folder if it were joined to a path. The login has to
        // end in LoginFail with an empty openId, and tell the player in a window.
        SafeFile.Write(OrvexEditorData.dataFilePath + "GuestLoginData.txt", """{"retCode":0,"openid":"../elsewhere"}""");

        OrvexEditorData.Login((int)OrvexMethodNameID.ORVEX_LOGIN_LOGIN, OrvexChannel.Guest, "");

        game.UntilWindow(nameof(PopWindow));
        Assert.Equal((LoginState.LoginFail, ""), (OrvexController.instance!.loginState, OrvexController.instance.openId));
    }

    [Fact]
    public void NoLogLineOfALoginHoldsTheToken()
    {
        using var game = new TestGame();
        Log.Verbose = true;
        var lines = new List<string>();
        Log.Written += (_, text, _) => lines.Add(text);
        LogIn(game, "GuestBtn");
        Reach(game, "L1-2-1");

        var token = OrvexLogin.GetLoginRet()!.Token!;
        // This comes first to show that a line with a masked value was written at all; without it,
        // the next check would also pass on a log that says nothing about the login.
        Assert.Contains(lines, line => line.Contains("***\""));
        Assert.DoesNotContain(lines, line => line.Contains(token));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>\0garbage")]
    [InlineData(200, """{"ret":"zero"}""")]
    [InlineData(200, """{"ret":20000}""")]
    [InlineData(200, """{"ret":0,"plat_type":2,"openid":"someone-else","content":"{}/***/{}"}""")]
    [InlineData(200, LoopbackBackend.Silence)]
    public void AFailedDownloadLetsThePlayerInAndHoldsUploads(int status, string answer)
    {
        // Switched on only after a healthy login and upload, so that a local save exists and the
        // upload count is known. The backend's function captures the variable and sees the change
        // at the next request. The cases are a server error, a body that is no JSON, a code of the
        // wrong type, a refusal, a record of another account and no answer; in each the local
        // level stays and the upload count must not grow.
        var broken = false;
        using var backend = new LoopbackBackend(path => broken && path == GetRecord ? (status, answer) : null);
        using var game = Online(backend);
        LogIn(game, "GuestBtn");
        Reach(game, "L2-3-1");
        var uploads = backend.RequestsTo(UpdateRecord).Count;
        Assert.NotEqual(0, uploads);

        broken = true;
        game.Restart();
        Await(game, () => Manager.loginSuccess);
        Assert.Equal("L2-3-1", Manager.SaveLevel);
        Reach(game, "L2-4-1");
        Assert.Equal(uploads, backend.RequestsTo(UpdateRecord).Count);
    }

    [Theory]
    [InlineData("""{"Level":"{\"m_type\":0,\"m_content\":\"L9/***/empty""", "The cloud record cannot be read, as its settings cannot be read")]
    [InlineData("""{"Level":"{\"m_con"}/***/empty""", "The cloud record cannot be read, as its settings cannot be read")]
    [InlineData("{}/***/{}/***/empty", "The cloud record cannot be read, as it is no pair of settings and achievements")]
    [InlineData("""{"SaveTime":"{\"m_type\":0,\"m_content\":\"01/02/2026 10:00:00\",\"m_enumType\":\"\"}"}/***/empty""",
        "The cloud record cannot be read, as its settings name no level")]
    [InlineData("""{"Levle":"{\"m_type\":0,\"m_content\":\"L9-1-1\",\"m_enumType\":\"\"}"}/***/empty""",
        "The cloud record cannot be read, as its settings name no level")]
    public void ACloudRecordThatCannotBeReadIsNoEmptyOne(string content, string message)
    {
        var damaged = false;
        // The envelope is sound and names the right account, so only the content can be refused. A
        // good one is settings and achievements joined by the separator. The first two cases have
        // settings that do not parse, the third splits into three pieces instead of two, and the
        // last two parse but hold no "Level" key, one of them because it is misspelt.
        var answer = new JsonObject { ["ret"] = 0, ["plat_type"] = 2, ["openid"] = "local-guest", ["content"] = content };
        using var backend = new LoopbackBackend(path => damaged && path == GetRecord ? (200, answer.ToJsonString()) : null);
        using var game = Online(backend);
        LogIn(game, "GuestBtn");
        Reach(game, "L8-1-1");

        damaged = true;
        game.Restart();
        Await(game, () => Manager.loginSuccess);
        Assert.Equal("L8-1-1", Manager.SaveLevel);
        // Exactly one log line may carry the reason, so both a silent refusal and a repeated
        // message fail here.
        Assert.Single(game.LogText.Split('\n'), line => line.Contains(message));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"ret":0}""")]
    [InlineData(200, LoopbackBackend.Silence)]
    public void AVersionCheckThatFailsLetsThePlayerInByHimself(int status, string answer)
    {
        var broken = false;
        using var backend = new LoopbackBackend(path => broken && path == "/v1/get_app_conf" ? (status, answer) : null);
        using var game = Online(backend);
        LogIn(game, "GuestBtn");

        broken = true;
        game.Restart();
        Await(game, () => Manager.loginSuccess);
        Assert.Equal(VantleController.FreeLogin, VantleController.instance!.userLoginMode);
        Assert.False(Stage.Find<MainMenuWindow>()!.versionChecking!.Active);
        // One check for each start, the healthy one and the broken one: a failed check is not
        // tried again.
        Assert.Equal(2, backend.RequestsTo("/v1/get_app_conf").Count);
    }

    [Fact]
    public void ABackendThatNeverAnswersLetsThePlayerInOnceTheVersionCheckTimesOut()
    {
        using var backend = new LoopbackBackend(_ => (200, LoopbackBackend.Silence));
        using var game = Online(backend);
        // Leaving Unknown means that the version check, which gets no answer here, has been given
        // up. Clicking earlier would test a login that is still waiting for it.
        Await(game, () => UiProbe.Clickable().Contains("GuestBtn") && VantleController.instance!.userLoginMode != VantleController.Unknown);

        game.Click("GuestBtn");
        // Thirty frames leave no room for another long time-out. The empty lists that follow show
        // that the record was neither asked for nor sent.
        game.Until(() => Manager.loginSuccess, 30);
        Assert.Empty(backend.RequestsTo(GetRecord));
        Reach(game, "L1-2-1");
        Assert.Empty(backend.RequestsTo(UpdateRecord));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, LoopbackBackend.Silence)]
    public void AWhiteListCheckThatFailsAdmitsThePlayer(int status, string answer)
    {
        using var backend = new LoopbackBackend(path => path switch
        {
            "/v1/get_app_conf" => (200, $$"""{"ret":0,"user_login_mode":{{VantleController.WhiteListLogin}},"app_version_latest":"1.0"}"""),
            "/v1/check_login" => (status, answer),
            _ => null,
        });
        using var game = Online(backend);
        LogIn(game, "GuestBtn");
        // The login succeeds without waiting for the white list, so the answer is awaited
        // separately. A failed check has to end as 1, the same as being admitted, and not stay
        // Unknown.
        Await(game, () => VantleController.instance!.userInWhiteList != VantleController.Unknown);
        game.Step(2);
        Assert.Equal(1, VantleController.instance!.userInWhiteList);
        Assert.False(Stage.Find<MainMenuWindow>()!.whitelistChecking!.Active);
    }

    [Fact]
    public void AForcedExitIsShownReportedAndLeadsBackToTheLogin()
    {
        var instruction = new JsonObject
        {
            ["ret"] = 0,
            ["traceId"] = "t1",
            ["instructions"] = JsonNode.Parse($$"""[{"type":{{BrennicInstruction.ForcedExit}},"title":"Rest","msg":"Bed.","ruleName":"curfew"}]"""),
        };
        var beats = 0;
        // The path is compared first, so only timing requests count as beats. The first gets the
        // forced exit and later ones the healthy answer; otherwise the player would be sent out
        // again after each login.
        using var backend = new LoopbackBackend(path => path == "/v1/judge_timing" && beats++ == 0 ? (200, instruction.ToJsonString()) : null);
        using var game = Online(backend);
        LogIn(game, "GuestBtn");

        Await(game, () => game.OpenWindows.Contains(nameof(PopWindow)));
        game.StepSeconds(1);
        game.Tap(Key.Return);
        AgreeAgain(game);
        Await(game, () => UiProbe.Clickable().Contains("GuestBtn") && VantleController.instance!.IsIdle);
        Assert.Equal("curfew", (string?)backend.RequestsTo("/v1/report_execute")[0]["ruleName"]);
    }

    [Fact]
    public void ATipWaitsUntilTheOpenQuestionIsAnswered()
    {
        using var game = new TestGame();
        LogIn(game, "GuestBtn");
        game.Click("AboutBtn", maxFrames: 2000);
        game.UntilWindow(nameof(PopWindow));
        var box = UIManager.GetUI<PopWindow>()!;
        // The tip arrives while the "About" question is open in the same window. A second later
        // the title must be unchanged, and only the click on the button lets the tip take its
        // place.
        VantleController.instance!.Instruct(BrennicInstruction.Tip, "Maintenance", "The servers rest at noon.");
        game.StepSeconds(1);
        Assert.Equal("About", box.m_titile.Text);

        game.Click("SecondBtn");
        game.Until(() => game.OpenWindows.Contains(nameof(PopWindow)) && box.m_titile.Text == "Maintenance", 120);
        Assert.Equal("The servers rest at noon.", box.m_bodyText.Text);
    }

    /// <summary>
    /// The settings need the backend's address, so the backend is created first. With both held by
    /// using declarations, the game is then disposed before the server it talks to.
    /// </summary>
    private static TestGame Online(LoopbackBackend backend) =>
        new(scene: null, ("Data/ServiceSettings.yaml", $"!ServiceSettings\nbackendUrl: {backend.Origin}"));

    /// <summary>Paces the frames, so that the game's time-outs leave a real server the time to answer.</summary>
    private static void Await(TestGame game, Func<bool> condition) => game.Until(
        () =>
        {
            // Only a busy controller slows the frames; a missing or idle one costs no real delay.
            // At 4 ms each, 4000 busy frames give an answer at least 16 seconds.
            Thread.Sleep(VantleController.instance is { IsIdle: false } ? 4 : 0);
            return condition();
        },
        maxFrames: 4000);

    private static void LogIn(TestGame game, string button)
    {
        Await(game, () => UiProbe.Clickable().Contains(button));
        game.Click(button);
        Await(game, () => Manager.loginSuccess);
    }

    /// <summary>
    /// Logs the current account out through the menu's question, agrees to the terms again and logs
    /// in with the given button. It has to start from the main scene, where the account button can
    /// be clicked.
    /// </summary>
    private static void SwitchTo(TestGame game, string button)
    {
        game.Click("AccountBtn", maxFrames: 2000);
        game.StepSeconds(1);
        game.Click("FirstBtn");
        AgreeAgain(game);
        LogIn(game, button);
    }

    /// <summary>Logging out withdraws the consent to the privacy terms.</summary>
    private static void AgreeAgain(TestGame game)
    {
        game.Until(() => LoginController.inPolicyAlert, 2000);
        game.StepSeconds(1);
        game.Click("SecondBtn");
    }

    private static void Reach(TestGame game, string level)
    {
        // The inner assignment sets the manager's level and passes the same value on to the
        // record, so the two agree before the upload is triggered.
        RecordManager.SaveRecord(GameMgr.SettingRecord, "Level", Manager.SaveLevel = level);
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);
        Await(game, () => VantleController.instance!.IsIdle);
    }
}

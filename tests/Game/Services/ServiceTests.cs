/*
 * Checks the layers between the game and its outside services: accounts, game-service objects,
 * crash reports, remote configuration, performance reporting and message passing. Many tests hand
 * NativeLibraries a library whose calls all land in one function, which notes the arguments,
 * returns an answer or throws. They then drive the public service classes and compare what reached
 * the library or the listeners. Results may arrive only after some frames, so such tests step the
 * game until they are there. Each test case has a game of its own.
 */
using System.Text.Json.Nodes;
using System.Threading;
using Game.Services.Cloud;
using Game.Services.Crashes;
using Game.Services.Performance;
using Offline.Services;
using Ostra;
using Vantle;

namespace Tests.Services;

public sealed class ServiceTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheUnifiedLayerRelaysALoginAndARefusal()
    {
        UnionAdapterAPI.Init();
        var accounts = UnionAdapterAPI.GetAccountService()!;
        var results = new List<OstraLoginResult>();
        accounts.LoginResultEvents += results.Add;

        // The guest login succeeds and the unknown channel is refused, in that order. The refusal
        // must not wipe out the account stored by the login before it.
        accounts.Login(OrvexChannel.Guest, "", "", "");
        accounts.Login("Nowhere", "", "", "");
        game.Until(() => results.Count == 2);

        Assert.Equal([OstraErrorCode.SUCCESS, OstraErrorCode.NOT_SUPPORT], results.Select(result => result.RetCode));
        Assert.Equal("local-guest", accounts.GetAccountResult()!.OpenId);
    }

    [Fact]
    public void TheGameServiceReportsFailureAndCallsOnlyListedHandlers()
    {
        var client = VantleClient.Instance;
        var results = new List<VantleErrorCode>();
        client.SignInEvent += result => results.Add(result.ErrorCode);

        Assert.False(client.SignIn(ChannelType.Empty, "app", loginResult: null));
        client.SignIn(ChannelType.Empty);
        // Destroy is a real method of the object but not a listed handler, so a message naming it
        // must not run it; Removable staying false shows that.
        BriselObjectManager.Instance.SendBuffer(client.ObjectId, nameof(BriselObject.Destroy), []);
        BriselObjectManager.Instance.SendBuffer(client.ObjectId, "OnSignInProc", [1]);

        // The two sign-ins and two messages together may announce just one result.
        Assert.Equal([VantleErrorCode.NotSupported], results);
        Assert.False(client.Removable);
    }

    [Fact]
    public void GameServiceObjectsKeepTheirIdsHearFreshResultsAndAreForgottenTheFrameAfterTheyGo()
    {
        var announced = new List<string>();
        // Put in place before the listeners are made, because they announce themselves while being
        // constructed.
        NativeLibraries.Provide(InertLibrary.Of<IVantleLibrary>((entry, arguments) =>
        {
            if (entry.EndsWith("PlatformObject"))
                announced.Add($"{entry}:{arguments[0]}");
            return null;
        }));
        var (first, second) = (new ResultListener(), new ResultListener());
        // A second initialization must neither give a new id nor announce the object again: the
        // ids stay consecutive and the list holds one entry for each object.
        first.Initialize(reflectible: true, acceptFrameUpdate: false);
        Assert.Equal(first.ObjectId + 1, second.ObjectId);
        Assert.Equal([$"korbase_addPlatformObject:{first.ObjectId}", $"korbase_addPlatformObject:{second.ObjectId}"], announced);

        var manager = BriselObjectManager.Instance;
        manager.SendResultStruct(first.ObjectId, "OnResult", []);
        // Alters the very object that was heard. The next result must still say Unknown, as must
        // the shared Result.Unknown, so results cannot be one reused instance.
        first.Heard[0].ErrorCode = ErrorCode.Success;
        manager.SendResultStruct(first.ObjectId, "OnResult", null);
        // An unknown handler name and an unknown id are both ignored without an exception.
        manager.SendResultStruct(first.ObjectId, "NoSuchHandler", []);
        manager.SendResultStruct(ulong.MaxValue, "OnResult", []);
        Assert.Equal([ErrorCode.Success, ErrorCode.Unknown], first.Heard.Select(result => result.ErrorCode));
        Assert.Equal(ErrorCode.Unknown, Result.Unknown.ErrorCode);

        first.Destroy();
        // Destroy takes full effect only with the next frame: this result is still heard as the
        // third, while the one sent after the step is not.
        manager.SendResultStruct(first.ObjectId, "OnResult", []);
        game.Step();
        manager.SendResultStruct(first.ObjectId, "OnResult", []);
        manager.SendResultStruct(second.ObjectId, "OnResult", []);
        Assert.Equal(3, first.Heard.Count);
        Assert.Single(second.Heard);
        Assert.Equal($"korbase_removePlatformObject:{first.ObjectId}", announced[^1]);
    }

    [Fact]
    public void AFailedLoginIsNotSignedInAndOnlyTheNamesOfItsFieldsAreLogged()
    {
        var login = new OrvexLoginRet { RetCode = 1, OpenId = "someone", Token = "secret-token", TokenExpire = 9 };
        // Without verbose logging the type and field names looked for below would not be written.
        Log.Verbose = true;

        Assert.False(VantleClient.Instance.SignIn(ChannelType.Guest, "app", login));
        Assert.Contains("Type name:OrvexLoginRet", game.LogText);
        Assert.Contains("ChannelInfo", game.LogText);
        Assert.DoesNotContain("secret-token", game.LogText);
    }

    /// <summary>
    /// With automatic quitting on, the first logged error is reported with the quit flag true. The
    /// report made by hand still goes out, with false, but it must not reopen the hooks, so the
    /// second logged error adds nothing.
    /// </summary>
    [Fact]
    public void AfterAReportThatEndsTheProgramTheHooksReportNothingMoreThoughOneIsMadeByHand()
    {
        var quits = new List<bool>();
        NativeLibraries.Provide(InertLibrary.Of<ITremmelLibrary>((entry, arguments) =>
        {
            // The last argument of the call is the flag that tells whether the program is to end.
            if (entry.Contains("reportException"))
                quits.Add((bool)arguments[^1]!);
            return null;
        }));
        TremmelAgent.InitWithAppId("app");
        TremmelAgent.ConfigAutoQuitApplication(true);

        Log.Error("The first engine error");
        TremmelAgent.ReportException(new InvalidOperationException("told by hand"), "");
        Log.Error("A second engine error");
        TremmelAgent.UnregisterExceptionHandler();

        Assert.Equal([true, false], quits);
    }

    [Fact]
    public void ACrashReportEscapesItsExtrasAndAFailingBridgeDoesNotFeedItself()
    {
        // The library notes each report and then throws. If that failure were itself reported, the
        // list would hold more than the single entry asked for below.
        var reports = new List<object?[]>();
        NativeLibraries.Provide(InertLibrary.Of<ITremmelLibrary>((entry, arguments) =>
        {
            if (!entry.Contains("reportException"))
                return null;
            reports.Add(arguments);
            throw new InvalidOperationException("The bridge is down.");
        }));
        TremmelAgent.InitWithAppId("app");
        TremmelAgent.SetLogCallbackExtrasHandler(() => new() { ["say"] = "\"hi\"\n" });

        Log.Error("Something broke");
        TremmelAgent.UnregisterExceptionHandler();

        // The fifth argument carries the extras as JSON. Parsing it must give back the quotes and
        // the line break unchanged.
        Assert.Equal("\"hi\"\n", (string?)JsonNode.Parse((string)Assert.Single(reports)[4]!)!["say"]);
    }

    [Fact]
    public void TheCrashCallbackIsRegisteredOnceUntilLetGoAndAgainAfterAFailedTry()
    {
        var (tries, refuse) = (new List<bool>(), true);
        NativeLibraries.Provide(InertLibrary.Of<ITremmelLibrary>((entry, arguments) =>
        {
            if (entry != nameof(ITremmelLibrary.tremmel_setGameCallback))
                return null;
            // Notes true for a registration and false for a release, which passes null. Only
            // registrations are refused.
            tries.Add(arguments[0] != null);
            return refuse && arguments[0] != null ? throw new InvalidOperationException("Not loaded yet.") : null;
        }));

        // The refused first try must not count as registered, so the second goes through.
        // ConfigLogCallBack then finds the callback in place and makes no call; after the release,
        // registering works again. That gives true, true, false, true.
        JarvoCrash.ConfigCallBack();
        refuse = false;
        JarvoCrash.ConfigCallBack();
        JarvoCrash.ConfigLogCallBack();
        JarvoCrash.UnregisterCallBack();
        JarvoCrash.ConfigCallBack();

        Assert.Equal([true, true, false, true], tries);
        Assert.Equal("", JarvoMessageCenter.OnJarvoRet(1012, 0, 0));
    }

    [Fact]
    public void ReportsEscapeOnlyWhatJsonRequiresAndStillHideCredentials()
    {
        // Mixes characters that JSON must escape (quote, backslash, line break) with others that
        // some writers escape needlessly, such as +, <, & and the Chinese sign. The written form
        // below escapes only the first group.
        const string said = "剑 a+b <i> & \"q\" \\ \n";
        const string written = @"""剑 a+b <i> & \""q\"" \\ \n""";
        // Both libraries add to this list, so the event comes first and the crash report second.
        var sent = new List<string>();
        NativeLibraries.Provide(InertLibrary.Of<IOrvexGameAdapter>((entry, arguments) =>
        {
            if (entry.Contains("reportEvent"))
                sent.Add((string)arguments[1]!);
            return null;
        }));
        NativeLibraries.Provide(InertLibrary.Of<ITremmelLibrary>((entry, arguments) =>
        {
            if (entry.Contains("reportException"))
                sent.Add((string)arguments[4]!);
            return null;
        }));
        TremmelAgent.InitWithAppId("app");
        TremmelAgent.SetLogCallbackExtrasHandler(() => new() { ["say"] = said });

        GlobalFunctions.ReportEvent("Said", new() { ["say"] = said });
        Log.Error("Something broke");
        TremmelAgent.UnregisterExceptionHandler();

        Assert.Equal($$"""{"say":{{written}}}""", sent[0]);
        Assert.Contains($"\"say\" : {written}", sent[1]);
        // The token holds a quote of its own, so the mask must run to the real end of the value
        // and not stop at the escaped quote.
        var login = new OrvexLoginRet { OpenId = said, Token = "a\"b" }.ToString();
        Assert.StartsWith($$"""{"openid":{{written}},"token":"***",""", SdkGuard.Mask(login));
    }

    [Fact]
    public void WhatNeedsTheRealServicesIsRefusedOrAnsweredWithItsDefault()
    {
        // The account's callbacks are set up by the logo's scene.
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.BootScene);
        var codes = new List<int>();
        OrvexLBS.LBSRelationRetEvent += result => codes.Add(result.RetCode);
        OrvexGroup.GroupRetEvent += result => codes.Add(result.RetCode);

        OrvexLBS.GetNearby();
        OrvexGroup.GetGroupList();
        game.Until(() => codes.Count == 2);

        Assert.All(codes, code => Assert.Equal(OrvexError.NOT_SUPPORT, code));
        Assert.Equal((7, ""), (RemoteConfig.Instance.GetInt("lives", 7), RemoteConfig.Instance.GetString("motto", "none")));
    }

    [Fact]
    public void AListenerHearsRefreshedKeysWithoutReadingTheConfigurationFirst()
    {
        OnConfigureRefreshedDelegate? native = null;
        NativeLibraries.Provide(InertLibrary.Of<INebrinLibrary>((entry, arguments) =>
        {
            // Catches the function that the configuration registers. It stays null unless
            // subscribing alone brings about that registration, and the calls through it below
            // would then fail.
            if (entry == nameof(INebrinLibrary.dorbase_remoteconfig_SetCallback))
                native = (OnConfigureRefreshedDelegate)arguments[0]!;
            return null;
        }));
        var heard = new List<string>();
        OnConfigureRefreshedStrDelegate listener = heard.Add;
        Log.Verbose = true;

        RemoteConfig.RemoteConfigRefreshedEvent += listener;
        // A throwing listener must not break the native call; its message has to end up in the log
        // instead.
        RemoteConfig.RemoteConfigRefreshedEvent += _ => throw new InvalidOperationException("A listener broke.");
        native!("lives,motto");
        RemoteConfig.RemoteConfigRefreshedEvent -= listener;
        // Sent after the listener has left, so "speed" shows only in the log.
        native("speed");

        Assert.Equal(["lives,motto"], heard);
        Assert.Contains("OnConfigureRefreshed KeyList : speed", game.LogText);
        Assert.Contains("A listener broke.", game.LogText);
    }

    [Fact]
    public void FrameRatesGoOutOnBigChangesAndInFivesOnlyWhereThePerformanceServiceWorks()
    {
        var calls = new List<string>();
        // Installs a library with the wanted CanWork answer before making the service, and writes
        // each other call as its name and arguments.
        HollinServiceAndroid Service(bool works)
        {
            NativeLibraries.Provide(InertLibrary.Of<IHollinLibrary>((entry, arguments) =>
            {
                if (entry == nameof(IHollinLibrary.Hollin_CanWork))
                    return works;
                calls.Add(entry + ":" + string.Join(",", arguments.Select(argument =>
                    argument is float[] rates ? string.Join(" ", rates) : argument?.ToString())));
                return null;
            }));
            return new HollinServiceAndroid();
        }

        var working = Service(works: true);
        // 62 and 58 are too near 60 to be sent on their own, while 50, 59.9 and 30 are big
        // changes. The whole-number call cuts 59.9 down to 59. The fifth rate also completes a
        // batch, which goes out with its exact values before 30 is handled.
        foreach (var rate in new[] { 60, 62, 58, 50, 59.9f, 30 })
            working.UpdateGameFps(rate);
        Assert.Equal(
        [
            "Hollin_UpdateGameInfoII:5,60", "Hollin_UpdateGameInfoII:5,50", "Hollin_UpdateGameInfoII:5,59",
            "Hollin_UpdateGameInfoIFL:5,60 62 58 50 59.9,5", "Hollin_UpdateGameInfoII:5,30",
        ], calls);

        calls.Clear();
        var idle = Service(works: false);
        for (var i = 0; i < 6; i++)
            idle.UpdateGameFps(60);
        Assert.Empty(calls);
        // Where the service cannot work, the rates must not even be gathered, so the private
        // fields keep their starting values after six updates.
        Assert.Equal((0f, 0), (Field<float>(idle, "lastFps"), Field<int>(idle, "fpsCount")));
        Assert.Equal("-1", idle.GetDataFromHollin("OAID", " "));
    }

    [Fact]
    public void AResultThatArrivesWhileListenersRunWaitsForThem()
    {
        var order = new List<string>();
        Thread? native = null;
        // Runs for the first message and starts a thread that sends a second one. It sleeps before
        // noting "heard", so a sender that did not have to wait would note "queued" first.
        OnOrvexRetEventHandler<OrvexBaseRet> listener = _ =>
        {
            // The second message may reach this listener too; without this check it would start
            // yet another thread.
            if (native != null)
                return;
            native = new Thread(() =>
            {
                OrvexMessageCenter.OnOrvexRet(1212, "{}");
                lock (order)
                    order.Add("queued");
            });
            native.Start();
            Thread.Sleep(200);
            lock (order)
                order.Add("heard");
        };
        OrvexLBS.LBSRetEvent += listener;

        OrvexMessageCenter.OnOrvexRet(1212, "{}");
        game.Until(() => native != null);
        // The thread has to finish before the list is read, or "queued" might still be missing.
        native!.Join();
        OrvexLBS.LBSRetEvent -= listener;

        Assert.Equal(["heard", "queued"], order);
    }

    [Fact]
    public void AWakeUpMessageIsKeptBeforeAnyFrameAndWholePastItsFirstSeparator()
    {
        // Read back at once, with no step in between, so storing the message cannot depend on a
        // frame.
        OrvexMessageCenter.Instance.OnWakeLogin("""119@&@{"openid":"woken","retCode":0}""");
        Assert.Equal("woken", OrvexMessageCenter.GetWakeUpLoginRet()?.OpenId);

        // The text is split at its first separator only, so the same sign inside the id has to
        // survive.
        OrvexMessageCenter.Instance.OnWakeLogin("""119@&@{"openid":"a@&@b","retCode":0}""");
        Assert.Equal("a@&@b", OrvexMessageCenter.GetWakeUpLoginRet()?.OpenId);

        // A message without a separator must be taken without an exception.
        OrvexMessageCenter.Instance.OnWakeLogin("no separator");
        OrvexMessageCenter.ClearWakeUpLoginRet();
        Assert.Null(OrvexMessageCenter.GetWakeUpLoginRet());
    }

    [Fact]
    public void QrCodeListenersAreKeptAndLetGo()
    {
        UnionAdapterAPI.Init();
        var accounts = UnionAdapterAPI.GetAccountService()!;
        OnResultHandler<OstraQrCodeResult> listener = _ => { };
        // Reads the field behind the event, since an event's handlers cannot be seen from outside
        // its class. Once the last handler is removed the field is null, not an empty list.
        Delegate? Listeners() => Field<Delegate?>(accounts, nameof(IAccountService.QrCodeRetEvents));

        accounts.QrCodeRetEvents += listener;
        Assert.Equal([listener], Listeners()!.GetInvocationList());
        accounts.QrCodeRetEvents -= listener;
        Assert.Null(Listeners());
    }

    /// <summary>
    /// Finds private instance fields declared on the object's own class, not those private to a
    /// base class. A renamed field makes GetField return null, and the call then throws.
    /// </summary>
    private static T Field<T>(object owner, string name) => (T)owner.GetType()
        .GetField(name, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(owner)!;


    /// <summary>
    /// Backslashes become slashes. A folder named exactly Assets is preferred, so MyAssets is
    /// passed over in the first path; failing that, the end of a longer name such as myassets will
    /// do. A path with neither stays whole.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Game\MyAssets\Assets\Scripts\Hero.cs", "/Assets/Scripts/Hero.cs")]
    [InlineData("assets/Hero.cs", "assets/Hero.cs")]
    [InlineData("src/myassets/Hero.cs", "assets/Hero.cs")]
    [InlineData("/home/Hero.cs", "/home/Hero.cs")]
    public void ACrashFrameKeepsItsFileFromTheAssetsFolderOn(string file, string shown) =>
        Assert.Equal(shown, CrashReport.ShortFile(file));

    [Theory]
    [InlineData("""{"token":"abc","name":"x"}""", """{"token":"***","name":"x"}""")]
    [InlineData("""{"newPassword": "a\"b", "confirm_code":1234}""", """{"newPassword": "***", "confirm_code":"***"}""")]
    [InlineData("""{"extra":"{\"access_token\":\"abc\"}"}""", """{"extra":"{\"access_token\":\"***\"}"}""")]
    [InlineData("""{"e":"{\u0022token\u0022:\u0022a\\u0022b\u0022}"}""", """{"e":"{\u0022token\u0022:\u0022***\u0022}"}""")]
    [InlineData("""{"e":"{\"confirm_code\":1234,\"n\":1}"}""", """{"e":"{\"confirm_code\":\"***\",\"n\":1}"}""")]
    [InlineData("""{"token":"cut off""", "{\"token\":\"***\"")]
    public void CredentialsAreMasked(string line, string masked) => Assert.Equal(masked, SdkGuard.Mask(line));

    private sealed class ResultListener : BriselObject
    {
        /// <summary>
        /// Registers the handler by the name that messages use. The list holds the delivered
        /// objects themselves, which lets a test change one.
        /// </summary>
        public ResultListener() => Handle("OnResult", (Result result) => Heard.Add(result));

        public List<Result> Heard { get; } = [];
    }
}

/*
 * Starts a fresh game in each test and steps it by hand, noting in which frame objects are made,
 * requests sent, files read or methods compiled. Those notes are then held against the frame in
 * which the active scene changes, since work done in that frame would show as a stall. Loops are
 * bounded by a frame count, so a scene that never comes fails the test instead of hanging it.
 * Compilations supplies the record of compiled methods, and BootCodeTests listens through it as
 * well.
 */
using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;
using Desktop.CommandLine;

namespace Tests.Play;

/// <summary>The way into the game spreads its work over frames, so that the menu's arrival stalls no frame.</summary>
public class ArrivalTests
{
    [Fact]
    public void TheLogosSceneIsMadeInFramesBeforeTheOneThatLetsItIn()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var made = new List<int>();
        Stage.Made += _ => made.Add(Clock.Frame);
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.BootScene, 10);

        // Single fails unless exactly one making was noted, and hands back its frame. Made in
        // frame 3 and let in at frame 4 passes; both in frame 4 fails.
        Assert.True(Assert.Single(made) < Clock.Frame);
    }

    [Fact]
    public void TheFrameThatLetsTheLogoInSendsNoRequestAndTheVersionCheckFollows()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        var gateway = Runtime.Get<WebGateway>();
        var sent = new List<int>();
        // The handler already in place becomes the inner one, so requests are answered as before
        // and only their frame is noted in addition.
        gateway.Handler = new Recording(gateway.Handler!, () => sent.Add(Clock.Frame));
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.BootScene, 10);
        // Taken before any further step, while the clock still stands at the frame that brought
        // the scene in.
        var letIn = Clock.Frame;

        game.Until(() => VantleController.instance?.userLoginMode != VantleController.Unknown, 60, "the version check's answer");
        Assert.DoesNotContain(letIn, sent);
        Assert.Equal(VantleController.FreeLogin, VantleController.instance!.userLoginMode);
    }

    [Fact]
    public void TheManagersAreMadeInAFrameOfTheirOwnBeforeTheMainMenusObjects()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        static bool ManagersMade() => Stage.Find<GameMgr>() != null;
        var made = new List<int>();
        var madeBeforeTheMenu = false;
        Stage.Made += _ =>
        {
            made.Add(Clock.Frame);
            // Latches: one making that finds the managers present while the main menu is on its
            // way is enough, and later makings cannot undo it.
            madeBeforeTheMenu |= Stage.Coming == GlobalDef.GameStart && ManagersMade();
        };

        int? managers = null;
        for (var frame = 0; Stage.ActiveScene.Name != GlobalDef.GameStart; frame++)
        {
            Assert.True(frame < 900, "The main menu never came.");
            game.Step();
            // Looked for after each step and kept at the first success, so this is the frame the
            // managers appeared in, not a later one.
            if (managers == null && ManagersMade())
                managers = Clock.Frame;
        }

        Assert.True(madeBeforeTheMenu);
        // Stage.Made must not have been raised in the managers' frame, or two heavy pieces of work
        // would share it.
        Assert.DoesNotContain(managers!.Value, made);
    }

    [Fact]
    public void TheDataThatTheManagersReadAsTheyAreMadeIsReadAFileAFrameWhileTheLogoPlays()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        string[] data =
        [
            "Data/AudioLevelData.asset", "Data/AddressData.asset", "Data/GameData.asset", "Data/Version.asset", "Data/HearData.asset",
            "Data/SkillData.asset", "Data/TeachData.asset", "Data/HorseData.asset", "Data/MultiWeapon.asset",
        ];
        // Counts over all paths read so far, so the difference across one step is the number of
        // these files read in that step.
        int Read() => Assets.ReadPaths.Count(data.Contains);

        var most = 0;
        for (var frame = 0; Stage.Find<GameMgr>() == null; frame++)
        {
            Assert.True(frame < 900, "The managers were never made.");
            var before = Read();
            game.Step();
            most = Math.Max(most, Read() - before);
        }

        // Nine files are listed, so the pair must be (9, 1). Two files read in one step would give
        // (9, 2), and a file still unread as the managers appear would give (8, 1).
        Assert.Equal((data.Length, 1), (Read(), most));
    }

    [Fact]
    public void TheTablesThatTheMainMenuReadsAsItComesInHaveTheirReadersMadeOnAnotherThread()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        // Waits in real time without stepping the game, so that the readers are finished before
        // the menu asks for them. The listener is opened afterwards and so records what is
        // compiled from here on.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => CoreRoot.TablesPrepared.IsCompleted, TimeSpan.FromSeconds(30)));
        using var compiled = new Compilations();

        game.Until(() => Stage.ActiveScene.Name == GlobalDef.GameStart, 900);

        // A reader for one of the game's own kinds of row is a serializer's method made over that kind.
        Assert.DoesNotContain(compiled.OnThisThread(), method => method.StartsWith("System.Text.Json", StringComparison.Ordinal)
            && method.Contains("[Game.", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatTheMainMenuOpensAsItComesInIsReadWhileTheLogoPlays()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        (string Path, Func<string, bool> IsRead)[] assets =
        [
            (UIManager.WindowFolder + nameof(MainMenuWindow), Assets.IsRead<Entity>),
            (UIManager.WindowFolder + nameof(MainVideoWindow), Assets.IsRead<Entity>),
            ("Prefabs/InputManager", Assets.IsRead<Entity>),
            ("Data/MultiWeapon.asset", Assets.IsRead<MultiWeapon>),
            ("Data/SkillData.asset", Assets.IsRead<SkillData>),
        ];
        string[] unread = [];
        for (var frame = 0; Stage.ActiveScene.Name != GlobalDef.GameStart; frame++)
        {
            Assert.True(frame < 900, "The main menu never came.");
            // Taken before the step, so the value left after the loop describes the moment just
            // before the menu came in. An asset first read in the menu's own frame therefore still
            // counts as unread.
            unread = [.. assets.Where(asset => !asset.IsRead(asset.Path)).Select(asset => asset.Path)];
            game.Step();
        }

        Assert.Empty(unread);
    }

    [Fact]
    public void TheFirstLevelComesInWithoutTheGameThreadCompilingFrameworkCodeMadeOverTheGamesOwnTypes()
    {
        using var game = new TestGame(new PlayOptions { Language = "en" });
        const string level = "L1-1-1";
        var made = false;
        Stage.Made += _ => made |= Stage.Coming == level;
        game.Click("GuestBtn", maxFrames: 2000);
        game.Click("NewGameBtn");

        // A player in a hurry, who lets the prologue's film through.
        void Hurry() => game.Devices.FeedKey(Key.Return, CoreRoot.gameMgr.ScenePlay && Clock.Frame % 2 == 1);
        // Hurry runs whenever the condition is tested. While a scene plays it holds the key in odd
        // frames and lets go in even ones, down in 101 and up in 102, so that there are repeated
        // presses and not one long one.
        game.Until(() => { Hurry(); return made; }, 1500, "the first level is being made behind the film");
        using var compiled = new Compilations();

        var letIn = new List<string>();
        for (var frame = 0; Stage.ActiveScene.Name != level; frame++)
        {
            Assert.True(frame < 900, "The first level never came in.");
            // The result is dropped on purpose: this empties the record, so that the list taken
            // after the step holds nothing from earlier frames.
            compiled.OnThisThread();
            Hurry();
            game.Step();
            if (Stage.ActiveScene.Name == level)
                letIn = compiled.OnThisThread();
        }

        // The compile record cannot hold these, so they are the ones left to the frame that lets the level in.
        Assert.DoesNotContain(letIn, method => method.StartsWith("System.Collections.Generic.", StringComparison.Ordinal)
            && method.Contains('['));
    }

    /// <summary>
    /// Tells of a request before passing it on, so the frame noted is the one in which it was sent
    /// and not the one in which its answer came.
    /// </summary>
    private sealed class Recording(HttpMessageHandler inner, Action sent) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, System.Threading.CancellationToken token)
        {
            sent();
            return base.SendAsync(request, token);
        }
    }

    /// <summary>The methods that the runtime compiles while it listens, named by their type.</summary>
    internal sealed class Compilations : EventListener
    {
        private const EventKeywords Jit = (EventKeywords)0x10;
        private const string Marker = "CompilationsMarker";

        /// <summary>
        /// Filled by the thread that delivers events and emptied by the test's, hence a concurrent
        /// queue. It must stay a field initializer: the base constructor can already call the
        /// overrides below, before a constructor body here would run.
        /// </summary>
        private readonly ConcurrentQueue<(long Thread, string Name)> methods = new();

        protected override void OnEventSourceCreated(EventSource source)
        {
            // Called for sources that exist already as well as for new ones, so the runtime's own
            // source is found whenever the listener is made.
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Jit);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            // Matched by its beginning because the runtime may add a version to the event's name.
            // Items 4 and 5 of the payload are the type and the method, so at least six items are
            // needed.
            if (e.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) == true && e.Payload is { Count: > 5 } payload)
                methods.Enqueue((e.OSThreadId, $"{payload[4]}::{payload[5]}"));
        }

        /// <summary>
        /// What was compiled on the calling thread so far. The events come late and on a thread of their own: a method
        /// compiled here now marks where they end.
        /// </summary>
        public List<string> OnThisThread()
        {
            // Events carry the operating system's thread id, which the managed thread id would not
            // match.
            var thread = (long)gettid();
            // A new dynamic method for each call, because an ordinary method is compiled once and
            // would leave no mark the second time.
            var marker = new System.Reflection.Emit.DynamicMethod(Marker, typeof(int), []);
            var code = marker.GetILGenerator();
            code.Emit(System.Reflection.Emit.OpCodes.Ldc_I4_0);
            code.Emit(System.Reflection.Emit.OpCodes.Ret);
            marker.Invoke(null, null);
            var seen = new List<string>();
            for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(30);)
            {
                while (methods.TryDequeue(out var method))
                {
                    // Events of other threads are taken out and lost here, so one listener serves
                    // a single calling thread.
                    if (method.Thread != thread)
                        continue;
                    // Events come in order for a thread, so what was compiled before the marker is
                    // already in the list. The marker itself is left out.
                    if (method.Name.EndsWith("::" + Marker, StringComparison.Ordinal))
                        return seen;
                    seen.Add(method.Name);
                }
                System.Threading.Thread.Sleep(10);
            }
            // Throwing matters: a list cut short would let the callers' checks for absent methods
            // pass without proof.
            throw new TimeoutException("The runtime never told of the compilation that marks the end.");
        }

        [DllImport("libc")]
        private static extern int gettid();
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Threading;
using Desktop.Window;

namespace Desktop.Bench;

// How long a press takes to show: from the key going down to the first picture shown that shows what it did.
public sealed partial class Benchmark
{
    private const int Presses = 24;

    /// <summary>Frames that the player is left to stand still before a press, so that a move shows as a move.</summary>
    private const int StillFrames = 40;

    /// <summary>
    /// The player stands, and a key that walks is pressed at a moment of the frame that chance picks, from another thread, as
    /// a keyboard's press comes; its effect is the first step after which the player has moved.
    /// </summary>
    private JsonObject MeasureLatency()
    {
        var record = new FrameRecord(MostLoadFrames);
        UntilPlayable(record);
        var chance = new Random(1);
        var took = new List<double>(Presses);
        var frames = new List<double>(Presses);
        for (var press = 0; press < Presses; press++)
        {
            var key = press % 2 == 0 ? Key.D : Key.A;
            for (var frame = 0; frame < StillFrames; frame++)
            {
                ProtectPlayer();
                RunFrame(record);
            }

            var player = CoreRoot.sceneMgr.GetPlayerActor() ?? throw new ContentException("There is no player to move.");
            var still = player.Entity.Position;
            var pressedAt = Press(key, chance.NextDouble() * 1000.0 / Clock.TargetRate);
            var (pressFrame, movedIn) = (Clock.Frame, -1);
            for (var frame = 0; ; frame++)
            {
                if (frame > Clock.TargetRate)
                    throw new ContentException("A press moved nobody.");
                RunFrame(record);
                if (movedIn < 0 && Volatile.Read(ref pressedAt.At) != 0 && player.Entity.Position != still)
                    movedIn = Clock.Frame;
                if (movedIn >= 0 && host.LastShown is { } shown && shown.Frame >= movedIn)
                {
                    took.Add(Stopwatch.GetElapsedTime(pressedAt.At, shown.At).TotalMilliseconds);
                    frames.Add(movedIn - pressFrame);
                    break;
                }
            }
            Release(key);
        }

        took.Sort();
        return new JsonObject
        {
            ["scene"] = Stage.ActiveScene.Name,
            ["presses"] = took.Count,
            ["pressToPictureMsP50"] = Math.Round(took[(took.Count - 1) / 2], 3),
            ["pressToPictureMsMax"] = Math.Round(took[^1], 3),
            ["pressToStepFramesMax"] = frames.Max(),
        };
    }

    /// <summary>When a press went in; 0 until it has.</summary>
    private sealed class Pressed
    {
        public long At;
    }

    /// <summary>
    /// In the window the key goes into SDL's queue <paramref name="afterMs"/> from now, from a thread of its own, while the game
    /// thread goes on with its frames; headless, it goes to the devices at once, before the next frame.
    /// </summary>
    private Pressed Press(Key key, double afterMs)
    {
        var pressed = new Pressed();
        if (host is not SdlHost)
        {
            devices.FeedKey(key, true);
            pressed.At = Stopwatch.GetTimestamp();
            return pressed;
        }

        new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(afterMs));
            var at = Stopwatch.GetTimestamp();
            SdlHost.Inject(key, true);
            Volatile.Write(ref pressed.At, at);
        }) { IsBackground = true, Name = "Bench keyboard" }.Start();
        return pressed;
    }

    private void Release(Key key)
    {
        if (host is SdlHost)
            SdlHost.Inject(key, false);
        else
            devices.FeedKey(key, false);
    }
}

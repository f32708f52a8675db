/*
 * Starts a TestGame with the debug switch on and gives the debugging tests their common input
 * helpers. Each helper lets a few frames pass after its input, so that the caller can check the
 * result at once.
 */
using Desktop.CommandLine;

namespace Tests.Play.Debugging;

/// <summary>The game launched with the debug switch.</summary>
internal sealed class DebugRun : TestGame
{
    public DebugRun(string scene = "Armoury") : base(new PlayOptions { Scene = scene, Debug = true })
    {
        Log.Verbose = true;
        Step(40);
    }

    public static PlayerController Hero => CoreRoot.sceneMgr.GetPlayerController()!;

    /// <summary>Clicks each in turn.</summary>
    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Click(button);
            Step(3);
        }
    }

    public void Type(string text)
    {
        Devices.FeedText(text);
        Step(2);
    }

    /// <summary>
    /// The lines a and b become one script: gm a, wait 2, gm b, wait 2.
    /// </summary>
    public void Gm(params string[] lines) => Play(string.Concat(lines.Select(line => $"gm {line}\nwait 2\n")));
}

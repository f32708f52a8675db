/*
 * Reads a script line by line and turns each line into input for the devices, a question to the
 * game or a run of frames. Play hands each line to Run, which picks a command by the shape of its
 * words, and puts the script's name and line number before the message of a failed one. Feeding
 * only stores a change that the devices take up as a frame begins, so down, up and move show no
 * effect until a later command runs a frame. Once the game asks to quit, no further line is read.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Engine.Hosting;

/// <summary>Plays an input script (README.md lists the commands) through the same path as real devices.</summary>
public sealed class ScriptPlayer(IHost host, IScriptedGame game, TextWriter output)
{
    /// <summary>
    /// Run falls back on these when a line fits no case: a known first word gets its own usage, an
    /// unknown one the list of keys. A new command therefore needs an entry here as well as a case
    /// there.
    /// </summary>
    private static readonly Dictionary<string, string> Usage = new()
    {
        ["wait"] = "wait FRAMES",
        ["down"] = "down KEY",
        ["up"] = "up KEY",
        ["tap"] = "tap KEY",
        ["move"] = "move X Y",
        ["click"] = "click NAME",
        ["until"] = "until scene|window NAME FRAMES",
        ["shot"] = "shot FILE",
        ["state"] = "state",
        ["gm"] = "gm LINE",
        ["pad"] = "pad connect [NAME]|disconnect|down BUTTON|up BUTTON|tap BUTTON|stick left|right X Y|trigger left|right VALUE",
    };

    private static Devices Devices => Runtime.Get<Devices>();
    private static bool Quit => Runtime.Current.QuitRequested;

    /// <summary>Runs to the script's end, or until the game quits.</summary>
    /// <exception cref="ScriptException">A command failed; the message starts with the script's name and the line.</exception>
    public void Play(TextReader script, string name)
    {
        for (var number = 1; !Quit && script.ReadLine() is { } line; number++)
        {
            try
            {
                // A # cuts the line wherever it stands, even inside a name or a gm line. What is
                // then empty matches the first case and does nothing, but still counts as a line.
                Run(line.Split('#')[0].Trim());
            }
            catch (Exception error) when (error is ScriptException or IOException or UnauthorizedAccessException)
            {
                throw new ScriptException($"{name}:{number}: {error.Message}");
            }
        }
    }

    private void Run(string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Names and console lines may hold spaces: "click New Game" splits into three words, while
        // the rest is "New Game".
        var rest = words is [var first, ..] ? line[first.Length..].Trim() : "";
        switch (words)
        {
            case []:
                break;
            case ["wait", var frames]:
                Wait(Parse<int>(frames));
                break;
            case ["down" or "up", _, ..]:
                Feed(rest, words[0] == "down");
                break;
            case ["tap", _, ..]:
                Tap(down => Feed(rest, down));
                break;
            case ["move", var x, var y]:
                Devices.FeedMousePosition(new(Parse<float>(x), Parse<float>(y)));
                break;
            case ["click", _, ..]:
                Click(rest);
                break;
            case ["until", "scene", var scene, var frames]:
                Until(() => Stage.ActiveScene.Name == scene, Parse<int>(frames), $"the scene is not {scene}");
                break;
            case ["until", "window", var window, var frames]:
                Until(() => game.OpenWindows.Contains(window), Parse<int>(frames), $"the window {window} is not open");
                break;
            case ["shot", _, ..]:
                Snapshot.SavePng(rest);
                break;
            case ["state"]:
                output.WriteLine(State().ToJsonString());
                break;
            case ["gm", _, ..]:
                game.RunConsoleLine(rest);
                break;
            case ["pad", "connect", ..]:
                // The rest still begins with "connect" here, so that word is cut off to leave a
                // name that may hold spaces.
                Devices.ConnectPad(words.Length > 2 ? rest["connect".Length..].Trim() : "Script pad");
                break;
            case ["pad", "disconnect"]:
                Devices.DisconnectPad(LastPad());
                break;
            case ["pad", "down" or "up", var button]:
                LastPad().Feed(ParseButton(button), words[1] == "down");
                break;
            case ["pad", "tap", var button]:
                // Looked up once, before the first frame, so that the release reaches the same pad
                // as the press.
                var (pad, padButton) = (LastPad(), ParseButton(button));
                Tap(down => pad.Feed(padButton, down));
                break;
            case ["pad", "stick", "left" or "right", var x, var y]:
                var left = words[2] == "left";
                LastPad().Feed(left ? PadAxis.LeftStickX : PadAxis.RightStickX, Parse<float>(x));
                LastPad().Feed(left ? PadAxis.LeftStickY : PadAxis.RightStickY, Parse<float>(y));
                break;
            case ["pad", "trigger", "left" or "right", var value]:
                LastPad().Feed(words[2] == "left" ? PadAxis.LeftTrigger : PadAxis.RightTrigger, Parse<float>(value));
                break;
            default:
                throw new ScriptException(Usage.TryGetValue(words[0], out var usage)
                    ? $"expected \"{usage}\""
                    : $"expected one of {string.Join(", ", Usage.Keys)}, not {Log.Quote(words[0])}");
        }
    }

    private void Wait(int frames)
    {
        for (var i = 0; i < frames && !Quit; i++)
            RunFrame();
    }

    private void Until(Func<bool> holds, int frames, string otherwise)
    {
        // The condition is tested before each frame, so one that already holds costs none, and a
        // count of 0 only tests it.
        for (var i = 0; i < frames && !Quit && !holds(); i++)
            RunFrame();
        // Asked once more because the last frame may have made it true. A quit before it holds
        // fails the command too.
        if (!holds())
            throw new ScriptException($"after {frames} frames {otherwise}: {State().ToJsonString()}");
    }

    /// <summary>
    /// One frame of the game, and the frames after it in which a scene comes in, if it began to: the game stands still in
    /// those, so a script counts the frames that the game plays, and a window's run repeats a headless one.
    /// </summary>
    private void RunFrame()
    {
        host.RunFrame();
        // Without the test for a quit, a game that quits while a scene comes in would be run on
        // until the scene is there.
        while (Stage.IsLettingIn && !Quit)
            host.RunFrame();
    }

    /// <summary>
    /// Takes two frames, one that sees the press and one that sees the release, so the next command
    /// finds the button up again.
    /// </summary>
    private void Tap(Action<bool> press)
    {
        press(true);
        Wait(1);
        press(false);
        Wait(1);
    }

    private void Click(string name)
    {
        if (!UiProbe.TryLocate(name, out var point))
            throw new ScriptException($"nothing called {Log.Quote(name)} can be clicked, only: {string.Join(", ", UiProbe.Clickable())}");
        // The position is read only as a frame begins, so the pointer gets one frame at the point
        // before the press. A click takes three frames: one here and two in Tap.
        Devices.FeedMousePosition(point);
        Wait(1);
        Tap(down => Feed("MouseLeft", down));
    }

    private JsonObject State()
    {
        var state = new JsonObject
        {
            ["frame"] = Clock.Frame,
            ["scene"] = Stage.ActiveScene.Name,
            ["windows"] = new JsonArray([.. game.OpenWindows.Select(name => (JsonNode)name)]),
            ["buttons"] = new JsonArray([.. UiProbe.Clickable().Select(name => (JsonNode)name)]),
            ["timeScale"] = Clock.Scale,
        };
        game.Describe(state);
        return state;
    }

    /// <summary>
    /// The two mouse names must match exactly and are tried first; any other name has to be a key.
    /// </summary>
    private static void Feed(string name, bool down)
    {
        if (name is "MouseLeft" or "MouseRight")
            Devices.FeedMouseButton(name == "MouseLeft" ? MouseButton.Left : MouseButton.Right, down);
        else if (KeyNames.TryParse(name, out var key))
            Devices.FeedKey(key, down);
        else
            throw new ScriptException($"expected a key name such as W, Space, Return or MouseLeft, not {Log.Quote(name)}");
    }

    /// <summary>Pad commands work the pad connected last, as a player picks up the newest one.</summary>
    private static Pad LastPad() =>
        Devices.Pads is [.., var pad] ? pad : throw new ScriptException("no pad is connected; \"pad connect\" plugs one in");

    /// <summary>
    /// Enum.TryParse also accepts digits, so "3" would pass as a button; the int test turns such
    /// text away. Case does not matter.
    /// </summary>
    private static PadButton ParseButton(string name) =>
        Enum.TryParse<PadButton>(name, ignoreCase: true, out var button) && !int.TryParse(name, out _)
            ? button
            : throw new ScriptException($"expected a pad button ({string.Join(", ", Enum.GetNames<PadButton>())}), not {Log.Quote(name)}");

    /// <summary>
    /// The invariant culture makes "0.5" read the same under any system language. T decides what is
    /// allowed: "1.5" passes as a coordinate but fails as a frame count.
    /// </summary>
    private static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ScriptException($"expected a number, not {Log.Quote(text)}");
}

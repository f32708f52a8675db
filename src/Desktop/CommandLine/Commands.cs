/*
 * Turns the program's arguments into one of three runs: the game, the content check or the
 * benchmark. Run declares the options, parses the arguments and stops with code 2 at a parse
 * error; otherwise it invokes the action of the command named, whose result becomes the exit code.
 * The parsers and validators below run as part of parsing and report through AddError, so a bad
 * value is refused before any action starts. Failures that the actions throw as known exception
 * types come back to Run, which prints their message and picks the code.
 */
using System.CommandLine;
using System.Globalization;
using System.CommandLine.Parsing;
using Desktop.Bench;

namespace Desktop.CommandLine;

/// <summary>The command line. Exit codes: 0 well, 1 the run or the check failed, 2 bad arguments.</summary>
public static class Commands
{
    private const int BadArguments = 2;

    public static int Run(string[] args)
    {
        var language = new Option<string>("--language")
        {
            Description = "The texts' language; the system's by default", HelpName = "en|cn", CustomParser = ParseLanguage,
        };
        var size = new Option<(int, int)?>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        // Recursive lets the option stand after a subcommand too, which bench needs, since its
        // action reads this one and --headless.
        var dataDir = new Option<string>("--data-dir") { Description = "Where saves and settings live", HelpName = "DIR", Recursive = true };
        dataDir.Validators.Add(result => RequireText(result, "a folder"));
        var scene = new Option<string>("--scene") { Description = "Sign in as guest and start in this scene", HelpName = "NAME" };
        scene.Validators.Add(result => RequireText(result, "a scene's name"));
        var seed = new Option<int?>("--seed") { Description = "The same seed and input give the same game", HelpName = "N", CustomParser = ParseSeed };
        var debug = new Option<bool>("--debug") { Description = "Offer the debug tools and lift the log filter" };
        var headless = new Option<bool>("--headless") { Description = "No window or sound, as fast as possible", Recursive = true };
        var script = new Option<string>("--script") { Description = "Play input from a file, or - for standard input", HelpName = "FILE" };
        script.Validators.Add(result => RequireText(result, "a file, or - for standard input"));

        var check = new Command("check", "Load every content file and resolve every reference");
        // The parse result is ignored, so a data folder given here has no effect on the check.
        check.SetAction(_ => Launcher.Check());

        var way = new Option<string>("--way") { Description = "Measure only this way, in this process", HelpName = "NAME" };
        var reach = new Option<string>("--reach") { Description = "Only save that the player has reached this level", HelpName = "LEVEL" };
        var only = new Option<string>("--case") { Description = "Measure only this case: a way, level, night, a crowd or a map", HelpName = "NAME" };
        var bench = new Command("bench", "Run the benchmark scenes; one line of JSON each") { way, reach, only };
        bench.SetAction(line => Benchmark.Run(line.GetValue(headless), line.GetValue(dataDir), line.GetValue(way), line.GetValue(reach), line.GetValue(only)));

        var root = new RootCommand("Skarnel: a top-down sword game where one hit kills")
        {
            language, size, dataDir, scene, seed, debug, headless, script, check, bench,
        };
        // Runs when no subcommand is named. An option left out arrives as null, or false for a
        // switch, and Launcher.Play puts its own default in place, such as 1280 by 720 for the
        // size.
        root.SetAction(line => Launcher.Play(new PlayOptions
        {
            Language = line.GetValue(language),
            Size = line.GetValue(size),
            DataFolder = line.GetValue(dataDir),
            Scene = line.GetValue(scene),
            Seed = line.GetValue(seed),
            Debug = line.GetValue(debug),
            Headless = line.GetValue(headless),
            Script = line.GetValue(script),
        }));

        var parsed = root.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            // Shows the first error alone, its lines trimmed and joined by spaces, so that it
            // takes one line of the error output.
            Console.Error.WriteLine(string.Join(' ', first.Message.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)));
            return BadArguments;
        }

        try
        {
            // With the library's own handler on, it would catch what an action throws and the
            // catch below would not see it.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is HostException or ContentException or ScriptException or UsageException)
        {
            // Exceptions of other types pass through uncaught. A UsageException, such as an
            // unknown scene, is found only once the action runs, yet still counts as a bad
            // argument.
            Console.Error.WriteLine(error.Message);
            return error is UsageException ? BadArguments : 1;
        }
    }

    private static string? ParseLanguage(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value is "en" or "cn")
            return argument.Tokens[0].Value;
        argument.AddError($"--language takes en or cn, not {Log.Quote(argument.Tokens[0].Value)}.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Allowing a leading sign and nothing else refuses spaces and separators: -5 passes, while
        // "1,000" and 2147483648, one past the largest int, do not.
        if (int.TryParse(argument.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            return seed;
        argument.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not {Log.Quote(argument.Tokens[0].Value)}.");
        return null;
    }

    /// <summary>
    /// Refuses a value that is empty or blank, as --scene "" is. The pattern matches exactly one
    /// token; any other number of them is left to the library's own check. The message names the
    /// option as it was typed.
    /// </summary>
    private static void RequireText(OptionResult option, string what)
    {
        if (option.Tokens is [{ Value: var text }] && string.IsNullOrWhiteSpace(text))
            option.AddError($"{option.IdentifierToken?.Value ?? option.Option.Name} needs {what}.");
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The split must give exactly two parts around a small x, and both must pass Side. So
        // 1280x720 gives (1280, 720), while 1280X720, 1280x and 1280x720x2 are refused, as is
        // 199x720 for its width.
        if (argument.Tokens[0].Value.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height)
            return (width, height);
        argument.AddError("--size takes a width and a height from 200 to 8192, such as 1280x720.");
        return null;

        static int? Side(string text) => int.TryParse(text, out var pixels) && pixels is >= 200 and <= 8192 ? pixels : null;
    }
}

/// <summary>An argument names something that is not there.</summary>
public sealed class UsageException(string message) : Exception(message);

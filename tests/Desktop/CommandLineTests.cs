/*
 * Starts the built program headless as a child process and checks its exit code, output, errors
 * and the files it leaves. Run, RunUnder and the shorter RunAs all lead to the last RunAs, which
 * builds the command line, feeds the script through standard input and collects both streams.
 * Unless a test names a data folder or declines one, each run gets a new one under the test's
 * scratch folder, so runs share no saves. The tests need dotnet on the path, and some need Unix
 * programs.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tests.CommandLine;

/// <summary>The program as a process of its own.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Nothing releases D, so it is still held while K and J are tapped and when the state is
    /// printed at the end.
    /// </summary>
    private const string Skirmish = "until scene Ranks 600\nwait 90\ndown D\nwait 100\ntap K\ntap J\nwait 120\nstate\n";

    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so every case has its own
    /// folder, deleted by Dispose.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("skarnel-test-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        // The two runs get separate data folders, so a save left by the first cannot change the
        // second.
        var (first, second) = (Run(Skirmish, "--scene", "Ranks", "--seed", "5"), Run(Skirmish, "--scene", "Ranks", "--seed", "5"));
        Assert.Equal(0, first.Code);
        // Without this, two runs that printed nothing would count as the same game.
        Assert.Contains("\"Ranks\"", first.Output);
        Assert.Equal(first.Output, second.Output);
    }

    [Fact]
    public void AScriptedPadSteersAndLetsGoWhenPulledOut()
    {
        // The stick is never centred before the pad is pulled out, so only the disconnection can
        // stop the player. The states are printed before the push, 20 after the disconnection and
        // 20 later again.
        const string script = "until scene Ranks 600\nwait 90\nstate\npad connect\npad stick left 1 0\nwait 40\npad disconnect\n"
            + "wait 20\nstate\nwait 20\nstate\n";
        var result = Run(script, "--scene", "Ranks", "--seed", "5");
        Assert.Equal(0, result.Code);
        // One line of JSON for each state command, so x holds three positions.
        var x = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (double)JsonNode.Parse(line)!["player"]!["x"]!).ToArray();
        Assert.True(x[1] > x[0] + 1, $"the stick moves the player right: {string.Join(", ", x)}");
        // Exact equality: by the second state the player must have come to rest, not merely
        // slowed.
        Assert.Equal(x[1], x[2]);
    }

    [Theory]
    [InlineData("wait 1\njump", "--seed 1", 1, "-:2: expected one of")]
    [InlineData("pad tap A", "--seed 1", 1, "-:1: no pad is connected")]
    [InlineData("pad connect\npad down Jump", "--seed 1", 1, "-:2: expected a pad button")]
    [InlineData("pad connect\npad stick middle 1 0", "--seed 1", 1, "-:2: expected \"pad connect")]
    [InlineData("until scene Nowhere 5", "--seed 1", 1, "the scene is not Nowhere")]
    [InlineData("", "--scene Nowhere", 2, "no scene named")]
    [InlineData("", "--size big", 2, "size")]
    public void MistakesAreNamed(string script, string arguments, int code, string message)
    {
        // Splitting turns "--seed 1" into two arguments. In the expected messages "-" is the
        // script read from standard input and the number its line, so "-:2:" is the second line. A
        // failing script ends with 1, a bad argument with 2.
        var result = Run(script, arguments.Split(' '));
        Assert.Equal(code, result.Code);
        Assert.Contains(message, result.Errors);
    }

    [Theory]
    [InlineData("--data-dir", "", "--data-dir needs a folder.")]
    [InlineData("--data-dir", "a file", "cannot be made")]
    [InlineData("--scene", " ", "--scene needs a scene's name.")]
    [InlineData("--script", "", "--script needs a file")]
    [InlineData("--size", "0x0", "--size takes a width and a height")]
    [InlineData("--seed", "abc", "--seed takes a whole number")]
    [InlineData("--seed", "99999999999", "--seed takes a whole number")]
    [InlineData("--language", "fr", "--language takes en or cn, not \"fr\".")]
    [InlineData("--language", "", "--language takes en or cn")]
    [InlineData("--seed", null, "--seed")]
    [InlineData("--colour", "red", "--colour")]
    public void EachBadArgumentEndsTheRunWithOneLine(string option, string? value, string message)
    {
        // "a file" stands for the path of a real file, made here because the scratch folder's name
        // is not known in the attribute. A folder cannot be made where a file already is.
        if (value == "a file")
            File.WriteAllText(value = Path.Combine(scratch.FullName, "file"), "");
        // Null leaves the option without a value, whereas "" passes an empty argument: two
        // different mistakes.
        var result = Run("", value == null ? [option] : [option, value]);
        Assert.Equal((2, ""), (result.Code, result.Output));
        Assert.Contains(message, result.Errors);
        // Exactly one line, so a stack trace or a second message would fail the test.
        Assert.Single(result.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("click SecondBtn\nuntil scene Ranks 900\nstate\n", 0, "")]
    [InlineData("wait 30\ntap Return\nuntil scene Ranks 900\nstate\n", 0, "")]
    [InlineData("wait 5\n", 1, "The script ended with the start still waiting for an answer to \"Your cloud save is empty")]
    [InlineData(null, 1, "The start waits for an answer to \"Your cloud save is empty")]
    public void AScriptAnswersTheLoginsQuestionBeforeTheFirstScene(string? script, int code, string message)
    {
        // A wipe on another device, and progress on this one.
        var data = Path.Combine(scratch.FullName, "data");
        Directory.CreateDirectory(data + "/.services/cloud");
        File.WriteAllText(data + "/.services/cloud/local-guest.txt", "empty/***/empty");
        Directory.CreateDirectory(data + "/local-guest");
        // The value of Level is itself JSON held in a string, hence the escaped quotes; the raw
        // literal writes the backslashes to the file as they stand.
        const string progress = """{"Level":"{\"m_type\":0,\"m_content\":\"L8-1-1\",\"m_enumType\":\"\"}"}""";
        File.WriteAllText(data + "/local-guest/GameSettingData.json", progress);

        // A null script passes no --script at all, which is why that row expects a different
        // message from the script that ends too early.
        var result = Run(script, "--scene", "Ranks", "--data-dir", data);
        Assert.Equal(code, result.Code);
        Assert.Contains(message, result.Errors);
        // The scene may be reported only by the runs that answered the question.
        Assert.Equal(code == 0, result.Output.Contains("\"Ranks\""));
        // The progress on this device must survive in every row, answered or not.
        Assert.Contains("L8-1-1", File.ReadAllText(data + "/local-guest/GameSettingData.json"));
    }

    [Fact]
    public void EverySaveFlushesItsFolderAfterTheRename()
    {
        if (!File.Exists("/usr/bin/strace"))
            Assert.Skip("This needs strace to watch the system calls.");
        // With -ff, strace adds a thread's id to this name, giving files such as trace.123, which
        // the pattern below collects.
        var trace = Path.Combine(scratch.FullName, "trace");
        // A file for each thread, so that a call is never split in two by another thread's calls meanwhile.
        var result = RunUnder(["strace", "-ff", "-qq", "-e", "trace=openat,fsync,rename", "-o", trace], "wait 5\n", "--scene", "Ranks");
        Assert.Equal(0, result.Code);

        // Each thread's calls in order: a rename, then its folder opened for reading, then that handle flushed. The first flush
        // also looks the system library up, which opens other files, each with O_CLOEXEC.
        var threads = Directory.GetFiles(scratch.FullName, "trace.*")
            .Select(file => File.ReadLines(file).Where(line => !line.Contains("O_CLOEXEC")).Select(line => Regex.Replace(line, @"\s+", " ")));
        var renames = 0;
        foreach (var calls in threads.Select(thread => thread.ToList()))
        {
            for (var i = 0; i < calls.Count; i++)
            {
                // Only renames that succeeded count, and the group captures the new path, not the
                // temporary one.
                if (Regex.Match(calls[i], """^rename\(".*", "(.*)"\) = 0""") is not { Success: true } rename)
                    continue;
                renames++;
                // The path becomes part of a pattern, so its dots must match as plain dots.
                var folder = Regex.Escape(Path.GetDirectoryName(rename.Groups[1].Value)!);
                // For a rename at index 3 this joins calls 4 and 5; any other traced call between
                // them makes the match fail.
                var next = string.Join("; ", calls.Skip(i + 1).Take(2));
                // The back-reference ties the flush to the handle just opened: if openat gave 7,
                // it must be fsync(7).
                Assert.Matches($"""^openat\(AT_FDCWD, "{folder}", O_RDONLY\) = (\d+); fsync\(\1\) = 0$""", next);
            }
        }

        // Guards against an empty pass, as the loop checks nothing if no rename was traced.
        Assert.True(renames > 2, $"the run saved only {renames} times");
    }

    [Fact]
    public void AStartClearsTheTemporaryFilesThatAKilledRunLeft()
    {
        var folder = Path.Combine(scratch.FullName, "data");
        // The program "true" ends at once and serves to supply the id of a process that really ran
        // and is gone.
        using (var killed = Process.Start("true")!)
        {
            // The wait comes first, so the id in the file names no longer belongs to a running
            // process.
            killed.WaitForExit();
            Directory.CreateDirectory(Path.Combine(folder, ".services"));
            File.WriteAllText(Path.Combine(folder, $"Settings.json.{killed.Id}-4.tmp"), "{\"Polic");
            File.WriteAllText(Path.Combine(folder, ".services", $"last-login.txt.{killed.Id}-2.tmp"), "Gu");
        }

        // Naming the folder keeps Run from choosing a new one, so this start meets the leftovers.
        Assert.Equal(0, Run("until scene Ranks 600\n", "--scene", "Ranks", "--data-dir", folder).Code);
        // The search goes into .services too, and also covers temporary files of the run itself.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void TheCompileRecordIsKeptInTheDataFolderGivenElseInTheSystemsCacheFolder()
    {
        var home = Path.Combine(scratch.FullName, "home");
        // Points the user's folders into scratch, so the real ones stay untouched and a stray
        // write can be seen.
        Dictionary<string, string> user = new()
        {
            ["HOME"] = home, ["XDG_DATA_HOME"] = Path.Combine(home, "data"), ["XDG_CACHE_HOME"] = Path.Combine(home, "cache"),
        };
        var given = Path.Combine(scratch.FullName, "given");

        Assert.Equal(0, RunAs(user, ownFolder: false, "wait 5\n", "--data-dir", given).Code);
        Assert.True(File.Exists(Path.Combine(given, ".cache", "methods")));
        // The test never creates this folder, so its existence would prove a write. It must be
        // checked before the next run, which does create it.
        Assert.False(Directory.Exists(home), "a run given a data folder writes nothing outside it");

        Assert.Equal(0, RunAs(user, ownFolder: false, "wait 5\n").Code);
        Assert.True(File.Exists(Path.Combine(home, "cache", "Skarnel", "methods")));
        // This throws if the data folder is missing, so it also shows that the run put its data
        // there.
        Assert.Empty(Directory.EnumerateFileSystemEntries(Path.Combine(home, "data", "Skarnel"), "*cache*"));
    }

    /// <param name="script">Null for a run without one.</param>
    private (int Code, string Output, string Errors) Run(string? script, params string[] arguments) => RunUnder([], script, arguments);

    private (int Code, string Output, string Errors) RunUnder(string[] wrapper, string? script, params string[] arguments) =>
        RunAs([], wrapper, ownFolder: true, script, arguments);

    private (int Code, string Output, string Errors) RunAs(
        Dictionary<string, string> environment, bool ownFolder, string? script, params string[] arguments) =>
        RunAs(environment, [], ownFolder, script, arguments);

    /// <param name="ownFolder">Unless the arguments name a data folder, the run gets one of its own.</param>
    private (int Code, string Output, string Errors) RunAs(
        Dictionary<string, string> environment, string[] wrapper, bool ownFolder, string? script, params string[] arguments)
    {
        var program = typeof(Desktop.CommandLine.Launcher).Assembly.Location;
        // The wrapper comes first, so the process started is strace when one is given, else
        // dotnet, and the rest become its arguments.
        List<string> given = [.. wrapper, "dotnet", program, "--headless"];
        // An empty script still passes "--script -" and reads no lines; a test that gives its own
        // --script keeps it.
        if (script != null && !arguments.Contains("--script"))
            given.AddRange(["--script", "-"]);
        if (ownFolder && !arguments.Contains("--data-dir"))
            given.AddRange(["--data-dir", Path.Combine(scratch.FullName, Path.GetRandomFileName())]);
        // Arguments go as a list, without quoting, so an empty one or a single space reaches the
        // program intact.
        var start = new ProcessStartInfo(given[0], [.. given.Skip(1), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Read in the background, so that a child with much to report is not blocked on a full
        // pipe.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(script ?? "");
        // Closing marks the end of the script; without it the program would go on waiting for more
        // input.
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            // The whole tree, since under a wrapper the program is a child of strace. Its end also
            // closes the pipe, which lets the errors below be read to their end.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The run did not end within two minutes: {errors.Result}");
        }
        // Result waits for the end of each stream, so the texts are whole even if the process
        // ended first.
        return (process.ExitCode, output.Result, errors.Result);
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tests.CommandLine;

/// <summary>The program as a process of its own.</summary>
public sealed class CommandLineTests : IDisposable
{
    private const string Skirmish = "until scene Ranks 600\nwait 90\ndown D\nwait 100\ntap K\ntap J\nwait 120\nstate\n";

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("skarnel-test-");

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        var (first, second) = (Run(Skirmish, "--scene", "Ranks", "--seed", "5"), Run(Skirmish, "--scene", "Ranks", "--seed", "5"));
        Assert.Equal(0, first.Code);
        Assert.Contains("\"Ranks\"", first.Output);
        Assert.Equal(first.Output, second.Output);
    }

    [Fact]
    public void AScriptedPadSteersAndLetsGoWhenPulledOut()
    {
        const string script = "until scene Ranks 600\nwait 90\nstate\npad connect\npad stick left 1 0\nwait 40\npad disconnect\n"
            + "wait 20\nstate\nwait 20\nstate\n";
        var result = Run(script, "--scene", "Ranks", "--seed", "5");
        Assert.Equal(0, result.Code);
        var x = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (double)JsonNode.Parse(line)!["player"]!["x"]!).ToArray();
        Assert.True(x[1] > x[0] + 1, $"the stick moves the player right: {string.Join(", ", x)}");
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
        var result = Run(script, arguments.Split(' '));
        Assert.Equal(code, result.Code);
        Assert.Contains(message, result.Errors);
    }

    private (int Code, string Output, string Errors) Run(string script, params string[] arguments)
    {
        var program = typeof(Desktop.CommandLine.Launcher).Assembly.Location;
        var data = Path.Combine(scratch.FullName, Path.GetRandomFileName());
        using var process = Process.Start(new ProcessStartInfo(
            "dotnet", [program, "--headless", "--script", "-", "--data-dir", data, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.Write(script);
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}

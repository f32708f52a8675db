using Desktop.CommandLine;

namespace Tests.Play;

/// <summary>
/// A class of its own, so that its process has compiled nothing of the logo's frames before: the framework's code over the
/// program's own types is compiled as the program starts, not on the game's thread as the logo or the main menu comes in.
/// </summary>
public class BootCodeTests
{
    [Fact]
    public void TheLogosFirstFramesFindTheFrameworksCodeOverTheProgramsOwnTypesCompiled()
    {
        using var compiled = new ArrivalTests.Compilations();
        var boot = GameLaunch.CompileBootCode();
        Assert.True(System.Threading.SpinWait.SpinUntil(() => boot.IsCompleted, TimeSpan.FromSeconds(60)));

        using var game = new TestGame(new PlayOptions { Language = "en" });
        compiled.OnThisThread();
        game.Until(() => Stage.ActiveScene.Name == GlobalDef.BootScene, 10);
        game.Step(5);
        Assert.DoesNotContain(compiled.OnThisThread(), OverTheProgramsOwnTypes);

        // Nor the frame that lets the main menu in, which reads the input mapping and opens its windows.
        var letIn = new List<string>();
        for (var frame = 0; Stage.ActiveScene.Name != GlobalDef.GameStart; frame++)
        {
            Assert.True(frame < 900, "The main menu never came.");
            compiled.OnThisThread();
            game.Step();
            if (Stage.ActiveScene.Name == GlobalDef.GameStart)
                letIn = compiled.OnThisThread();
        }
        Assert.DoesNotContain(letIn, OverTheProgramsOwnTypes);
    }

    private static bool OverTheProgramsOwnTypes(string method) => method.StartsWith("System.Collections.Generic.", StringComparison.Ordinal)
        && (method.Contains("[Engine.", StringComparison.Ordinal) || method.Contains("[Game.", StringComparison.Ordinal));
}

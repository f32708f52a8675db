using System.Diagnostics;
using System.Text;
using Desktop.CommandLine;
using Tests.Play;

namespace Tests.Window;

/// <summary>The game in its window. <c>./test</c> gives this class an X server of its own.</summary>
public class RealWindowTests
{
    [Fact]
    public void AKeyPressedOnTheXServerMovesThePlayerAndThePicture()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
        var pilot = new Pilot(game, Device.Keyboard).Ready();
        Shell("xdotool search --name Skarnel windowfocus");
        game.Step(30);
        var (place, before) = (pilot.Position, Shell("xwd -root -silent"));

        Shell("xdotool keydown d");
        game.Until(() => pilot.Position.X > place.X + 2);
        Shell("xdotool keyup d");

        var after = Shell("xwd -root -silent");
        Assert.True(after.Distinct().Count() > 100, "the window shows a picture");
        Assert.True(before.Zip(after).Count(pair => pair.First != pair.Second) > 10_000, "the picture has changed");
    }

    [Fact]
    public void ANewPlayerGoesFromTheLogoToTheScore()
    {
        using var game = new TestGame(new PlayOptions(), inWindow: true);
        FrontDoorTests.PlayTheFirstLevelAndComeBack(game, FrontDoorTests.Hands.Keys);
    }

    [Fact]
    public void TheScoreOfALevelHasItsPicturesReadyBeforeItOpens()
    {
        using var game = new TestGame(new PlayOptions { Scene = "L1-1-2" }, inWindow: true);
        new Pilot(game).Ready();

        EventMgr.TriggerEvent(GlobalDef.playerReachEnd);
        var ranks = Assets.Require<Entity>(UIManager.WindowFolder + nameof(ScoreWindow)).Get<ScoreWindow>()!.m_rankSpriteEnList;
        var atlas = Runtime.Get<SpriteAtlas>();

        // Frames at the display's pace, as the screen fades to the score.
        game.Until(() =>
        {
            System.Threading.Thread.Sleep(1000 / Clock.TargetRate);
            return UIManager.GetUI<ScoreWindow>() != null || ranks.All(rank => rank != null && atlas.HasReady(rank));
        }, 600);
        Assert.Null(UIManager.GetUI<ScoreWindow>());
    }

    [Fact]
    public void TheSettingsResizeTheWindowAndFillTheDisplay()
    {
        using var game = new TestGame(new PlayOptions { Scene = "Training" }, inWindow: true);
        game.Until(() => UiProbe.Clickable().Contains("PauseBtn"));
        game.StepSeconds(1);
        game.Play("tap Escape\nwait 10\nclick SettingBtn\nclick Resolution2\nwait 5");
        Assert.Equal("1600x900", WindowSize());
        Assert.Equal((1600, 900), (Screen.Width, Screen.Height));

        game.Play("click FullScreen\nwait 5");
        Assert.Equal((true, 1280, 720), (Screen.FullScreen, Screen.Width, Screen.Height));
        Assert.Equal("1280x720", WindowSize());
        game.Play("click FullScreen\nclick Resolution3\nwait 5");
        Assert.Equal("1280x720", WindowSize());
        Assert.False(Screen.FullScreen);

        static string WindowSize() => Encoding.ASCII.GetString(Shell("xdotool search --name Skarnel getwindowgeometry"))
            .Split("Geometry: ")[1].Trim();
    }

    [Fact]
    public async Task AMachineWithoutSoundSaysSoInOneLine()
    {
        var data = Directory.CreateTempSubdirectory("skarnel-test-");
        try
        {
            using var process = Process.Start(new ProcessStartInfo(
                "dotnet", [typeof(Launcher).Assembly.Location, "--script", "-", "--data-dir", data.FullName, "--scene", "Training"])
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
            })!;
            var reading = process.StandardError.ReadToEndAsync();
            await process.StandardInput.WriteAsync("wait 30\n");
            process.StandardInput.Close();
            var errors = await reading;
            await process.WaitForExitAsync();

            Assert.Equal(0, process.ExitCode);
            Assert.DoesNotContain("ALSA lib", errors);
            Assert.True(errors.Split('\n').Count(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)) <= 1, errors);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static byte[] Shell(string command)
    {
        using var process = Process.Start(new ProcessStartInfo("sh", ["-c", command]) { RedirectStandardOutput = true })!;
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"\"{command}\" failed");
        return output.ToArray();
    }
}

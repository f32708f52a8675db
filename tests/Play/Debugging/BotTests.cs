/*
 * Lets the bot play by itself and waits for the scene to change, with limits counted in frames. It
 * is switched on either by the panel's button or by the AutoPlayer event, which carries true or
 * false.
 */
namespace Tests.Play.Debugging;

/// <summary>The bot, switched on from the panel.</summary>
public sealed class BotTests
{
    [Fact]
    public void ItPlaysOnThroughMapsWavesAndTheScoreWindowUntilItIsSwitchedOff()
    {
        using var game = new DebugRun("L1-4-1");
        // Two presses of Bot leave it playing; the third one in the last test switches it off.
        game.Press("OpenBtn", "Bot", "Bot", "CloseBtn");
        game.UntilScene("L1-5-1", 60 * 400);
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, false);
        game.Step(5);
        Assert.Equal(1, DebugRun.Hero.life);
    }

    [Theory]
    [InlineData("L3-5-1")]
    [InlineData("L4-3-2")]
    [InlineData("L4-5-1")]
    [InlineData("L6-5-1")]
    public void ItGetsPastFightsThatBlowsAloneDoNotEnd(string scene)
    {
        using var game = new DebugRun(scene);
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, true);
        game.Until(() => Stage.ActiveScene.Name != scene, 60 * 180);
    }

    [Fact]
    public void SwitchedOffItLeavesLaterLevelsTheirOwnGoals()
    {
        using var game = new DebugRun();
        game.Press("OpenBtn", "Bot", "Bot", "Bot", "CloseBtn");
        game.Gm("Jump Escort");
        // The new level gets 30 frames to set its own goal before the flag is read.
        game.Step(30);
        Assert.True(ApplicationManager.Instance.protectCivilian);
    }
}

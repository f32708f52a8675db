namespace Tests.Play.Debugging;

/// <summary>The bot, switched on from the panel.</summary>
public sealed class BotTests
{
    [Fact]
    public void ItPlaysOnThroughMapsWavesAndTheScoreWindowUntilItIsSwitchedOff()
    {
        using var game = new DebugRun("L1-4-1");
        game.Press("OpenBtn", "Bot", "Bot", "CloseBtn");
        game.UntilScene("L1-5-1", 60 * 400);
        EventMgr.TriggerEvent(GlobalDef.AutoPlayer, false);
        game.Step(5);
        Assert.Equal(1, DebugRun.Hero.life);
    }

    [Fact]
    public void SwitchedOffItLeavesLaterLevelsTheirOwnGoals()
    {
        using var game = new DebugRun();
        game.Press("OpenBtn", "Bot", "Bot", "Bot", "CloseBtn");
        game.Gm("Jump Escort");
        game.Step(30);
        Assert.True(ApplicationManager.Instance.protectCivilian);
    }
}

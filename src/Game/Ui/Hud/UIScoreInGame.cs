/*
 * Refreshes one text about once a second, with the endless score or the formatted battle time.
 */
namespace Game.Ui.Hud;

/// <summary>The level's clock, or in the endless mode its score.</summary>
public class UIScoreInGame : Component
{
    public UiText textLevelScore = null!;

    /// <summary>
    /// Starts full, so the first tick writes the text without waiting.
    /// </summary>
    private float _tempTime = 1;

    protected override void Tick()
    {
        _tempTime += Clock.FixedDelta;
        if (_tempTime < 1)
            return;
        _tempTime = 0;
        textLevelScore.Text = ApplicationManager.Instance.IsEndlessMode
            ? EndlessMgr.Instance.EndlessScore.ToString()
            : GlobalFunctions.GetTimeFormat(CoreRoot.gameMgr.BattleGameTime);
    }
}

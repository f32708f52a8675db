/*
 * Takes the player out of play at the exit and moves the game on. PlayerReachEnd stops the player,
 * pays out the combo and asks GameMgr whether the map and the level are over. If the level goes
 * on, JumpScene enters the next scene; otherwise SettleLevel stores the result first and the score
 * window opens after the fade to black. m_reachEnd lets only the first normal arrival through.
 */
namespace Game.Player;

// Reaching the exit of a map.
public sealed partial class PlayerController
{
    private bool m_reachEnd;

    public bool HasReachedEnd => m_reachEnd;

    public void PlayerReachEnd()
    {
        if (playerCopy)
            return;

        // Tested before m_reachEnd, so an arrival in another mode does not use up the real one.
        if (GameMgr.PlayMode == GamePlayMode.Shadow)
        {
            ExcuteShadowModel();
            return;
        }

        if (m_reachEnd)
            return;

        m_reachEnd = true;
        // Both are cleared because IsMoving reads m_moveDir on foot and curVelocity on a horse.
        m_moveDir = Vec3.Zero;
        curVelocity = Vec2.Zero;
        SetState(CharacterState.Idle);
        m_collider?.IsEnabled = false;
        GainScore(ScoreType.ComboKill, m_combokillNumber);

        GameMgr.CheckSceneMapAndLevelEnd(GameMgr.AutoGeneratorNextSceneName(), false, out var mapEnd, out var levelEnd);
        if (mapEnd)
            GameMgr.ReportLevelCompleted();
        // Has to come before JumpScene, so that levelScore is stored by the time the score window
        // opens.
        if (levelEnd)
            SettleLevel();

        EventMgr.TriggerEvent(GlobalDef.processPlayerInput, false);
        JumpScene(levelEnd);
    }

    private static void JumpScene(bool levelEnd)
    {
        if (!levelEnd)
        {
            GameMgr.InvokeEnterSceneAsync(null);
            return;
        }

        GameMgr.SaveNextLevelData();
        ScoreWindow.Foresee();
        // ShowScore is handed over as the callback of the fade and not called here.
        EventMgr.TriggerEvent<Action?>(GlobalDef.SCENE_COLOR_BLACK_IN, ShowScore);
    }

    private static void ShowScore()
    {
        GameMgr.IsGameOver = false;
        UIManager.CloseGameUI(true);
        if (!UIManager.IsShow("ScoreWindow"))
            UIManager.OpenUIWindow("ScoreWindow");
    }

    private void SettleLevel()
    {
        var score = CoreRoot.scoreMgr.GetLevelScore();
        GameMgr.levelScore = score;
        GameMgr.SavePassTime();
        GameMgr.SaveLevelData();
        GameMgr.IsComputerScoreEnd = true;

        // The with expression makes a copy, so GameMgr.levelParams itself keeps its values.
        GlobalFunctions.CompeleteAchievement("LevelParams", GameMgr.levelParams with
        {
            levelId = sceneName.Contains('H') ? sceneName[1..] : sceneName,
            isLevelEnd = true,
            useWeaponCount = GameMgr.weaponTypeList.Count,
            levelRank = score.rank,
        });
    }
}

namespace Game.Debug.Tools;

/// <summary>Figures of the run: play times, the device's grade, the account, and the player's deaths on each map.</summary>
public sealed class DataWindow : Component
{
    private const string Rule = "--------------------------------------\n";

    public UiText m_globalText = null!, m_levelText = null!;
    public float m_updateLevelDataTime = 2;

    private readonly OrderedDictionary<string, List<DeadType>> m_mapDataDict = [];
    private float m_tempLevelTime;
    private string? m_curMap;
    private string test = "";
    private (int, int, int, string, string)? shown;

    protected override void Created()
    {
        if (CoreRoot.gameMgr.IsGameScene())
            OnMapStart(GlobalDef.GameMapStart, true, Stage.ActiveScene.Name);
        EventMgr.AddListener<bool, string>(GlobalDef.GameMapStart, OnMapStart, removeOnLoadScene: false);
        EventMgr.AddListener<DeadType>(GlobalDef.PlayerDeadData, OnPlayerDead, removeOnLoadScene: false);
        EventMgr.AddListener<string>("AchivementTest", OnAchievementTest, removeOnLoadScene: false);
    }

    protected override void Enabled() => m_tempLevelTime = m_updateLevelDataTime;

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    protected override void Tick()
    {
        var game = CoreRoot.gameMgr;
        var openId = game.loginSuccess ? GlobalFunctions.GetOpenId() : "";
        var figures = ((int)game.GameLongTime, (int)game.GameTime, game.QualityLevel, openId, test);

        // The times are shown in whole seconds, so the text changes about once a second and is only written then.
        if (figures != shown)
        {
            shown = figures;
            m_globalText.Text = $"游戏总计时间：{GlobalFunctions.GetTimeFormat(game.GameLongTime)}\t\t"
                + $"游戏时间：{GlobalFunctions.GetTimeFormat(game.GameTime)}\n机型配置：{game.QualityLevel}\n"
                + $"Opneid：{openId}\nAchievementTest：{test}\n";
        }

        m_tempLevelTime += Clock.Delta;
        if (m_tempLevelTime < m_updateLevelDataTime)
            return;

        m_tempLevelTime = 0;
        m_levelText.Text = string.Concat(m_mapDataDict.Select(map =>
            $"{map.Key}\n{Rule}死亡次数：{map.Value.Count}\n死亡方式：{string.Concat(map.Value.Select(kind => $"{kind}/"))}\n{Rule}"));
    }

    // A map and its hard twin count as one. The key is the whole scene name: cut after its chapter, the maps of every chapter
    // would fall together and all be shown as chapter one's.
    private void OnMapStart(string e, bool starting, string sceneName)
    {
        if (starting)
            m_curMap = LevelSceneName.IsOfHardLine(sceneName) ? sceneName[1..] : sceneName;
    }

    private void OnPlayerDead(string e, DeadType kind)
    {
        if (m_curMap is null || ApplicationManager.Instance.isMapEditor)
            return;

        m_mapDataDict.TryAdd(m_curMap, []);
        m_mapDataDict[m_curMap].Add(kind);
    }

    private void OnAchievementTest(string e, string text) => test = text;
}

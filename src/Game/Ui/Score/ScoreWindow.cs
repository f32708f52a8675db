/*
 * Fills the result screen from the game manager's figures and takes the player on from it. Foresee
 * is a static step that only readies pictures; OnInit loads the rank pictures, and OnOpen then
 * wires the buttons, stores the save time, announces the upload and shows the rank. EnterNextScene
 * and RestartLevel leave the level, while ShowAchievement only switches the navigation groups off
 * until the close event switches them on again.
 */
using System.Globalization;

namespace Game.Ui.Score;

/// <summary>A level's result: this run's time, the best time and the rank.</summary>
public class ScoreWindow : UIWindowBase
{
    /// <summary>The player is asked for a rating after this scene, once on each device.</summary>
    private const string RatingScene = "L2-5-1";

    [AssetPath] private static readonly string[] RankPictures =
        ["Sprites/UI/rank_1", "Sprites/UI/rank_2", "Sprites/UI/rank_3", "Sprites/UI/rank_4"];

    /// <summary>
    /// EnterNextScene opens the rating window only if the configured channel is in this list; on
    /// other channels it goes straight on.
    /// </summary>
    private static readonly string[] RatingChannels = ["20000001", "20000002", "20000003", "20000004", "20000005", "20000006", "20000007"];

    public UiButton m_okBtn = null!, m_achievementBtn = null!, m_restartLevelBtn = null!;
    public Entity m_redDotImage = null!;
    public List<UIMouseAssign> mouseAssignList = [];
    public UiText curPassTime = null!;
    public Entity newRecord = null!;
    public UiText historyPassTime = null!;
    public UiImage rankImg = null!, rankImg_en = null!;
    public List<Sprite?> m_rankSpriteList = [];
    public List<Sprite?> m_rankSpriteEnList = [];

    private static GameMgr Game => CoreRoot.gameMgr;

    /// <summary>
    /// Has the window's pictures, every rank among them, made off the main thread while the screen fades to it, so that its
    /// first picture does not wait for them.
    /// </summary>
    public static void Foresee()
    {
        if (Assets.TryLoad<Entity>(UIManager.WindowFolder + nameof(ScoreWindow)) is not { } template || SpriteAtlas.IfDrawn is not { } atlas)
            return;
        atlas.Foresee(template);
        // OnInit loads these same pictures by path, whereas the English ones come from the list on
        // the template.
        foreach (var path in RankPictures)
            atlas.Foresee(ResourcesManager.Load<Sprite>(path));
        foreach (var rank in template.Get<ScoreWindow>()?.m_rankSpriteEnList ?? [])
            atlas.Foresee(rank);
    }

    public override void OnInit()
    {
        // An exception ends here with a log entry, so the caller carries on, but the steps after
        // the failing one are skipped.
        try
        {
            base.OnInit();
            // The order of the paths matters: rank 0 shows rank_1 and rank 3 shows rank_4.
            m_rankSpriteList.AddRange(RankPictures.Select(ResourcesManager.Load<Sprite>));
            mouseAssignList.ForEach(group => group.OnInit());
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        m_redDotImage.Active = CoreRoot.achievementMgr.ShouldShowRedPoint();
        CameraController.Instance.CloseBackEffect(true);
        AddOnClickListener("OKBtn", EnterNextScene);
        AddOnClickListener("AchievementBtn", ShowAchievement);
        AddOnClickListener("RestartLevelBtn", RestartLevel);
        // EnterNextScene can leave the OK button disabled, so each opening enables the buttons
        // again.
        m_okBtn.Interactable = m_achievementBtn.Interactable = m_restartLevelBtn.Interactable = true;

        curPassTime.Text = GlobalFunctions.GetTimeFormat(Game.BattleGameTime);
        newRecord.Active = Game.IsNewRecord();

        // The wall clock: the cloud merge compares this with other devices' saves.
        var now = DateTime.Now.ToString(CultureInfo.InvariantCulture);
        Log.Info($"Current Time : {now}");
        // Stored before the upload is announced, so that a listener reading the record finds this
        // result's time.
        RecordManager.SaveRecord("GameSettingData", "SaveTime", now);
        EventMgr.TriggerEvent(GlobalDef.UploadRemoteData);

        historyPassTime.Text = Game.GetCurHistoryTimeFormat();
        rankImg.Sprite = rankImg_en.Sprite = GetRankSprite();
        mouseAssignList.FirstOrDefault()?.OnShow();
        EventMgr.AddListener(GlobalDef.ui_closeAchieveWindow, CloseAchieveWindow);
    }

    /// <summary>
    /// The rank is the index, so both lists need entries 0 to 3. With thresholds 300, 500 and 700,
    /// a run of 400 seconds has rank 2 and gets the third picture. Without a score there is no
    /// picture.
    /// </summary>
    public Sprite? GetRankSprite() =>
        Game.levelScore is { } score ? Languages.Pick(m_rankSpriteList, m_rankSpriteEnList)[score.rank] : null;

    public static bool HasChannel(string? channel) => RatingChannels.Contains(channel);

    public void EnterNextScene(InputUIOnClickEvent click)
    {
        UiSounds.Click();
        m_okBtn.Interactable = false;
        if (Game.GetCurSceneName() == RatingScene && !Game.IsPopEvalution)
        {
            // The running flag and the stored one are both set before the channel is checked, so
            // an unlisted channel uses up the one request too.
            Game.IsPopEvalution = true;
            StoredSettings.Set("IsPopEvalution", 1);
            m_okBtn.Interactable = true;
            Log.Info("弹出引导评价界面");
            if (HasChannel(OrvexTools.GetConfigChannel()))
            {
                UIManager.OpenUIWindow("EvaluateWindow");
                // The level is not left yet. The next press of OK finds the flag set and enters
                // the next scene.
                return;
            }
        }
        Game.InvokeEnterSceneAsync(null);
    }

    public void ShowAchievement(InputUIOnClickEvent click)
    {
        EnableNavigation(false);
        UiSounds.Click();
        AchievementWindow.OpenForLanguage();
        m_redDotImage.Active = false;
    }

    public void RestartLevel(InputUIOnClickEvent click)
    {
        UIManager.CloseUIWindow(this);
        EnableNavigation(false);
        UiSounds.Click();
        Game.ReloadLevelScene();
    }

    public void CloseAchieveWindow() => EnableNavigation(true);

    private void EnableNavigation(bool enable) => mouseAssignList.ForEach(group => group.Enable = enable);
}

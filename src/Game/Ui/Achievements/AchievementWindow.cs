/*
 * Lists the achievements with their progress and scrolls them by menu command. OnOpen refreshes
 * the title, grows a pool of rows copied from one hidden template, and has Fill write the
 * manager's data into each. The pool outlives a closing, so Fill has to set whatever can differ
 * between achievements, or a row would keep its old look. AchievementWindow_en changes only the
 * scroll commands, and OpenForLanguage chooses between the two classes by name. Emblem also serves
 * the popup when no lettered picture exists.
 */
namespace Game.Ui.Achievements;

/// <summary>The list of achievements in the Chinese layout: upright strips, scrolled sideways.</summary>
public class AchievementWindow : UIWindowBase
{
    /// <summary>
    /// One command moves the bar by a tenth of its range from 0 to 1, however long the list is.
    /// </summary>
    private const float ScrollStep = 0.1f;
    private const string Secret = "？？？";

    [AssetPath] private const string Atlas = "achievements";

    public UiText titleText = null!;
    public Entity rowItem = null!;
    public UiScrollbar scrollbar = null!;

    /// <summary>
    /// Row i shows achievement i. OnOpen only ever adds to the list, so later openings reuse the
    /// rows.
    /// </summary>
    private readonly List<Entity> rowItems = [];

    /// <summary>The menu commands that raise and lower the scroll bar's value.</summary>
    protected virtual (string More, string Less) ScrollCommands => ("MoveRightX", "MoveLeftX");

    private static AchievementMgr Manager => CoreRoot.achievementMgr;

    public static void OpenForLanguage() => UIManager.OpenUIWindow(Languages.Pick(nameof(AchievementWindow), nameof(AchievementWindow_en)));

    public static Sprite? Emblem(AchievementMgr.AchievementData achievement) => Assets.Load<Sprite>(EmblemPath(achievement));

    /// <summary>Where the emblem is in the list's sheet.</summary>
    public static string EmblemPath(AchievementMgr.AchievementData achievement) => $"{Atlas}#{achievement.spriteName}";

    public override void OnInit()
    {
        base.OnInit();
        Get<UIMouseAssign>()?.OnInit();
        EventMgr.AddListener<OperateSource, string>(GlobalDef.operateChange, OperateChange);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        Manager.FlushShowedNumber();
        var (done, total) = (Manager.GetAccomplishedNum(), Manager.GetAchievementNum());
        // The title names what it counts first, and the English one reads as English.
        var title = Languages.Pick("成就　已获得 {0}/{1}（{2}%）", "Achievements: {0} of {1} ({2}%)");
        // Integer division rounds down, so 29 of 30 reads 96 and 100 appears only when all are
        // done. An empty table reads 0 instead of dividing by zero.
        titleText.Text = string.Format(title, done, total, total == 0 ? 0 : done * 100 / total);

        var list = rowItem.Parent!;
        while (rowItems.Count < total)
            rowItems.Add(rowItem.Copy(list));
        for (var i = 0; i < total; i++)
            Fill(rowItems[i], Manager.GetAchievementData(i));
        list.UiRect.AnchoredPosition = list.UiRect.AnchoredPosition with { X = 0 };
        Get<UIMouseAssign>()?.OnShow();
    }

    public override void OnClose()
    {
        base.OnClose();
        Get<UIMouseAssign>()?.OnHide();
    }

    public void Close()
    {
        UiSounds.Close();
        EventMgr.TriggerEvent(GlobalDef.ui_closeAchieveWindow);
        UIManager.CloseUIWindow(this);
    }

    protected override void Created()
    {
        base.Created();
        // The template stays hidden and only its copies are shown, which is why Fill switches each
        // row on.
        rowItem.Active = false;
    }

    private static void Fill(Entity row, AchievementMgr.AchievementData achievement)
    {
        // A hidden achievement is secret only until it is complete; from then on it shows its real
        // description.
        var (complete, secret) = (achievement.IsComplete, achievement.hidden && !achievement.IsComplete);
        row.Active = true;
        row.GetOrAdd<UiGroup>().Alpha = complete ? 1 : 0.5f;
        Part<UiText>("percent")?.Text = $"{achievement.accomplishCount}/{achievement.triggerCount}";
        // A table row that asks for no progress would divide by zero; its bar stands full once it has any.
        Part<UiSlider>("Slider")?.Value = (float)achievement.accomplishCount / Math.Max(1, achievement.triggerCount);
        Part<UiSlider>("Slider").SetShown(achievement.accomplishCount > 0 && !secret);
        Part<UiText>("AchievementName")?.Text = Languages.Pick(achievement.displayName, achievement.displayName_en);
        Part<UiImage>("AchievementImage")?.Sprite = Emblem(achievement);

        var description = secret ? Secret : Languages.Pick(achievement.description, achievement.description_en);
        // Markup turns the Chinese text to suit the upright strips, while the English rows take it
        // plain.
        Part<UiText>("description")?.Text = Languages.Pick($"<rotate=90>{description}</rotate>", description);
        Part<UiText>("description")?.Color = Color.Black;
        Part<UiImage>("BgImage")?.Color = complete ? new(1, 1, 0.8f) : new(0.7f, 0.7f, 0.7f, 0.1f);
        row.FindDeep("UpImage").SetShown(!complete);

        // Searches the whole row by name and gives null when the entity or component is absent;
        // the assignment is then skipped, so a layout may leave parts out.
        T? Part<T>(string name) where T : Component => row.FindDeep(name)?.Get<T>();
    }

    private void OperateChange(string eventName, OperateSource source, string code)
    {
        // Commands are broadcast as events and OnClose does not stop listening, so without this
        // test Back could close a window that is not on screen.
        if (!Entity.ActiveInHierarchy)
            return;
        if (code == "Back")
            Close();
        else if (code == ScrollCommands.More || code == ScrollCommands.Less)
            scrollbar.Value = Maths.Clamp01(scrollbar.Value + (code == ScrollCommands.More ? ScrollStep : -ScrollStep));
    }
}

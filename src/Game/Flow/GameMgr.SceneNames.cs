using System.Text.RegularExpressions;

namespace Game.Flow;

// The grammar of scene names, which scene follows which, and hard mode.
public partial class GameMgr
{
    public const string HardModeStartScene = "HL1-1-pre";

    /// <summary>The last map of the normal line: finishing it unlocks hard mode.</summary>
    public const string NormalModeStartScene = "L6-5-1";

    private const string FirstScene = "L1-1-pre";
    private const string HardModeLastScene = "HL6-5-1";

    /// <summary>Lies beyond every real level, so saving it marks the whole game as finished.</summary>
    private const string BeyondHardMode = "HL8-1-1";

    private bool _selectHardMode;

    /// <summary>Hard mode is unlocked.</summary>
    public bool IsHardMode { get; set; }

    /// <summary>The main menu has yet to announce the unlock.</summary>
    public bool IsHardModeTip { get; set; }

    public bool SelectHardMode => IsHardMode && _selectHardMode;

    [GeneratedRegex(@"^[a-zA-Z]+\d+\-\d+\-\d+$")]
    public static partial Regex LevelMapPattern { get; }

    public string GetCurSceneName() => Stage.ActiveScene.Name;

    /// <summary>Both are 0 for a name without dashes; the map is -1 for a plot scene.</summary>
    public void GetLevelAndMapID(string? name, out int level, out int map)
    {
        (level, map) = (0, 0);
        if (name?.Split('-') is not [_, .., var mapText] parts)
            return;

        _ = int.TryParse(parts[1], out level);
        if (!int.TryParse(mapText, out map))
            map = -1;
    }

    /// <summary>
    /// False for the boot scene, the main menu and the plot scenes, which are known by the last letter of "pre" and "end".
    /// </summary>
    public bool IsGameScene() => GetCurSceneName() is not (GlobalDef.GameStart or GlobalDef.BootScene or [.., 'e' or 'E' or 'd' or 'D']);

    public bool IsMainScene() => GetCurSceneName() is GlobalDef.GameStart or GlobalDef.BootScene or GlobalDef.EditorScene;

    /// <summary>The first map of the current level.</summary>
    public string GetCurLevelSceneName() => LevelStem(GetCurSceneName()) + LevelSceneName.FirstMap;

    /// <summary>
    /// The scene that a level is saved under: its prologue, unless there is none or the plot is skipped, else its first map.
    /// </summary>
    public string? GetCurLevelSaveName(string? levelName)
    {
        if (levelName is null || LevelStem(levelName) is not { Length: > 0 } stem)
            return null;
        return (JumpPlot ? null : IfExists(stem + LevelSceneName.Prologue)) ?? IfExists(stem + LevelSceneName.FirstMap);
    }

    public bool IsCurSceneLevel(string sceneName, string levelName) => sceneName.Contains(levelName, StringComparison.OrdinalIgnoreCase);

    public bool ExistSceneByName(string? name) => !string.IsNullOrEmpty(name) && Stage.Exists(name);

    public string? GetNextSceneName() => GetNextSceneName(GetCurSceneName());

    /// <summary>The scene after the named one, in the line that the player has chosen; null, and logged, when there is none.</summary>
    public string? GetNextSceneName(string levelName)
    {
        if (levelName == GlobalDef.UserMapScene)
            return GlobalDef.EditorScene;

        if (!levelName.Contains('-'))
            return GetNextChapterSceneName(LevelConfig.firstLoadScene, 1);

        if (LevelSceneName.Parse(levelName) is not { } scene)
        {
            Log.Error("场景名不规范" + levelName);
            return null;
        }

        string Map(string map) => InChosenLine(scene.Chapter, scene.Level, map);
        switch (scene.Map)
        {
            case LevelSceneName.Prologue:
                var firstMap = Map(LevelSceneName.FirstMap);
                if (ExistSceneByName(firstMap))
                    return firstMap;
                Log.Error("下一关卡场景名不存在" + firstMap);
                return null;
            case LevelSceneName.Epilogue:
                return GetNextChapterSceneName(scene.Chapter, scene.Level + 1);
            default:
                return IfExists(Map($"{scene.MapNumber + 1}"))
                    ?? IfExists(Map(LevelSceneName.Epilogue))
                    ?? GetNextChapterSceneName(scene.Chapter, scene.Level + 1);
        }
    }

    /// <summary>The first scene of that level, else of the next chapter, else the main menu.</summary>
    public string GetNextChapterSceneName(int chapter, int level) =>
        GetNextSceneByID(chapter, level) ?? GetNextSceneByID(chapter + 1, 1) ?? GlobalDef.GameStart;

    /// <summary>The first scene of a level; null when there is no such level.</summary>
    public string? GetNextSceneByID(int chapter, int level) =>
        IfExists(InChosenLine(chapter, level, LevelSceneName.Prologue)) ?? IfExists(InChosenLine(chapter, level, LevelSceneName.FirstMap));

    /// <summary>The scene after the current one. Asking counts as having finished it, which matters at the end of each line.</summary>
    public string? AutoGeneratorNextSceneName()
    {
        var next = GetNextSceneName();
        if (GetCurSceneName() == NormalModeStartScene)
            UnlockHardMode();
        else if (GetCurSceneName() == HardModeLastScene)
            StoreLevel(BeyondHardMode);
        return next;
    }

    public void SetSelectHardMode(bool selected)
    {
        _selectHardMode = selected;
        Log.Info("选择困难模式" + selected);
    }

    public void UnlockHardMode()
    {
        if (IsHardMode)
            return;

        IsHardMode = true;
        IsHardModeTip = true;
        if (!LevelSceneName.IsOfHardLine(SaveLevel))
            StoreLevel(FirstScene);
        Store("HardMode", true);
        Store("SelectHardMode", SelectHardMode);
    }

    private static string LevelStem(string name) => name[..(name.LastIndexOf('-') + 1)];

    private string InChosenLine(int chapter, int level, string map) => new LevelSceneName(SelectHardMode, chapter, level, map).ToString();

    private string? IfExists(string name) => ExistSceneByName(name) ? name : null;
}

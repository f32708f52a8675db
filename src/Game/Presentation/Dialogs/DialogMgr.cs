namespace Game.Presentation.Dialogs;

/// <summary>Runs one dialog at a time. It draws nothing: each line is announced on the bus, and a window asks for the next.</summary>
public class DialogMgr : ManagerBase
{
    /// <summary>Stands for the head of whichever outfit the player wears.</summary>
    private const string HeroPortrait = "Sprites/portrait/hero";

    private static Task<(DialogLibrary Library, List<(Location At, string Fault)> Faults)>? reading;

    private DialogLibrary library = new();
    private DialogData? curDialogData;
    private int curPlayIndex;
    private Action? callback;

    public bool IsRunning => curDialogData is not null;

    public override void OnInit()
    {
        LoadData();
        EventMgr.AddListener<string>(GlobalDef.StartDialog, OnStartDialog);
    }

    public override void PreSceneClear()
    {
        curDialogData = null;
        curPlayIndex = 0;
        callback = null;
    }

    /// <summary>
    /// Reads the dialogs on a worker thread from the launch on, to be taken when the managers are made, in the frame that
    /// lets the first scene in.
    /// </summary>
    public static void PrepareData()
    {
        var store = Assets.Store;
        reading = Task.Run(() =>
        {
            var faults = new List<(Location At, string Fault)>();
            return (DialogLibrary.Read(store, (at, fault) => faults.Add((at, fault))), faults);
        });
    }

    public void LoadData()
    {
        if (reading is not { } read)
        {
            library = DialogLibrary.Read(Assets.Store, JsonResource.LogFault);
            return;
        }

        reading = null;
        (library, var faults) = read.Result;
        faults.ForEach(static each => JsonResource.LogFault(each.At, each.Fault));
    }

    /// <summary>
    /// Starts a dialog and calls back after its last line. False, and no callback, for an unknown id or while another dialog runs: whoever
    /// meant to wait must then carry on.
    /// </summary>
    public bool StartDialog(string id, Action? onEnd = null)
    {
        if (IsRunning || !library.dialogDataDic.TryGetValue(id, out var dialog))
            return false;

        callback = onEnd;
        curDialogData = dialog;
        curPlayIndex = 0;
        EventMgr.TriggerEvent(GlobalDef.dialogStartEnd, true);
        ShowDialog(dialog, 0);
        return true;
    }

    /// <summary>
    /// Plays a dialog as a cinematic: the scene is held, the battle interface hidden and the camera drawn back meanwhile.
    /// </summary>
    public void ShowDialog(string id)
    {
        // What could not start holds nothing. Nor does one asked for while something else holds the scene: its end would let
        // the scene go under the other's feet.
        if (IsRunning || CoreRoot.gameMgr.ScenePlay || !library.dialogDataDic.ContainsKey(id))
            return;

        EventMgr.TriggerEvent(GlobalDef.ScenePlay, true);
        UIManager.CloseGameUI(true);
        EventMgr.TriggerEvent<Action>(GlobalDef.SCENE_COLOR_BLACK_IN, () =>
        {
            if (!StartDialog(id, EndCinematic))
                EndCinematic();
        });
    }

    /// <summary>Announces a line; without a dialog, that there is none any more.</summary>
    public void ShowDialog(DialogData? dialogData, int index) =>
        EventMgr.TriggerEvent(GlobalDef.showDialog, dialogData?.contentList[index]);

    public void GoNext()
    {
        if (curDialogData is null)
            return;

        if (++curPlayIndex < curDialogData.contentList.Count)
        {
            ShowDialog(curDialogData, curPlayIndex);
            return;
        }

        // Idle before anyone hears of the end, so that they may start the next dialog at once.
        var onEnd = callback;
        PreSceneClear();
        ShowDialog(null, 0);
        EventMgr.TriggerEvent(GlobalDef.dialogStartEnd, false);
        onEnd?.Invoke();
    }

    public bool IsCurDialogDataLocked() => curDialogData?.contentList[curPlayIndex].lockText ?? false;

    public Sprite? GetHeadIcon(string charId) => Speaker(charId)?.resPath switch
    {
        null => null,
        HeroPortrait => CoreRoot.gameMgr.GetHeadSprite(),
        var path => Picture(path),
    };

    public string? GetDisplayName(string charId) =>
        Speaker(charId) is { } speaker ? Languages.Pick(speaker.displayName, speaker.displayName_en) : null;

    public EmotionData? GetEmotionData(string charId, string emotionName) => Speaker(charId)?.emotionDic.GetValueOrDefault(emotionName);

    public Sprite? GetEmotionIcon(EmotionData emoData) => Picture(emoData.resPath);

    public Sprite? GetComicSprite(string name) => Picture(DialogLibrary.ComicFolder + name);

    private static Sprite? Picture(string path) => path.Length == 0 ? null : Assets.TryLoad<Sprite>(path);

    /// <summary>
    /// Has the pictures of the dialogs that a coming scene's cutscenes play read with it, and made by the atlas where there is
    /// one, so that a line spoken in the middle of a fight reads nothing.
    /// </summary>
    public void Foresee(Entity scene, SpriteAtlas? atlas)
    {
        foreach (var timeline in scene.GetAllInChildren<Timeline>(includeInactive: true))
        {
            foreach (var clip in timeline.Clips)
            {
                if (clip is not CallDialog { dialogId: var id } || !library.dialogDataDic.TryGetValue(id, out var dialog))
                    continue;
                foreach (var line in dialog.contentList)
                {
                    Foresee(Speaker(line.charId)?.resPath, atlas);
                    Foresee(GetEmotionData(line.charId, line.emotion)?.resPath, atlas);
                    if (line.comicName is { Length: > 0 } comic && comic != DialogLibrary.EndOfComic)
                        Foresee(DialogLibrary.ComicFolder + comic, atlas);
                }
            }
        }
    }

    private static void Foresee(string? picture, SpriteAtlas? atlas)
    {
        if (picture == HeroPortrait)
            atlas?.Foresee(CoreRoot.gameMgr.GetHeadSprite());
        else if (picture is { Length: > 0 })
            Stage.Foresee<Sprite>(picture);
    }

    private static void EndCinematic()
    {
        UIManager.CloseGameUI(false);
        EventMgr.TriggerEvent<Action>(GlobalDef.SCENE_COLOR_BLACK_OUT, static () =>
        {
            EventMgr.TriggerEvent(GlobalDef.ScenePlay, false);
            CameraController.Instance.CloseBackEffect(false);
        });
    }

    private CharData? Speaker(string charId) => library.charDataDic.GetValueOrDefault(charId);

    private void OnStartDialog(string eventId, string dialogId) => StartDialog(dialogId);
}

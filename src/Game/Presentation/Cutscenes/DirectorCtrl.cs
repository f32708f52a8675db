/*
 * Raises ScenePlay when the scene starts and, if there is a timeline, sets up fade, music, sound
 * and interface for it. A stage name adds a title, during which the timeline stands at speed 0.
 * OnTitleShown then sets it going again or, where there is no timeline, lowers ScenePlay itself.
 */
namespace Game.Presentation.Cutscenes;

/// <summary>Opens a scene with a cutscene: holds the game, shows the level's title if it has one, and then lets the timeline run.</summary>
public class DirectorCtrl : Component, IForesees
{
    public string chapterName = "";
    public string chapterNameEN = "";
    public string stageName = "";
    public string stageNameEN = "";
    public Timeline? director;

    /// <summary>The cutscene brings its own sound.</summary>
    public bool PlayAudioEvent = true;

    public void Foresee()
    {
        // The same test as in Started, so the title window is foreseen only where it will be
        // opened.
        if (stageName.Length > 0)
            UIManager.Foresee(nameof(LevelTitleMobile));
    }

    protected override void Started()
    {
        EventMgr.TriggerEvent(GlobalDef.ScenePlay, true);
        GameMgr.EnsureOpen<DialogWindow>();
        if (director is not null)
            BeginCutscene();
        if (stageName.Length == 0)
            return;

        // Held before the title is opened, so that a callback arriving at once still leaves the
        // speed at 1.
        director?.Speed = 0;
        GameMgr.EnsureOpen<LevelTitleMobile>().ShowInfo(chapterName, chapterNameEN, stageName, stageNameEN, OnTitleShown);
    }

    private void BeginCutscene()
    {
        EventMgr.TriggerEvent<Action?>(GlobalDef.SCENE_COLOR_BLACK_IN, null);
        CoreRoot.sceneMgr.GetPlayerController()?.PlayIdleAnim();
        if (!CoreRoot.gameMgr.firstInScene && !ApplicationManager.Instance.isBossLevel)
            SoundController.Instance.PlayBGMEvent(nameof(BGMSoundEvent.Play_Cutscene_Coda));
        if (PlayAudioEvent)
        {
            CoreRoot.sceneMgr.EnterDirectAudio = true;
            EventMgr.TriggerEvent(GlobalDef.audioNotFirstDirectIn);
        }

        UIManager.CloseGameUI(true);
        CameraController.Instance.CloseBackEffect(true);
    }

    private void OnTitleShown()
    {
        if (director is not null)
            director.Speed = 1;
        else
            EventMgr.TriggerEvent(GlobalDef.ScenePlay, false);
    }
}

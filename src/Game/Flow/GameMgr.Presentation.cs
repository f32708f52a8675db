namespace Game.Flow;

// Level music, the story video and tutorial cards.
public partial class GameMgr
{
    /// <summary>The music name last chosen.</summary>
    public string m_lastBGName { get; private set; } = "bgm/l1bgm2";

    /// <summary>The music event last started in the scene.</summary>
    public string? sceneLastBGMName { get; set; }

    /// <summary>A scene's music, which its hard copy shares. A scene entered again may have a second one.</summary>
    public string? GetSceneAudioName(string sceneName)
    {
        if (LevelSceneName.IsOfHardLine(sceneName))
            sceneName = sceneName.Replace("H", "");

        var entry = m_audioData.audioLevelList.Find(music => sceneName.Equals(music.level, StringComparison.OrdinalIgnoreCase));
        return firstInScene || string.IsNullOrEmpty(entry.secondLoadAudio) ? entry.audio : entry.secondLoadAudio;
    }

    public string? GetCurSceneBGMName() => GetSceneAudioName(GetCurSceneName());

    /// <summary>Notes a music name, by default the scene's. It is the sound controller that starts music.</summary>
    public void PlayBGM(string? name = null)
    {
        if ((name ?? GetCurSceneBGMName()) is { Length: > 0 } chosen)
            m_lastBGName = chosen;
    }

    public void PlayBGMEvent(string eventName, string name) => SoundController.Instance.PlayBGMEvent(name);

    /// <summary>All music is ready once its bank is loaded, so there is nothing to fetch ahead.</summary>
    public void PreloadBGMEvent(string eventName, string name) { }

    /// <summary>Music is only ever replaced by other music.</summary>
    public void StopBGM() { }

    public void PlayVideo()
    {
        Log.Info("播放L1视频");
        EnsureOpen<VideoWindow>().Play();
    }

    public void CloseVideo() => EnsureClosed<VideoWindow>();

    /// <summary>Shows a tutorial card over the paused game.</summary>
    public void PlayTeachEnterAnim(TeachItemData? item)
    {
        // The camera's effects run on game time, so the scene is held for them and paused only while the card is up.
        EventMgr.TriggerEvent(GlobalDef.ScenePlay, true);
        EventMgr.TriggerEvent<Action>(GlobalDef.SCENE_COLOR_BLACK_IN, () =>
        {
            EventMgr.TriggerEvent(GlobalDef.ScenePlay, false);
            GamePause(showWindow: false);
            UIManager.OpenUIWindow(nameof(TeachWindow), null, item);
        });
    }

    public void ExitTeachAnim()
    {
        // The card paused the game, so closing it resumes the game.
        BackGame();
        EventMgr.TriggerEvent<Action>(GlobalDef.SCENE_COLOR_BLACK_OUT, () => CameraController.Instance.CloseBackEffect(false));
    }

    /// <summary>Tutorials are taught by the hint zones in the levels; no number has a pop-up of its own.</summary>
    public void PopTeachWindow(int id)
    {
    }
}

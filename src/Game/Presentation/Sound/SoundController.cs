namespace Game.Presentation.Sound;

/// <summary>The one front end through which the game makes sound: it loads the banks and posts events on the right objects.</summary>
public partial class SoundController : Component
{
    /// <summary>A click within one frame of this unscaled time is dropped.</summary>
    public float disableUIClickEventTime;

    private const int MaxLevel = 120;

    private static readonly Dictionary<SceneSoundEvent, string> SceneNames = NamesOf<SceneSoundEvent>();
    private static readonly Dictionary<UISoundEvent, string> UINames = NamesOf<UISoundEvent>();
    private static readonly Dictionary<AmbienceSoundEvent, string> AmbienceNames = NamesOf<AmbienceSoundEvent>();

    private static SoundController? m_instance;

    private bool _init;

    public static SoundController Instance
    {
        get
        {
            // While a scene unloads no object may be made, and the old controller can still post a last stop.
            if (!m_instance.IsAlive() && (Stage.IsUnloading || Runtime.Current.IsQuitting))
                return m_instance ?? new SoundController();
            return m_instance = m_instance.OrNull() ?? Stage.Find<SoundController>()
                ?? new Entity("SoundController").Add<SoundController>();
        }
    }

    private static SoundSystem Sounds => Runtime.Get<SoundSystem>();

    private static Entity? MainCamera => Camera.Main?.Entity;

    public void Init()
    {
        if (_init)
            return;

        _init = true;
        Entity.KeepAcrossScenes();
        StartRoutine(LoadSoundBanks());
    }

    /// <summary>Plays the scene's music as soon as the music bank is ready.</summary>
    public IEnumerator<Wait> SceneLoaded()
    {
        yield return Wait.NextFrame;
        while (s_isLoadingBGMBank)
            yield return Wait.NextFrame;
        Log.Info("播放音乐");
        PlayBGM();
    }

    public void PlayBGM() => PlayBGMEvent(CoreRoot.gameMgr.GetCurSceneBGMName());

    public void PlayBGMEvent(string? name)
    {
        if (string.IsNullOrEmpty(name) || name == CoreRoot.gameMgr.sceneLastBGMName)
            return;

        AudioPostEvent(name, MainCamera);
        CoreRoot.gameMgr.sceneLastBGMName = name;
    }

    public void PlaySoundEvent(SceneSoundEvent id, Entity? emitter) => PlaySoundEvent(SceneNames.GetValueOrDefault(id), emitter);

    public void PlaySoundEvent(UISoundEvent id)
    {
        if (id != UISoundEvent.Play_UI_Click || Clock.UnscaledTime - disableUIClickEventTime >= 1f / 60)
            PlaySoundEvent(UINames.GetValueOrDefault(id), UIManager.UIManagerGo);
    }

    public void PlaySoundEvent(AmbienceSoundEvent id) => PlaySoundEvent(id, Entity);

    public void PlaySoundEvent(AmbienceSoundEvent id, Entity? emitter) => PlaySoundEvent(AmbienceNames.GetValueOrDefault(id), emitter);

    public void PlaySoundEvent(string? name) => PlaySoundEvent(name, MainCamera);

    public void PlaySoundEvent(string? name, Entity? emitter)
    {
        if (!string.IsNullOrEmpty(name))
            AudioPostEvent(name, emitter);
    }

    public void PauseSoundEvent(Entity? emitter)
    {
        if (emitter.IsAlive())
            PlaySoundEvent(emitter.Tag == "Player" ? SceneSoundEvent.Pause_Player : SceneSoundEvent.Pause_Monster, emitter);
    }

    public void ResumeSoundEvent(Entity? emitter)
    {
        if (emitter.IsAlive())
            PlaySoundEvent(emitter.Tag == "Player" ? SceneSoundEvent.Pause_Resume_Player : SceneSoundEvent.Pause_Resume_Monster, emitter);
    }

    public void StopSoundEvent(Entity? emitter) => PlaySoundEvent(SceneSoundEvent.Stop_Monster, emitter);

    public void SetMusicLevel(int level) => AudioSetParameterValue("Music", Maths.Clamp(level, 0, MaxLevel), null);

    public void SetSfxLevel(int level) => AudioSetParameterValue("Sound", Maths.Clamp(level, 0, MaxLevel), null);

    public void SetParameter(string name, float value, Entity? emitter) => AudioSetParameterValue(name, value, emitter);

    /// <summary>Without an object the parameter is set for all.</summary>
    public void AudioSetParameterValue(string name, float value, Entity? emitter) => Sounds.SetParameter(name, value, emitter);

    public void AudioPostEvent(string? name, Entity? emitter)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning($"AudioPostEvent: the event \"{name}\" has no name");
            return;
        }

        if (emitter != null)
            AudioRegisterGameObject(emitter);
        Sounds.Post(name, emitter);
    }

    public void AudioRegisterGameObject(Entity emitter)
    {
        if (!emitter.IsAlive())
            Log.Error($"AudioRegisterGameObject: failed to register gameObject {emitter.Name}");
        else if (emitter.ActiveInHierarchy)
            emitter.GetOrAdd<SoundEmitter>();
    }

    protected override void Destroyed()
    {
        Timer.DestroyTimer(Entity.GetInstanceIDStr());

        // Emitters need no registering here, so there is nothing to unregister; what is left of that is that their sounds stop.
        // Only the controller that loaded the banks does so: a stray one going with its scene must not silence the game.
        if (_init)
            Sounds.StopAll();
    }

    private static Dictionary<T, string> NamesOf<T>() where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(id => id, id => id.ToString());
}

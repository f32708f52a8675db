/*
 * Holds one sound player together with the play state, volume shares and tag that the clip players
 * work with. Play, Pause and Stop drive the sound player, and CheckState, called regularly,
 * notices a clip that ran out by itself. Music reports its coming end and then its stop through
 * the manager's static callbacks, effects only their stop.
 */
namespace Game.Presentation.Sound.Clips;

public enum AudioSourceType
{
    Music,
    SFX,
}

public enum AudioPlayState
{
    Playing,
    Pause,
    Stoping,
    Stop,
}

/// <summary>One slot that plays clips, and its state.</summary>
public class AudioAsset
{
    public SoundPlayer audioSource = null!;
    public AudioSourceType sourceType;

    /// <summary>The caller's tag, handed back in the stop callbacks.</summary>
    public string flag = "";

    public int musicChannel;

    /// <summary>Music reports its coming end this many seconds ahead.</summary>
    private const float PreStopLead = 1;

    private float m_pauseTime;
    private bool isCallPreStop;

    public string AssetName { get; set; } = "";
    public float TotleVolume { get; set { field = value; Volume = GetMaxRealVolume(); } } = 1;
    /// <summary>
    /// Both volume setters write through to audioSource, which must therefore be assigned first. A
    /// total of 0.8 and a scale of 0.5 give 0.4.
    /// </summary>
    public float VolumeScale { get; set { field = Maths.Clamp01(value); Volume = GetMaxRealVolume(); } } = 1;
    public float Volume { get => audioSource.Volume; set => audioSource.Volume = value; }
    public bool IsPlay => audioSource.IsPlaying;
    public AudioPlayState PlayState { get; private set; } = AudioPlayState.Stop;

    public float GetMaxRealVolume() => TotleVolume * VolumeScale;

    public void SetPlayState(AudioPlayState state) => PlayState = state;

    public void Play(float delay = 0)
    {
        if (audioSource.Clip == null)
            return;

        // Only a slot still marked Pause resumes at m_pauseTime; in any other state the clip
        // starts from 0.
        audioSource.Play(PlayState == AudioPlayState.Pause ? m_pauseTime : 0, delay);
        (isCallPreStop, PlayState) = (false, AudioPlayState.Playing);
    }

    public void Pause()
    {
        if (!IsPlay)
            return;

        (m_pauseTime, PlayState) = (audioSource.Time, AudioPlayState.Pause);
        audioSource.Pause();
    }

    public void Stop()
    {
        audioSource.Stop();
        PlayState = AudioPlayState.Stop;
        if (sourceType == AudioSourceType.SFX)
        {
            AudioPlayManager.OnSFXStopCallBack?.Invoke(AssetName, flag);
            return;
        }

        // Sent here for music stopped early or too short for the lead; isCallPreStop keeps it to
        // one report per Play.
        AnnounceEnd();
        AudioPlayManager.OnMusicStopCallBack?.Invoke(AssetName, musicChannel, flag);
    }

    public void ResetData() => (AssetName, flag, audioSource.Pitch) = ("", "", 1);

    public void CheckState()
    {
        if (PlayState == AudioPlayState.Stop)
            return;

        // A 30-second clip reports from second 29 on; one of a second or less reports only when it
        // stops.
        if (audioSource.Clip is { Length: > PreStopLead } clip && audioSource.Time >= clip.Length - PreStopLead)
            AnnounceEnd();
        if (!IsPlay && PlayState != AudioPlayState.Pause)
            Stop();
    }

    private void AnnounceEnd()
    {
        if (isCallPreStop)
            return;

        isCallPreStop = true;
        AudioPlayManager.OnMusicPreStopCallBack?.Invoke(AssetName, musicChannel, flag);
    }
}

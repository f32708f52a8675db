/*
 * Posts sound events through SoundController when its object is enabled or disabled and on the
 * "GameOver" event. With playOnStart set, Enabled starts a routine that waits out delayTime, then
 * waits for the banks, then calls Play. Disabled hands over to Stop, which cancels a routine still
 * waiting and posts the stop event. The listener added in Created is removed in Destroyed.
 */
namespace Game.Presentation.Sound;

/// <summary>Plays a sound when its object becomes active, and a matching stop event when it is deactivated.</summary>
public class PlaySound : Component
{
    public bool playOnStart;
    public bool onDisableStop = true;
    public float delayTime;

    /// <summary>A raw event name, which wins over the enumerated events.</summary>
    public string soundEvent = "";

    public SoundEventType eventType;
    public SceneSoundEvent sceneEvent;
    public UISoundEvent uiEvent;
    public AmbienceSoundEvent ambienceEvent;
    public SoundEventType stopEventType = SoundEventType.None;
    public SceneSoundEvent sceneStopEvent;
    public UISoundEvent uiStopEvent;
    public AmbienceSoundEvent ambienceStopEvent;

    // Kept after it ends: it is how Stop knows that a sound was started.
    private Routine? playing;

    public enum SoundEventType
    {
        Scene,
        UI,
        Ambience,
        None,
    }

    public void Play()
    {
        if (string.IsNullOrEmpty(soundEvent))
            Post(eventType, sceneEvent, uiEvent, ambienceEvent);
        else
            SoundController.Instance.PlaySoundEvent(soundEvent);
    }

    /// <summary>
    /// Works only after a start through Enabled, as Play alone leaves playing null; a second call
    /// does nothing.
    /// </summary>
    public void Stop()
    {
        if (playing == null)
            return;

        playing.Stop();
        playing = null;
        Post(stopEventType, sceneStopEvent, uiStopEvent, ambienceStopEvent);
    }

    protected override void Created() => EventMgr.AddListener("GameOver", EventFunc);

    protected override void Enabled()
    {
        if (playOnStart)
            playing = StartRoutine(PlayWhenReady());
    }

    protected override void Disabled()
    {
        if (playOnStart && onDisableStop)
            Stop();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void EventFunc(string eventName) => SoundController.Instance.StopSoundEvent(Entity);

    private IEnumerator<Wait> PlayWhenReady()
    {
        yield return Wait.Seconds(delayTime);
        // The two waits follow each other: with a delay of 2 seconds and banks ready after 3, the
        // sound starts at about 3.
        while (!SoundController.isLoadedBank)
            yield return Wait.NextFrame;
        Play();
    }

    /// <summary>
    /// Scene and ambience events are posted on this object, UI events on the interface's; None
    /// posts nothing.
    /// </summary>
    private void Post(SoundEventType type, SceneSoundEvent scene, UISoundEvent ui, AmbienceSoundEvent ambience)
    {
        if (type == SoundEventType.Scene)
            SoundController.Instance.PlaySoundEvent(scene, Entity);
        else if (type == SoundEventType.UI)
            SoundController.Instance.PlaySoundEvent(ui);
        else if (type == SoundEventType.Ambience)
            SoundController.Instance.PlaySoundEvent(ambience, Entity);
    }
}

/*
 * Passes the event's phases on to the sound controller: trigger plays, pause and resume follow,
 * and finish or stop may silence the emitter and play an end sound. No handle to the sound is
 * kept; the later calls name only the emitter, which is looked up afresh for each.
 */
namespace Game.Combat.Events.Staging;

/// <summary>Sounds an event on the owner, and perhaps stops it or sounds another when its span ends.</summary>
public class FPlayMusicEvent : FEvent
{
    /// <summary>Takes the place of <see cref="soundEvent"/> when not empty.</summary>
    public string soundEventName = "";
    public SceneSoundEvent soundEvent = SceneSoundEvent.None;
    public bool hasFinishSoundEvent;
    public SceneSoundEvent soundEndEvent = SceneSoundEvent.None;
    public bool m_isFinishStopMusic;
    public bool m_playGameObjectIsSoundChild;

    /// <summary>
    /// Falls back to the owner when the flag is off, or when the character or its SoundTransform is
    /// missing.
    /// </summary>
    private Entity Emitter => (m_playGameObjectIsSoundChild ? Owner.Get<CharacterActor>()?.SoundTransform : null) ?? Owner;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (soundEventName.Length > 0)
            SoundController.Instance.PlaySoundEvent(soundEventName, Emitter);
        else
            SoundController.Instance.PlaySoundEvent(soundEvent, Emitter);
    }

    protected override void OnPause() => SoundController.Instance.PauseSoundEvent(Emitter);

    protected override void OnResume() => SoundController.Instance.ResumeSoundEvent(Emitter);

    protected override void OnFinish()
    {
        // Stopping comes first, since in the other order it could cut off the end sound.
        if (m_isFinishStopMusic)
            SoundController.Instance.StopSoundEvent(Emitter);
        if (hasFinishSoundEvent && soundEndEvent != SceneSoundEvent.None)
            SoundController.Instance.PlaySoundEvent(soundEndEvent, Emitter);
    }

    protected override void OnStop() => OnFinish();
}

/*
 * Runs one routine from Enabled until Disabled, which after a first delay asks the scene manager
 * for a flash, plays the optional sound and waits a random time before the next.
 */
namespace Game.Presentation.SceneEffects;

/// <summary>Flashes the night at random intervals.</summary>
public class Lightning : Component
{
    public bool EnableOpen;
    public float LightningUpTime = 1, LightningDownTime = 1;
    public float IntervalMinTime = 2, IntervalMaxTime = 5;
    public float startTime = 2;
    public SoundController.SceneSoundEvent lightningAudio = SoundController.SceneSoundEvent.None;

    public IEnumerator<Wait> PlayLightningEffect()
    {
        yield return Wait.Seconds(startTime);
        while (true)
        {
            // While the clock stands still no flash or sound is started; the routine looks again
            // each frame.
            while (Clock.Delta == 0)
                yield return Wait.NextFrame;
            CoreRoot.sceneMgr.PlayLightningEffect(LightningUpTime, LightningDownTime);
            if (lightningAudio != SoundController.SceneSoundEvent.None)
                SoundController.Instance.PlaySoundEvent(lightningAudio, Entity);
            // The flash's own rise and fall are added, so with the defaults flashes start 4 to 7
            // seconds apart.
            yield return Wait.Seconds(Rng.Range(IntervalMinTime, IntervalMaxTime) + LightningUpTime + LightningDownTime);
        }
    }

    protected override void Enabled()
    {
        if (!EnableOpen)
            return;
        if (IntervalMinTime > IntervalMaxTime)
            (IntervalMinTime, IntervalMaxTime) = (IntervalMaxTime, IntervalMinTime);
        StartRoutine(PlayLightningEffect());
    }

    protected override void Disabled() => StopRoutines();
}

/*
 * Ties a sound event to one named animation by listening to the skeleton's start and completion
 * events. Registration runs at start and again shortly after each enabling, and the handlers stay
 * until the object is destroyed. The start handler plays, stops and rearms the sound, while the
 * completion handler repeats it for each further loop.
 */
namespace Game.Presentation.Sound;

/// <summary>Sounds an event whenever one animation of the object's skeleton starts or loops, and stops when another takes over.</summary>
public class BindSkeletonSound : Component
{
    public string? _animationName;
    public SceneSoundEvent soundEvent = SceneSoundEvent.None;
    public bool triggerOnce;

    /// <summary>Posted when disabled; None stops every sound of the object.</summary>
    public SceneSoundEvent stopEvent = SceneSoundEvent.None;

    private const float RegisterDelay = 0.2f;

    private bool m_hadTrigger;

    private bool MaySound => soundEvent != SceneSoundEvent.None && !(triggerOnce && m_hadTrigger);

    protected override void Enabled() => StartRoutine(RegisterLater());

    protected override void Started() => Register();

    protected override void Disabled()
    {
        StopRoutines();
        SoundController.Instance.PlaySoundEvent(stopEvent == SceneSoundEvent.None ? SceneSoundEvent.Stop_Monster : stopEvent, Entity);
    }

    protected override void Destroyed() => Unregister();

    private IEnumerator<Wait> RegisterLater()
    {
        yield return Wait.Seconds(RegisterDelay);
        Register();
    }

    private void Register()
    {
        // Unsubscribing first keeps one handler per event, since both Started and the delayed
        // routine come here; a second would double each sound.
        Unregister();
        Get<Skeleton>()?.AnimationStarted += OnAnimationStarted;
        Get<Skeleton>()?.AnimationCompleted += OnAnimationCompleted;
    }

    private void Unregister()
    {
        Get<Skeleton>()?.AnimationStarted -= OnAnimationStarted;
        Get<Skeleton>()?.AnimationCompleted -= OnAnimationCompleted;
    }

    private void OnAnimationStarted(string animation)
    {
        if (animation != _animationName)
        {
            // Another animation rearms triggerOnce, so the sound plays again when the bound one
            // returns.
            m_hadTrigger = false;
            SoundController.Instance.StopSoundEvent(Entity);
        }
        else if (MaySound)
        {
            SoundController.Instance.PlaySoundEvent(soundEvent, Entity);
            m_hadTrigger = true;
        }
    }

    private void OnAnimationCompleted(string animation)
    {
        // With triggerOnce, the start has already set m_hadTrigger, so the loops that follow stay
        // silent.
        if (animation == _animationName && MaySound)
            SoundController.Instance.PlaySoundEvent(soundEvent, Entity);
    }
}

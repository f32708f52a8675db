/*
 * Turns the owner towards the target on trigger, and again on each update if m_updateDir is set.
 * Both go through Face, which either sets the direction at once or starts a smooth turn and notes
 * it in m_isSmoothRotate. Pausing, resuming and leaving read that flag to know whether a turn may
 * be under way.
 */
namespace Game.Combat.Events.Rotation;

/// <summary>Faces the target: at once or smoothly, once or all the while.</summary>
public class FRotateEvent : FCharacterEvent
{
    public float m_smoothSpeed;
    public bool m_isSmooth;

    /// <summary>Keeps following a moving target.</summary>
    public bool m_updateDir;

    /// <summary>The owner carries a push bolt, and stops turning before it would shove the player.</summary>
    public bool isBolt;

    private bool m_isSmoothRotate;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        m_isSmoothRotate = false;
        // A bolt carrier gets its first turn in an update, after the push check, so it needs
        // m_updateDir to turn.
        if (isBolt || Target == null)
            return;
        if (m_isSmooth || m_updateDir)
            Character?.StartSmoothRotate(ToTarget);
        Face();
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (!m_updateDir || Target == null || Owner.Get<Enemy>() is { pawnSensing.EnableSensing: false })
            return;
        // Has three outcomes: true stops the turning, false faces the target, and null, for a bolt
        // owner without a BoltPush, does neither.
        var wouldPush = isBolt ? Owner.Get<BoltPush>()?.CheckPlayer(ToTarget) : false;
        if (wouldPush == true)
            OnLeave();
        else if (wouldPush == false)
            Face();
    }

    protected override void OnPause()
    {
        if (m_isSmoothRotate)
            Mover?.StopRotate();
    }

    protected override void OnResume()
    {
        if (m_isSmoothRotate)
            Mover?.ResumeRotate();
    }

    protected override void OnLeave()
    {
        // A single instant turn leaves nothing running to stop.
        if (!m_updateDir && !m_isSmoothRotate)
            return;
        Mover?.StopRotate();
        Character?.StopSmoothRotate();
    }

    private void Face()
    {
        if (!m_isSmooth)
        {
            Mover?.InvokeRotate(ToTarget);
            return;
        }

        Character?.SmoothUpdateRotate(ToTarget);
        Mover?.SmoothRotate(ToTarget, m_smoothSpeed, null);
        m_isSmoothRotate = true;
    }
}

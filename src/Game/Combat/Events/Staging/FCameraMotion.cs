/*
 * Plays the motions in list order, with m_tweenCount as the current index and m_timeStamp as the
 * time it began. Trigger resets both, updates advance them, and finishing puts the owner at the
 * last motion's end.
 */
namespace Game.Combat.Events.Staging;

/// <summary>Moves the owner through a chain of eased local positions.</summary>
public class FCameraMotion : FEvent
{
    public List<CameraMotionEvent> m_motionList = [];

    private int m_tweenCount;
    private float m_timeStamp;

    public List<CameraMotionEvent> MotionList => m_motionList;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        (m_tweenCount, m_timeStamp) = (0, timeSinceTrigger);
        if (m_motionList is [var first, ..])
            Owner.LocalPosition = first.tween.GetValue(0);
    }

    protected override void OnUpdateEvent(float timeSinceTrigger)
    {
        if (m_tweenCount >= m_motionList.Count)
            return;

        var motion = m_motionList[m_tweenCount];
        // A motion without duration counts as complete at once, which also avoids dividing by
        // zero.
        var progress = motion.durationTime > 0 ? (timeSinceTrigger - m_timeStamp) / motion.durationTime : 1;
        Owner.LocalPosition = motion.tween.GetValue(progress);
        // The next motion counts from this update: if one of 1 second completes at 1.02, its
        // successor starts at 1.02.
        if (progress >= 1)
            (m_tweenCount, m_timeStamp) = (m_tweenCount + 1, timeSinceTrigger);
    }

    protected override void OnFinish()
    {
        if (m_motionList is [.., var last])
            Owner.LocalPosition = last.tween.GetValue(1);
    }
}

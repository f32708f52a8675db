namespace Game.Combat.Events.Staging;

/// <summary>Plays an animation on the owner's figure, announces a stage of the attack, and may send the sequence back at its end.</summary>
/// <remarks>It is given a skeleton track of its own, but needs nothing of it, so it plays as well on a track of any other kind.</remarks>
[FEvent("Game/Skeleton", typeof(FSkeletonTrack))]
public class FSkeletonEvent : FEvent
{
    /// <summary>Empty lets the present animation play on.</summary>
    public string m_animName = "";
    public bool m_loop;

    /// <summary>The frame to seek when the span ends; 0 plays on.</summary>
    public int m_jumpFrame;
    public bool _stopWhenExited;
    public AttackStage m_attackStage;
    public string m_sendMsg = "";

    public string AnimName => m_animName;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        var character = Owner.Get<CharacterActor>();
        var view = character?.SkeletonViewCtrl ?? Owner.GetInChildren<SkeletonViewCtrl>();
        Owner.Get<Skeleton>()?.IsEnabled = true;
        if (_stopWhenExited)
            view?.Init();
        if (m_animName.Length > 0)
            view?.PlayAnim(m_animName, isLoop: m_loop);
        character?.AttackMsg(m_attackStage);
    }

    protected override void OnFinish()
    {
        if (m_jumpFrame > 0)
            Sequence.SetCurrentFrame(m_jumpFrame);
    }
}

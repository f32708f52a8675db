namespace Game.Combat.Events.Weapons;

/// <summary>A ball that circles the owner, holding the sequence for as long as the owner has a target.</summary>
public class FSpiralAlwaysItemEvent : ChainedBallEvent
{
    public float moveRadius;

    private PawnSensing? m_enemySensing;

    public override bool FinishLoop => m_enemySensing?.targetTransform.OrNull() is null;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        isLoop = true;
        m_enemySensing = Owner.Get<PawnSensing>();
        if (TakeBall(Owner.Position + Owner.Right * moveRadius) is not { } ball)
            return;

        m_ironLineRender!.StartColor = m_ironLineRender.EndColor = Color.Black;
        DrawChain(Owner.Position, ball.Position);
    }

    protected internal override void OnLateUpdate()
    {
        if (!m_startMove)
            return;

        m_ironBallObj!.Position = Owner.Position + Swing() * moveRadius;
        DrawChain(Owner.Position, m_ironBallObj.Position);
    }
}

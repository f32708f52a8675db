namespace Game.Combat.Events.Staging;

/// <summary>Holds the sequence while a dialog plays. A dialog that is refused holds nothing.</summary>
public class FPlayDialogEvent : FEvent
{
    public string m_dialogId = "";

    public string DialogId => m_dialogId;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (CoreRoot.dialogMgr.StartDialog(m_dialogId, CarryOn))
            Sequence.Pause();
    }

    private void CarryOn()
    {
        if (Sequence.IsAlive() && Sequence.IsPaused)
            Sequence.Resume();
    }
}

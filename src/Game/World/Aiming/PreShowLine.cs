namespace Game.World.Aiming;

/// <summary>Shows the owner's aim lines for as long as the event lasts.</summary>
public sealed class PreShowLine : FEvent
{
    public int lineCount = 1;

    /// <summary>Degrees between neighbouring lines.</summary>
    public float angleOffset = 10;

    private PreShowWeaponMgr? preview;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        preview = Owner.Get<CharacterActor>()?.PreShowWeaponMgr;
        preview?.OnActive(lineCount);
    }

    protected override void OnUpdateEvent(float timeSinceTrigger) => preview?.PreShow(Owner.Up, lineCount, angleOffset);

    protected override void OnFinish() => preview?.Clear();

    protected override void OnStop()
    {
        base.OnStop();
        OnFinish();
    }
}

namespace Game.Presentation.Efx;

/// <summary>Hides its entity a fixed time after it was last shown.</summary>
public class EffectDisable : Component
{
    public float DisableTimer;

    protected override void Enabled()
    {
        StopRoutines();
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(DisableTimer);
        Entity.Active = false;
    }
}

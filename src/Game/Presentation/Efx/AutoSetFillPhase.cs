namespace Game.Presentation.Efx;

/// <summary>Clears a white flash during the first frames of its entity's life.</summary>
public class AutoSetFillPhase : Component
{
    public int _int = 2;

    private Visual? meshRender;

    protected override void Created() => meshRender = Get<Visual>();

    protected override void Tick()
    {
        if (_int < 0)
            return;
        _int--;
        meshRender?.Material.SetFloat("_FillPhase", 0);
    }
}

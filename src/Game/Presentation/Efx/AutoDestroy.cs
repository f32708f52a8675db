namespace Game.Presentation.Efx;

/// <summary>Destroys its entity some time after it is shown.</summary>
public class AutoDestroy : Component
{
    public float time = 1;

    protected override void Enabled() => Entity.Destroy(time);
}

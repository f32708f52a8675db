namespace Game.World.Hazards;

/// <summary>A saw blade that stops hurting once the level is passed.</summary>
public class MovingSawtooth : Component
{
    protected override void Created() => EventMgr.AddListener("StopArrow", StopArrow);

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void StopArrow(string eventName) => Get<Collider>()?.IsEnabled = false;
}

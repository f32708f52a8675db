namespace Game.World;

/// <summary>A mechanism of the level, which the actor loop never thins.</summary>
public class OrganActor : BaseActor
{
    protected override void Created()
    {
        base.Created();
        EnableLOD = false;
    }
}

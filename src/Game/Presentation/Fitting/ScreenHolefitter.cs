namespace Game.Presentation.Fitting;

/// <summary>Moves an element to its second place on a screen that counts as notched.</summary>
public class ScreenHolefitter : Component
{
    /// <summary>Forces the second place.</summary>
    public static bool test;

    public Entity? secondTransform;

    protected override void Created()
    {
        if ((CoreRoot.gameMgr.IsHoleScreen || test) && secondTransform != null)
            Entity.LocalPosition = secondTransform.LocalPosition;
    }
}

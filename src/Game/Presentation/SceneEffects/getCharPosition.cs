namespace Game.Presentation.SceneEffects;

/// <summary>Publishes where the player is on the screen, as shares of its width and height.</summary>
public class getCharPosition : Component
{
    public const string VectorName = "Char_PositionXY";

    protected override void Tick() => Runtime.Get<Renderer>().Globals[VectorName] = CoreRoot.sceneMgr.GetPlayerScreenPos();
}

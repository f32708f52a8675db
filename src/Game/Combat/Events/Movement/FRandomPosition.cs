/*
 * Turns a drawn point into a flat direction and a distance, and hands both to the mover as one
 * rush; stopping the event cuts the rush short.
 */
namespace Game.Combat.Events.Movement;

/// <summary>A rush to a random free point nearby.</summary>
public class FRandomPosition : FCharacterEvent
{
    public float selectRadius = 3, moveSpeed = 4;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        var way = (DrawFreePoint(selectRadius, LayerDef.staticSceneCheckLayer) - Owner.Position).XY;
        Mover?.RushTo(way.Normalized, moveSpeed, LayerDef.fixSceneCheckLayer, Character?.CheckRadius ?? 0, way.Length, null, false, false);
    }

    protected override void OnStop() => Mover?.StopRush();
}

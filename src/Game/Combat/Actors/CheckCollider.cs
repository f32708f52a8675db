namespace Game.Combat.Actors;

/// <summary>The shape with which an actor probes the ground.</summary>
public enum CheckCollider
{
    Circle,
    Box,
}

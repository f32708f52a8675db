namespace Game.Combat.Events.Movement;

/// <summary>An event whose owner is a character, and that has the same tidying up to do whether it finishes or is stopped.</summary>
public abstract class FCharacterEvent : FEvent
{
    protected CharacterActor? Character => Owner.Get<CharacterActor>();

    protected CharacterMove? Mover => Owner.Get<CharacterMove>();

    /// <summary>The unit direction to the target; zero without one.</summary>
    protected Vec2 ToTarget => Target is { } target ? (target.Position - Owner.Position).XY.Normalized : Vec2.Zero;

    protected virtual void OnLeave() { }

    protected override void OnFinish() => OnLeave();

    protected override void OnStop() => OnLeave();

    /// <summary>A random point at a distance that the owner can reach in a straight line; its own place if none is found.</summary>
    protected Vec3 DrawFreePoint(float distance, int obstacleLayer)
    {
        const int mostDraws = 21;
        var radius = Character?.CheckRadius ?? 0;
        for (var draw = 0; draw < mostDraws; draw++)
        {
            var x = Rng.Range(-distance, distance);
            var offset = new Vec2(x, (Rng.Range(-1f, 1f) < 0 ? -1 : 1) * MathF.Sqrt(MathF.Max(0, distance * distance - x * x)));
            if (GlobalFunctions.RaycastCircleCast(Owner, Owner.Position, radius, offset.Normalized, distance, obstacleLayer) == null)
                return Owner.Position + offset;
        }

        return Owner.Position;
    }
}

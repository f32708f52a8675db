namespace Game.Combat.Movement;

/// <summary>Told of a step or a rush, or of the end of one.</summary>
public delegate void MoveDelegate(float speed, Vec3 hitNormal);

/// <summary>Moves a character through the level, probing for obstacles with a circle. This file holds walking.</summary>
public sealed partial class CharacterMove : Component
{
    // Sliding probes from this far off the wall, so that the wall it slides along does not count as in the way.
    private const float WallClearance = 0.02f;

    /// <summary>Told before every walking step.</summary>
    public MoveDelegate? UpdateMoveAction;

    private CharacterActor? m_characterActor;

    public CharacterMove() => Dozing = true;

    private bool IsPlayer => Entity.Tag == GlobalDef.Tag_Player;

    public void RegisterOwner(CharacterActor character) => m_characterActor = character;

    /// <summary>The player moves on while shadow mode holds the world still.</summary>
    public float GetDeltaTime() => IsPlayer && CoreRoot.gameMgr.IsShadowMode ? Clock.UnscaledDelta : Clock.Delta;

    public void MoveFunc(Vec3 moveDir, float moveSpeed, int obstacleLayer, float checkRadius, bool smoothWall)
    {
        if (moveDir == Vec3.Zero)
            return;

        UpdateMoveAction?.Invoke(moveSpeed, Vec3.Zero);
        MoveTo(moveDir, moveSpeed, obstacleLayer, checkRadius, out _, out _, smoothWall);
    }

    /// <summary>One frame's step. False when an obstacle stopped it altogether.</summary>
    public bool MoveTo(
        Vec3 moveDir, float moveSpeed, int obstacleLayer, float checkRadius, out float moveAdd, out Vec3 hitNormal, bool smoothWall)
    {
        var probe = new Feeler(Entity, checkRadius, obstacleLayer);
        var step = moveDir.XY.Normalized * (moveSpeed * GetDeltaTime());
        var moved = true;
        if (probe.Hits(Entity.Position, step, out var normal) && !IsWalkingOutOfObstacle(probe, step.Normalized))
        {
            // What was tried and found free: the way along the obstacle (x), and the way up to it (y).
            var free = Vec2.Zero;
            if (smoothWall && step != Vec2.Zero)
                (step, free) = Slide(probe, step, normal);

            moved = free != Vec2.Zero;
            if (IsPlayer)
                EventMgr.TriggerEvent(GlobalDef.MoveVector, free, normal);
        }

        hitNormal = normal;
        moveAdd = moved ? step.Length : 0;
        if (moved)
            Entity.Position += step;
        return moved;
    }

    protected override void Tick()
    {
        if (m_rotate)
            Turn();
        if (m_round)
            Circle();
    }

    /// <summary>A character that is wedged in an obstacle may move wherever there is room ahead.</summary>
    private bool IsWalkingOutOfObstacle(Feeler probe, Vec2 direction)
    {
        var here = Entity.Position.XY;
        if (!probe.Overlaps(here))
            return false;

        if (Log.Passes(LogLevel.Info))
            Log.Info($"卡墙角移动{direction}");

        // A jump can end on a post, from whose middle two radii are not enough to reach free ground.
        if (GlobalFunctions.GetOverlapCircle(Entity, here, 0, probe.Layers) is CircleCollider post)
            return !probe.Overlaps(post.Bounds.Center + direction * (post.Bounds.Width / 2 + probe.Radius + WallClearance));

        return !probe.Overlaps(here + direction * probe.Radius) || !probe.Overlaps(here + direction * (2 * probe.Radius));
    }

    /// <summary>First the gap to the obstacle is closed; from then on the step runs along it.</summary>
    private (Vec2 Step, Vec2 Free) Slide(Feeler probe, Vec2 step, Vec2 normal)
    {
        var here = Entity.Position.XY;
        var towards = normal * Vec2.Dot(step, normal);
        if (!probe.Hits(here, towards, out _) && towards.Length > WallClearance)
            return (towards, Vec2.One);

        var along = step - towards;
        return probe.Hits(here + normal * WallClearance, along, out _) ? (Vec2.Zero, Vec2.Zero) : (along, Vec2.Right);
    }

    private readonly record struct Feeler(Entity Mover, float Radius, int Layers)
    {
        // Rounded up to hundredths: a probe shorter than its step would let the character into the obstacle.
        public bool Hits(Vec2 from, Vec2 step, out Vec2 normal)
        {
            var length = MathF.Ceiling(step.Length * 100) / 100;
            var obstacle = GlobalFunctions.RaycastCircleCast(Mover, from, Radius, step.Normalized, length, Layers, out var surface);
            normal = surface;
            return obstacle != null;
        }

        public bool Overlaps(Vec2 point) => GlobalFunctions.OverlapCircle(Mover, point, Radius, Layers) != null;
    }
}

using System.Runtime.InteropServices;

namespace Engine.Navigation;

/// <summary>The avoidance agents, hashed by place once a frame, so that finding neighbours costs the same in any crowd.</summary>
internal sealed class Crowd
{
    private const float CellSize = 1.5f;

    /// <summary>The table wraps round after this many cells each way; agents that far apart merely share a chain.</summary>
    private const int Side = 64;

    private const int MostNeighbours = 16;

    private readonly List<AvoidanceAgent> agents = [];
    private readonly List<Body> bodies = [];
    private readonly Body[] found = new Body[MostNeighbours];
    private readonly int[] firstInCell = new int[Side * Side];
    private int hashedOnFrame = -1;

    public void Add(AvoidanceAgent agent)
    {
        agent.CrowdIndex = agents.Count;
        agents.Add(agent);
    }

    public void Remove(AvoidanceAgent agent)
    {
        var last = agents[^1];
        agents[last.CrowdIndex = agent.CrowdIndex] = last;
        agents.RemoveAt(agents.Count - 1);
    }

    /// <summary>The bodies within a range, as they stood at this frame's first question. Valid until the next call.</summary>
    public ReadOnlySpan<Body> Near(Vec2 point, float range)
    {
        if (hashedOnFrame != Clock.Frame)
            Hash();

        var all = CollectionsMarshal.AsSpan(bodies);
        var count = 0;
        for (var y = Cell(point.Y - range); y <= Cell(point.Y + range); y++)
        {
            for (var x = Cell(point.X - range); x <= Cell(point.X + range); x++)
            {
                for (var i = firstInCell[Slot(x, y)]; i >= 0 && count < MostNeighbours; i = all[i].Next)
                {
                    if ((all[i].Position - point).LengthSquared < range * range)
                        found[count++] = all[i];
                }
            }
        }

        return found.AsSpan(0, count);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    private void Hash()
    {
        hashedOnFrame = Clock.Frame;
        Array.Fill(firstInCell, -1);
        bodies.Clear();
        foreach (var agent in agents)
        {
            var position = agent.Entity.Position.XY;
            ref var first = ref firstInCell[Slot(Cell(position.X), Cell(position.Y))];
            bodies.Add(new Body(agent.InstanceId, position, agent.Velocity, agent.Radius, agent.WayLeft, first));
            first = bodies.Count - 1;
        }
    }

    public readonly record struct Body(int Id, Vec2 Position, Vec2 Velocity, float Radius, float WayLeft, int Next);
}

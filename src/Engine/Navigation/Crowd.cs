namespace Engine.Navigation;

/// <summary>The avoidance agents, hashed by place once a frame, so that finding neighbours costs the same in any crowd.</summary>
internal sealed class Crowd
{
    private const float CellSize = 1.5f;

    /// <summary>The table wraps round after this many cells each way; agents that far apart merely share a chain.</summary>
    private const int Side = 64;

    private const int MostNeighbours = 16;

    /// <summary>
    /// How far ahead the hashing asks for each agent, then its entity and follower: each is read through the one before, so
    /// each comes a few agents after the other, and the memory works on several at once.
    /// </summary>
    private const int FetchAgent = 12, FetchBody = 6;

    private readonly List<AvoidanceAgent> agents = [];

    /// <summary>
    /// The places in <see cref="bodies"/> of those found. Every body looked at is written after them and counted only if it is
    /// near, so that the walk has no branch to guess: in a piled crowd one in three of those looked at is near, in no order.
    /// </summary>
    private readonly int[] found = new int[MostNeighbours];

    /// <summary>The bodies sorted by their slot in the table, so that each slot's are side by side and read in one sweep.</summary>
    private Body[] bodies = [], unsorted = [];

    private int[] slotOf = [];

    /// <summary>Where each slot's bodies begin, and after the last slot, where they all end.</summary>
    private readonly int[] firstInSlot = new int[Side * Side + 1];

    private readonly int[] filled = new int[Side * Side];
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

    /// <summary>The bodies as this frame's first question took them down; <see cref="Near"/> tells places in it.</summary>
    public ReadOnlySpan<Body> Bodies => bodies;

    /// <summary>
    /// Where in <see cref="Bodies"/> the bodies within a range lie, as they stood at this frame's first question. Valid until
    /// the next call. Places, not copies: a body copied out went through the stack in two halves that overlap, and reading
    /// it back waited for both.
    /// </summary>
    public ReadOnlySpan<int> Near(Vec2 point, float range)
    {
        if (hashedOnFrame != Clock.Frame)
            Hash();

        var (count, reach) = (0, range * range);
        for (var y = Cell(point.Y - range); y <= Cell(point.Y + range); y++)
        {
            for (var x = Cell(point.X - range); x <= Cell(point.X + range); x++)
            {
                var slot = Slot(x, y);
                for (int i = firstInSlot[slot], end = firstInSlot[slot + 1]; i < end && count < MostNeighbours; i++)
                {
                    found[count] = i;
                    count += (bodies[i].Position - point).LengthSquared < reach ? 1 : 0;
                }
            }
        }

        return found.AsSpan(0, count);
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Slot(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    /// <summary>Takes down every agent as it stands, sorted by slot; within a slot, the later in the crowd come first.</summary>
    private void Hash()
    {
        hashedOnFrame = Clock.Frame;
        var count = agents.Count;
        if (bodies.Length < count)
            (bodies, unsorted, slotOf) = (new Body[2 * count], new Body[2 * count], new int[2 * count]);

        Array.Clear(filled);
        for (var i = 0; i < count; i++)
        {
            if (i + FetchAgent < count)
                CacheHint.Fetch(agents[i + FetchAgent]);
            if (i + FetchBody < count)
                agents[i + FetchBody].FetchBody();
            var agent = agents[i];
            var position = agent.Entity.Position.XY;
            unsorted[i] = new Body(agent.InstanceId, position, agent.Velocity, agent.Radius, agent.WayLeftFrom(position));
            filled[slotOf[i] = Slot(Cell(position.X), Cell(position.Y))]++;
        }

        // Each slot's run ends where the next begins; they are filled from the end back.
        for (int slot = 0, end = 0; slot < filled.Length; slot++)
        {
            firstInSlot[slot] = end;
            filled[slot] = end += filled[slot];
        }
        firstInSlot[^1] = count;
        for (var i = 0; i < count; i++)
            bodies[--filled[slotOf[i]]] = unsorted[i];
    }

    public readonly record struct Body(int Id, Vec2 Position, Vec2 Velocity, float Radius, float WayLeft);
}

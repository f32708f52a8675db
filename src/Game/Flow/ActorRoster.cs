using System.Collections;

namespace Game.Flow;

/// <summary>Actors in the order they registered, walked last to first. Any of them may come or go in the middle of a walk.</summary>
public sealed class ActorRoster : IReadOnlyList<BaseActor>
{
    private readonly List<BaseActor> actors = [];
    private readonly HashSet<BaseActor> members = [];

    /// <summary>The walk has yet to visit the entries below this index.</summary>
    private int unvisited;

    public int Count => actors.Count;

    public BaseActor this[int index] => actors[index];

    public bool Contains(BaseActor actor) => members.Contains(actor);

    public void Add(BaseActor actor)
    {
        if (members.Add(actor))
            actors.Add(actor);
    }

    public void Remove(BaseActor actor)
    {
        if (!members.Remove(actor))
            return;

        var index = actors.IndexOf(actor);
        actors.RemoveAt(index);
        if (index < unvisited)
            unvisited--;
    }

    public void Clear()
    {
        actors.Clear();
        members.Clear();
        unvisited = 0;
    }

    public IEnumerator<BaseActor> GetEnumerator() => actors.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void BeginWalk() => unvisited = actors.Count;

    /// <summary>The walk's next actor, or null at its end. Destroyed ones are dropped on the way.</summary>
    internal BaseActor? Next()
    {
        while (unvisited > 0)
        {
            // The walk goes from the end; each actor, then its entity's pose, is asked for a few ahead of its turn.
            if (unvisited > 8)
                CacheHint.Fetch(actors[unvisited - 9]);
            if (unvisited > 4)
                actors[unvisited - 5].Entity.FetchPose();
            var actor = actors[--unvisited];
            if (actor.IsAlive())
                return actor;
            Remove(actor!);
        }

        return null;
    }
}

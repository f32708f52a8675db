namespace Quellin;

/// <summary>A node of a sequence: a container, a timeline, a track or an event.</summary>
public abstract class FObject
{
    private int _id = -1;

    public abstract FSequence Sequence { get; }

    /// <summary>What the node acts on.</summary>
    public abstract Entity Owner { get; }

    /// <summary>The node's place in its parent's list.</summary>
    public int GetId() => _id;

    public void SetId(int id) => _id = id;

    public abstract void Init();

    public abstract void Stop();

    internal static void Renumber(IReadOnlyList<FObject> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].SetId(i);
    }
}

using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>The components that take one kind of tick, in the order they joined. They may join and leave during the walk.</summary>
internal sealed class Roster(TickPhase phase)
{
    /// <summary>Members that have left may make up at most one in this many of the list before it is closed up.</summary>
    private const int MostGapsShare = 4;

    /// <summary>How many places ahead of the one ticking the walk fetches the next member into the cache.</summary>
    private const int FetchAhead = 8;

    /// <summary>How many places ahead a member that asks for it fetches what its tick reads; its head has come by then.</summary>
    private const int FetchTickAhead = 1;

    private readonly List<Component?> members = [];

    /// <summary>Beside each member, whether it dozes: the walk passes it by without touching it, and it keeps its place.</summary>
    private readonly List<bool> dozing = [];

    private int gaps;

    public void Add(Component component)
    {
        if (((int)component.Overridden & 1 << (int)phase) == 0)
            return;
        members.Add(component);
        dozing.Add(component.DozesIn(phase));
        component.Slots[(int)phase] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.Slots[(int)phase];
        if (slot == 0)
            return;
        members[slot - 1] = null;
        slot = 0;
        gaps++;
    }

    public void Doze(Component component)
    {
        if (component.Slots[(int)phase] is var slot and > 0)
            dozing[slot - 1] = component.DozesIn(phase);
    }

    public void Run()
    {
        // Closing the gaps writes every member's slot, which in a large crowd is a cache miss for each; the walk skips them
        // for the price of reading the list, so they are closed only once they are a good share of it.
        if (gaps > members.Count / MostGapsShare)
            CloseGaps();

        // Those who join during the walk wait for the next one, so switching off and on never earns a second tick.
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (i + FetchAhead < count && !dozing[i + FetchAhead])
                CacheHint.Fetch(members[i + FetchAhead]);
            if (phase == TickPhase.Tick && i + FetchTickAhead < count && !dozing[i + FetchTickAhead] &&
                members[i + FetchTickAhead] is { } ahead && (ahead.Overridden & Hooks.FetchForTick) != 0)
                ahead.FetchForTick();
            if (!dozing[i])
                members[i]?.Run(phase);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member)
                continue;
            (members[kept], dozing[kept]) = (member, dozing[i]);
            member.Slots[(int)phase] = ++kept;
        }
        members.RemoveRange(kept, members.Count - kept);
        dozing.RemoveRange(kept, dozing.Count - kept);
        gaps = 0;
    }
}

/// <summary>A component's place in each roster, counted from 1; 0 where it has none.</summary>
[InlineArray(3)]
internal struct RosterSlots
{
    private int first;
}

using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>The components that take one kind of tick, in the order they joined. They may join and leave during the walk.</summary>
internal sealed class Roster(TickPhase phase)
{
    private readonly List<Component?> members = [];
    private int gaps;

    public void Add(Component component)
    {
        if (((int)component.Overridden & 1 << (int)phase) == 0)
            return;
        members.Add(component);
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

    public void Run()
    {
        if (gaps > 0)
            CloseGaps();

        // Those who join during the walk wait for the next one, so switching off and on never earns a second tick.
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Run(phase);
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member == null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)phase] = i + 1;
        gaps = 0;
    }
}

/// <summary>A component's place in each roster, counted from 1; 0 where it has none.</summary>
[InlineArray(3)]
internal struct RosterSlots
{
    private int first;
}

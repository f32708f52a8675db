/*
 * Finds by reflection which hooks a component type overrides and caches the answer per type as
 * bits, which Roster tests before it lists a component or calls FetchForTick. A TickPhase value is
 * both the bit position here and the slot index there.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>The per-frame hooks a component type overrides. One that overrides none costs nothing a frame.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    FixedTick = 1 << TickPhase.Fixed,
    Tick = 1 << TickPhase.Tick,
    LateTick = 1 << TickPhase.Late,
    Started = 8,
    FetchForTick = 16,
}

internal enum TickPhase
{
    Fixed,
    Tick,
    Late,
}

internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = [];

    public static Hooks Of(Type component) => Known.GetOrAdd(component, static type =>
    {
        var hooks = Hooks.None;
        foreach (var hook in Enum.GetValues<Hooks>())
        {
            // The enum member's name must match the hook method's, non-public and parameterless;
            // one still declared by Component is not overridden.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method != null && method.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        return hooks;
    });
}

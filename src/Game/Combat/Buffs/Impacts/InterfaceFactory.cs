using System.Runtime.CompilerServices;

namespace Game.Combat.Buffs.Impacts;

/// <summary>Makes the object behind an impact or effect: the class named after its type, such as <see cref="HidingImpact"/>.</summary>
public static class InterfaceFactory
{
    private static readonly Dictionary<ImpactEffectType, Type> Impacts;
    private static readonly Dictionary<EffectType, Type> EffectClasses;

    // One pass over the game's classes, where a search of them all for each kind took 21 ms. It is made on a worker as the game
    // starts (see Prepare): made where it is first asked for, as a fight's load foresees what its buffs make, it held that
    // frame for 14-24 ms.
    static InterfaceFactory()
    {
        var types = typeof(InterfaceFactory).Assembly.GetTypes();
        Impacts = Classes<ImpactEffectType, IImpactEffect>(types, "Impact");
        EffectClasses = Classes<EffectType, IEffects>(types, "Effect");
    }

    /// <summary>Makes the classes' lists on a worker thread, so that whoever first asks for one finds them made.</summary>
    public static Task Prepare() => Task.Run(static () => RuntimeHelpers.RunClassConstructor(typeof(InterfaceFactory).TypeHandle));

    /// <summary>The class behind a kind of impact; null for one that has none.</summary>
    public static Type? ImpactClass(ImpactEffectType kind) => Impacts.GetValueOrDefault(kind);

    public static IImpactEffect CreateImpact(ImpactEffect data) => (IImpactEffect)Activator.CreateInstance(Impacts[data.impactEffectType])!;

    public static IEffects CreateEffects(Effects data) => (IEffects)Activator.CreateInstance(EffectClasses[data.effectType])!;

    /// <summary>Each kind's class, named after it with <paramref name="suffix"/>; null for a kind that has none.</summary>
    private static Dictionary<TKind, Type> Classes<TKind, T>(Type[] types, string suffix) where TKind : struct, Enum
    {
        var named = new Dictionary<string, Type>();
        foreach (var type in types)
        {
            if (type.Name.EndsWith(suffix, StringComparison.Ordinal) && type.IsAssignableTo(typeof(T)))
                named.TryAdd(type.Name, type);
        }
        var classes = new Dictionary<TKind, Type>();
        foreach (var kind in Enum.GetValues<TKind>())
            classes[kind] = named.GetValueOrDefault(kind + suffix)!;
        return classes;
    }
}

namespace Game.Combat.Buffs.Impacts;

/// <summary>Makes the object behind an impact or effect: the class named after its type, such as <see cref="HidingImpact"/>.</summary>
public static class InterfaceFactory
{
    private static readonly Dictionary<ImpactEffectType, Type> Impacts;
    private static readonly Dictionary<EffectType, Type> EffectClasses;

    // Made at the first buff a run gives, which may be in the middle of a fight: one pass over the game's classes (7-8 ms
    // there), where a search of them all for each kind took 21 ms.
    static InterfaceFactory()
    {
        var types = typeof(InterfaceFactory).Assembly.GetTypes();
        Impacts = Classes<ImpactEffectType, IImpactEffect>(types, "Impact");
        EffectClasses = Classes<EffectType, IEffects>(types, "Effect");
    }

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

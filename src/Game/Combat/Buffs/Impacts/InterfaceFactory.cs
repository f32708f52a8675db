namespace Game.Combat.Buffs.Impacts;

/// <summary>Makes the object behind an impact or effect: the class named after its type, such as <see cref="HidingImpact"/>.</summary>
public static class InterfaceFactory
{
    private static readonly Dictionary<ImpactEffectType, Type> Impacts = Classes<ImpactEffectType, IImpactEffect>("{0}Impact");
    private static readonly Dictionary<EffectType, Type> EffectClasses = Classes<EffectType, IEffects>("{0}Effect");

    public static IImpactEffect CreateImpact(ImpactEffect data) => (IImpactEffect)Activator.CreateInstance(Impacts[data.impactEffectType])!;

    public static IEffects CreateEffects(Effects data) => (IEffects)Activator.CreateInstance(EffectClasses[data.effectType])!;

    public static T? CreateObject<T>(string className) where T : class =>
        Find<T>(className) is { } type ? (T?)Activator.CreateInstance(type) : null;

    private static Type? Find<T>(string className) =>
        Array.Find(typeof(InterfaceFactory).Assembly.GetTypes(), type => type.Name == className && type.IsAssignableTo(typeof(T)));

    private static Dictionary<TKind, Type> Classes<TKind, T>(string format) where TKind : struct, Enum =>
        Enum.GetValues<TKind>().ToDictionary(kind => kind, kind => Find<T>(string.Format(format, kind))!);
}

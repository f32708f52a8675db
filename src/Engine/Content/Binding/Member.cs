using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Content.Binding;

/// <summary>
/// A public field or settable property that content can name. Both are set through reflection, which the program runs
/// interpreted, with no code made at run time: a compiled setter for each of the hundreds of members a scene names is
/// compiled on the game's thread as the scene is read, a tenth of a millisecond to a few each, behind a fade that has no
/// time to spare, which costs more than every later copy gains.
/// </summary>
internal sealed class Member(MemberInfo info, Type type)
{
    private static readonly ConcurrentDictionary<Type, Member[]> Known = [];

    public string Name => info.Name;
    public Type Type => type;
    public AssetPathAttribute? AssetPath { get; } = info.GetCustomAttribute<AssetPathAttribute>();
    public Action<object, object?> Set => field ??= info is FieldInfo fieldInfo ? fieldInfo.SetValue : SetProperty;

    // What the setter throws is what reading the content reports, as if it had been called.
    private void SetProperty(object target, object? value) =>
        ((PropertyInfo)info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>Fields, then properties, each in the order of declaration from the base class down.</summary>
    public static Member[] All(Type owner) => Known.GetOrAdd(owner, static type =>
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var fields = type.GetFields(flags).Where(f => !f.IsInitOnly).Select(f => new Member(f, f.FieldType));
        var properties = type.GetProperties(flags)
            .Where(p => p.GetSetMethod() != null && p.GetIndexParameters().Length == 0)
            .Select(p => new Member(p, p.PropertyType));
        return [.. type.BaseType is { } parent ? All(parent) : [], .. fields, .. properties];
    });

    public static Member? Find(Type owner, string name)
    {
        // Looked up for every value of every object read, so without a query's delegates.
        var members = All(owner);
        return Last(members, name, StringComparison.Ordinal) ?? Last(members, name, StringComparison.OrdinalIgnoreCase)
            ?? (name == "enabled" ? Last(members, nameof(Component.IsEnabled), StringComparison.Ordinal) : null);
    }

    private static Member? Last(Member[] members, string name, StringComparison comparison)
    {
        for (var i = members.Length - 1; i >= 0; i--)
        {
            if (members[i].Name.Equals(name, comparison))
                return members[i];
        }
        return null;
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Engine.Content.Binding;

/// <summary>
/// A public field or settable property that content can name. A field is set through reflection, which needs no code made
/// at run time: a compiled setter for each of the hundreds of fields a first scene names cost more, in the one frame that
/// let the scene in, than every later copy gains. A property runs its setter, so it gets a compiled one.
/// </summary>
internal sealed class Member(MemberInfo info, Type type)
{
    private static readonly ConcurrentDictionary<Type, Member[]> Known = [];

    public string Name => info.Name;
    public Type Type => type;
    public AssetPathAttribute? AssetPath { get; } = info.GetCustomAttribute<AssetPathAttribute>();
    public Action<object, object?> Set => field ??= info is FieldInfo fieldInfo ? fieldInfo.SetValue : CompileSetter((PropertyInfo)info);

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
        var members = All(owner);
        return members.LastOrDefault(member => member.Name == name)
            ?? members.LastOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? members.LastOrDefault(member => name == "enabled" && member.Name == nameof(Component.IsEnabled));
    }

    private static Action<object, object?> CompileSetter(PropertyInfo property)
    {
        var owner = property.DeclaringType!;
        var method = new DynamicMethod($"Set{property.Name}", null, [typeof(object), typeof(object)], restrictedSkipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Unbox_Any, property.PropertyType);
        il.Emit(owner.IsValueType ? OpCodes.Call : OpCodes.Callvirt, property.SetMethod!);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object?>>();
    }
}

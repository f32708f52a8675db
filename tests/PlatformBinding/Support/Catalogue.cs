using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace PlatformBinding.Tests.Support;

/// <summary>Everything the binding declares, and sample values in which no two fields are alike.</summary>
internal static class Catalogue
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };
    private static int serial;

    public static Dictionary<string, Type> Types { get; } = typeof(quarn_api).Assembly.GetExportedTypes().ToDictionary(t => t.Name);

    public static Type[] Ids { get; } = [.. Types.Values.Where(t => t.IsSubclassOf(typeof(QuarnComparableID)))];

    public static Type[] Records { get; } =
        [.. Types.Values.Where(t => t.IsClass && !t.IsAssignableTo(typeof(QuarnComparableID)) && t.GetFields().Length > 0)];

    /// <summary>Each operation under the name of its export.</summary>
    public static Dictionary<string, MethodInfo> Operations { get; } = (
        from type in Types.Values.Where(t => t.IsInterface)
        from overloads in type.GetMethods().OrderBy(m => m.MetadataToken).GroupBy(m => m.Name)
        from overload in overloads.Index()
        let suffix = overloads.Count() > 1 ? $"__ov{overload.Index}" : ""
        select ($"{type.Name}_{overloads.Key}{suffix}", overload.Item)).ToDictionary();

    public static string Show(object? value) => JsonSerializer.Serialize(value, WithFields);

    public static object Empty(Type type) => Activator.CreateInstance(type)!;

    public static T Sample<T>() => (T)Sample(typeof(T));

    /// <summary>Numbers use their top bit, so that a wrong width or sign shows.</summary>
    public static object Sample(Type type)
    {
        var n = ++serial;
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, 70000 + n),
            TypeCode.Boolean => n % 3 != 0,
            TypeCode.Byte => (byte)(n | 0x80),
            TypeCode.UInt16 => (ushort)(n | 0x8000),
            TypeCode.Int32 => -n,
            TypeCode.UInt32 => uint.MaxValue - (uint)n,
            TypeCode.Int64 => long.MinValue + n,
            TypeCode.UInt64 => ulong.MaxValue - (ulong)n,
            TypeCode.Single => n + 0.5f,
            TypeCode.Double => n + 0.1,
            TypeCode.String => $"剑é{n}",
            _ => SampleObject(type),
        };
    }

    private static object SampleObject(Type type)
    {
        var value = Empty(type);
        if (value is IList list)
        {
            list.Add(Sample(type.GenericTypeArguments[0]));
            list.Add(Sample(type.GenericTypeArguments[0]));
        }

        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(value, Sample(field.FieldType));
        return value;
    }
}

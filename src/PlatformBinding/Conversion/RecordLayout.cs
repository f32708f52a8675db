using System.Reflection;

namespace PlatformBinding.Conversion;

/// <summary>A record: its public fields in declared order, those of its base first, each with its own pair of exports.</summary>
internal sealed class RecordLayout(Type type) : NativeLayout(type, type.Name)
{
    private readonly Field[] fields = [.. FieldsOf(type)];

    protected override void ReadInto(nint native, object target)
    {
        foreach (var (info, getter, _) in fields)
        {
            if (Scalars.Covers(info.FieldType))
                info.SetValue(target, Scalars.Get(info.FieldType, getter, native));
            else
                Of(info.FieldType).Read(Member(getter, native), info.GetValue(target));
        }
    }

    protected override void WriteFrom(object source, nint native)
    {
        foreach (var (info, getter, setter) in fields)
        {
            if (Scalars.Covers(info.FieldType))
                Scalars.Set(setter, native, info.GetValue(source));
            else
                Of(info.FieldType).Write(info.GetValue(source), Member(getter, native));
        }
    }

    // A member that is itself an object is converted where it lies, in both directions.
    private static nint Member(string getter, nint owner) => (nint)Scalars.Get(typeof(nint), getter, owner);

    private static IEnumerable<Field> FieldsOf(Type? type) => type is null ? [] : FieldsOf(type.BaseType).Concat(
        from info in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        orderby info.MetadataToken
        select new Field(info, $"{type.Name}_{info.Name}_get", $"{type.Name}_{info.Name}_set"));

    private sealed record Field(FieldInfo Info, string Getter, string Setter);
}

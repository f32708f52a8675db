namespace PlatformBinding.Conversion;

/// <summary>An identifier: one 64-bit value.</summary>
internal sealed class IdLayout(Type type) : NativeLayout(type, type.Name)
{
    protected override void ReadInto(nint native, object target) =>
        ((QuarnComparableID)target).id_ = (ulong)Scalars.Get(typeof(ulong), $"{Name}_get_id", native);

    protected override void WriteFrom(object source, nint native) => Scalars.Set($"{Name}_set_id", native, ((QuarnComparableID)source).id_);
}

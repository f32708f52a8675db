namespace PlatformBinding.Conversion;

/// <summary>A lone value behind a pointer, as in a list or an out argument: a string object or an integer cell.</summary>
internal sealed class CellLayout(Type type) : NativeLayout(type, NameOf(type))
{
    private bool IsText => Type == typeof(string);

    private string Getter => Type.GetTypeCode(Type) switch
    {
        TypeCode.String => "QuarnString_c_str",
        TypeCode.Byte => "GetInt8",
        TypeCode.UInt64 => "GetInt64",
        _ => "GetInt",
    };

    public override nint New() => IsText ? base.New() : NativeExports.Construct("NewInt");

    public override void Delete(nint native) => NativeExports.Call(IsText ? "delete_QuarnString" : "DeleteInt", native);

    // GetInt also serves the enumerations, so it is always read as signed.
    public override object ReadNew(nint native) => Type == typeof(uint)
        ? unchecked((uint)(int)Scalars.Get(typeof(int), Getter, native))
        : Scalars.Get(Type, Getter, native);

    protected override void ReadInto(nint native, object target) =>
        throw new ArgumentException($"A {Type.Name} cannot be filled in place.");

    protected override void WriteFrom(object source, nint native) =>
        Scalars.Set(IsText ? "QuarnString_SetValue" : "SetInt", native, source);

    private static string NameOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => "QuarnString",
        TypeCode.Byte => "uint8_t",
        TypeCode.UInt32 => "uint32_t",
        TypeCode.UInt64 => "uint64_t",
        _ => type.Name,
    };
}

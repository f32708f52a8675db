namespace PlatformBinding.Interop;

/// <summary>How plain values cross: numbers as they are, flags and enumerations as 32 bits, text as UTF-8.</summary>
internal static class Scalars
{
    public static bool Covers(Type type) => type.IsValueType || type == typeof(string);

    public static Type NativeType(Type type)
    {
        if (type == typeof(bool) || type.IsEnum)
            return typeof(int);
        return type.IsValueType ? type : typeof(nint);
    }

    public static object ToNative(object value) => value is bool or Enum ? Convert.ToInt32(value) : value;

    public static object FromNative(Type type, object native)
    {
        if (type == typeof(string))
            return UTF8Marshaler.MarshalNativeToString((nint)native);
        if (type == typeof(bool))
            return (int)native != 0;
        return type.IsEnum ? Enum.ToObject(type, native) : native;
    }

    /// <summary>Reads a value through a getter export. A zero owner gives the empty value, without a call.</summary>
    public static object Get(Type type, string getter, nint owner)
    {
        var nativeType = NativeType(type);
        var native = owner == 0 ? Activator.CreateInstance(nativeType) : NativeExports.Call(nativeType, getter, owner);
        return FromNative(type, native!);
    }

    public static void Set(string setter, nint owner, object? value)
    {
        Crossing argument = value is null or string ? new TextCrossing((string?)value) : new ValueCrossing(value);
        NativeCall.Run(typeof(void), setter, new ValueCrossing(owner), argument);
    }
}

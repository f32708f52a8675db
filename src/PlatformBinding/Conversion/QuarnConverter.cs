namespace PlatformBinding.Conversion;

/// <summary>Copies a record, an ID or a list between the binding and the library, field by field and in place.</summary>
public class QuarnConverter
{
    /// <summary>Overwrites every field of <paramref name="target"/>. What the library gives as a zero pointer becomes empty.</summary>
    public static void FromNative<T>(nint native, T target) where T : class => NativeLayout.Of(typeof(T)).Read(native, target);

    /// <summary>Overwrites every field of the native object.</summary>
    public static void ToNative<T>(T source, nint native) where T : class => NativeLayout.Of(typeof(T)).Write(source, native);
}

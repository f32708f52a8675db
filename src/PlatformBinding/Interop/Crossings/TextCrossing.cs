using System.Text;

namespace PlatformBinding.Interop.Crossings;

/// <summary>A UTF-8 copy of a string, followed by a byte count where the operation takes one.</summary>
internal sealed class TextCrossing(string? text, uint? length = null) : Crossing
{
    private static readonly UTF8Marshaler Marshaler = UTF8Marshaler.GetInstance(null);

    private nint copy;

    // The terminator belongs to the copy, so a count may include it.
    public override bool Fits => text is null || length is null || length <= Encoding.UTF8.GetByteCount(text) + 1;

    public override void Enter(List<object> arguments)
    {
        copy = Marshaler.MarshalManagedToNative(text);
        arguments.Add(copy);
        if (length is not null)
            arguments.Add(length);
    }

    public override void Free() => Marshaler.CleanUpNativeData(copy);
}

using System.Runtime.CompilerServices;

namespace PlatformBinding.Interop.Crossings;

/// <summary>An out argument: its value is the empty one until the library has answered.</summary>
internal abstract class OutCrossing<T>(T empty) : Crossing
{
    public T Value { get; set; } = empty;

    public sealed override void Deliver(ref byte variable) => Unsafe.As<byte, T>(ref variable) = Value;
}

using System.Runtime.InteropServices;

namespace PlatformBinding.Interop.Crossings;

/// <summary>The caller's own bytes, pinned until the call returns, followed by their count.</summary>
internal sealed class BufferCrossing(byte[]? buffer, uint length) : Crossing
{
    private GCHandle pin;

    public override bool Fits => buffer is null || length <= buffer.Length;

    public override void Enter(List<object> arguments)
    {
        pin = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        arguments.Add(pin.AddrOfPinnedObject());
        arguments.Add(length);
    }

    public override void Free() => pin.Free();
}

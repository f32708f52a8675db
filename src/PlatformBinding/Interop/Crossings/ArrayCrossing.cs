using System.Runtime.InteropServices;

namespace PlatformBinding.Interop.Crossings;

/// <summary>A zeroed native buffer as long as the caller's array, followed by a count. All of it is copied back.</summary>
internal sealed unsafe class ArrayCrossing<T>(T[]? array, uint length) : Crossing where T : unmanaged
{
    private void* buffer;

    public override bool Fits => array is null || length <= array.Length;

    public override void Enter(List<object> arguments)
    {
        if (array is not null)
            buffer = NativeMemory.AllocZeroed((nuint)array.Length, (nuint)sizeof(T));
        arguments.Add((nint)buffer);
        arguments.Add(length);
    }

    public override void ReadBack() => new Span<T>(buffer, array?.Length ?? 0).CopyTo(array);

    public override void Free() => NativeMemory.Free(buffer);
}

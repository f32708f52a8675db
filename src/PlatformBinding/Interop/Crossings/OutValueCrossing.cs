using System.Runtime.InteropServices;

namespace PlatformBinding.Interop.Crossings;

/// <summary>The address of a zeroed cell, for the library to write a 32-bit or 64-bit value to.</summary>
internal sealed unsafe class OutValueCrossing<T>() : OutCrossing<T>(default) where T : unmanaged
{
    private void* cell;

    public override void Enter(List<object> arguments)
    {
        cell = NativeMemory.AllocZeroed(sizeof(long));
        arguments.Add((nint)cell);
    }

    // The library's flags are 32 bits wide; ours are 8.
    public override void ReadBack() => Value = typeof(T) == typeof(bool) ? (T)(object)(*(int*)cell != 0) : *(T*)cell;

    public override void Free() => NativeMemory.Free(cell);
}

namespace PlatformBinding.Core;

/// <summary>The base of every wrapper: a pointer to an object of the library. It never frees that object.</summary>
public class QuarnObject
{
    private readonly nint pointer;

    internal QuarnObject(nint pointer) => this.pointer = pointer;

    public static nint GetPointer(QuarnObject? wrapper) => wrapper?.pointer ?? 0;
}

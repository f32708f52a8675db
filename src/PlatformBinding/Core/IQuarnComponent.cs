namespace PlatformBinding.Core;

/// <summary>An object that the library made for the caller, who ends it with <see cref="Release"/>.</summary>
public interface IQuarnComponent
{
    ulong GetComponentVersion();

    /// <summary>Hands the object back to the library. The wrapper must not be used afterwards.</summary>
    void Release();
}

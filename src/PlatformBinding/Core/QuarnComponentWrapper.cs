namespace PlatformBinding.Core;

/// <summary>The wrapper of a component. All components share the same two exports.</summary>
public abstract class QuarnComponentWrapper<TInterface> : QuarnWrapper<TInterface>, IQuarnComponent where TInterface : IQuarnComponent
{
    private protected QuarnComponentWrapper(nint pointer) : base(pointer)
    {
    }

    public virtual ulong GetComponentVersion() => NativeExports.Call<ulong>("IQuarnComponent_GetComponentVersion", GetPointer(this));

    public virtual void Release() => NativeExports.Call("IQuarnComponent_Release", GetPointer(this));
}

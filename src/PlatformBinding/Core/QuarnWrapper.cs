using System.Runtime.CompilerServices;

namespace PlatformBinding.Core;

/// <summary>Forwards each operation of <typeparamref name="TInterface"/> to the export named after the two.</summary>
public abstract class QuarnWrapper<TInterface> : QuarnObject
{
    private protected QuarnWrapper(nint pointer) : base(pointer)
    {
    }

    // An argument may hold a reference to a variable, and those cannot be gathered in an array. No operation has more than seven.
    private protected TResult Call<TResult>(Argument a = default, Argument b = default, Argument c = default, Argument d = default,
        Argument e = default, Argument f = default, Argument g = default, int? overload = null, [CallerMemberName] string operation = "") =>
        (TResult)NativeCall.Run(typeof(TResult), Export(operation, overload), GetPointer(this), a, b, c, d, e, f, g)!;

    private protected void Call(Argument a = default, Argument b = default, Argument c = default, Argument d = default,
        [CallerMemberName] string operation = "") =>
        NativeCall.Run(typeof(void), Export(operation, null), GetPointer(this), a, b, c, d);

    private static string Export(string operation, int? overload) =>
        NativeExports.Overload($"{typeof(TInterface).Name}_{operation}", overload);
}

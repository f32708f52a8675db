using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;

namespace PlatformBinding.Tests.Support;

/// <summary>An export of the stand-in: its native signature and what it does.</summary>
internal sealed record NativeFunction(Type Result, Type[] Parameters, Func<object[], object?> Body)
{
    private static readonly ModuleBuilder Module =
        AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Signatures"), AssemblyBuilderAccess.Run).DefineDynamicModule("Signatures");

    private static readonly ConcurrentDictionary<string, Type> Signatures = new();

    /// <summary>A delegate of exactly this signature. Its type is emitted, because a generic one cannot have a native address.</summary>
    public Delegate Compile()
    {
        var type = Signatures.GetOrAdd(string.Join("_", Parameters.Append(Result).Select(t => t.Name)), DefineDelegate);
        var parameters = Parameters.Select(t => Expression.Parameter(t)).ToArray();
        var boxed = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
        Expression call = Expression.Invoke(Expression.Constant(Body), boxed);
        return Expression.Lambda(type, Result == typeof(void) ? call : Expression.Convert(call, Result), parameters).Compile();
    }

    private Type DefineDelegate(string name)
    {
        const MethodAttributes constructor = MethodAttributes.Public | MethodAttributes.RTSpecialName;
        var type = Module.DefineType(name, TypeAttributes.Public | TypeAttributes.Sealed, typeof(MulticastDelegate));
        type.DefineConstructor(constructor, CallingConventions.Standard, [typeof(object), typeof(nint)])
            .SetImplementationFlags(MethodImplAttributes.Runtime);
        type.DefineMethod("Invoke", MethodAttributes.Public | MethodAttributes.Virtual, Result, Parameters)
            .SetImplementationFlags(MethodImplAttributes.Runtime);
        return type.CreateType();
    }
}

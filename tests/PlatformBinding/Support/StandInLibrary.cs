using System.Runtime.InteropServices;

namespace PlatformBinding.Tests.Support;

/// <summary>
/// Takes the platform library's place behind real unmanaged function pointers. It traces calls and keeps objects, and no more:
/// an operation does what a test scripts, or answers that it is unimplemented. It fails the test if a temporary is left.
/// </summary>
internal sealed partial class StandInLibrary : IDisposable
{
    public const nint Self = 0x5E1F;

    private readonly Func<string, nint> previous = NativeExports.Resolver;
    private readonly TextWriter previousError = Console.Error;
    private readonly Dictionary<string, Func<object[], object?>> scripts = [];
    private readonly List<Delegate> exported = [];
    private readonly List<Exception> faults = [];

    public StandInLibrary()
    {
        NativeExports.Resolver = Resolve;
        Console.SetError(Log);
    }

    /// <summary>The full name of every export called, in order.</summary>
    public List<string> Trace { get; } = [];

    public HashSet<string> Missing { get; } = [];

    public StringWriter Log { get; } = new();

    public Dictionary<int, nint> Listeners { get; } = [];

    public void Script(string export, Func<object[], object?> body) => scripts[export] = body;

    /// <summary>Scripts an operation that succeeds once the check has seen its arguments.</summary>
    public void Expect(string export, Action<object[]> check) => Script(export, arguments =>
    {
        check(arguments);
        return 0;
    });

    public unsafe void Fire(QUARNEventID id, nint data) => ((delegate* unmanaged[Cdecl]<int, nint, void>)Listeners[(int)id])((int)id, data);

    public void Dispose()
    {
        Missing.Clear();
        QuarnCallBackHelper.Instance.UnregisterAllCallback();
        NativeExports.Resolver = previous;
        Console.SetError(previousError);
        texts.ForEach(Marshal.FreeCoTaskMem);
        if (faults.Count > 0)
            throw new AggregateException(faults);
        Assert.Empty(live);
    }

    private static Type NativeTypeOf(Type type) =>
        type == typeof(bool) || type.IsEnum ? typeof(int) : type.IsValueType ? type : typeof(nint);

    private static object? Zero(Type type) => type == typeof(void) ? null : Catalogue.Empty(type);

    private nint Resolve(string export)
    {
        var name = export.StartsWith("quarn_") && !Missing.Contains(export) ? export["quarn_".Length..] : "";
        var function = Operation(name) ?? Entry(name) ?? ObjectExport(name) ?? throw new EntryPointNotFoundException(export);
        exported.Add((function with { Body = arguments => Run(export, function, arguments) }).Compile());
        return Marshal.GetFunctionPointerForDelegate(exported[^1]);
    }

    // An exception cannot unwind through native frames, so a failed assertion waits for the end of the test.
    private object? Run(string export, NativeFunction function, object[] arguments)
    {
        Trace.Add(export);
        try
        {
            var answer = scripts.GetValueOrDefault(export, function.Body)(arguments);
            Assert.True(function.Result == typeof(void) || function.Result.IsInstanceOfType(answer), "The answer has the wrong type.");
            return answer;
        }
        catch (Exception e)
        {
            faults.Add(new InvalidOperationException(export, e));
            return Zero(function.Result);
        }
    }

    private static NativeFunction? Operation(string name)
    {
        if (!Catalogue.Operations.TryGetValue(name, out var method))
            return null;

        const int unimplemented = (int)QuarnResult.kErrorUnimplemented;
        var result = NativeTypeOf(method.ReturnType);
        var parameters = method.GetParameters();
        return new(result, [typeof(nint), .. parameters.Select(p => NativeTypeOf(p.ParameterType))], arguments =>
        {
            foreach (var code in parameters.Where(p => p.ParameterType == typeof(QuarnResult).MakeByRefType()))
                Marshal.WriteInt32((nint)arguments[code.Position + 1], unimplemented);
            return method.ReturnType == typeof(QuarnResult) ? unimplemented : Zero(result);
        });
    }

    private NativeFunction? Entry(string name) => name switch
    {
        "QuarnInitialize" or "USE_MANUAL_ALLOC_get" or "QUARN_SDK_PACKING_get" => new(typeof(int), [], _ => 0),
        "QuarnFinalize" or "QuarnFireEvents" => Procedure([], _ => { }),
        "QuarnFactory" => new(typeof(nint), [], _ => (nint)0),
        "QuarnGetSdkVersion" => Procedure([typeof(nint), typeof(nint)], _ => { }),
        "QuarnRegisterEvent" => Procedure([typeof(int), typeof(nint)], a => Listeners.Add((int)a[0], (nint)a[1])),
        "QuarnUnRegisterEvent" => Procedure([typeof(int), typeof(nint)], a => Listeners.Remove((int)a[0])),
        "QuarnUnRegisterAllEvent" => Procedure([], _ => Listeners.Clear()),
        _ when name.StartsWith("kQuarn") && name.EndsWith("_get") => new(typeof(uint), [], _ => 0u),
        _ => null,
    };

    private static NativeFunction Procedure(Type[] parameters, Action<object[]> body) => new(typeof(void), parameters, arguments =>
    {
        body(arguments);
        return null;
    });
}

using System.Collections.Concurrent;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace PlatformBinding.Interop;

/// <summary>The only way into the platform library: calls a cdecl export by name, looking it up at its first use.</summary>
internal static class NativeExports
{
    private const string LibraryName = "quarn_api";
    private const string Prefix = "quarn_";
    private const string OverloadTag = "ov";

    private static readonly ConcurrentDictionary<string, Func<object[], object?>> Bound = new();
    private static Func<string, nint> resolver = FindInLibrary;
    private static nint library;

    /// <summary>Gives the address of an export from its full name, or throws. Setting it forgets every earlier look-up.</summary>
    public static Func<string, nint> Resolver
    {
        get => resolver;
        set
        {
            resolver = value;
            Bound.Clear();
        }
    }

    public static string Overload(string name, int? number) => number is null ? name : $"{name}__{OverloadTag}{number}";

    public static void Call(string name, params object[] arguments) => Call(typeof(void), name, arguments);

    public static T Call<T>(string name, params object[] arguments) where T : unmanaged => (T)Call(typeof(T), name, arguments)!;

    /// <summary>The arguments are numbers and pointers, and their types are the export's signature: box them exactly.</summary>
    public static object? Call(Type result, string name, params object[] arguments)
    {
        if (!Bound.TryGetValue(name, out var export))
            Bound[name] = export = Bind(Prefix + name, result, Type.GetTypeArray(arguments));
        return export(arguments);
    }

    /// <summary>Calls a constructor export. Nothing can be written to an object that was not made, so zero is an error.</summary>
    public static nint Construct(string name)
    {
        var made = Call<nint>(name);
        return made != 0 ? made : throw new InvalidOperationException($"{Prefix}{name} made no object.");
    }

    private static nint FindInLibrary(string name)
    {
        const DllImportSearchPath searchPath = DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories;
        if (library == 0)
            library = NativeLibrary.Load(LibraryName, typeof(NativeExports).Assembly, searchPath);
        return NativeLibrary.GetExport(library, name);
    }

    // The library has some two thousand exports. Emitting the one indirect call each needs saves declaring them,
    // and leaves it to the runtime which argument goes in which register.
    private static Func<object[], object?> Bind(string name, Type result, Type[] parameters)
    {
        var address = resolver(name);
        if (address == 0)
            throw new EntryPointNotFoundException($"{LibraryName} has no export {name}.");

        var method = new DynamicMethod(name, typeof(object), [typeof(object[])], typeof(NativeExports).Module);
        var il = method.GetILGenerator();
        for (var i = 0; i < parameters.Length; i++)
        {
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldc_I4, i);
            il.Emit(OpCodes.Ldelem_Ref);
            il.Emit(OpCodes.Unbox_Any, parameters[i]);
        }

        il.Emit(OpCodes.Ldc_I8, (long)address);
        il.Emit(OpCodes.Conv_I);
        il.EmitCalli(OpCodes.Calli, CallingConvention.Cdecl, result, parameters);
        if (result == typeof(void))
            il.Emit(OpCodes.Ldnull);
        else
            il.Emit(OpCodes.Box, result);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object[], object?>>();
    }
}

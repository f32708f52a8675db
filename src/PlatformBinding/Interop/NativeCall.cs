using System.Reflection;
using System.Runtime.ExceptionServices;

namespace PlatformBinding.Interop;

/// <summary>One call of the library from start to end: check, make the temporaries, call, read back, clean up.</summary>
internal static class NativeCall
{
    /// <summary>Whatever fails, every temporary is freed, in argument order, and the first failure reaches the caller unchanged.</summary>
    public static object? Run(Type result, string export, params ReadOnlySpan<Crossing?> crossings)
    {
        foreach (var crossing in crossings)
        {
            if (crossing is { Fits: false })
                return Refuse(result, crossings);
        }

        object? value = null;
        ExceptionDispatchInfo? failure = null;
        var entered = 0;
        var called = false;
        try
        {
            var arguments = new List<object>();
            while (entered < crossings.Length)
                crossings[entered++]?.Enter(arguments);
            called = true;

            // Converted before the clean-up, since the answer may point into an argument.
            var native = NativeExports.Call(Scalars.NativeType(result), export, [.. arguments]);
            value = native is null ? null : ToManaged(result, native);
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }

        foreach (var crossing in crossings[..entered])
        {
            if (crossing is null)
                continue;
            if (called)
                Attempt(crossing.ReadBack, ref failure);
            Attempt(crossing.Free, ref failure);
        }

        failure?.Throw();
        return value;
    }

    /// <summary>Runs a call with the caller's own arguments, whose out variables are set also when it fails.</summary>
    public static object? Run(Type result, string export, nint? self, Argument a = default, Argument b = default, Argument c = default,
        Argument d = default, Argument e = default, Argument f = default, Argument g = default)
    {
        try
        {
            var target = self is null ? null : new ValueCrossing(self);
            return Run(result, export, [target, a.Crossing, b.Crossing, c.Crossing, d.Crossing, e.Crossing, f.Crossing, g.Crossing]);
        }
        finally
        {
            a.Deliver();
            b.Deliver();
            c.Deliver();
            d.Deliver();
            e.Deliver();
            f.Deliver();
            g.Deliver();
        }
    }

    private static void Attempt(Action step, ref ExceptionDispatchInfo? failure)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            failure ??= ExceptionDispatchInfo.Capture(e);
        }
    }

    // The code goes wherever the operation has room for one; a count is zero and an object is null.
    private static object? Refuse(Type result, ReadOnlySpan<Crossing?> crossings)
    {
        foreach (var crossing in crossings)
        {
            if (crossing is OutCrossing<QuarnResult> code)
                code.Value = QuarnResult.kErrorInvalidParam;
        }

        if (result == typeof(QuarnResult))
            return QuarnResult.kErrorInvalidParam;
        return result.IsPrimitive ? Activator.CreateInstance(result) : null;
    }

    // Whatever the library returns stays the library's: it is copied or wrapped, never freed.
    private static object? ToManaged(Type type, object native)
    {
        if (Scalars.Covers(type))
            return Scalars.FromNative(type, native);
        if (!type.IsInterface)
            return NativeLayout.Of(type).ReadNew((nint)native);
        if ((nint)native == 0)
            return null;

        var wrapper = type.Assembly.GetType(type.FullName + "Impl", throwOnError: true)!;
        return Activator.CreateInstance(wrapper, BindingFlags.Instance | BindingFlags.NonPublic, null, [native], null);
    }
}

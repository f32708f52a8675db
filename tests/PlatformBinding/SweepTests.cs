using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using static PlatformBinding.Tests.Support.Catalogue;

namespace PlatformBinding.Tests;

/// <summary>Takes every record, event and operation across the unmanaged boundary once.</summary>
public sealed class SweepTests : IDisposable
{
    private readonly StandInLibrary library = new();

    public void Dispose() => library.Dispose();

    [Fact]
    public void EveryRecordIdAndListRoundTrips()
    {
        var lists = Records.SelectMany(r => r.GetFields()).Select(f => f.FieldType)
            .Concat(Operations.Values.SelectMany(m => m.GetParameters()).Select(p => p.ParameterType))
            .Where(t => t.IsGenericType).Distinct().ToArray();
        Assert.Equal((229, 5, 41), (Records.Length, Ids.Length, lists.Length));

        foreach (var type in Records.Concat(Ids).Concat(lists))
        {
            var sent = Sample(type);

            // Both sides start out full of other values, which must all be replaced.
            var native = library.Put(library.Keep(Sample(type)), sent);
            var received = Sample(type);
            NativeLayout.Of(type).Read(native, received);

            Assert.Equal(Show(sent), Show(received));
            Assert.Equal(Show(sent), Show(library.Take(native, type)));
        }
    }

    [Fact]
    public void EveryEventIdYieldsItsOwnClassOrIsDropped()
    {
        var delivered = new List<Type>();
        foreach (var id in Enum.GetValues<QUARNEventID>())
        {
            var sent = Sample(EventTable.RecordOf(id) ?? typeof(EventBase));
            var heard = new List<(QUARNEventID, Type, string)>();
            QuarnCallBackHelper.Instance.RegisterCallback(id, (heardId, data) => heard.Add((heardId, data.GetType(), Show(data))));

            library.Fire(id, library.Keep(sent));

            Assert.Equal(sent.GetType() == typeof(EventBase) ? [] : [(id, sent.GetType(), Show(sent))], heard);
            delivered.AddRange(heard.Select(h => h.Item2));
        }

        Assert.Equal((195, 157), (library.Listeners.Count, delivered.Count));
        Assert.Empty(Records.Where(r => r.IsSubclassOf(typeof(EventBase))).Except(delivered));
        Assert.Empty(library.Log.ToString());
    }

    [Fact]
    public void EveryOperationReachesItsOwnExportWithItsArgumentsInOrder()
    {
        library.Script("quarn_QuarnCrashBuffer_GetBufferLength", _ => uint.MaxValue);
        foreach (var type in Types.Values.Where(t => t.IsInterface && t != typeof(IQuarnComponent)))
        {
            const BindingFlags hidden = BindingFlags.Instance | BindingFlags.NonPublic;
            var wrapper = Activator.CreateInstance(Types[type.Name + "Impl"], hidden, null, [StandInLibrary.Self], null)!;

            // The crash buffer asks for its own lengths when it writes, so its writes go before those are scripted anew.
            foreach (var (name, method) in Operations.Where(o => o.Value.DeclaringType!.IsAssignableFrom(type)).Reverse())
                Exercise(wrapper, "quarn_" + name, method);
        }
    }

    // Said here by rule rather than read from the wrappers, so that a wrapper with the wrong direction is caught.
    private static bool IsFilled(ParameterInfo parameter) => Ids.Contains(parameter.ParameterType)
        ? (parameter.Member.Name, parameter.Name) is ("IsDataReady", _) or ("ReadData", "remote_peer")
        : Regex.IsMatch(parameter.Member.Name, "^(Get|List|Read|Resolve|DirtyWords)");

    private static object Raw(object value) => value is bool or Enum ? Convert.ToInt32(value) : value;

    private void Exercise(object wrapper, string export, MethodInfo method)
    {
        var probes = method.GetParameters().Select(ProbeFor).ToArray();
        var result = method.ReturnType;
        var answer = result == typeof(void) || result.IsInterface ? null : Sample(result);
        library.Script(export, native =>
        {
            Assert.Equal(StandInLibrary.Self, native[0]);
            foreach (var (probe, argument) in probes.Zip(native.Skip(1)))
                probe.Inside(argument);
            return answer switch
            {
                null => (nint)77,
                string text => library.Text(text),
                ValueType => Raw(answer),
                _ => library.Keep(answer),
            };
        });
        library.Trace.Clear();

        var arguments = probes.Select(p => p.Given).ToArray();
        var returned = method.Invoke(wrapper, arguments);

        Assert.Single(library.Trace, export);
        Assert.True(library.LiveObjects == 0, $"{export} left a temporary.");
        Assert.Equal(export + Show(probes.Select(p => p.Afterwards)), export + Show(arguments.Select(a => a is Delegate ? null : Show(a))));
        if (result.IsInterface)
            Assert.Equal((result.Name + "Impl", (nint)77), (returned!.GetType().Name, QuarnObject.GetPointer((QuarnObject)returned)));
        else
            Assert.Equal(export + Show(answer), export + Show(returned));
    }

    private Probe ProbeFor(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (parameter.IsOut)
            return OutProbe(type.GetElementType()!);
        if (type.IsArray)
            return ArrayProbe(type.GetElementType()!);
        if (type.IsSubclassOf(typeof(Delegate)))
            return new(CallbackOf(type), native => Assert.NotEqual(0, (nint)native), null);

        // Small enough to be the length of any buffer here, and still different for each argument.
        var given = type == typeof(uint) ? (uint)parameter.Position + 1 : Sample(type);
        if (type.IsValueType)
            return new(given, native => Assert.Equal(Raw(given), native), Show(given));
        if (type == typeof(string))
            return new(given, native => Assert.Equal(given, Marshal.PtrToStringUTF8((nint)native)), Show(given));

        var written = Sample(type);
        var expected = Show(IsFilled(parameter) ? library.Take((nint)0, type) : given);
        return new(given, native =>
        {
            Assert.Equal(expected, Show(library.Take(native, type)));
            library.Put(native, written);
        }, Show(IsFilled(parameter) ? written : given));
    }

    private Probe OutProbe(Type type)
    {
        var written = Sample(type);
        return new(null, native =>
        {
            if (type == typeof(string) || (type.IsEnum && type != typeof(QuarnResult)))
                library.Put(native, written);
            else
                Marshal.StructureToPtr(Raw(written), (nint)native, false);
        }, Show(written));
    }

    private static Probe ArrayProbe(Type element)
    {
        var written = Array.CreateInstance(element, 8);
        written.SetValue(Sample(element), 0);
        var given = Array.CreateInstance(element, 8);
        return new(given, native => Marshal.StructureToPtr(written.GetValue(0)!, (nint)native, false), Show(written));
    }

    private static Delegate CallbackOf(Type type) => type == typeof(QuarnCaptureVoiceCallback)
        ? new QuarnCaptureVoiceCallback((_, _, _, _) => { })
        : new QuarnWarningMessageCallbackFunction((_, _) => { });

    /// <summary>One argument: what the caller gives, what the library checks and writes, and what the caller then holds.</summary>
    private sealed record Probe(object? Given, Action<object> Inside, string? Afterwards);
}

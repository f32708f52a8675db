using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace PlatformBinding.Interop;

/// <summary>An argument of an operation and the way it crosses. Plain values convert by themselves; the rest say what they are.</summary>
internal readonly ref struct Argument
{
    // The caller's variable, for an out argument. Holding it is what lets an operation be a single expression.
    private readonly ref byte variable;

    private Argument(Crossing crossing) => Crossing = crossing;

    private Argument(Crossing crossing, ref byte variable)
    {
        Crossing = crossing;
        this.variable = ref variable;
    }

    public Crossing? Crossing { get; }

    public static implicit operator Argument(string? text) => new(new TextCrossing(text));

    public static implicit operator Argument(bool value) => new(new ValueCrossing(value));

    public static implicit operator Argument(int value) => new(new ValueCrossing(value));

    public static implicit operator Argument(uint value) => new(new ValueCrossing(value));

    public static implicit operator Argument(ulong value) => new(new ValueCrossing(value));

    public static implicit operator Argument(double value) => new(new ValueCrossing(value));

    public static implicit operator Argument(Enum value) => new(new ValueCrossing(value));

    /// <summary>An ID, record or list that the library reads.</summary>
    public static Argument Send<T>(T? value) where T : class => new(new ObjectCrossing(typeof(T), value, filled: false));

    /// <summary>An ID, record or list that the library fills; what it held before is not sent.</summary>
    public static Argument Fill<T>(T? value) where T : class => new(new ObjectCrossing(typeof(T), value, filled: true));

    /// <summary>Two arguments: bytes that the library reads or writes in place, and how many.</summary>
    public static Argument Sized(byte[]? buffer, uint length) => new(new BufferCrossing(buffer, length));

    /// <summary>Two arguments: text, and how many of its bytes the library reads.</summary>
    public static Argument Sized(string? text, uint length) => new(new TextCrossing(text, length));

    /// <summary>Two arguments: numbers that the library fills, and how many it may write.</summary>
    public static Argument FillSized<T>(T[]? array, uint length) where T : unmanaged => new(new ArrayCrossing<T>(array, length));

    public static Argument Callback(QuarnWarningMessageCallbackFunction? callback) => new(new ValueCrossing(Callbacks.AddressOf(callback)));

    public static Argument Callback(QuarnCaptureVoiceCallback? callback) => new(new ValueCrossing(Callbacks.AddressOf(callback)));

    public static Argument Out([UnscopedRef] out string text) => Receive(new OutCellCrossing<string>(""), out text);

    /// <summary>A number, flag or result code that the library writes through an address.</summary>
    public static Argument Out<T>([UnscopedRef] out T value) where T : unmanaged => Receive(new OutValueCrossing<T>(), out value);

    /// <summary>An enumeration that the library writes into an integer cell of its own making.</summary>
    public static Argument OutCell<T>([UnscopedRef] out T value) where T : struct, Enum =>
        Receive(new OutCellCrossing<T>(default), out value);

    public void Deliver() => Crossing?.Deliver(ref variable);

    private static Argument Receive<T>(OutCrossing<T> crossing, [UnscopedRef] out T variable)
    {
        variable = crossing.Value;
        return new Argument(crossing, ref Unsafe.As<T, byte>(ref variable));
    }
}

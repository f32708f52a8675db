using System.Collections;
using System.Collections.Concurrent;

namespace PlatformBinding.Conversion;

/// <summary>The library's counterpart of one of our types: the exports that make, read, write and delete it.</summary>
internal abstract class NativeLayout(Type type, string name)
{
    private static readonly ConcurrentDictionary<Type, NativeLayout> Known = new();

    /// <summary>The library's name for the type, from which the names of its exports are made.</summary>
    public string Name { get; } = name;

    protected Type Type { get; } = type;

    public static NativeLayout Of(Type type) => Known.GetOrAdd(type, Describe);

    public virtual nint New() => NativeExports.Construct($"new_{Name}");

    public virtual void Delete(nint native) => NativeExports.Call($"delete_{Name}", native);

    public virtual object ReadNew(nint native)
    {
        var value = Activator.CreateInstance(Type)!;
        ReadInto(native, value);
        return value;
    }

    public void Read(nint native, object? target) => ReadInto(native, target ?? throw Missing());

    public void Write(object? source, nint native)
    {
        if (source is null && !Scalars.Covers(Type))
            throw Missing();
        if (native == 0)
            throw new InvalidOperationException($"The library gave no {Name} to write to.");
        WriteFrom(source!, native);
    }

    /// <summary>A zero pointer reads as the empty value.</summary>
    protected abstract void ReadInto(nint native, object target);

    protected abstract void WriteFrom(object source, nint native);

    private static NativeLayout Describe(Type type)
    {
        if (Scalars.Covers(type))
            return new CellLayout(type);
        if (type.IsAssignableTo(typeof(QuarnComparableID)))
            return new IdLayout(type);
        return type.IsAssignableTo(typeof(IList)) ? new ListLayout(type) : new RecordLayout(type);
    }

    private NullReferenceException Missing() => new($"A {Name} to convert is null.");
}

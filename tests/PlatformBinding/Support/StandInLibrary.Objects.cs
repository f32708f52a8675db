using System.Reflection;
using System.Runtime.InteropServices;

namespace PlatformBinding.Tests.Support;

// Records, IDs, arrays, strings and integer cells. A pointer to one is only a number, so a stale or zero one is caught.
internal sealed partial class StandInLibrary
{
    private static readonly Dictionary<string, Type> Numbers =
        new() { ["uint8_t"] = typeof(byte), ["uint32_t"] = typeof(uint), ["uint64_t"] = typeof(ulong) };

    private readonly Dictionary<nint, Node> objects = [];
    private readonly Dictionary<nint, string> live = [];
    private readonly List<nint> texts = [];
    private nint lastPointer = 0x10000;

    /// <summary>How many objects the binding has made and not yet deleted.</summary>
    public int LiveObjects => live.Count;

    /// <summary>Makes an object that the library itself owns.</summary>
    public nint Keep(object value) => Put(PointerTo(new Node()), value);

    public nint Put(object pointer, object value)
    {
        if (value is string or Enum)
            At(pointer).Value = value is Enum ? (int)value : value;
        else
            NativeLayout.Of(value.GetType()).Write(value, (nint)pointer);
        return (nint)pointer;
    }

    public object Take(object pointer, Type type) => NativeLayout.Of(type).ReadNew((nint)pointer);

    public nint Text(string? text)
    {
        texts.Add(Marshal.StringToCoTaskMemUTF8(text));
        return texts[^1];
    }

    private Node At(object pointer) => objects[(nint)pointer];

    private nint PointerTo(Node node)
    {
        objects[++lastPointer] = node;
        return lastPointer;
    }

    private NativeFunction? ObjectExport(string name) => name.Split('_', 2) switch
    {
        ["NewInt"] => Constructor("int"),
        ["DeleteInt"] => Destructor("int"),
        ["SetInt"] => Setter(typeof(int), At),
        ["GetInt"] => Getter(typeof(int), At),
        ["GetInt8"] => Getter(typeof(byte), At),
        ["GetInt64"] => Getter(typeof(ulong), At),
        ["new", var type] => Constructor(type),
        ["delete", var type] => Destructor(type),
        ["QuarnString", "SetValue"] => Setter(typeof(string), At),
        ["QuarnString", "c_str"] => Getter(typeof(string), At),
        [_, "get_id"] => Getter(typeof(ulong), At),
        [_, "set_id"] => Setter(typeof(ulong), At),
        _ when name.StartsWith("QuarnArray") => ArrayExport(name["QuarnArray".Length..]),
        [var record, var accessor] => FieldExport(record, accessor),
        _ => null,
    };

    private NativeFunction? FieldExport(string record, string accessor)
    {
        const BindingFlags own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        if (Catalogue.Types.GetValueOrDefault(record)?.GetField(accessor[..^4], own) is not { } field)
            return null;

        Node Member(object owner) => At(owner).Member(field.Name);
        var plain = field.FieldType.IsValueType || field.FieldType == typeof(string);
        return accessor[^4..] switch
        {
            "_get" => plain ? Getter(field.FieldType, Member) : new(typeof(nint), [typeof(nint)], a => PointerTo(Member(a[0]))),
            "_set" when plain => Setter(field.FieldType, Member),
            _ => null,
        };
    }

    private NativeFunction? ArrayExport(string name)
    {
        if (name.EndsWith("_size"))
            return new(typeof(uint), [typeof(nint)], a => (uint)At(a[0]).Items.Count);
        if (name.EndsWith("_Item"))
            return new(typeof(nint), [typeof(nint), typeof(uint)], a => PointerTo(At(a[0]).Items[(int)(uint)a[1]]));
        if (name.EndsWith("_clear"))
            return Procedure([typeof(nint)], a => At(a[0]).Items.Clear());
        if (!name.EndsWith("_push_back"))
            return null;

        // A pushed object is deleted straight afterwards, so sharing its node is as good as a copy.
        return Numbers.TryGetValue(name[..^"_push_back".Length], out var number)
            ? Procedure([typeof(nint), number], a => At(a[0]).Items.Add(new Node { Value = a[1] is uint bits ? (int)bits : a[1] }))
            : Procedure([typeof(nint), typeof(nint)], a => At(a[0]).Items.Add(At(a[1])));
    }

    private NativeFunction Getter(Type type, Func<object, Node> find) => new(NativeTypeOf(type), [typeof(nint)],
        a => type == typeof(string) ? Text((string?)find(a[0]).Value) : find(a[0]).Value ?? Zero(NativeTypeOf(type)));

    private static NativeFunction Setter(Type type, Func<object, Node> find) => Procedure([typeof(nint), NativeTypeOf(type)],
        a => find(a[0]).Value = type == typeof(string) ? Marshal.PtrToStringUTF8((nint)a[1]) : a[1]);

    private NativeFunction Constructor(string type) => new(typeof(nint), [], _ =>
    {
        live.Add(PointerTo(new Node()), type);
        return lastPointer;
    });

    private NativeFunction Destructor(string type) => Procedure([typeof(nint)], a =>
    {
        if ((nint)a[0] == 0)
            return;
        Assert.True(live.Remove((nint)a[0], out var made), "Deleted twice, or not the binding's to delete.");
        Assert.Equal(made, type);
        objects.Remove((nint)a[0]);
    });

    private sealed class Node
    {
        private readonly Dictionary<string, Node> members = [];

        public object? Value { get; set; }

        public List<Node> Items { get; } = [];

        public Node Member(string name) => members.TryGetValue(name, out var member) ? member : members[name] = new Node();
    }
}

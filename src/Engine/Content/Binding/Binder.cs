/*
 * Turns parsed document nodes into a tree of Value objects, led at each step by the type that has
 * to take the value. Compile starts from a bare type with no owner, while BlueprintCompiler makes
 * one Binder for each node and calls BindInstance for its components. BindInstance pairs entries
 * with fields and passes each to Bind, which picks the form and recurses for nested values. Faults
 * within fields gather in the shared list while binding goes on, so a result counts only if that
 * list stays empty. References become node indexes here, so the node tree must be read and
 * numbered first.
 */
using System.Globalization;
using System.Reflection;

namespace Engine.Content.Binding;

/// <summary>Compiles document nodes into <see cref="Value"/>s, led by the type of the field that takes them.</summary>
/// <param name="store">Where assets and type names are looked up.</param>
/// <param name="owner">The object whose component is being bound, from which "$" references start; null in data.</param>
/// <param name="faults">Takes the fault of each field, so that one reading reports them all.</param>
internal sealed partial class Binder(ContentStore store, BlueprintNode? owner, List<string> faults)
{
    /// <summary>
    /// Faults of fields are thrown together, one to a line; a fault outside any field leaves Bind
    /// at once. With no owner, a "$" reference to an object is a fault.
    /// </summary>
    public static Value Compile(Type type, Doc doc, ContentStore store)
    {
        var faults = new List<string>();
        var value = new Binder(store, null, faults).Bind(type, doc);
        return faults.Count == 0 ? value : throw new ContentException(string.Join('\n', faults));
    }

    public static object? Make(Type type, Doc doc) => Compile(type, doc, Assets.Store).Make(Build.Empty);

    /// <summary>Fields by name from a map, or in the order of their declaration from a list.</summary>
    public Value.Instance BindInstance(Type type, Doc doc)
    {
        // A struct need not declare a constructor, so only classes are tested for a parameterless
        // one.
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null))
            throw doc.At.Error($"a {type.Name} cannot be written here; name its kind with a \"!Type\" tag, or give a path");

        var members = Member.All(type);
        if (doc is DocList list && list.Values.Count > members.Length)
            throw doc.At.Error($"a {type.Name} has only {members.Length} fields");
        // Item i of a list takes the name of member i, and the count check above keeps that index
        // in range. Two items for a type of five fields set the first two.
        var entries = doc is DocList ? doc.Items.Select((item, i) => KeyValuePair.Create(members[i].Name, item)) : doc.Map.Entries;

        var fields = new List<(Member, Value)>();
        foreach (var (key, value) in entries)
        {
            // Caught field by field, so one bad field is left out and the rest are still read.
            try
            {
                // A key such as "items+" names the field "items".
                var member = Member.Find(type, key.TrimEnd('+')) ?? throw value.At.Error($"{type.Name} has no field \"{key}\"");
                if (member.AssetPath is { } rule)
                    CheckPaths(rule, value);
                // CheckPaths records its faults without throwing, so the value is bound even when
                // its path leads nowhere.
                fields.Add((member, Bind(member.Type, value)));
            }
            catch (ContentException error)
            {
                faults.Add(error.Message);
            }
        }
        return new(type, doc.At, [.. fields]);
    }

    private Value Bind(Type type, Doc doc)
    {
        // Tested before the tag is looked up, or "remove" would be reported as an unknown type.
        if (doc.Tag == "remove")
            throw doc.At.Error("nothing of this name is inherited, so it cannot be removed");
        // A tag narrows the type to the one it names. Without a tag, an empty value is null where
        // the type can hold null, but for a list it goes on to BindList.
        if (doc.Tag != null)
            type = store.Types.Find(doc.Tag, type) ?? throw doc.At.Error($"there is no {type.Name} called \"{doc.Tag}\"");
        else if (doc.IsEmpty && ItemType(type) == null && (!type.IsValueType || Nullable.GetUnderlyingType(type) != null))
            return new Value.Constant(null);
        // Unwrapped only after the test for empty, which has to know that the type was nullable.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (type == typeof(Doc))
            return new Value.Constant(doc);
        if (type.IsAssignableTo(typeof(SignalBase)))
            return new Value.SignalOf(type, [.. doc.OneOrMany().Select(call => BindCall(type, call))]);
        // Null means that ReadSimple does not handle this type, not that the value is null.
        if (ReadSimple(type, doc) is { } simple)
            return new Value.Constant(simple);
        if (ItemType(type) is { } itemType)
            return BindList(type, itemType, doc);
        // An interface cannot be constructed, so a Dictionary of the same key and value types
        // stands in for it.
        if (type.IsGenericType && type.GetGenericArguments() is [var keyType, var valueType] && type.Name.Contains("Dictionary"))
            return BindDictionary(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type, doc.Map);
        // Strings were dealt with above, so a string may begin with '$'. The query is lazy: of
        // several matching nodes only the first is used, and only it must have the component.
        if (doc is DocText { Value: ['$', ..] })
            return BindReferences(type, doc).First();
        // For a readable type, text is a path only if such an asset exists; otherwise its own
        // reader gets the text below. For other classes a missing asset is a fault.
        if (doc is DocText { IsEmpty: false } && !type.IsValueType && (!IsReadable(type) || store.Find(doc.Text, type) != null))
            return BindAsset(type, doc);
        if (IsReadable(type))
            return new Value.Constant(Read(type, doc));
        if (type.IsAssignableTo(typeof(SceneObject)))
            throw doc.At.Error($"expected a \"$Name\" reference to a {type.Name}, or a template's path");
        return BindInstance(type, doc);
    }

    private Value BindList(Type type, Type itemType, Doc doc)
    {
        // A starred reference adds one item for each match: "$Lamp*" with three lamps gives three
        // items. Without the star, Bind takes only the first match.
        Value[] items =
        [
            .. doc.OneOrMany().SelectMany(item => item is DocText { Value: ['$', .., '*'] } && itemType != typeof(string)
                ? BindReferences(itemType, item)
                : [Bind(itemType, item)]),
        ];
        return type.IsArray ? new Value.ArrayOf(type, items) : new Value.ListOf(typeof(List<>).MakeGenericType(itemType), items);
    }

    private Value.DictionaryOf BindDictionary(Type type, DocMap map)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Keys pass through Bind too, so they may be numbers or enums. A key carries its value's
        // location for error messages.
        return new(type, [.. map.Entries.Select(e => (Bind(keyType, new DocText(e.Value.At, e.Key, true)), Bind(valueType, e.Value)))]);
    }

    /// <summary>
    /// Only checks that the asset exists; the Value keeps the path and type.
    /// </summary>
    private Value.Asset BindAsset(Type type, Doc path) => store.Find(path.Text, type) != null
        ? new(path.Text, type, path.At)
        : throw path.At.Error($"there is no {type.Name} at \"{path.Text}\"");

    private IEnumerable<Value> BindReferences(Type type, Doc path) => FindNodes(path).Select(node => Refer(node, type, path));

    /// <summary>
    /// The '$' is cut off before the search. A missing owner and an empty result both fail the
    /// pattern, so callers can take the first node without checking.
    /// </summary>
    private List<BlueprintNode> FindNodes(Doc path) =>
        owner?.Search(path.Text[1..]) is [_, ..] nodes ? nodes : throw path.At.Error($"no object here answers to \"{path.Text}\"");

    private static Value.Reference Refer(BlueprintNode node, Type type, Doc path)
    {
        // Index -1 stands for the entity itself.
        if (type.IsAssignableFrom(typeof(Entity)))
            return new(node.Index, -1);
        // Looks in ComponentDocs because the other node's Components may not be bound yet. Both
        // lists have the same order, so the index holds for either once binding succeeds without
        // faults.
        var component = node.ComponentDocs.FindIndex(each => each.Type.IsAssignableTo(type));
        return component >= 0 ? new(node.Index, component) : throw path.At.Error($"\"{node.Name}\" has no {type.Name}");
    }

    private void CheckPaths(AssetPathAttribute rule, Doc doc)
    {
        // Empty text means no path and passes; each bad path gets its own fault.
        foreach (var path in doc.OneOrMany().Where(path => path.Text != "" && store.Find(rule.Resolve(path.Text)).Count == 0))
            faults.Add(path.At.Error($"there is nothing at \"{rule.Resolve(path.Text)}\"").Message);
    }

    /// <summary>
    /// The item type of an array, or of a generic type that a List can be assigned to:
    /// IEnumerable&lt;int&gt; gives int, HashSet&lt;int&gt; gives null.
    /// </summary>
    private static Type? ItemType(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    private static bool IsReadable(Type type) =>
        type.GetInterfaces().Any(each => each.IsGenericType && each.GetGenericTypeDefinition() == typeof(IReadable<>));

    // Each readable type's reader, looked up once rather than for every value read.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, MethodInfo> Readers = [];

    /// <summary>
    /// FlattenHierarchy also finds a Read inherited from a base class. Unwrapped exceptions let a
    /// ContentException reach the catch clauses that collect faults.
    /// </summary>
    private static object? Read(Type type, Doc doc) => Readers
        .GetOrAdd(type, static type => type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy, [typeof(Doc)])!)
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [doc], null);

    /// <summary>
    /// The primitive case must stay below bool, char, float and double, which are primitives too
    /// and would be read as integers.
    /// </summary>
    private static object? ReadSimple(Type type, Doc doc) => type switch
    {
        _ when type == typeof(string) => doc.Text,
        _ when type == typeof(bool) => doc.Bool,
        _ when type == typeof(float) => doc.Float,
        _ when type == typeof(double) => doc.Parse<double>("a number"),
        _ when type == typeof(char) => doc.Parse<char>("one character"),
        _ when type == typeof(Vec2) => Notation.Vector(doc).XY,
        _ when type == typeof(Vec3) => Notation.Vector(doc),
        _ when type == typeof(Quat) => Notation.Rotation(doc),
        _ when type == typeof(Color) => Notation.Color(doc),
        _ when type == typeof(Rect) => Notation.Rect(doc),
        { IsEnum: true } => ReadEnum(type, doc),
        { IsPrimitive: true } => ReadInteger(type, doc),
        _ => null,
    };

    private static object ReadEnum(Type type, Doc doc)
    {
        // Enum parsing combines names parted by commas, so a list of A and B gives both flags. An
        // empty list becomes "0".
        var names = string.Join(',', doc.OneOrMany().Select(name => name.Text).DefaultIfEmpty("0"));
        // Exact case goes first, so names that differ only in case stay distinct.
        return Enum.TryParse(type, names, out var value) || Enum.TryParse(type, names, ignoreCase: true, out value)
            ? value
            : throw doc.At.Error($"expected one of {string.Join(", ", Enum.GetNames(type).Take(30))}, not \"{names}\"");
    }

    private static object ReadInteger(Type type, Doc doc)
    {
        try
        {
            // Read as a long and then narrowed: 300 for a byte parses, but overflows here and is
            // reported as not fitting.
            return Convert.ChangeType(doc.Parse<long>("a whole number"), type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            throw doc.At.Error($"{doc.Text} does not fit a {type.Name}");
        }
    }
}

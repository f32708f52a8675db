using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace SceneInspector;

/// <summary>Which variables of a component the inspector lists, and how it writes their names.</summary>
public static partial class SceneInspectorUtils
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, MemberInfo[]> typeToVariables = new(89);

    private static readonly HashSet<Type> EngineValues =
    [
        typeof(Vec2), typeof(Vec3), typeof(Rect), typeof(Quat), typeof(Color), typeof(LayerSet), typeof(Curve), typeof(Gradient),
        typeof(UiInsets), typeof(Sprite), typeof(string),
    ];

    // The places before which a blank goes: a capital that begins a word, and both ends of a number, though a capital
    // straight after a number stays with it unless a word follows ("x2Y" is "X 2Y", "x2Yz" is "X 2 Yz").
    [GeneratedRegex(@"_|(?<=\p{Ll})(?=\p{Lu})|(?=\p{Lu}\p{Ll})|(?<=\D)(?=\d)|(?<=\d)(?=[^\d\p{Lu}])")]
    private static partial Regex WordBreak { get; }

    /// <summary>The fields and then the properties that can be both read and written, and whose type can be shown.</summary>
    public static MemberInfo[] GetAllVariables(Type type)
    {
        if (typeToVariables.TryGetValue(type, out var known))
            return known;

        // A property's hidden backing field would show its value twice, once under a mangled name.
        var fields = type.GetFields(Instance)
            .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(CompilerGeneratedAttribute)) && IsSerializable(field.FieldType));
        var properties = type.GetProperties(Instance).Where(property =>
            property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [] && IsSerializable(property.PropertyType));

        // What every component has is the engine's bookkeeping.
        return typeToVariables[type] =
            [.. fields.Concat<MemberInfo>(properties).Where(member => member.DeclaringType!.IsSubclassOf(typeof(Component)))];
    }

    public static bool IsSerializable(Type type)
    {
        if (type.IsArray)
            return type.GetArrayRank() == 1 && IsSerializable(type.GetElementType()!);
        if (type.IsGenericType)
            return type.GetGenericTypeDefinition() == typeof(List<>) && IsSerializable(type.GenericTypeArguments[0]);
        return type.IsPrimitive || type.IsEnum || EngineValues.Contains(type) || type.IsAssignableTo(typeof(SceneObject))
            || type.IsDefined(typeof(SerializableAttribute), inherit: false);
    }

    /// <summary>"m_playerLife" becomes "Player Life".</summary>
    public static string ToTitleCase(string? name)
    {
        name ??= "";
        var words = WordBreak.Split(name.StartsWith("m_", StringComparison.OrdinalIgnoreCase) ? name[2..] : name);
        var title = string.Join(' ', words.Where(word => word.Length > 0).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
        return title.Length > 0 ? title : name;
    }
}

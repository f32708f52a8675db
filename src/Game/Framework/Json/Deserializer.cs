/*
 * Parses the text into a JsonDocument and converts its root to the requested type. ConvertToType
 * picks a reader by target type, and the readers for arrays, maps and objects call it again for
 * their contents. Objects come from a registered creator or a constructor, and then have their
 * fields set by name. Creators must be registered before the call that needs them.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Game.Framework.Json;

/// <summary>Builds objects from JSON, field by field. A text that does not fit the type throws a <see cref="FormatException"/>.</summary>
public class Deserializer(bool includePrivateFields = false)
{
    private readonly Dictionary<Type, CustomCreator> m_creators = [];
    /// <summary>
    /// Taken from the Serializer so that both sides see the same fields when given the same
    /// private-field option.
    /// </summary>
    private readonly BindingFlags m_fieldFlags = Serializer.FieldFlags(includePrivateFields);

    /// <summary>
    /// Matches List&lt;&gt; itself only; a class derived from it does not count.
    /// </summary>
    public static bool IsGenericList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsGenericDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>
    /// A second creator for the same type replaces the first. Lookup is by the exact declared type,
    /// so a creator for a base class does not serve its subclasses.
    /// </summary>
    public void RegisterCreator(CustomCreator creator) => m_creators[creator.TypeToCreate] = creator;

    public T Deserialize<T>(string json) => (T)Deserialize(typeof(T), json)!;

    public object? Deserialize(string typeName, string json) =>
        Deserialize(TypeLookup.Anywhere(typeName, typeof(object)) ?? throw new FormatException("Unknown type " + typeName), json);

    public object? Deserialize(Type type, string json)
    {
        try
        {
            // The document is disposed on return, so a creator must not keep the JsonElement it is
            // given.
            using var document = JsonDocument.Parse(json);
            return ConvertToType(document.RootElement, type);
        }
        catch (JsonException) when (IsScalar(type))
        {
            // Text that is not JSON at all gives a scalar its default, such as 0 for an int. Valid
            // JSON of the wrong kind, such as a quoted word for an int, still throws.
            return type == typeof(string) ? "" : Activator.CreateInstance(type);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or InvalidCastException
            or OverflowException or ArgumentException or MemberAccessException)
        {
            throw new FormatException($"The text is no {type.Name}: {error.Message}", error);
        }
    }

    private static bool IsScalar(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(decimal);

    private object? ConvertToType(JsonElement value, Type type)
    {
        // Must come before the Nullable type is unwrapped: a null for int? has to stay null, while
        // for int it becomes 0.
        if (value.ValueKind == JsonValueKind.Null)
            return type.IsValueType ? Activator.CreateInstance(type) : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsArray)
            return ReadArray(value, type.GetElementType()!);
        if (IsGenericList(type))
            return Activator.CreateInstance(type, [ReadArray(value, type.GenericTypeArguments[0])]);
        if (IsGenericDictionary(type))
            return ReadMap(value, type);
        return type.IsEnum || IsScalar(type) ? ReadScalar(value, type) : DeserializeO(value, type);
    }

    private Array ReadArray(JsonElement value, Type itemType)
    {
        // GetArrayLength throws on anything but a JSON array, and Deserialize turns that into a
        // FormatException.
        var items = Array.CreateInstance(itemType, value.GetArrayLength());
        var index = 0;
        foreach (var item in value.EnumerateArray())
            items.SetValue(ConvertToType(item, itemType), index++);
        return items;
    }

    private IDictionary ReadMap(JsonElement value, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var types = type.GenericTypeArguments;
        // JSON names are strings, so "5" is converted to 5 for an int key. Assigning through the
        // indexer lets the last of several equal keys win.
        foreach (var member in value.EnumerateObject())
            map[FromText(member.Name, types[0])] = ConvertToType(member.Value, types[1]);
        return map;
    }

    /// <summary>
    /// Numbers go through decimal where they fit, so a long such as 9007199254740993 keeps its last
    /// digit, which a double would lose. A double is read directly, and float, decimal, enum and
    /// string targets are converted from the number's text. Fractions for integer types round to
    /// the nearest, with halves to even: 2.5 becomes 2.
    /// </summary>
    private static object ReadScalar(JsonElement value, Type type) => value.ValueKind switch
    {
        JsonValueKind.Object or JsonValueKind.Array => throw new FormatException($"Expected a {type.Name}, found {value}."),
        JsonValueKind.Number when type.IsPrimitive && type != typeof(float) =>
            Convert.ChangeType(value.TryGetDecimal(out var exact) && type != typeof(double) ? (object)exact : value.GetDouble(), type),
        JsonValueKind.True or JsonValueKind.False when type.IsPrimitive => Convert.ChangeType(value.GetBoolean(), type),
        _ => FromText(value.ToString(), type),
    };

    /// <summary>
    /// Enum.Parse takes names and digits alike, so the numbers that Serializer writes for enums
    /// read back.
    /// </summary>
    private static object FromText(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private object DeserializeO(JsonElement value, Type type)
    {
        if (value.ValueKind != JsonValueKind.Object)
            throw new FormatException($"Expected a {type.Name}, found {value}.");

        // A creator for the declared type takes precedence over the type named in the text.
        var instance = m_creators.TryGetValue(type, out var creator)
            ? creator.Create(value)
            : Activator.CreateInstance(ConcreteType(value, type))!;
        // Goes by the type of the instance made, so a subtype's own fields are filled too. Fields
        // absent from the text keep the value they were constructed with, and unknown members are
        // ignored.
        foreach (var field in instance.GetType().GetFields(m_fieldFlags))
        {
            if (value.TryGetProperty(field.Name, out var member))
                field.SetValue(instance, ConvertToType(member, field.FieldType));
        }

        return instance;
    }

    // The text may come from a file or a server, so it can only choose among the game's own subtypes of what was asked for.
    private static Type ConcreteType(JsonElement value, Type declared)
    {
        // Without a type member the declared type itself is constructed, so an interface or
        // abstract class needs either the member or a creator.
        if (!value.TryGetProperty(Serializer.TypeMember, out var name))
            return declared;
        return TypeLookup.InGame(name.ToString(), declared) ?? throw new FormatException($"{name} is no kind of {declared.Name}.");
    }
}

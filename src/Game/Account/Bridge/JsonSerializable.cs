/*
 * Fills records from JSON and writes them back, driven by the property maps of JsonInfo. Fill
 * walks the map and converts each value through Read, which builds nested records by their
 * JsonNode constructor, so filling recurses. Write does the reverse, and the function it is given
 * decides which of two key sets the whole tree uses.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Account.Bridge;

/// <summary>A record of the account service: properties marked with <see cref="JsonProp"/> go to and from JSON.</summary>
public abstract class JsonSerializable
{
    protected JsonSerializable() { }

    /// <summary>
    /// A derived record's field and property initializers run before this, so JSON values replace
    /// plain defaults, while a list that already has a default is kept.
    /// </summary>
    protected JsonSerializable(string json) => Fill(json);

    protected JsonSerializable(JsonNode? json) => Fill(json);

    /// <summary>Keyed as the library keys it.</summary>
    public JsonObject SdkJsonDict => Write(mapped => mapped.Key);

    /// <summary>Keyed by the properties' own names.</summary>
    public JsonObject JsonDict => Write(mapped => mapped.Property.Name);

    /// <summary>The value of a JSON text; null when it is none.</summary>
    public static JsonNode? TryParse(string? json)
    {
        try
        {
            // Null becomes an empty text, which fails to parse and so ends as null, as does an
            // object that repeats a key.
            return JsonNode.Parse(json ?? "", documentOptions: new() { AllowDuplicateProperties = false });
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Fill(string json) => Fill(TryParse(json));

    /// <summary>Keys that are absent leave their properties alone; a value that does not fit its property throws.</summary>
    public void Fill(JsonNode? json)
    {
        if (json is not JsonObject values)
            throw new ArgumentException(json == null ? "json cannot be null" : "we take Dictionary<string,object> only");

        foreach (var (property, key, elementType) in JsonInfo.GetInfo(this))
        {
            if (!values.TryGetPropertyValue(key, out var value))
                continue;
            if (elementType == null)
            {
                // A key present with JSON null reaches this too: a string property becomes null,
                // while an int property makes the conversion throw.
                property.SetValue(this, Read(property.PropertyType, value));
            }
            else if (value is JsonArray items && property.GetValue(this) == null)
            {
                // The property's type must be a concrete IList with a parameterless constructor.
                // The list is assigned after all its items are read, so a bad item leaves the
                // property null.
                var list = (IList)Activator.CreateInstance(property.PropertyType)!;
                foreach (var item in items)
                    list.Add(Read(elementType, item));
                property.SetValue(this, list);
            }
        }
    }

    public override string ToString() => SdkJsonDict.ToJsonString(PlainJson.Options);

    public string ToJsonString() => JsonDict.ToJsonString(PlainJson.Options);

    private static object? Read(Type type, JsonNode? value)
    {
        if (type.IsAssignableTo(typeof(JsonSerializable)))
            return JsonInfo.InstantiateType(type, value);
        // Numbers go through decimal, which keeps long ids exact where a double would round them.
        // ChangeType then fits the target: 1.5 into an int gives 2, "12" gives 12, and a value out
        // of range throws.
        object? plain = value?.GetValueKind() switch
        {
            null => null,
            JsonValueKind.String => value.ToString(),
            JsonValueKind.True or JsonValueKind.False => (bool)value,
            JsonValueKind.Number => decimal.Parse(value.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture),
            _ => throw new InvalidCastException($"A {type.Name} cannot be read from an object or an array."),
        };
        return Convert.ChangeType(plain, type, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Null properties are left out. Nested records get the same keyOf, so library keys and
    /// property names never mix in one result.
    /// </summary>
    private JsonObject Write(Func<JsonInfo.Field, string> keyOf)
    {
        var json = new JsonObject();
        foreach (var field in JsonInfo.GetInfo(this))
        {
            if (field.Property.GetValue(this) is { } value)
                json[keyOf(field)] = NodeOf(value);
        }
        return json;

        JsonNode? NodeOf(object? value) => value switch
        {
            JsonSerializable record => record.Write(keyOf),
            IList list => new JsonArray([.. list.Cast<object?>().Select(NodeOf)]),
            _ => JsonSerializer.SerializeToNode(value),
        };
    }
}

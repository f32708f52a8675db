/*
 * Works out by reflection how a record type maps to JSON and keeps the answer per type for the
 * life of the process. JsonSerializable calls GetInfo when it fills or writes itself, and
 * InstantiateType when a value is itself a record. The caches are concurrent dictionaries, so
 * records may be read on several threads.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Game.Account.Bridge;

/// <summary>Gives a record's property its JSON key.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class JsonProp(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a mapped property as a list.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class JsonListProp(Type elementType) : Attribute
{
    public Type ElementType => elementType;
}

/// <summary>What is found out once about each record type.</summary>
public static class JsonInfo
{
    private static readonly ConcurrentDictionary<Type, Field[]> JsonFields = [];
    private static readonly ConcurrentDictionary<Type, ConstructorInfo?> Constructors = [];

    public static Field[] GetInfo(object record) => record is JsonSerializable ? FieldsOf(record.GetType()) : [];

    /// <summary>
    /// Needs a public constructor that takes a JsonNode; a type without one yields null, and that
    /// miss is cached too. DoNotWrapExceptions lets the constructor's own exception through instead
    /// of a TargetInvocationException.
    /// </summary>
    public static JsonSerializable? InstantiateType(Type type, JsonNode? value) => Constructors
        .GetOrAdd(type, static each => each.GetConstructor([typeof(JsonNode)]))
        ?.Invoke(BindingFlags.DoNotWrapExceptions, null, [value], null) as JsonSerializable;

    /// <summary>
    /// Public properties with a JsonProp and both accessors count; a marked property without a
    /// setter is passed over silently.
    /// </summary>
    private static Field[] FieldsOf(Type recordType) => JsonFields.GetOrAdd(recordType, static type =>
    [
        .. from property in type.GetProperties()
           let key = property.GetCustomAttribute<JsonProp>()
           where key != null && property.CanRead && property.CanWrite
           select new Field(property, key.Name, property.GetCustomAttribute<JsonListProp>()?.ElementType),
    ]);

    public sealed record Field(PropertyInfo Property, string Key, Type? ElementType);
}

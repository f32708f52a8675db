namespace Game.Editor.Model;

/// <summary>A named setting of an object. Only the value of its <see cref="type"/> means anything.</summary>
public struct Parameter()
{
    public string name = "", displayName = "";

    /// <summary>"int", "enum", "float", "bool" or "string".</summary>
    public string type = "";

    public int valueInt;
    public float valueFloat;
    public bool valueBool;
    public string valueString = "";
    public string[]? enumDisplayName;

    public readonly bool HasValueOf(Parameter other) => type switch
    {
        "int" or "enum" => valueInt == other.valueInt,
        "float" => valueFloat == other.valueFloat,
        "bool" => valueBool == other.valueBool,
        "string" => valueString == other.valueString,
        _ => true,
    };
}

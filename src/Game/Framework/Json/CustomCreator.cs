using System.Text.Json;

namespace Game.Framework.Json;

/// <summary>Makes the instances of one type for a <see cref="Deserializer"/>, which then fills in their fields.</summary>
public abstract class CustomCreator
{
    public abstract Type TypeToCreate { get; }

    public abstract object Create(JsonElement source);
}

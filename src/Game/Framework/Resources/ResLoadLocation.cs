namespace Game.Framework.Resources;

/// <summary>The folders that <see cref="PathTool.GetPath"/> knows.</summary>
public enum ResLoadLocation
{
    Resource,
    Streaming,
    Persistent,
    Cache,
}

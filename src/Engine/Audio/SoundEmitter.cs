namespace Engine.Audio;

/// <summary>Marks an object that has made sound, and holds the parameters set on it.</summary>
public sealed class SoundEmitter : Component
{
    internal Dictionary<string, float> Parameters => field ??= [];
}

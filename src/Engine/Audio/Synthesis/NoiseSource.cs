namespace Engine.Audio.Synthesis;

/// <summary>Repeatable white noise. Sound has its own, so that hearing the game never changes how it plays.</summary>
internal struct NoiseSource(uint seed)
{
    private uint state = seed * 2654435761 | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}

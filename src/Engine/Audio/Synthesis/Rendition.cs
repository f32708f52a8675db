namespace Engine.Audio.Synthesis;

/// <summary>A recipe's samples, rendered in the background from the moment this is made.</summary>
internal sealed class Rendition
{
    private volatile short[]? samples;

    public Rendition(Recipe recipe, int intensity) => Finished = Task.Run(() => samples = Synthesiser.Render(recipe, intensity));

    public Task Finished { get; }

    /// <summary>Interleaved stereo; null until rendered.</summary>
    public short[]? Samples => samples;
}

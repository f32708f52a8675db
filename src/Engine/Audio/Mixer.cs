using System.Collections.Concurrent;

namespace Engine.Audio;

/// <summary>Sums the sounding voices for the sound device. It shares no lock with the game, so neither can stall the other.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.95f;

    /// <summary>The share of its reduction that the limiter gives back each sample: about a tenth of a second in all.</summary>
    private const float Recovery = 0.0002f;

    private readonly ConcurrentQueue<Voice> arrivals = new();
    private readonly List<Voice> voices = [];
    private float limit = 1;

    /// <summary>Fills a buffer with interleaved stereo samples. Call from one thread, any thread.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);

        // Newest first, so that a voice taking over from another reads its position before that has moved on.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(stereo))
                voices.RemoveAt(i);
        }

        for (var i = 0; i < stereo.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limit = MathF.Min(limit + Recovery * (1 - limit), Ceiling / peak);
            stereo[i] *= limit;
            stereo[i + 1] *= limit;
        }
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);
}

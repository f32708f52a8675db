namespace Engine.Audio.Synthesis;

/// <summary>A small room: four damped delay lines that feed one another.</summary>
internal static class Reverberator
{
    // Primes, so that the echoes never line up into a ring.
    private static readonly int[] Delays = [1433, 1867, 2399, 2971];
    private static readonly int[] Diffusers = [149, 379, 587];

    /// <summary>Adds reverberation to interleaved stereo samples.</summary>
    public static void Apply(float[] stereo, float share, float room)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var diffusers = Array.ConvertAll(Diffusers, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (room * Mixer.SampleRate)));
        Span<float> echoes = stackalloc float[Delays.Length];
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            // The tiny offset keeps dying echoes out of the range where floats turn slow.
            var input = 0.5f * (stereo[2 * frame] + stereo[2 * frame + 1]) + 1e-12f;
            foreach (var diffuser in diffusers)
            {
                ref var held = ref diffuser[frame % diffuser.Length];
                var output = held - 0.6f * input;
                held = input + 0.6f * output;
                input = output;
            }

            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += 0.55f * (lines[i][frame % Delays[i]] * losses[i] - echoes[i]);
                sum += echoes[i];
            }

            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][frame % Delays[i]] = input + echoes[i] - 0.5f * sum;
            }

            stereo[2 * frame] += 0.5f * share * (echoes[0] - echoes[2]);
            stereo[2 * frame + 1] += 0.5f * share * (echoes[1] - echoes[3]);
        }
    }
}

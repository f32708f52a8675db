namespace Engine.Audio.Synthesis;

/// <summary>The raw source of one sounding <see cref="Tone"/>.</summary>
internal sealed class Oscillator
{
    // Overtones as (frequency ratio, loudness, how fast it dies over the tone's life).
    private static readonly (float, float, float)[] SkinModes = [(1, 1, 0), (1.59f, 0.4f, 6), (2.14f, 0.25f, 10), (2.65f, 0.15f, 16)];

    private static readonly (float, float, float)[] MetalModes =
        [(1, 1, 0), (1.51f, 0.5f, 1), (2.32f, 0.6f, 2), (2.76f, 0.4f, 3), (4.07f, 0.3f, 5), (5.4f, 0.22f, 8)];

    private static readonly (float, float, float)[] PipeModes = [(1, 1, 0), (2, 0.3f, 0), (3, 0.14f, 0), (4, 0.04f, 0)];

    private readonly ToneWave wave;
    private readonly float[] stringLoop = [];
    private NoiseSource noise;
    private ResonantFilter firstFormant, secondFormant;
    private double cycles;
    private int written;
    private float memory;

    public Oscillator(ToneWave wave, float pitch, uint seed)
    {
        this.wave = wave;
        noise = new NoiseSource(seed);
        firstFormant.Tune(wave == ToneWave.Flute ? pitch * 2 : 560 + pitch * 0.7f, 4);
        secondFormant.Tune(1050 + pitch, 6);
        if (wave == ToneWave.Pluck)
        {
            stringLoop = new float[4096];
            PullString(Period(pitch));
        }
    }

    /// <param name="age">How far through the tone's life this sample is, 0 to 1.</param>
    public float Next(float pitch, float age)
    {
        var advance = pitch / Mixer.SampleRate;
        cycles += advance;
        var phase = (float)(cycles - Math.Floor(cycles));
        return wave switch
        {
            ToneWave.Sine => MathF.Sin(MathF.Tau * phase),
            ToneWave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            ToneWave.Saw => Saw(phase, advance),
            ToneWave.Square => Saw(phase, advance) - Saw((phase + 0.5f) % 1, advance),
            ToneWave.Noise => noise.Next(),
            ToneWave.Crackle => Crackle(advance),
            ToneWave.Pluck => String(Period(pitch)),
            ToneWave.Flute => Modes(PipeModes, advance, age) + 0.7f * firstFormant.Process(noise.Next(), ToneFilter.Band),
            ToneWave.Drum => Modes(SkinModes, advance, age),
            ToneWave.Metal => 0.5f * Modes(MetalModes, advance, age),
            _ => Vowel(Saw(phase, advance) + 0.35f * noise.Next()),
        };
    }

    /// <summary>A ramp whose edge is rounded over one sample either side, so that high notes do not alias.</summary>
    private static float Saw(float phase, float advance)
    {
        var edge = phase < advance ? phase / advance - 1 : phase > 1 - advance ? (phase - 1) / advance + 1 : 0;
        return 2 * phase - 1 - edge * MathF.Abs(edge);
    }

    private float Period(float pitch) => Math.Clamp(Mixer.SampleRate / pitch, 4, stringLoop.Length - 4);

    private float Modes((float Ratio, float Gain, float Fade)[] modes, float advance, float age)
    {
        var sum = 0f;
        foreach (var (ratio, gain, fade) in modes)
        {
            if (ratio * advance < 0.45f)
            {
                var turns = cycles * ratio;
                sum += MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns))) * gain / (1 + fade * age * (1 + fade * age));
            }
        }

        return sum;
    }

    private float Crackle(float advance)
    {
        memory = MathF.Abs(noise.Next()) < advance ? 1 + MathF.Abs(noise.Next()) : memory * 0.985f;
        return memory * noise.Next();
    }

    private float Vowel(float buzz) =>
        2.5f * firstFormant.Process(buzz, ToneFilter.Band) + 2 * secondFormant.Process(buzz, ToneFilter.Band);

    /// <summary>Lays one period of a string pulled aside near its end, with a little of the fingernail's scrape.</summary>
    private void PullString(float period)
    {
        const float pluckPoint = 0.13f;
        for (written = 0; written < period + 2; written++)
        {
            var along = written / period % 1;
            var shape = along < pluckPoint ? along / pluckPoint : (1 - along) / (1 - pluckPoint);
            memory += 0.5f * (noise.Next() - memory);
            stringLoop[written] = 1.4f * (shape - 0.5f) + 0.6f * memory;
        }
    }

    /// <summary>Feeds the last period back slightly smoothed, so the overtones die first as they do on a string.</summary>
    private float String(float period)
    {
        const float smoothing = 0.3f;
        var mask = stringLoop.Length - 1;
        var delay = period - smoothing;
        var whole = (int)delay;
        var echo = float.Lerp(stringLoop[(written - whole) & mask], stringLoop[(written - whole - 1) & mask], delay - whole);
        var sample = float.Lerp(echo, memory, smoothing);
        memory = echo;
        stringLoop[written++ & mask] = sample;
        return sample;
    }
}

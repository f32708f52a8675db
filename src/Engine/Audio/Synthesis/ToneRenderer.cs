/*
 * Mixes the tones of a recipe, with their repeats, into one buffer. Render sizes the buffer, picks
 * start, pitch, gain and envelope for each repeat, and hands Add the span from that start on. Add
 * runs oscillator, drive, filter and envelope in that order and sums onto what is there, so tones
 * may overlap.
 */
namespace Engine.Audio.Synthesis;

/// <summary>Turns tones into mono samples.</summary>
internal static class ToneRenderer
{
    /// <summary>Slides and wobbles are worked out once per this many samples.</summary>
    private const int ControlPeriod = 16;

    /// <summary>Seconds over which the end of a looping tone overlaps its start.</summary>
    private const float Seam = 0.25f;

    /// <param name="transpose">Multiplies every pitch.</param>
    /// <param name="held">Seconds for which sustained tones are held.</param>
    public static float[] Render(Recipe recipe, float transpose, float held, uint seed)
    {
        // Tone.End reckons with full scatter on the last repeat. A recipe without tones still
        // yields one silent sample.
        var seconds = recipe.Tones.Select(tone => tone.End + (tone.Sustain ? held + Seam : 0)).DefaultIfEmpty().Max();
        var samples = new float[(int)(seconds * Mixer.SampleRate) + 1];
        var chance = new NoiseSource(seed);
        foreach (var tone in recipe.Tones)
        {
            for (var i = 0; i < tone.Times; i++)
            {
                var start = tone.At + (i + tone.Scatter * MathF.Abs(chance.Next())) * tone.Every;
                var stray = MathF.Pow(2, 0.5f * tone.Scatter * chance.Next());
                var gain = tone.Gain * (1 - 0.7f * tone.Scatter * MathF.Abs(chance.Next()));
                // A looping sustain fades out after held as its start faded in, along sines whose
                // squares add up to 1, so the overlap keeps its power. Otherwise the decay begins
                // at held (attack 0.1 and held 1 give a hold of 0.9), unless the tone's own Hold
                // lasts longer.
                var envelope = !tone.Sustain ? new Envelope(tone.Attack, tone.Hold, tone.Decay, false)
                    : recipe.Loop ? new Envelope(Seam, held - Seam, Seam, true)
                    : new Envelope(tone.Attack, MathF.Max(held - tone.Attack, tone.Hold), tone.Decay, false);
                Add(samples.AsSpan((int)(start * Mixer.SampleRate)), tone, envelope, transpose * stray, gain, ++seed);
            }
        }

        return samples;
    }

    private static void Add(Span<float> samples, Tone tone, Envelope envelope, float transpose, float gain, uint seed)
    {
        var oscillator = new Oscillator(tone.Wave, tone.Pitch * transpose, seed);
        var filter = new ResonantFilter();
        var count = Math.Min(samples.Length, (int)(envelope.Length * Mixer.SampleRate));
        float pitch = 0, loudness = 0;
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var age = time / envelope.Length;
            // Sample 0 lands here, so pitch, loudness and filter are set before their first use.
            if (i % ControlPeriod == 0)
            {
                var wobble = MathF.Sin(MathF.Tau * tone.Rate * time);

                // A player lets a note settle before shaking it.
                var vibrato = MathF.Pow(2, tone.Vibrato * wobble * MathF.Min(1, time * 2.5f) / 12);
                // Halfway through a slide from 100 to 400 the exponent is 0.5 * 1.5 = 0.75, which
                // gives about 283.
                pitch = Slide(tone.Pitch, tone.PitchEnd, age) * transpose * vibrato;
                // Tremolo 1 swings between gain and silence, 0.5 between gain and half of it.
                loudness = gain * (1 - tone.Tremolo * 0.5f * (1 - wobble));
                filter.Tune(Slide(tone.Cutoff, tone.CutoffEnd, age) * MathF.Pow(2, tone.Gust * wobble), tone.Resonance);
            }

            var sample = oscillator.Next(pitch, age);
            if (tone.Drive > 0)
            {
                // Driven ahead of the envelope, so the saturation does not thin out as the tone
                // fades.
                sample = MathF.Tanh(sample * (1 + tone.Drive));
            }

            samples[i] += filter.Process(sample, tone.Filter) * envelope.At(time) * loudness;
        }
    }

    /// <summary>Most of a slide happens early, while the tone is still loud.</summary>
    private static float Slide(float from, float to, float age) => to > 0 ? from * MathF.Pow(to / from, age * (2 - age)) : from;

    private readonly record struct Envelope(float Attack, float Hold, float Decay, bool EqualPower)
    {
        public float Length => Attack + Hold + Decay;

        public float At(float time)
        {
            if (time < Attack)
            {
                var rise = MathF.Sin(time / Attack * MathF.PI / 2);
                return EqualPower ? rise : rise * rise;
            }

            // The quotient is 1 or more during the hold, so the clamp gives full level there
            // without a branch of its own.
            var left = Math.Clamp((Length - time) / Decay, 0, 1);
            return EqualPower ? MathF.Sin(left * MathF.PI / 2) : left * left * left;
        }
    }
}

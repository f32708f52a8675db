/*
 * Sums a recipe's own tones and the notes of the tracks that suit the intensity into one float
 * buffer, then cleans, reverberates, fades, folds and levels it into 16-bit samples. AddTrack
 * renders each distinct pitch and length once and has Add mix it in at every stroke. The order in
 * Render matters: the tail is faded before it is folded, and levelling comes last because folding
 * can raise the peak.
 */
namespace Engine.Audio.Synthesis;

/// <summary>Renders a recipe to interleaved stereo samples. Pure, so it may run on any thread.</summary>
internal static class Synthesiser
{
    /// <summary>Every sound is brought to this peak; its event then says how loud it is in the mix.</summary>
    public const float Peak = 0.9f;

    private const float RollInterval = 0.085f;
    private const int EndFadeFrames = 400;

    public static short[] Render(Recipe recipe, int intensity)
    {
        var frames = Frames(recipe.Length);
        // A loop gets room beyond its round for the tail: 8 beats at 120 with tracks make a 4 s
        // round, but at least 6.5 s dry, plus room and 4 s.
        var mix = new float[2 * (recipe.Loop ? Frames(recipe.DryLength + recipe.Room + 4) : frames)];
        Add(mix, ToneRenderer.Render(recipe, 1, recipe.Span, 1), 0, 1, 0);
        foreach (var track in recipe.Tracks.Where(track => track.From <= intensity && intensity <= track.Until))
        {
            AddTrack(mix, recipe, track);
        }

        RemoveOffset(mix);
        if (recipe.Reverb > 0)
        {
            Reverberator.Apply(mix, recipe.Reverb, recipe.Room);
        }

        FadeEnd(mix);

        // What rings on past the end of a loop belongs at its start.
        for (var i = 2 * frames; i < mix.Length; i++)
        {
            // The remainder wraps a tail longer than one round as often as needed; with a 4 s
            // round, 9 s lands on 1 s. The divisor is even, so left stays left.
            mix[i % (2 * frames)] += mix[i];
        }

        var sound = mix.AsSpan(0, 2 * frames);
        Normalise(sound, Peak);
        var samples = new short[sound.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(sound[i] * short.MaxValue);
        }

        return samples;
    }

    private static int Frames(float seconds) => Math.Max(1, (int)(seconds * Mixer.SampleRate));

    private static void AddTrack(float[] mix, Recipe piece, Track track)
    {
        var pattern = NotePattern.Parse(track.Notes);
        var stepTime = track.Step * 60 / piece.Tempo;
        var steps = (int)MathF.Round(piece.Beats / track.Step);
        var sounds = new Dictionary<(int?, int), float[]>();
        var touch = new NoiseSource((uint)pattern.Notes.Count);
        // Prepare has checked that a loop holds whole rounds of the pattern; a piece that does not
        // loop plays it once.
        for (var first = 0; first < steps; first += piece.Loop ? pattern.Steps : steps)
        {
            foreach (var note in pattern.Notes)
            {
                var held = note.Steps * stepTime;
                if (!sounds.TryGetValue((note.Semitones, note.Steps), out var sound))
                {
                    var transpose = note.Semitones is { } semitones ? MathF.Pow(2, (semitones + piece.Key) / 12f + track.Octave) : 1;
                    sound = sounds[(note.Semitones, note.Steps)] = ToneRenderer.Render(track.Player!, transpose, held, (uint)sounds.Count);
                    Normalise(sound, 1);
                }

                // A roll held 0.5 s gets 5 strokes, and one shorter than the interval still gets
                // 1.
                var strokes = note.Rolled ? Math.Max(1, (int)(held / RollInterval)) : 1;
                for (var stroke = 0; stroke < strokes; stroke++)
                {
                    // No hand strikes twice alike.
                    var start = (first + note.Start) * stepTime + stroke * RollInterval + 0.004f * (1 + touch.Next());
                    var force = note.Force * (stroke == 0 ? 1 : 0.45f) * (0.9f + 0.1f * touch.Next());
                    Add(mix, sound, Frames(start), track.Gain * force, track.Pan);
                }
            }
        }
    }

    private static void Add(float[] mix, float[] mono, int firstFrame, float gain, float pan)
    {
        // Equal-power panning: 0 gives both sides 0.707, -1 only the left.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        // Clips a sound at the buffer's end; a start beyond it makes the count negative and adds
        // nothing.
        var count = Math.Min(mono.Length, mix.Length / 2 - firstFrame);
        for (var i = 0; i < count; i++)
        {
            mix[2 * (firstFrame + i)] += mono[i] * gain * left;
            mix[2 * (firstFrame + i) + 1] += mono[i] * gain * right;
        }
    }

    /// <summary>Takes out what lies below hearing, which would waste headroom and thump when a sound is cut.</summary>
    private static void RemoveOffset(float[] mix)
    {
        Span<float> offset = [0, 0];
        for (var i = 0; i < mix.Length; i++)
        {
            // A slow running mean for each channel, even samples left and odd right.
            offset[i & 1] += 0.003f * (mix[i] + 1e-12f - offset[i & 1]);
            mix[i] -= offset[i & 1];
        }
    }

    private static void FadeEnd(float[] mix)
    {
        var count = Math.Min(mix.Length, 2 * EndFadeFrames);
        for (var i = 0; i < count; i++)
        {
            mix[^(i + 1)] *= (float)i / count;
        }
    }

    private static void Normalise(Span<float> samples, float peak)
    {
        // The floor keeps silence from dividing by zero.
        var loudest = 1e-6f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        foreach (ref var sample in samples)
        {
            sample *= peak / loudest;
        }
    }
}

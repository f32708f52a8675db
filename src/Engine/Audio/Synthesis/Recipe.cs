namespace Engine.Audio.Synthesis;

/// <summary>How to make one sound: tones for an effect or an instrument, tracks for a piece of music, or both.</summary>
public sealed class Recipe
{
    public const float MiddleC = 261.63f;

    /// <summary>How long the last note of a piece that does not loop may ring on.</summary>
    private const float RingOut = 2.5f;

    public List<Tone> Tones { get; set; } = [];

    public List<Track> Tracks { get; set; } = [];

    /// <summary>Beats a minute. At the default a beat is a second.</summary>
    public float Tempo { get; set; } = 60;

    /// <summary>The length of a piece or of one round of a loop.</summary>
    public float Beats { get; set; }

    /// <summary>Semitones from middle C to the note written "1".</summary>
    public int Key { get; set; }

    public bool Loop { get; set; }

    /// <summary>The share of reverberation, 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>Seconds the reverberation takes to die away.</summary>
    public float Room { get; set; } = 0.8f;

    /// <summary>Seconds the sound lasts, or one round of it. Known without rendering.</summary>
    public float Length => Loop ? Span : DryLength + (Reverb > 0 ? Room : 0);

    internal float Span => Beats * 60 / Tempo;

    internal float DryLength
    {
        get
        {
            var length = Span + (Tracks.Count > 0 ? RingOut : 0);
            foreach (var tone in Tones)
            {
                length = MathF.Max(length, tone.End + (tone.Sustain ? Span : 0));
            }

            return length;
        }
    }

    /// <summary>Finds the tracks' instruments and checks everything the synthesiser relies on.</summary>
    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    internal void Prepare(IReadOnlyDictionary<string, Recipe> instruments)
    {
        Require(Tones.Count + Tracks.Count > 0, "it has neither tones nor tracks");
        Require(Tempo > 0 && Room > 0, "tempo and room must be above 0");
        Require(Beats > 0 || (!Loop && Tracks.Count == 0), "loops and pieces need their length in beats");
        foreach (var tone in Tones)
        {
            Require(tone is { Pitch: >= 1, Cutoff: > 0, Resonance: > 0, Attack: > 0, Decay: > 0, Times: > 0 },
                "pitch, cutoff, resonance, attack, decay and times must be above 0");
            Require(tone is { At: >= 0, Hold: >= 0, Every: >= 0, PitchEnd: >= 0, CutoffEnd: >= 0, Scatter: >= 0 and <= 1 },
                "times and pitches cannot be negative, and scatter runs from 0 to 1");
        }

        foreach (var track in Tracks)
        {
            track.Player = instruments.GetValueOrDefault(track.Instrument);
            Require(track.Player is { Tones.Count: > 0 }, $"there is no instrument '{track.Instrument}'");
            Require(track.Step > 0, "a track's step must be above 0");
            var beats = NotePattern.Parse(track.Notes).Steps * track.Step;
            var rounds = Beats / beats;
            Require(!Loop || MathF.Abs(rounds - MathF.Round(rounds)) < 0.001f,
                $"the {beats} beats of '{track.Instrument}' do not go into the piece's {Beats}");
        }
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new FormatException(complaint);
        }
    }
}

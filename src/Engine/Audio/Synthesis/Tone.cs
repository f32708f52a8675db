namespace Engine.Audio.Synthesis;

public enum ToneWave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Sparse pops, <see cref="Tone.Pitch"/> of them a second: fire, gravel, splinters.</summary>
    Crackle,
    Pluck,
    Flute,
    Drum,

    /// <summary>Struck metal: blades, bells and gongs.</summary>
    Metal,

    /// <summary>An open vowel, for shouts and cries.</summary>
    Throat,
}

public enum ToneFilter
{
    None,
    Low,
    Band,
    High,
}

/// <summary>One ingredient of a <see cref="Recipe"/>: a source, a filter and an envelope. Times are seconds, pitches hertz.</summary>
public sealed class Tone
{
    public ToneWave Wave { get; set; }

    public float Gain { get; set; } = 1;

    public float Pitch { get; set; } = Recipe.MiddleC;

    /// <summary>The pitch it slides to; 0 keeps it level.</summary>
    public float PitchEnd { get; set; }

    public float At { get; set; }

    public float Attack { get; set; } = 0.003f;

    public float Hold { get; set; }

    public float Decay { get; set; } = 0.2f;

    /// <summary>Holds for as long as the note that plays it, or all the way round a looping recipe.</summary>
    public bool Sustain { get; set; }

    public ToneFilter Filter { get; set; }

    public float Cutoff { get; set; } = 1000;

    /// <summary>The cutoff it sweeps to; 0 keeps it level.</summary>
    public float CutoffEnd { get; set; }

    public float Resonance { get; set; } = 0.8f;

    /// <summary>Depth of the pitch wobble, in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>Depth of the loudness wobble, 0 to 1.</summary>
    public float Tremolo { get; set; }

    /// <summary>Depth of the cutoff wobble, in octaves.</summary>
    public float Gust { get; set; }

    /// <summary>Wobbles a second, for all three.</summary>
    public float Rate { get; set; } = 5;

    /// <summary>Saturation; 0 is clean.</summary>
    public float Drive { get; set; }

    public int Times { get; set; } = 1;

    public float Every { get; set; } = 0.1f;

    /// <summary>How much the repeats stray in time, pitch and loudness, 0 to 1.</summary>
    public float Scatter { get; set; }

    /// <summary>When its last repeat has died away, not counting any sustain.</summary>
    internal float End => At + (Times - 1 + Scatter) * Every + Attack + Hold + Decay;
}

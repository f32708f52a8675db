namespace Engine.Audio.Synthesis;

/// <summary>One player's line in a piece of music. The line repeats until the piece ends.</summary>
public sealed class Track
{
    /// <summary>The name of the recipe that sounds each note.</summary>
    public string Instrument { get; set; } = "";

    /// <summary>The line, in the notation of <see cref="NotePattern"/>.</summary>
    public string Notes { get; set; } = "";

    /// <summary>Beats from one symbol to the next.</summary>
    public float Step { get; set; } = 0.5f;

    public int Octave { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan { get; set; }

    /// <summary>The lowest intensity of the piece at which this line plays.</summary>
    public int From { get; set; }

    /// <summary>The highest intensity of the piece at which this line plays.</summary>
    public int Until { get; set; } = int.MaxValue;

    internal Recipe? Player { get; set; }
}

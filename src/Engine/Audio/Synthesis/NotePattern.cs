namespace Engine.Audio.Synthesis;

/// <summary>
/// A line of music in numbered notation, one symbol a step. 1 to 7 are the notes of the major scale, followed by ' or , for each octave
/// up or down and by ~ to roll the note; + joins a chord. X, x and o strike the instrument at its own pitch, hard, plainly and softly.
/// A dash holds the note, a full stop rests, and bar lines are for the reader.
/// </summary>
internal sealed record NotePattern(IReadOnlyList<NotePattern.Note> Notes, int Steps)
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    /// <param name="Semitones">Above the key note; null for an unpitched stroke.</param>
    internal readonly record struct Note(int Start, int Steps, int? Semitones, float Force, bool Rolled);

    public static NotePattern Parse(string text)
    {
        var notes = new List<Note>();
        var step = 0;
        var sounding = 0;
        foreach (var symbol in text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (symbol == "-")
            {
                for (var i = sounding; i < notes.Count; i++)
                {
                    notes[i] = notes[i] with { Steps = notes[i].Steps + 1 };
                }
            }
            else
            {
                sounding = notes.Count;
                if (symbol != ".")
                {
                    notes.AddRange(symbol.Split('+').Select(name => ParseNote(name, step)));
                }
            }

            step++;
        }

        return step > 0 ? new NotePattern(notes, step) : throw new FormatException("a track has no notes");
    }

    private static Note ParseNote(string name, int start)
    {
        if (name is "X" or "x" or "o")
        {
            return new Note(start, 1, null, name == "X" ? 1 : name == "x" ? 0.65f : 0.35f, false);
        }

        if (name is not [>= '1' and <= '7', ..] || name.AsSpan(1).ContainsAnyExcept("',~"))
        {
            throw new FormatException($"'{name}' is not a note");
        }

        var octaves = name.AsSpan().Count('\'') - name.AsSpan().Count(',');
        return new Note(start, 1, MajorScale[name[0] - '1'] + 12 * octaves, 1, name.Contains('~'));
    }
}

using Engine.Audio.Synthesis;

namespace Engine.Audio.Banks;

/// <summary>What posting a name does: it may stop, pause or resume sounds, play a recipe and post further events.</summary>
public sealed class SoundEvent
{
    /// <summary>In a list of events to act on: every sound of the object posted on.</summary>
    public const string Own = "own";

    /// <summary>In a list of events to act on: every sound that has a place in the world.</summary>
    public const string World = "world";

    /// <summary>The name of the recipe.</summary>
    public string Play { get; set; } = "";

    public float Volume { get; set; } = 0.5f;

    /// <summary>Playing speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>How far the pitch strays from one playing to the next.</summary>
    public float Vary { get; set; } = 0.04f;

    /// <summary>False for a sound heard alike everywhere.</summary>
    public bool Placed { get; set; } = true;

    /// <summary>A channel plays one sound at a time, has no place, and fades from each to the next.</summary>
    public string Channel { get; set; } = "";

    /// <summary>
    /// Which tracks of a piece play; the piece keeps its beat when this changes. An event with <see cref="Continues"/> plays its own
    /// recipe only if the channel has no looping piece with tracks of this intensity.
    /// </summary>
    public int Intensity { get; set; }

    public bool Continues { get; set; }

    /// <summary>A loop ends when its object is deactivated, unless this is set.</summary>
    public bool Lasting { get; set; }

    /// <summary>A parameter of the object that makes the sound louder and higher, fully so at <see cref="FullAt"/>.</summary>
    public string Follows { get; set; } = "";

    public float FullAt { get; set; } = 10;

    /// <summary>Events whose sounds on the same object end; also <see cref="Own"/>, <see cref="World"/> or a channel.</summary>
    public List<string> Stop { get; set; } = [];

    public List<string> Pause { get; set; } = [];

    public List<string> Resume { get; set; } = [];

    /// <summary>Events of the same bank posted along with this one.</summary>
    public List<string> With { get; set; } = [];

    internal string Name { get; set; } = "";

    internal Recipe? Recipe { get; set; }
}

namespace Engine.Audio;

/// <summary>One sound in play, timed by the engine's clock whether or not there is a device to hear it on.</summary>
internal sealed class Playback(SoundBank bank, SoundEvent sound, Entity? emitter)
{
    public SoundBank Bank => bank;
    public SoundEvent Sound => sound;
    public Entity? Emitter => emitter;

    /// <summary>Null without a device.</summary>
    public Voice? Voice { get; set; }

    /// <summary>Where the emitter was last seen; a sound may outlive it.</summary>
    public Vec2 Position { get; set; }

    /// <summary>Seconds into the recipe.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;
    public float Volume { get; set; } = 1;
    public int Intensity { get; set; }
    public bool Loops { get; set; }
    public bool Placed { get; set; }

    /// <summary>Whether its bank's level applies.</summary>
    public bool Levelled { get; set; } = true;

    public bool Paused { get; set; }
    public bool Ended { get; private set; }

    public void Stop(float fade = 0)
    {
        Ended = true;
        Voice?.Stop(fade);
    }

    public void Advance(float seconds)
    {
        if (Paused)
            return;

        Time += seconds * Speed;
        if (Loops)
            Time %= sound.Recipe!.Length;
        else if (Time >= sound.Recipe!.Length)
            Ended = true;
    }
}

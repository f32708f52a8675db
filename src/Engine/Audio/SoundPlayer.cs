namespace Engine.Audio;

/// <summary>Plays one plain clip at a time, outside the events and the banks' levels.</summary>
public sealed class SoundPlayer : Component
{
    private Playback? playback;

    public SoundClip? Clip { get; set; }

    /// <summary>Whether it is heard from where its object stands.</summary>
    public bool Placed { get; set; }

    public bool Loop { get; set { field = value; Apply(); } }

    public float Volume { get; set { field = Maths.Clamp01(value); Apply(); } } = 1;

    public float Pitch { get; set { field = MathF.Max(0, value); Apply(); } } = 1;

    /// <summary>True from <see cref="Play"/> on, its delay included.</summary>
    public bool IsPlaying => playback is { Ended: false, Paused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time => playback is { Ended: false } ? MathF.Max(0, playback.Time) : 0;

    public static void PlayAt(SoundClip clip, Vec3 position, float volume)
    {
        var player = new Entity("Sound") { Position = position }.Add(new SoundPlayer { Clip = clip, Placed = true, Volume = volume });
        player.Play();
        player.Entity.Destroy(clip.Length);
    }

    public void Play(float from = 0, float delay = 0)
    {
        Stop();
        if (Clip?.Sound is not { } sound)
            return;

        playback = new Playback(Clip.Bank!, sound, Entity) { Time = delay > 0 ? -delay : from, Placed = Placed };
        Apply();
        Runtime.Get<SoundSystem>().PlayClip(playback);
    }

    public void Pause() => playback?.Paused = true;

    public void Stop() => playback?.Stop();

    protected override void Disabled() => Stop();

    private void Apply()
    {
        if (playback == null)
            return;

        // A voice is told at its start whether it loops, so a change of mind needs a new one.
        if (playback.Loops != Loop && playback.Voice != null)
        {
            playback.Voice.Stop(0);
            playback.Voice = null;
        }
        (playback.Loops, playback.Volume, playback.Speed) = (Loop, Volume, Pitch);
    }
}

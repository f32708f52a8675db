namespace Engine.Audio;

// What is done only when there is a device: giving playbacks voices and placing them round the listener.
public sealed partial class SoundSystem
{
    // A placed sound is at full strength on screen and gone a screen further out.
    private const float NearDistance = 7;
    private const float FarDistance = 20;
    private const float WidestPan = 0.6f;

    private Mixer? mixer;
    private Entity? listener;

    /// <summary>Multiplies everything that is heard, 0..1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>For the host that has a sound device: turns sound on and gives the mixer to read from.</summary>
    public Mixer Connect()
    {
        if (mixer == null)
        {
            foreach (var bank in banks.Values)
                bank.RenderEffects();
        }
        return mixer ??= new Mixer();
    }

    internal void PlayClip(Playback playback)
    {
        playback.Levelled = false;
        playbacks.Add(playback);
    }

    private void Sound(Playback playback, Mixer output)
    {
        if (playback.Voice != null)
            Steer(playback, playback.Voice);
        else if (playback.Time >= 0)
            Voice(playback, output);
    }

    private void Voice(Playback playback, Mixer output, Voice? replaces = null)
    {
        var rendition = playback.Bank.Render(playback.Sound.Recipe!, playback.Intensity);
        var fadeIn = replaces != null || playback is { Loops: true, Sound.Lasting: false, Sound.Channel: not "" } ? ChannelFade : 0;
        playback.Voice = new Voice(rendition, playback.Loops, playback.Time * Mixer.SampleRate, fadeIn) { Replaces = replaces };
        Steer(playback, playback.Voice);
        output.Add(playback.Voice);
    }

    private void Steer(Playback playback, Voice voice)
    {
        var level = playback.Levelled ? Maths.Clamp(GetParameter(playback.Bank.Level, 100), 0, 120) / 100 : 1;

        // Squared, so that the middle of a slider sounds about half as loud.
        var gain = Volume * playback.Volume * level * level;
        var (speed, pan) = (playback.Speed, 0f);
        if (playback.Sound.Follows != "")
        {
            var effort = Maths.Clamp01(GetParameter(playback.Sound.Follows, 0, playback.Emitter) / playback.Sound.FullAt);
            gain *= 0.2f + 0.8f * effort;
            speed *= 0.8f + 0.5f * effort;
        }

        if (playback.Placed && (listener = listener.OrNull() ?? Stage.FindTagged("MainCamera")) != null)
        {
            if (playback.Emitter.OrNull() is { ActiveInHierarchy: true } emitter)
                playback.Position = emitter.Position;
            var offset = playback.Position - listener.Position.XY;
            gain *= 1 - Maths.InverseLerp(NearDistance, FarDistance, offset.Length);
            pan = Maths.Clamp(offset.X / FarDistance, -WidestPan, WidestPan);
        }

        (voice.Left, voice.Right) = (gain * MathF.Min(1, 1 - pan), gain * MathF.Min(1, 1 + pan));
        (voice.Speed, voice.Paused) = (speed, playback.Paused);
    }
}

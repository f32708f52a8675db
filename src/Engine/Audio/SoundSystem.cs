using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>Loads sound banks and plays their events on objects. Without a device it keeps the same time and renders nothing.</summary>
public sealed partial class SoundSystem : Service
{
    private const float ChannelFade = 1.2f;
    private const float StopFade = 0.06f;

    /// <summary>More of one sound at once than this is only louder.</summary>
    private const int MostAlike = 4;

    private const string BankFolder = "Audio/Banks/";

    private readonly Dictionary<string, SoundBank> banks = [];
    private readonly Queue<(string Name, Action<string, bool> Answer)> loading = new();
    private readonly List<Playback> playbacks = [];
    private readonly Dictionary<string, float> parameters = [];
    private NoiseSource variety = new(1);

    /// <summary>Raised for every event posted, whether or not a bank knows it.</summary>
    public event Action<string, Entity?>? Posted;

    /// <summary>
    /// Answers at the start of a coming frame with the name and whether the bank was there. Reading a bank takes long enough
    /// to show, so banks asked for together are read one a frame, in the order asked, and their text is parsed on a worker
    /// from now until then.
    /// </summary>
    public void LoadBank(string name, Action<string, bool> answer)
    {
        Assets.Store.FindYaml(BankFolder + name)?.ParseAhead();
        loading.Enqueue((name, answer));
    }

    /// <summary>
    /// Has a bank read ahead with a scene made in the background, so that loading it later reads nothing; heeded where
    /// <see cref="Stage.Foresee"/> is.
    /// </summary>
    public static void Foresee(string name) => Stage.Foresee<SoundBank>(BankFolder + name);

    public void UnloadBank(string name) => banks.Remove(name);

    /// <summary>An event that no loaded bank knows does nothing.</summary>
    public void Post(string name, Entity? emitter)
    {
        Posted?.Invoke(name, emitter);
        foreach (var bank in banks.Values)
        {
            if (!bank.Events.TryGetValue(name, out var sound))
                continue;

            Run(bank, sound, emitter);
            foreach (var other in sound.With)
                Run(bank, bank.Events.GetValueOrDefault(other), emitter);
        }
    }

    /// <summary>Whether an event is sounding, unpaused, on the object or, without one, anywhere.</summary>
    public bool IsPlaying(string name, Entity? emitter = null) => playbacks.Exists(each =>
        each is { Ended: false, Paused: false } && each.Sound.Name == name && (emitter ?? each.Emitter) == each.Emitter);

    /// <summary>Sets a parameter on an object or, without one, for all.</summary>
    public void SetParameter(string name, float value, Entity? emitter = null) =>
        (emitter.OrNull()?.GetOrAdd<SoundEmitter>().Parameters ?? parameters)[name] = value;

    public float GetParameter(string name, float otherwise = 0, Entity? emitter = null) =>
        emitter.OrNull()?.Get<SoundEmitter>()?.Parameters.TryGetValue(name, out var own) == true
            ? own
            : parameters.GetValueOrDefault(name, otherwise);

    public void StopAll() => playbacks.ForEach(playback => playback.Stop());

    protected internal override void FrameBegan()
    {
        if (loading.TryDequeue(out var request))
        {
            var bank = Assets.TryLoad<SoundBank>(BankFolder + request.Name);
            if (bank != null)
            {
                foreach (var fault in bank.Validate())
                    Log.Fault($"Sound bank {request.Name}, {fault}");
                banks[request.Name] = bank;
                if (mixer != null)
                    bank.RenderEffects();
            }
            request.Answer(request.Name, bank != null);
        }
    }

    protected internal override void FrameEnded()
    {
        foreach (var playback in playbacks)
        {
            if (playback is { Loops: true, Ended: false, Sound.Lasting: false } && playback.Emitter.OrNull()?.ActiveInHierarchy != true)
                playback.Stop(playback.Sound.Channel == "" ? StopFade : ChannelFade);
            if (mixer != null && !playback.Ended)
                Sound(playback, mixer);
            playback.Advance(Clock.UnscaledDelta);
        }
        playbacks.RemoveAll(static playback => playback.Ended);
    }

    private static bool Names(List<string> names, Playback playback, Entity? emitter)
    {
        foreach (var name in names)
        {
            var own = playback.Emitter == emitter && playback.Sound.Channel == ""
                && (name == SoundEvent.Own || name == playback.Sound.Name);
            if (own || name == playback.Sound.Channel || (name == SoundEvent.World && playback.Placed))
                return true;
        }
        return false;
    }

    private void Run(SoundBank bank, SoundEvent? sound, Entity? emitter)
    {
        if (sound == null)
            return;

        foreach (var playback in playbacks)
        {
            if (Names(sound.Stop, playback, emitter))
                playback.Stop(playback.Sound.Channel == "" ? StopFade : ChannelFade);
            playback.Paused = Names(sound.Pause, playback, emitter) || (playback.Paused && !Names(sound.Resume, playback, emitter));
        }

        if (sound.Recipe != null && sound.Channel != "")
            PlayOnChannel(bank, sound, emitter);
        else if (sound.Recipe != null && MakeRoomFor(sound, emitter))
            Start(bank, sound, emitter).Speed = sound.Pitch * (1 + sound.Vary * variety.Next());
    }

    private Playback Start(SoundBank bank, SoundEvent sound, Entity? emitter)
    {
        var playback = new Playback(bank, sound, emitter)
        {
            Position = emitter.OrNull()?.Position ?? default,
            Placed = sound.Placed && sound.Channel == "" && emitter.IsAlive(),
            Loops = sound.Recipe!.Loop,
            Intensity = sound.Intensity,
            Volume = sound.Volume,
            Speed = sound.Pitch,
        };
        playbacks.Add(playback);
        return playback;
    }

    /// <summary>A loop plays once on each object. Of other sounds the oldest gives way, unless it has only just begun.</summary>
    private bool MakeRoomFor(SoundEvent sound, Entity? emitter)
    {
        Playback? oldest = null;
        var count = 0;
        foreach (var playback in playbacks)
        {
            if (playback.Sound != sound || playback.Ended)
                continue;
            if (playback.Loops && playback.Emitter == emitter)
                return false;
            oldest ??= playback;
            count++;
        }

        if (count < MostAlike || oldest!.Loops)
            return true;
        if (oldest.Time > 0)
            oldest.Stop(StopFade);
        return oldest.Ended;
    }

    private void PlayOnChannel(SoundBank bank, SoundEvent sound, Entity? emitter)
    {
        var current = playbacks.Find(each => each.Sound.Channel == sound.Channel && !each.Ended);
        var piece = current is { Loops: true } ? current.Sound.Recipe : null;
        var continues = sound.Continues && piece != null && piece.Tracks.Exists(track => track.From == sound.Intensity);
        if (current == null || (!continues && piece != sound.Recipe))
        {
            current?.Stop(ChannelFade);
            Start(bank, sound, emitter);
            return;
        }

        var next = Start(bank, continues ? current.Sound : sound, emitter);
        (next.Intensity, next.Time, next.Volume) = (sound.Intensity, current.Time, sound.Volume);
        if (current.Intensity == next.Intensity)
            next.Voice = current.Voice;
        else if (mixer != null && current.Voice != null)
            Voice(next, mixer, replaces: current.Voice);
        current.Voice = null;
        current.Stop();
    }
}

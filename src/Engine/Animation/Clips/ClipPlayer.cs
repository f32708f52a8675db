namespace Engine.Animation;

/// <summary>Plays named <see cref="AnimationClip"/>s on its entity, one at a time.</summary>
public sealed class ClipPlayer : Component, IValidated
{
    private readonly Dictionary<string, Puppet?> puppets = [];
    private AnimationClip? clip;
    private float time, calledUpTo;

    public Dictionary<string, AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip played whenever the entity is switched on, and when a flag is lowered.</summary>
    public string? Autoplay { get; set; }

    public float Speed { get; set; } = 1;

    public bool Unscaled { get; set; }

    /// <summary>The name of the clip that is running.</summary>
    public string? Playing { get; private set; }

    /// <summary>Plays a clip from its start, or from some seconds in; nothing if there is none of that name.</summary>
    public void Play(string name, float from = 0)
    {
        if (!Clips.TryGetValue(name, out var found))
            return;
        (Playing, clip, time, calledUpTo) = (name, found, from, from - Maths.Epsilon);
        found.Sample(Entity, from, puppets);
    }

    /// <summary>Plays the clip named after the trigger.</summary>
    public void SetTrigger(string name) => Play(name);

    /// <summary>Keeps the clip named after the flag playing while it is raised; lowering it undoes the clip.</summary>
    public void SetFlag(string name, bool raised)
    {
        if (raised == (Playing == name))
            return;
        if (raised)
        {
            Play(name);
            return;
        }

        clip?.Sample(Entity, 0, puppets);
        clip = null;
        Playing = null;
        Enabled();
    }

    public void Stop() => (Playing, clip) = (null, null);

    /// <summary>For those who keep the time themselves: shows a clip at one moment, and makes the calls passed since another.</summary>
    public void Scrub(AnimationClip shown, float from, float to)
    {
        Stop();
        var round = shown.Loop && shown.Length > 0 ? MathF.Floor(to / shown.Length) * shown.Length : 0;
        shown.Sample(Entity, MathF.Min(to - round, shown.Length), puppets);
        if (from < round && round > 0)
            shown.RaiseEvents(from - round + shown.Length, shown.Length);
        shown.RaiseEvents(from - round, to - round);
    }

    public IEnumerable<string> Validate() => Clips.Values
        .SelectMany(each => each.MissingTracks(Entity))
        .Concat(Clips.Values.Select(each => each.Then).Append(Autoplay).OfType<string>().Except(Clips.Keys).Select(NoSuchClip));

    protected override void Enabled()
    {
        if (Autoplay != null)
            Play(Autoplay);
    }

    protected override void Tick()
    {
        if (clip is not { } running)
            return;
        time += (Unscaled ? Clock.UnscaledDelta : Clock.Delta) * Speed;
        var (after, reached) = (calledUpTo, MathF.Min(time, running.Length));
        var ended = time >= running.Length;
        if (!ended)
            calledUpTo = time;
        else if (running.Loop)
            (time, calledUpTo) = (Maths.Wrap(time, running.Length), -1);
        else
            clip = null;

        running.Sample(Entity, running.Loop ? time : reached, puppets);
        running.RaiseEvents(after, reached);
        if (ended && clip == null && running.Then != null)
            Play(running.Then);
    }

    private static string NoSuchClip(string name) => $"there is no clip \"{name}\"";
}

namespace Engine.Animation;

/// <summary>A figure on the stage: plays a rig's animations on numbered tracks. Higher tracks override the bones they move.</summary>
public sealed partial class Skeleton : Visual, IValidated
{
    private readonly List<Track> tracks = [];

    /// <summary>
    /// The first track and how many there are, kept beside the skeleton as well: each frame's advance then reads the skeleton
    /// and the tracks it plays, and not the list and its array on the way, which in a large crowd would miss the cache twice.
    /// </summary>
    private Track? firstTrack;
    private int trackCount;
    private RigSkin? skin;
    private RigStance? stance;
    private int framesWaited;

    public Skeleton() => SortingLayer = SortingLayer.Character;

    /// <summary>Raised with the name asked for when an animation takes over a track.</summary>
    public event Action<string>? AnimationStarted;

    /// <summary>Raised when an animation reaches its end, and after each loop of a looping one.</summary>
    public event Action<string>? AnimationCompleted;

    /// <summary>Raised with a key's "mark" as the animation passes it.</summary>
    public event Action<string>? Marked;

    public Rig? Rig
    {
        get;
        set
        {
            (field, skin, stance) = (value, null, null);
            tracks.Clear();
            (firstTrack, trackCount) = (null, 0);
            Allocate(value?.Bones.Length ?? 0);
        }
    }

    /// <summary>Changing it brings hidden slots back and leaves the animation running. An unknown name gives the default skin.</summary>
    public string? Skin
    {
        get;
        set
        {
            (field, skin) = (value, null);
            Array.Clear(hidden);
        }
    }

    /// <summary>Played whenever the figure is switched on with nothing playing.</summary>
    public string? Animation { get; set; }

    public bool Loop { get; set; } = true;

    /// <summary>From -1 to 1: bends the bones that feel wind.</summary>
    public float Wind { get; set; }

    public float TimeScale { get; set; } = 1;

    public bool Unscaled { get; set; }

    /// <summary>Off, the figure keeps its last pose.</summary>
    public bool Advances { get; set; } = true;

    /// <summary>The figure advances only every so many frames, each time by one frame's time.</summary>
    public int UpdatePeriod { get; set; } = 1;

    public bool ClearWhenDisabled { get; set; }

    private RigSkin Wearing => skin ??= Rig!.Skins.GetValueOrDefault(Skin ?? "") ?? Rig.Skins[Rig.DefaultSkin];

    public bool Has(string animation) => Rig?.Animations.ContainsKey(animation) == true;

    /// <summary>Seconds; 0 for an unknown animation.</summary>
    public float LengthOf(string animation) => Find(animation)?.Length ?? 0;

    public string? Playing(int track = 0) => track < tracks.Count ? tracks[track].Name : null;

    /// <summary>Replaces whatever the track plays or has queued.</summary>
    public void Play(int track, string animation, bool loop)
    {
        TrackAt(track).Queued.Clear();
        Begin(TrackAt(track), animation, loop);
    }

    /// <summary>Plays after what the track has now; a loop gives way at the end of its present round.</summary>
    public void Queue(int track, string animation, bool loop)
    {
        if (TrackAt(track) is { Animation: not null, Ended: false } busy)
            busy.Queued.Enqueue((animation, loop));
        else
            Play(track, animation, loop);
    }

    public void ClearTracks()
    {
        foreach (var track in tracks)
            track.Clear();
    }

    public IEnumerable<string> Validate()
    {
        if (Rig == null)
            yield return "a skeleton needs a rig";
        else if (!string.IsNullOrEmpty(Skin) && !Rig.Skins.ContainsKey(Skin))
            yield return $"the rig has no skin \"{Skin}\"";
        else if (Animation != null && !Has(Animation))
            yield return $"the rig has no animation \"{Animation}\"";
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (Animation != null && Playing() == null)
            Play(0, Animation, Loop);
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (ClearWhenDisabled)
            ClearTracks();
    }

    protected override void Tick()
    {
        if (!Advances || ++framesWaited < UpdatePeriod)
            return;
        framesWaited = 0;
        var delta = (Unscaled ? Clock.UnscaledDelta : Clock.Delta) * TimeScale;
        if (delta <= 0)
            return;
        sinceChange += delta;
        sinceDrawn += delta;
        if (firstTrack != null)
            Advance(firstTrack, delta);
        for (var i = 1; i < trackCount; i++)
            Advance(tracks[i], delta);
    }

    // The advance reads the first track; in a crowd's pass the skeleton's head is in by now, the track not yet.
    internal override void FetchForTick() => CacheHint.Fetch(firstTrack);

    private RigAnimation? Find(string name)
    {
        if (Rig?.Animations.GetValueOrDefault(name) is not { } animation)
            return null;
        return animation.Stance != null ? animation : (stance ?? Wearing.Stance)?.Animations.GetValueOrDefault(name) ?? animation;
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        (firstTrack, trackCount) = (tracks[0], tracks.Count);
        return tracks[index];
    }

    private void Begin(Track track, string name, bool loop)
    {
        if (Find(name) is not { } animation)
        {
            Log.Warning($"{Entity.Path} has no animation \"{name}\".");
            return;
        }

        BeginBlend(track.Animation == null ? 0 : animation.Blend);
        stance = Rig!.Animations[name].Stance ?? stance;
        (track.Name, track.Animation, track.Loops) = (name, animation, loop);
        (track.Time, track.NextKey, track.Ended) = (0, 0, false);
        track.Run++;
        AnimationStarted?.Invoke(name);
    }

    // Any listener may start another animation, after which there is nothing more to do for this one.
    private void Advance(Track track, float delta)
    {
        if (track.Animation is not { } animation || track.Ended)
            return;
        var run = track.Run;
        track.Time += delta;
        while (run == track.Run && track.NextKey < animation.Keys.Length && animation.Keys[track.NextKey].Time <= track.Time)
        {
            if (animation.Keys[track.NextKey++].Mark is { } mark)
                Marked?.Invoke(mark);
        }

        if (run != track.Run || track.Time < animation.Length)
            return;
        if (track.Loops)
            (track.Time, track.NextKey) = (Maths.Wrap(track.Time, animation.Length), 0);
        track.Ended = !track.Loops;
        AnimationCompleted?.Invoke(track.Name!);
        if (run == track.Run && track.Queued.TryDequeue(out var next))
            Begin(track, next.Name, next.Loop);
    }

    private sealed class Track
    {
        public readonly Queue<(string Name, bool Loop)> Queued = [];
        public string? Name;
        public RigAnimation? Animation;
        public float Time;
        public int NextKey;
        public bool Loops, Ended;

        /// <summary>Changes whenever the track is given something else to do.</summary>
        public int Run;

        public void Clear()
        {
            (Name, Animation) = (null, null);
            Queued.Clear();
            Run++;
        }
    }
}

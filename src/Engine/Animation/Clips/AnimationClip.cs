namespace Engine.Animation;

/// <summary>Curves for an entity and its descendants, and calls made along the way.</summary>
public class AnimationClip
{
    /// <summary>The name of the track that moves the animated entity itself.</summary>
    public const string Self = "self";

    /// <summary>Seconds. Left out, it is the time of the last key.</summary>
    public float Length
    {
        get => field > 0 ? field : field = Tracks.Values.SelectMany(track => track.Values).Select(curve => curve.Length).Append(0).Max();
        set;
    }

    public bool Loop { get; set; }

    /// <summary>By the path or name of a descendant, or "self".</summary>
    public Dictionary<string, Dictionary<Channel, Curve>> Tracks { get; set; } = [];

    /// <summary>Calls by the second at which they are made.</summary>
    public Dictionary<float, Signal> Events { get; set; } = [];

    /// <summary>The clip that follows this one.</summary>
    public string? Then { get; set; }

    internal static Entity? Locate(Entity root, string track) => track == Self ? root : root.Find(track) ?? root.FindDeep(track);

    internal IEnumerable<string> MissingTracks(Entity root) =>
        Tracks.Keys.Where(track => Locate(root, track) == null).Select(track => $"there is no \"{track}\" to animate");

    /// <summary>Poses the entities under a root; <paramref name="puppets"/> remembers how each of them rests.</summary>
    internal void Sample(Entity root, float time, Dictionary<string, Puppet?> puppets)
    {
        foreach (var (track, curves) in Tracks)
        {
            if (!puppets.TryGetValue(track, out var puppet))
                puppets[track] = puppet = Locate(root, track) is { } entity ? new Puppet(entity) : null;
            foreach (var (channel, curve) in curves)
                puppet?.Set(channel, curve.At(time, Length));
        }
    }

    /// <summary>Makes the calls that lie after one time and not after another.</summary>
    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, signal) in Events)
        {
            if (time > after && time <= upTo)
                signal.Raise();
        }
    }
}

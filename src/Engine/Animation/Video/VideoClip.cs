namespace Engine.Animation;

/// <summary>A film, on the root of a template: the interface objects under it and the curves that move them.</summary>
public sealed class VideoClip : Component, IValidated
{
    private readonly AnimationClip motion = new();
    private readonly Dictionary<string, Puppet?> puppets = [];

    /// <summary>Frames a second.</summary>
    public int Rate { get; set; } = 30;

    /// <inheritdoc cref="AnimationClip.Length"/>
    public float Length
    {
        get => motion.Length;
        set => motion.Length = value;
    }

    /// <inheritdoc cref="AnimationClip.Tracks"/>
    public Dictionary<string, Dictionary<Channel, Curve>> Tracks
    {
        get => motion.Tracks;
        set => motion.Tracks = value;
    }

    public int FrameCount => Math.Max(1, (int)MathF.Round(Length * Rate));

    public IEnumerable<string> Validate() => motion.MissingTracks(Entity);

    internal void Show(float time) => motion.Sample(Entity, time, puppets);
}

namespace Engine.Animation;

/// <summary>Something that happens at a moment of a <see cref="Timeline"/>. The game defines the kinds.</summary>
public abstract class TimelineClip
{
    /// <summary>Seconds from the start of the timeline.</summary>
    public float Time { get; set; }

    /// <summary>Called once a run, when the playhead arrives. Setting the timeline's speed to 0 here holds it at this clip.</summary>
    public abstract void Begin(Timeline timeline);
}

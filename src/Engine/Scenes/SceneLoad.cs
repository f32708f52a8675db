namespace Engine.Scenes;

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    /// <summary>Raised when the scene is in, after <see cref="Stage.Loaded"/>.</summary>
    public event Action? Completed;

    public string Name { get; }

    /// <summary>
    /// While set, the load stops at <see cref="Ready"/>, and where pictures are shown it takes as many frames as its work
    /// takes at a few milliseconds each; whatever is left once it is let go is done in the frames after, as a load's steps are.
    /// </summary>
    public bool Held { get; set; }

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    /// <summary>Another load took its place; it will never finish.</summary>
    public bool IsDiscarded { get; internal set; }

    internal bool Additive { get; }

    internal void Complete()
    {
        Progress = 1;
        Log.Guard(Completed);
    }
}

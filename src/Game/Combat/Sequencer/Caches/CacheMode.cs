namespace Quellin;

/// <summary>When a track keeps a cache: for scrubbing, or for either direction of play.</summary>
[Flags]
public enum CacheMode
{
    Editor = 1,
    RuntimeForward = 2,
    RuntimeBackwards = 4,
}

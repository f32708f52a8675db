namespace Quellin;

/// <summary>The track of <see cref="FPlayAnimationEvent"/>s. A clip can be posed at any moment, so it needs no cache.</summary>
public sealed class FAnimationTrack : FTransformTrack;

namespace Game.Combat.Events.Staging;

/// <summary>The track of <see cref="FSkeletonEvent"/>s.</summary>
public class FSkeletonTrack : FTrack;

namespace Game.Combat.Actors;

/// <summary>A noise for enemies to hear. Its loudness is the radius within which they do.</summary>
public sealed record MakeNoise(Vec3 noiseLocation, float loudness, BaseActor noiseInstigator);

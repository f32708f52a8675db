namespace Engine.Scenes;

/// <summary>The game's one source of randomness: the same seed gives the same game.</summary>
public static class Rng
{
    private static Random Source => Runtime.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vec2 Direction => Vec2.FromHeading(Value * 360);

    public static Vec2 InUnitCircle => Direction * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

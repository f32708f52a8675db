using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>False for null and for anything destroyed: the one test for "is it still there?".</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target.IsAlive() ? target : null;
}

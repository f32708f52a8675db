namespace Game.Services;

/// <summary>The native libraries and platform classes behind the service wrappers, by interface. The host provides them.</summary>
public static class NativeLibraries
{
    private static readonly Dictionary<Type, object> Provided = [];

    /// <summary>Call before the game starts; afterwards other threads read the table.</summary>
    public static void Provide<T>(T library) where T : class => Provided[typeof(T)] = library;

    /// <exception cref="NotSupportedException">The host has no such library.</exception>
    public static T Get<T>() where T : class =>
        (T?)Provided.GetValueOrDefault(typeof(T)) ?? throw new NotSupportedException($"{typeof(T).Name} is not available here.");
}

namespace Engine.Content;

/// <summary>
/// Loads content by resource path. A template comes as a dormant <see cref="Entity"/>, or as the component asked for on it;
/// a data file as the object its tag names. Asking again gives the same object, without allocating.
/// </summary>
public static class Assets
{
    public static ContentStore Store => Runtime.Current.Options.Content;

    /// <summary>The asset; a missing or broken one is logged as a fault and gives null.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public static object? Load(string path, Type type)
    {
        var faults = Log.Faults;
        var asset = TryLoad(path, type);
        if (asset == null && Log.Faults == faults)
            Log.Fault($"There is no {type.Name} at \"{path}\".");
        return asset;
    }

    /// <summary>For an asset that may rightly be absent: null, and nothing logged.</summary>
    public static T? TryLoad<T>(string path) where T : class => (T?)TryLoad(path, typeof(T));

    /// <inheritdoc cref="TryLoad{T}"/>
    public static object? TryLoad(string path, Type type)
    {
        try
        {
            return Runtime.Get<AssetCache>().Find(path, type);
        }
        catch (ContentException error)
        {
            Log.Fault(error.Message);
            return null;
        }
    }

    /// <summary>Reads an asset before it is needed; one that is missing or broken is left to be reported by whoever needs it.</summary>
    public static void ReadAhead(string path, Type type)
    {
        try
        {
            Runtime.Get<AssetCache>().Find(path, type);
        }
        catch (ContentException)
        {
        }
    }

    /// <summary>
    /// Reads the text of the file that a text asset comes from, keeping nothing; safe on any thread, so that a worker that parses a
    /// large file can read it itself rather than have the game's thread read it into the cache. Null where there is no such file.
    /// </summary>
    public static Func<string>? TextReader(string path) => Store.Find(path, typeof(TextAsset)) is { } file ? file.ReadText : null;

    /// <summary>Whether the asset has been read, so that asking for it now reads nothing.</summary>
    public static bool IsRead<T>(string path) where T : class => Runtime.Get<AssetCache>().Knows(path, typeof(T));

    /// <summary>The paths of the assets that this run has read, in the order it read them; one that is missing is not among them.</summary>
    public static IReadOnlyList<string> ReadPaths => Runtime.Get<AssetCache>().Read;

    /// <summary>For an asset the game cannot do without.</summary>
    /// <exception cref="ContentException">It is missing or broken.</exception>
    public static T Require<T>(string path) where T : class =>
        (T?)Runtime.Get<AssetCache>().Find(path, typeof(T)) ?? throw new ContentException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Every asset of a type in a folder and below it, in path order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Store.Within(folder).Select(file => TryLoad<T>(file.Path)).OfType<T>()];

    internal static T? Guard<T>(Func<T> read) where T : class
    {
        T? result = null;
        return Guard(() => { result = read(); }) ? result : null;
    }

    /// <summary>Does what reads content; false, with the fault logged, if that is missing or broken.</summary>
    internal static bool Guard(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (ContentException error)
        {
            Log.Fault(error.Message);
            return false;
        }
    }
}

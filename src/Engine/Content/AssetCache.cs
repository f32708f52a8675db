namespace Engine.Content;

/// <summary>This run's templates and data objects. The game may change them, so each run builds its own.</summary>
internal sealed class AssetCache : Service
{
    private readonly Dictionary<(string Path, Type Type), object?> answers = [];
    private readonly Dictionary<ContentFile, object?> built = [];

    /// <summary>The paths of the assets read so far, in the order they were read.</summary>
    public List<string> Read { get; } = [];

    /// <summary>The asset has been asked for, be it there or not.</summary>
    public bool Knows(string path, Type type) => answers.ContainsKey((path, type));

    public object? Find(string path, Type type)
    {
        if (!answers.TryGetValue((path, type), out var asset))
            answers[(path, type)] = asset = Make(path, type);
        return asset;
    }

    private object? Make(string path, Type type)
    {
        var store = Assets.Store;
        if (store.Find(path, type) is not { } file)
            return null;
        Read.Add(path);
        if (!file.IsYaml)
            return file.Import(store.Types.ImporterFor(file.Extension)!, path.Split('#', 2).ElementAtOrDefault(1) ?? "");

        var asset = Build(file);
        return type.IsInstanceOfType(asset) ? asset : (asset as Entity)?.Components.FirstOrDefault(type.IsInstanceOfType);
    }

    private object Build(ContentFile file)
    {
        if (built.TryGetValue(file, out var asset))
            return asset ?? throw file.At().Error("this data refers back to itself");
        try
        {
            // A template is known before its fields are filled, so templates may refer to each other.
            built[file] = null;
            return built[file] = file.IsObject ? file.Blueprint.Build(root => built[file] = root) : file.Data.Make(Binding.Build.Empty)!;
        }
        catch
        {
            built.Remove(file);
            throw;
        }
    }
}

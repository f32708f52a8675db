using System.Reflection;

namespace Engine.Content;

/// <summary>The index of the content folder. Paths ignore case and extension. It never changes, so runs can share it.</summary>
public sealed class ContentStore
{
    private const string SettingsPath = "Settings";

    private readonly Dictionary<string, List<ContentFile>> byPath = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, ContentFile> scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<ContentFile> files = [];
    private readonly ContentStore? under;

    /// <param name="folder">The content folder.</param>
    /// <param name="assemblies">Where the types that content names are found, beside the engine's own.</param>
    public ContentStore(string folder, params Assembly[] assemblies)
    {
        Types = new TypeCatalog([typeof(ContentStore).Assembly, .. assemblies]);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Add(Path.GetRelativePath(folder, file).Replace('\\', '/'), () => File.ReadAllText(file));
    }

    private ContentStore(ContentStore under) => (this.under, Types) = (under, under.Types);

    public TypeCatalog Types { get; }

    public ProjectSettings Settings => field ??= under?.Settings ?? new ProjectSettings(FindYaml(SettingsPath)?.Doc.Map);

    /// <summary>This store's own files, but for the settings.</summary>
    public IEnumerable<ContentFile> Files => files.Where(file => file.Path != SettingsPath);

    /// <summary>The "content" folder beside the program or above it.</summary>
    public static string LocateFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var content && File.Exists(Path.Combine(content, SettingsPath + ".yaml")))
                return content;
        }
        throw new ContentException("The \"content\" folder is neither beside the program nor above it.");
    }

    /// <summary>A store with some files, named with their extension, laid over this one.</summary>
    public ContentStore With(params IEnumerable<(string Path, string Text)> extraFiles) =>
        With(extraFiles.Select(file => (file.Path, (Func<string>)(() => file.Text))));

    /// <summary>A store with some files laid over this one, each read by its own reader.</summary>
    internal ContentStore With(IEnumerable<(string Path, Func<string> Read)> extraFiles)
    {
        var store = new ContentStore(this);
        foreach (var (path, read) in extraFiles)
            store.Add(path, read);
        return store;
    }

    /// <summary>The files at a resource path: one for each extension.</summary>
    public IReadOnlyList<ContentFile> Find(string path)
    {
        path = path.Replace('\\', '/').TrimStart('/');
        return byPath.GetValueOrDefault(path) ?? byPath.GetValueOrDefault(Path.ChangeExtension(path, null)) ?? under?.Find(path) ?? [];
    }

    public ContentFile? FindYaml(string path) => Find(path).FirstOrDefault(file => file.IsYaml);

    public ContentFile? FindScene(string name) => scenes.GetValueOrDefault(name) ?? under?.FindScene(name);

    /// <summary>The files in a folder and below it.</summary>
    public IEnumerable<ContentFile> Within(string folder) => (under?.Within(folder) ?? [])
        .Where(file => !byPath.ContainsKey(file.Path))
        .Concat(files.Where(file => file.Path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.OrdinalIgnoreCase)));

    /// <summary>The file at a path that can give a <paramref name="type"/>; a "#fragment" is for its importer.</summary>
    internal ContentFile? Find(string path, Type type) =>
        Find(path.Split('#')[0]).OrderByDescending(file => file.IsYaml).FirstOrDefault(file => Gives(file, type));

    private bool Gives(ContentFile file, Type type)
    {
        if (!file.IsYaml)
            return type.IsAssignableFrom(Types.ImporterFor(file.Extension)?.AssetType);
        return file.IsObject
            ? type.IsAssignableFrom(typeof(Entity)) || type.IsAssignableTo(typeof(Component))
            : Types.Find(file.Doc.Tag!, type) != null;
    }

    private void Add(string relativePath, Func<string> read)
    {
        var file = new ContentFile(this, relativePath, read);
        files.Add(file);
        if (!byPath.TryAdd(file.Path, [file]))
            byPath[file.Path].Add(file);
        if (file.IsYaml && file.Path.StartsWith("Scenes/", StringComparison.Ordinal))
            scenes.TryAdd(file.Name, file);
    }
}

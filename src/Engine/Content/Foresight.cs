namespace Engine.Content;

/// <summary>
/// Assets to be read before they are needed, one step a frame so that no frame takes long. Reading a template, reading the
/// pictures and other imports it names, and making it are steps of their own; a template that it names is read in the same
/// way first. A broken asset is passed over, to be reported by whoever needs it.
/// </summary>
internal sealed class Foresight
{
    private readonly Queue<(string Path, Type Type)> asked = [];
    private readonly Stack<Item> working = [];

    public void Add(string path, Type type) => asked.Enqueue((path, type));

    /// <summary>Reads an asset, unless it is broken.</summary>
    public static void Quietly(string path, Type type)
    {
        try
        {
            Runtime.Get<AssetCache>().Find(path, type);
        }
        catch (ContentException)
        {
        }
    }

    /// <summary>Takes the next step, if anything is left to read.</summary>
    public void Step()
    {
        var cache = Runtime.Get<AssetCache>();
        while (working.TryPeek(out var item) || Next(out item))
        {
            if (cache.Knows(item.Path, item.Type) || Assets.Store.Find(item.Path, item.Type) is not { } file)
            {
                working.Pop();
                continue;
            }
            try
            {
                if (Advance(item, file, cache))
                    return;
            }
            catch (ContentException)
            {
                working.Pop();
                return;
            }
        }
    }

    private bool Next(out Item item)
    {
        item = null!;
        if (!asked.TryDequeue(out var next))
            return false;
        working.Push(item = new(next.Path, next.Type));
        return true;
    }

    /// <summary>Moves the item on; true when that took a step.</summary>
    private bool Advance(Item item, ContentFile file, AssetCache cache)
    {
        switch (item.Stage)
        {
            case Stage.Read when !file.IsYaml:
                cache.Find(item.Path, item.Type);
                working.Pop();
                return true;
            case Stage.Read:
                item.Stage = Stage.Imports;
                if (file.IsCompiled)
                    return false;
                _ = file.IsObject ? file.Blueprint : null;
                return true;
            case Stage.Imports:
                item.Stage = Stage.Templates;
                var imports = Named(file, cache).Where(asset => !Assets.Store.Find(asset.Path, asset.Type)!.IsYaml).ToList();
                imports.ForEach(asset => Quietly(asset.Path, asset.Type));
                return imports.Count > 0;
            case Stage.Templates:
                item.Stage = Stage.Make;
                var inner = Named(file, cache).Where(asset => working.All(each => each.Path != asset.Path)).Reverse();
                foreach (var asset in inner)
                    working.Push(new(asset.Path, asset.Type));
                return false;
            default:
                cache.Find(item.Path, item.Type);
                working.Pop();
                return true;
        }
    }

    /// <summary>The assets that a template names and that nobody has asked for yet; none for a data file.</summary>
    private static IEnumerable<Value.Asset> Named(ContentFile file, AssetCache cache) =>
        file.IsObject ? file.Blueprint.Assets().Where(asset => !cache.Knows(asset.Path, asset.Type) && Assets.Store.Find(asset.Path, asset.Type) != null) : [];

    private enum Stage
    {
        Read,
        Imports,
        Templates,
        Make,
    }

    private sealed class Item(string path, Type type)
    {
        public string Path => path;
        public Type Type => type;
        public Stage Stage { get; set; }
    }
}

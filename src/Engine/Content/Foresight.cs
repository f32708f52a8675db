using System.Diagnostics;

namespace Engine.Content;

/// <summary>
/// Assets to be read before they are needed, one step a frame so that no frame takes long. Reading a template, compiling it
/// (some of its objects a step), reading the pictures and other imports it names, and making it are steps of their own; a
/// template that it names is read in the same way first. A broken asset is passed over, to be reported by whoever needs it.
/// Where pictures are drawn, the sprites of what is read, and of what it can make, are made ahead as well.
/// </summary>
internal sealed class Foresight
{
    private readonly Queue<(string Path, Type Type)> asked = [];
    private readonly Stack<Item> working = [];

    // The sprites and templates that a template names, in its fields or in its code, are followed in turn: they are what a
    // scene can make as it plays, which must not be read while it is played. Where pictures are drawn, and so there is an
    // atlas, each sprite and template read here, or known already, has its pictures made ahead too.
    private static SpriteAtlas? Atlas => Runtime.IfMade<SpriteAtlas>();
    private readonly HashSet<(string Path, Type Type)> pictured = [];

    // Templates whose pictures hang on what they name, such as a skill whose copies are summoned in skins of their own: walked
    // again by the atlas once that is read, which the mark in the queue of what is asked stands for.
    private readonly Queue<Entity> walkAgain = [];
    private static readonly (string Path, Type Type) WalkAgainMark = ("", typeof(SpriteAtlas));

    // Sprites named by a template that casts shadows, whose shadows are made too.
    private readonly HashSet<string> shadowed = [];

    // The types whose paths in code have been followed.
    private readonly HashSet<Type> typesSeen = [];

    // What blueprints name, still to be looked through: finding a file for the first time resolves it, so a large template's
    // names are looked through within a step's time, as its other steps are.
    private readonly Queue<IEnumerator<bool>> looking = [];

    /// <summary>
    /// Asks for the asset to be read in its turn, and has its text parsed on a worker from now until then, with what it
    /// inherits: parsed in its step, a sound bank took a frame 10-20 ms.
    /// </summary>
    public void Add(string path, Type type)
    {
        asked.Enqueue((path, type));
        Assets.Store.FindYaml(path)?.ParseAhead();
    }

    /// <summary>
    /// Has the sprites and templates that the blueprint names read ahead, and their pictures made where pictures are drawn: as
    /// assets, or as the paths of what the code will make.
    /// </summary>
    /// <param name="blueprint">What names them.</param>
    /// <param name="made">What it made: where that casts shadows, those of the sprites are made too.</param>
    public void Show(Blueprint blueprint, Entity made)
    {
        var shadows = made.GetAllInChildren<SpriteRenderer>(includeInactive: true).Exists(renderer => renderer.Shadow > 0);
        var again = Atlas != null && made.GetInChildren<IShowsPictures>(includeInactive: true) != null ? made : null;
        looking.Enqueue(Names(blueprint, made, shadows, again).GetEnumerator());
    }

    /// <summary>
    /// Asks for what the blueprint names, and stops before each whose file finding it would resolve, or whose class is looked
    /// through for the first time: true there, where the next step goes on.
    /// </summary>
    private IEnumerable<bool> Names(Blueprint blueprint, Entity made, bool shadows, Entity? walkAgainOnceRead)
    {
        foreach (var (path, type, _) in blueprint.Assets())
        {
            var sprite = type == typeof(Sprite);
            if (sprite && shadows)
                shadowed.Add(path);
            if (pictured.Contains((path, type)))
                continue;
            if (!sprite && Resolves(path))
                yield return true;
            if (sprite || Found(path, type) is { IsObject: true })
                Add(path, type);
        }
        foreach (var (rule, name) in blueprint.Paths())
        {
            var (path, type) = Target(rule, name);
            if (Resolves(path))
                yield return true;
            Follow(path, type);
        }
        foreach (var type in blueprint.Types())
        {
            foreach (var costly in NamesIn(type))
                yield return costly;
        }

        // A path that a part's class gives a field of its own, which the blueprint need not write: the wolves a den sends. A
        // class looked through for the first time costs as a file found does, so that a scene of many kinds of parts is looked
        // through over steps.
        foreach (var component in made.GetAllInChildren<Component>(includeInactive: true))
        {
            if (!AssetPathAttribute.KnowsFields(component.GetType()))
                yield return true;
            foreach (var (rule, field) in AssetPathAttribute.InFields(component.GetType()))
            {
                foreach (var name in AssetPathAttribute.Held(field, component))
                {
                    var (path, type) = Target(rule, name);
                    if (Resolves(path))
                        yield return true;
                    Follow(path, type);
                }
            }
        }
        if (walkAgainOnceRead != null)
        {
            walkAgain.Enqueue(walkAgainOnceRead);
            asked.Enqueue(WalkAgainMark);
        }
    }

    /// <summary>Has what a class and those it comes from name in their code read ahead, as for the classes of a template's parts.</summary>
    public void AddNamedIn(Type type) => looking.Enqueue(NamesIn(type).GetEnumerator());

    /// <summary>As <see cref="Names"/>, for what a class and those it comes from name in their code.</summary>
    private IEnumerable<bool> NamesIn(Type type)
    {
        for (var each = type; each != null && typesSeen.Add(each); each = each.BaseType)
        {
            if (!AssetPathAttribute.KnowsCode(each))
                yield return true;
            foreach (var (rule, _, name) in AssetPathAttribute.InCode(each))
            {
                var (path, named) = Target(rule, name);
                if (Resolves(path))
                    yield return true;
                Follow(path, named);
            }
        }
    }

    /// <summary>The file that gives the asset; none for one that is broken, which is left to whoever reads it to report.</summary>
    private static ContentFile? Found(string path, Type type)
    {
        try
        {
            return Assets.Store.Find(path, type);
        }
        catch (ContentException)
        {
            return null;
        }
    }

    /// <summary>Finding the file at this path resolves it now.</summary>
    private static bool Resolves(string path)
    {
        var hash = path.IndexOf('#');
        return Assets.Store.FindYaml(hash < 0 ? path : path[..hash]) is { IsKnown: false };
    }

    /// <summary>A name with a part after '#' is a sprite in a sheet; a bare one is a template, or a picture with a file of its own.</summary>
    private static (string Path, Type Type) Target(AssetPathAttribute rule, string name) =>
        name.Contains('#') ? (rule.Whole(name), typeof(Sprite)) : (rule.Resolve(name), typeof(Entity));

    /// <summary>Foresees what a path names, if it is a sprite or a template.</summary>
    private void Follow(string path, Type type)
    {
        if (type == typeof(Entity) && Found(path, type) is not { IsObject: true } && Found(path, typeof(Sprite)) != null)
            type = typeof(Sprite);
        if (!pictured.Contains((path, type)) && Found(path, type) is { } file && (type == typeof(Sprite) || file.IsObject))
            Add(path, type);
    }

    /// <summary>
    /// Looks through what a blueprint names: on past those whose files are resolved as they are found until the time is up,
    /// at least one, or, where nothing may cost, up to the first of them. True once one was resolved.
    /// </summary>
    private bool LookThrough(IEnumerator<bool> names, TimeSpan budget, bool mayCost)
    {
        var (start, costly) = (Stopwatch.GetTimestamp(), false);
        while (true)
        {
            // Stopped before a name whose file is resolved as it is found.
            if (names.Current)
            {
                if (!mayCost || costly && Stopwatch.GetElapsedTime(start) >= budget)
                    return costly;
                costly = true;
            }
            if (!names.MoveNext())
            {
                looking.Dequeue().Dispose();
                return costly;
            }
        }
    }

    /// <summary>Looks through what costs nothing to look through, so that a step's last names take no step of their own.</summary>
    private void LookThroughCheap()
    {
        while (looking.TryPeek(out var names))
        {
            LookThrough(names, default, mayCost: false);
            if (looking.TryPeek(out var next) && next == names)
                return;
        }
    }

    /// <summary>Nothing is left to read.</summary>
    public bool IsDone => asked.Count == 0 && working.Count == 0 && looking.Count == 0;

    /// <summary>Takes every step that is left.</summary>
    public void Finish()
    {
        while (!IsDone)
            TakeStep(TimeSpan.MaxValue);
    }

    /// <summary>
    /// Takes steps until nothing is left or the time is up; at least one. A large template is compiled within what is left of
    /// the time, and on in the next steps: at once, the main menu's window would take a frame of 30-40 ms to itself.
    /// </summary>
    public void Step(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        do
            TakeStep(budget - Stopwatch.GetElapsedTime(start));
        while (!IsDone && Stopwatch.GetElapsedTime(start) < budget);
    }

    /// <summary>Takes the next step, if anything is left to read; compiling a template goes on for the time given, at least an object of it.</summary>
    private void TakeStep(TimeSpan compiling)
    {
        if (!LookThroughSome(compiling))
            ReadSome(compiling);
        LookThroughCheap();
    }

    /// <summary>Looks through what blueprints name; true once that took a step.</summary>
    private bool LookThroughSome(TimeSpan budget)
    {
        while (looking.TryPeek(out var names))
        {
            if (LookThrough(names, budget, mayCost: true))
                return true;
        }
        return false;
    }

    private void ReadSome(TimeSpan compiling)
    {
        var cache = Runtime.Get<AssetCache>();
        while (working.TryPeek(out var item) || Next(out item))
        {
            if (Assets.Store.Find(item.Path, item.Type) is not { } file)
            {
                working.Pop();
                continue;
            }
            if (cache.Knows(item.Path, item.Type))
            {
                working.Pop();
                Picture(item, file, cache);
                continue;
            }
            try
            {
                if (Advance(item, file, cache, compiling))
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
        while (asked.TryDequeue(out var next))
        {
            // All that was asked before it is read by now, and what that named.
            if (next == WalkAgainMark)
            {
                Atlas?.Foresee(walkAgain.Dequeue());
                continue;
            }
            working.Push(item = new(next.Path, next.Type));
            return true;
        }
        return false;
    }

    /// <summary>Moves the item on; true when that took a step.</summary>
    private bool Advance(Item item, ContentFile file, AssetCache cache, TimeSpan compiling)
    {
        switch (item.Stage)
        {
            case Stage.Read when !file.IsYaml:
                cache.Find(item.Path, item.Type);
                working.Pop();
                Picture(item, file, cache);
                return true;
            case Stage.Read:
                // A file first read is parsed and resolved a file a step, with what it inherits: whole, the player's arts,
                // which inherit every weapon's, took a frame 8-12 ms and the collection that came of it.
                if (!file.IsKnown && !file.ResolveSome(compiling))
                    return true;
                if (file.IsCompiled)
                {
                    item.Stage = Stage.Imports;
                    return false;
                }
                item.Stage = file.IsObject ? Stage.Compile : Stage.Imports;
                return true;
            case Stage.Compile:
                if (file.CompileSome(compiling))
                    item.Stage = Stage.Imports;
                return true;
            case Stage.Imports:
                // The pictures and sounds it names, one a step.
                item.Imports ??= new(Named(file, cache).Where(asset => !Assets.Store.Find(asset.Path, asset.Type)!.IsYaml));
                if (item.Imports.Count == 0)
                {
                    item.Stage = Stage.Templates;
                    return false;
                }
                var import = item.Imports.Dequeue();
                Assets.ReadAhead(import.Path, import.Type);
                return true;
            case Stage.Templates:
                item.Stage = Stage.Make;
                var inner = Named(file, cache).Where(asset => working.All(each => each.Path != asset.Path)).Reverse();
                foreach (var asset in inner)
                    working.Push(new(asset.Path, asset.Type));
                return false;
            default:
                cache.Find(item.Path, item.Type);
                working.Pop();
                Picture(item, file, cache);
                return true;
        }
    }

    private void Picture(Item item, ContentFile file, AssetCache cache)
    {
        if (!pictured.Add((item.Path, item.Type)))
            return;
        var (asset, atlas) = (cache.Find(item.Path, item.Type), Atlas);
        if (asset is Sprite sprite)
            atlas?.Foresee(sprite, withShadow: shadowed.Contains(item.Path));
        if ((asset as Entity ?? (asset as Component)?.Entity) is not { } template)
            return;
        atlas?.Foresee(template);
        if (file.IsObject)
            Show(file.Blueprint, template);
    }

    /// <summary>The assets that a template names and that nobody has asked for yet; none for a data file.</summary>
    private static IEnumerable<Value.Asset> Named(ContentFile file, AssetCache cache) =>
        file.IsObject ? file.Blueprint.Assets().Where(asset => !cache.Knows(asset.Path, asset.Type) && Assets.Store.Find(asset.Path, asset.Type) != null) : [];

    private enum Stage
    {
        Read,
        Compile,
        Imports,
        Templates,
        Make,
    }

    private sealed class Item(string path, Type type)
    {
        public string Path => path;
        public Type Type => type;
        public Stage Stage { get; set; }

        /// <summary>The imports it names that are left to read.</summary>
        public Queue<Value.Asset>? Imports { get; set; }
    }
}

namespace Engine.Scenes;

/// <summary>The loaded scenes: loading them, and searching what is active in them.</summary>
public static class Stage
{
    /// <summary>Raised when a scene's components have been created, before their first-frame hooks.</summary>
    public static event Action<Scene>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>
    /// Raised with the objects of a scene loading in the background as soon as they are made, dormant and in no scene yet,
    /// so that what they will show can be prepared before they are let in.
    /// </summary>
    public static event Action<Entity>? Made
    {
        add => Loader.Made += value;
        remove => Loader.Made -= value;
    }

    /// <summary>
    /// Has an asset read, a step a frame, in the frames that a scene made in the background waits, rather than by the hooks of
    /// the frame that lets it in. Heeded from <see cref="Made"/> and <see cref="IForesees.Foresee"/> only.
    /// </summary>
    public static void Foresee(string path, Type type) => Loader.Foresee(path, type);

    /// <inheritdoc cref="Foresee(string, Type)"/>
    public static void Foresee<T>(string path) where T : class => Loader.Foresee(path, typeof(T));

    /// <summary>
    /// As <see cref="Foresee(string, Type)"/>, for the templates and sprites that a class names in its code, one that is made
    /// from data rather than found on a template, such as what a buff does to its bearer.
    /// </summary>
    public static void ForeseeNamedIn(Type type) => Loader.ForeseeNamedIn(type);

    /// <summary>The scene whose objects are being told of in <see cref="Made"/> and <see cref="IForesees.Foresee"/>; else null.</summary>
    public static string? Coming => Loader.Coming;

    /// <summary>The next scene is made ahead and held back until it is asked for, as a menu's or a level's end holds the next.</summary>
    public static bool ComingIsHeld => Loader.ComingIsHeld;

    public static Scene ActiveScene => World.ActiveScene;

    /// <summary>Every loaded scene, starting with the one that holds the entities kept across loads.</summary>
    public static IReadOnlyList<Scene> Scenes => World.Scenes;

    /// <summary>True while a scene's entities are being destroyed, for a load or for good: make nothing new then.</summary>
    public static bool IsUnloading => World.IsUnloading;

    /// <summary>
    /// True while a scene comes in over frames, where pictures are shown: the game stands still in them, and a host shows the
    /// picture before again until the scene is in and draws.
    /// </summary>
    public static bool IsLettingIn => Loader.IsLettingIn;

    /// <summary>
    /// What letting a scene in may spend in a frame, at least a piece of it: all of it at once where no picture is shown, a
    /// few milliseconds where one is.
    /// </summary>
    public static TimeSpan LetInPerFrame
    {
        get => Loader.LetInPerFrame;
        set => Loader.LetInPerFrame = value;
    }

    private static World World => Runtime.Current.World;
    private static SceneLoader Loader => Runtime.Current.Loader;

    /// <summary>Scenes are the files anywhere under "Scenes/", known by file name alone.</summary>
    public static bool Exists(string name) => Assets.Store.FindScene(name) != null;

    /// <summary>Swaps a scene in at the end of this frame. A missing scene is logged and changes nothing.</summary>
    public static void Load(string name, bool additive = false) => Loader.Request(name, additive, atOnce: true);

    /// <summary>Destroys a scene that was loaded beside the active one; any other name changes nothing.</summary>
    public static void Unload(string name)
    {
        if (World.Scenes.Find(scene => scene.Name == name && scene != ActiveScene && scene != World.Kept) is not { } added)
            return;

        foreach (var root in added.TopEntities.ToArray())
            root.DestroyNow();
        World.Scenes.Remove(added);
    }

    /// <summary>Prepares a scene over the next frames and then swaps it in, unless held. Null for a missing scene.</summary>
    public static SceneLoad? LoadInBackground(string name, bool additive = false) => Loader.Request(name, additive, atOnce: false);

    /// <summary>Gives up a background load that has not come in, held or not; it will never finish.</summary>
    public static void Abandon(SceneLoad load) => Loader.Discard(load);

    /// <summary>The first active entity with that name, or at a path such as "Root/Panel". Walks the scene: keep the answer.</summary>
    public static Entity? Find(string path)
    {
        var slash = path.IndexOf('/');
        foreach (var scene in World.Scenes)
        {
            if (Find(scene.TopEntities, slash < 0 ? path : path.AsSpan(0, slash), slash < 0 ? [] : path.AsSpan(slash + 1)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first active component of a type. Walks the scene: keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var scene in World.Scenes)
        {
            foreach (var root in scene.TopEntities)
            {
                if (root.ActiveInHierarchy && root.GetInChildren<T>() is { } found)
                    return found;
            }
        }
        return null;
    }

    public static List<T> FindAll<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var scene in World.Scenes)
        {
            foreach (var root in scene.TopEntities)
            {
                if (root.ActiveInHierarchy)
                    root.GetAllInChildren(includeInactive: false, results);
            }
        }
        return results;
    }

    /// <summary>The longest-active entity with a tag. Cheap enough for every frame.</summary>
    public static Entity? FindTagged(string tag) => World.Tagged(tag) is [var first, ..] ? first : null;

    /// <summary>A new array of the active entities with a tag.</summary>
    public static Entity[] FindAllTagged(string tag) => [.. World.Tagged(tag)];

    private static Entity? Find(IReadOnlyList<Entity> among, ReadOnlySpan<char> name, ReadOnlySpan<char> below)
    {
        for (var i = 0; i < among.Count; i++)
        {
            var entity = among[i];
            if (!entity.ActiveInHierarchy)
                continue;
            if (name.SequenceEqual(entity.Name) && (below.IsEmpty ? entity : entity.Find(below)) is { ActiveInHierarchy: true } found)
                return found;
            if (Find(entity.Children, name, below) is { } deeper)
                return deeper;
        }
        return null;
    }
}

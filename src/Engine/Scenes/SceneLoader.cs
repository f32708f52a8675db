using System.Diagnostics;

namespace Engine.Scenes;

/// <summary>Holds the scene loads that were asked for, and carries them out between frames.</summary>
internal sealed class SceneLoader(World world)
{
    // A background load reads the scene, reads the assets it names and makes its objects, each in a frame of its own.
    private const int LoadSteps = 3, ReadingStep = 2;

    private readonly List<Pending> pending = [];

    // The load whose objects are being made, while they are told of it.
    private Pending? making;

    public event Action<Scene>? Loaded;

    /// <summary>Raised with a scene's dormant objects as soon as they are made, before they are let in.</summary>
    public event Action<Entity>? Made;

    public string? Coming => making?.Load.Name;

    /// <summary>
    /// What a held load may spend on reading ahead in a frame, at least one step: a fade's frames draw little, and whatever is
    /// left when it ends is read in the frame that lets the scene in.
    /// </summary>
    internal TimeSpan ReadAheadPerFrame { get; set; } = TimeSpan.FromMilliseconds(4);

    /// <summary>A load at once is prepared here; one in the background only when its frames come.</summary>
    public SceneLoad? Request(string name, bool additive, bool atOnce)
    {
        if (Assets.Store.FindScene(name) is not { } file)
        {
            Log.Fault($"There is no scene named \"{name}\".");
            return null;
        }
        if (atOnce && Assets.Guard(() => file.Blueprint) is null)
            return null;

        // A background load of this very scene that has made its objects already needs only to be let in.
        if (atOnce && !additive && pending.Find(each => each.Load.Name == file.Name && !each.Load.Additive && each.Load.Progress >= SceneLoad.Ready) is { } made)
        {
            foreach (var other in pending.Where(other => other != made))
                other.Load.IsDiscarded = true;
            pending.Clear();
            pending.Add(made);
            made.Load.Held = false;
            return made.Load;
        }

        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (additive && !pending[i].Load.Held)
                continue;
            pending[i].Load.IsDiscarded = true;
            pending.RemoveAt(i);
        }

        var load = new SceneLoad(file.Name, additive) { Progress = atOnce ? SceneLoad.Ready : 0 };
        pending.Add(new(load, file));
        return load;
    }

    /// <summary>Drops a load that has not come in; it never will.</summary>
    public void Discard(SceneLoad load)
    {
        var index = pending.FindIndex(each => each.Load == load);
        if (index < 0)
            return;
        pending.RemoveAt(index);
        load.IsDiscarded = true;
    }

    /// <summary>
    /// Reads an asset in one of the frames that a scene made in the background waits to be let in, rather than in the frame
    /// that lets it in, where its hooks would read it. Heeded only while that scene's objects are being made.
    /// </summary>
    public void Foresee(string path, Type type) => making?.Foreseen.Add(path, type);

    /// <summary>
    /// At most one scene comes in a frame. A background load takes a fixed number of frames, so that runs repeat, and spreads
    /// its work over them: the first reads the scene, the second what it refers to, the third makes its objects, and only the
    /// swap is left for the last. While it is held, each frame reads some of what its objects foresee. An unhurried load that
    /// is held compiles its scene and reads what it refers to over as many frames as that takes, a few milliseconds a frame;
    /// nothing waits for it, and one asked for at once before it is made is loaded at once.
    /// </summary>
    /// <summary>How long a scene made in the background waits, once it may come in, for the pictures its objects make aside.</summary>
    public static readonly TimeSpan MostWaitForPictures = TimeSpan.FromSeconds(1.5);

    public void Advance()
    {
        if (pending.Count == 0)
            return;
        var next = pending[0];
        if (next.Load.Progress < SceneLoad.Ready)
        {
            // Only an unhurried load that is held stays here for more than a frame, while its scene is compiled and what it
            // names is read.
            var budget = ReadingBudget(next.Load);
            if (next.Steps == 0 && budget != TimeSpan.MaxValue && !next.CompileSome(budget))
                return;
            if (next.Steps == ReadingStep && !next.AssetsRead)
            {
                if (!next.ReadAssets(budget))
                    Drop(next);
                return;
            }

            var step = ++next.Steps;
            next.Load.Progress = step == LoadSteps ? SceneLoad.Ready : SceneLoad.Ready * step / LoadSteps;
            if (!(step switch { 1 => next.Blueprint() != null, ReadingStep => next.ReadAssets(budget), _ => next.Holder() != null }))
                Drop(next);
            else if (step == LoadSteps)
                Tell(next, next.Holder()!, budget);
        }
        else if (!next.Load.Held)
        {
            if (next.Holder() is not { } holder)
            {
                pending.RemoveAt(0);
                next.Load.IsDiscarded = true;
                return;
            }

            // A load at once is foreseen as a background one is, all in this frame, so that what its hooks and its first
            // pictures want is as ready as after a fade; so is whatever a fade too short for a background one has left. What
            // its objects make aside is waited for over the frames after, while the picture before goes on.
            Tell(next, holder, TimeSpan.MaxValue);
            next.Foreseen.Finish();
            if (!next.PicturesReady())
                return;
            pending.RemoveAt(0);
            BringIn(next.Load, holder);
        }
        else if (!next.Told)
        {
            Tell(next, next.Holder()!, ReadAheadPerFrame);
        }
        else
        {
            Log.Guard((next.Foreseen, ReadAheadPerFrame), static read => read.Foreseen.Step(read.ReadAheadPerFrame));
        }
    }

    private TimeSpan ReadingBudget(SceneLoad load) => load is { Held: true, Unhurried: true } ? ReadAheadPerFrame : TimeSpan.MaxValue;

    /// <summary>
    /// Tells those who foresee what a scene needs of its objects, one after another until the time given is up, and at least
    /// one: an unhurried load that is held spreads them over the frames it waits, as the land's first squares, the battle
    /// interface's pictures and what the scene's templates name can each take a good part of a frame. True once all are told.
    /// </summary>
    private bool Tell(Pending load, Entity holder, TimeSpan budget)
    {
        var (tellers, start) = (load.Tellers ??= Tellers(load, holder), Stopwatch.GetTimestamp());
        making = load;
        try
        {
            while (!load.Told)
            {
                tellers[load.TellersDone++]();
                if (Stopwatch.GetElapsedTime(start) >= budget)
                    break;
            }
        }
        finally
        {
            making = null;
        }
        return load.Told;
    }

    /// <summary>The listeners to <see cref="Made"/>, then the objects that foresee, then what the scene's blueprint names.</summary>
    private List<Action> Tellers(Pending load, Entity holder)
    {
        var tellers = new List<Action>();
        if (Made is { } made)
        {
            foreach (var listener in Delegate.EnumerateInvocationList(made))
                tellers.Add(() => Log.Guard(holder, listener));
        }
        foreach (var component in holder.GetAllInChildren<IForesees>())
            tellers.Add(() => Log.Guard(component, static component => component.Foresee()));

        // After what the hooks will read, which a short fade must not leave to the frame that lets the scene in.
        if (load.Blueprint() is { } blueprint)
            tellers.Add(() => load.Foreseen.Show(blueprint, holder));
        return tellers;
    }

    private void Drop(Pending failed)
    {
        pending.Remove(failed);
        failed.Load.IsDiscarded = true;
    }

    private void BringIn(SceneLoad load, Entity holder)
    {
        var scene = new Scene(load.Name);
        if (!load.Additive)
        {
            world.Unload(keptToo: false);
            world.ActiveScene = scene;
            Clock.BeginScene();
        }
        world.Scenes.Add(scene);

        var components = new List<Component>();
        foreach (var root in holder.Children.ToArray())
        {
            root.Leave();
            root.Join(null, scene);
            root.PropagateActivity(components);
        }
        foreach (var component in components.OrderByDescending(component => component.CreatedFirst))
            component.Refresh();

        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(scene, listener);
        load.Complete();
        world.StartNewcomers();
    }

    /// <summary>A load with what has been made for it so far.</summary>
    private sealed class Pending(SceneLoad load, ContentFile file)
    {
        private Entity? holder;
        private bool failed;
        private int assetsRead;

        public SceneLoad Load => load;

        /// <summary>What was asked to be read before the objects are let in.</summary>
        public Foresight Foreseen { get; } = new();

        private List<IMadeAside>? madeAside;
        private long waitingSince;

        /// <summary>The pictures that the objects have made aside are ready, or have been waited for long enough.</summary>
        public bool PicturesReady()
        {
            if (Holder() is not { } made)
                return true;
            madeAside ??= [.. made.GetAllInChildren<IMadeAside>(includeInactive: true), .. Runtime.Current.ServicesMadeAside];
            if (waitingSince == 0)
                waitingSince = Stopwatch.GetTimestamp();
            return madeAside.TrueForAll(static each => each.IsReady) || Stopwatch.GetElapsedTime(waitingSince) >= MostWaitForPictures;
        }

        public Blueprint? Blueprint() => failed ? null : Assets.Guard(() => file.Blueprint) ?? Fail<Blueprint>();

        /// <summary>Compiles some of the scene; true once that is done, or has failed, which the step that reads it reports.</summary>
        public bool CompileSome(TimeSpan budget)
        {
            try
            {
                return file.CompileSome(budget);
            }
            catch (ContentException)
            {
                return true;
            }
        }

        /// <summary>Who is to be told of the scene's objects, once they are made.</summary>
        public List<Action>? Tellers { get; set; }

        /// <summary>How many of them have been told.</summary>
        public int TellersDone { get; set; }

        /// <summary>Those who foresee what a scene needs have been told of its objects.</summary>
        public bool Told => Tellers != null && TellersDone == Tellers.Count;

        /// <summary>The background steps taken so far.</summary>
        public int Steps { get; set; }

        /// <summary>Every asset that the blueprint refers to has been read.</summary>
        public bool AssetsRead => Blueprint() is not { } blueprint || assetsRead >= blueprint.Assets().Count;

        /// <summary>
        /// Reads the assets that the blueprint refers to, so that making the objects reads nothing: as many as the budget has
        /// time for, and at least one.
        /// </summary>
        public bool ReadAssets(TimeSpan budget)
        {
            if (Blueprint() is not { } blueprint)
                return false;
            var (assets, start) = (blueprint.Assets(), Stopwatch.GetTimestamp());
            while (assetsRead < assets.Count)
            {
                // One that is broken fails the making, which reports it.
                var asset = assets[assetsRead++];
                Assets.ReadAhead(asset.Path, asset.Type);
                if (Stopwatch.GetElapsedTime(start) >= budget)
                    break;
            }
            return true;
        }

        /// <summary>
        /// The scene's objects, dormant. Made before anything is torn down: a scene that fails here leaves the old one playing.
        /// </summary>
        public Entity? Holder() => holder ??= Blueprint() is { } blueprint ? Assets.Guard(() => blueprint.Build()) ?? Fail<Entity>() : null;

        private T? Fail<T>() where T : class
        {
            failed = true;
            return null;
        }
    }
}

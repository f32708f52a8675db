using System.Diagnostics;

namespace Engine.Scenes;

/// <summary>Holds the scene loads that were asked for, and carries them out between frames.</summary>
/// <param name="headless">No picture is shown, so no frame is kept short: each step of a load is taken whole.</param>
internal sealed class SceneLoader(World world, bool headless)
{
    // A background load reads the scene, reads the assets it names and makes its objects, each in a frame of its own.
    private const int LoadSteps = 3, ReadingStep = 2;

    private readonly List<Pending> pending = [];

    // The load whose objects are being made, while they are told of it.
    private Pending? making;

    // The files of the scenes in, whose blueprints are kept while they are, for a retry.
    private readonly List<ContentFile> filesIn = [];

    public event Action<Scene>? Loaded;

    /// <summary>Raised with a scene's dormant objects as soon as they are made, before they are let in.</summary>
    public event Action<Entity>? Made;

    public string? Coming => making?.Load.Name;

    /// <summary>The next scene is being made or waits ahead, held back until it is asked for.</summary>
    public bool ComingIsHeld => pending.Count > 0 && pending[0].Load.Held;

    /// <summary>
    /// What a load that nothing hurries may spend on its work in a frame, at least a piece of it, where pictures are shown: a
    /// held load, and what is left of it once let go; one at once, which is let in when done.
    /// </summary>
    internal TimeSpan ReadAheadPerFrame { get; set; } = headless ? TimeSpan.MaxValue : TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// What letting a scene in may spend in a frame, where pictures are shown. Its hooks are the most a load asks of one frame,
    /// so they come in over frames of their own, in which the game stands still and the picture before is shown again.
    /// </summary>
    internal TimeSpan LetInPerFrame { get; set; } = headless ? TimeSpan.MaxValue : TimeSpan.FromMilliseconds(8);

    // The pieces left of a scene being let in.
    private IEnumerator<bool>? comingIn;

    /// <summary>A scene is being let in over frames, and the game stands still until it is in.</summary>
    public bool IsLettingIn => comingIn != null;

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
            (made.Load.Held, made.AtOnce) = (false, true);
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
        pending.Add(new(load, file) { AtOnce = atOnce });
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

    /// <inheritdoc cref="Stage.ForeseeNamedIn"/>
    public void ForeseeNamedIn(Type type) => making?.Foreseen.AddNamedIn(type);

    /// <summary>How long a scene made in the background waits, once it may come in, for the pictures its objects make aside.</summary>
    public static readonly TimeSpan MostWaitForPictures = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// At most one scene comes in a frame. A background load that is not held takes a fixed number of frames, so that runs
    /// repeat, and spreads its work over them: the first reads the scene, the second what it refers to, the third makes its
    /// objects, and only the swap is left for the last. Where pictures are shown, one that is or was held, or one asked for at
    /// once, spreads each of those over as many frames as it takes, a few milliseconds a frame, and then what its objects
    /// foresee: nothing a player sees waits on it, as a fade goes on or the picture before stays.
    /// </summary>
    public void Advance()
    {
        if (pending.Count == 0)
            return;
        var next = pending[0];
        next.WasHeld |= next.Load.Held;
        var budget = Budget(next);
        if (next.Load.Progress < SceneLoad.Ready)
        {
            if (next.Steps == 0 && budget != TimeSpan.MaxValue && !next.CompileSome(budget))
                return;
            if (next.Steps == ReadingStep && !next.AssetsRead)
            {
                if (!next.ReadAssets(budget))
                    Drop(next);
                return;
            }
            if (next.Steps == ReadingStep && budget != TimeSpan.MaxValue && !next.IsMade)
            {
                next.MakeSome(budget);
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
            if (budget != TimeSpan.MaxValue && !Prepare(next, budget))
                return;
            if (next.Holder() is not { } holder)
            {
                pending.RemoveAt(0);
                next.Load.IsDiscarded = true;
                return;
            }

            // A load at once is foreseen as a background one is, so that what its hooks and its first pictures want is as
            // ready as after a fade. What its objects make aside is waited for over the frames after, while the picture before
            // goes on.
            Tell(next, holder, TimeSpan.MaxValue);
            next.Foreseen.Finish();
            if (!next.PicturesReady(ReadAheadPerFrame))
                return;
            pending.RemoveAt(0);
            BringIn(next, holder);
        }
        else if (!next.Told)
        {
            Tell(next, next.Holder()!, ReadAheadPerFrame);
        }
        else
        {
            ReadForeseen(next, ReadAheadPerFrame);
        }
    }

    // A load that was held keeps its pace once let go: what a fade too short for it has left is done over the frames after,
    // as the fade's last picture stays, rather than in one frame that a player sees stall.
    private TimeSpan Budget(Pending load) => load.WasHeld || load.AtOnce ? ReadAheadPerFrame : TimeSpan.MaxValue;

    /// <summary>
    /// Takes the next piece of a load at once, or of a held one let go, whose scene is compiled: reading what it names, making
    /// its objects, telling those who foresee and reading what they foresaw, each in frames of their own. True once all that
    /// is done, or has failed, which the making reports.
    /// </summary>
    private bool Prepare(Pending load, TimeSpan budget)
    {
        if (!load.AssetsRead)
            return !load.ReadAssets(budget);
        if (!load.IsMade)
        {
            load.MakeSome(budget);
            return false;
        }
        if (load.Holder() is not { } holder)
            return true;
        if (!load.Told)
            Tell(load, holder, budget);
        else if (!load.Foreseen.IsDone)
            ReadForeseen(load, budget);
        else
            return true;
        return false;
    }

    private static void ReadForeseen(Pending load, TimeSpan budget) =>
        Log.Guard((load.Foreseen, budget), static read => read.Foreseen.Step(read.budget));

    /// <summary>
    /// Tells those who foresee what a scene needs of its objects, one after another until the time given is up, and at least
    /// one: where pictures are shown, a load held or at once spreads them over frames, as the land's first squares, the battle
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

    /// <summary>
    /// Begins to let a scene in: taken whole at once where no picture is shown, and over the frames after this one where one
    /// is, this frame's picture still showing the scene before it whole.
    /// </summary>
    private void BringIn(Pending coming, Entity holder)
    {
        coming.BehindCover = LetInPerFrame != TimeSpan.MaxValue && Runtime.IfMade<Renderer>()?.ScreenCovered == true;
        comingIn = LetIn(coming, holder).GetEnumerator();
        if (LetInPerFrame == TimeSpan.MaxValue)
            LetInSome();
    }

    /// <summary>
    /// The pieces of letting a scene in, in the order of a load taken whole: the old scene's unload, the new objects joining
    /// it, their components' hooks, the loaded notice, and the first-frame hooks of whoever is new. Nothing else of the game
    /// runs between two pieces, so the game goes on as if they had all happened in one frame.
    /// </summary>
    private IEnumerable<bool> LetIn(Pending coming, Entity holder)
    {
        var (load, scene) = (coming.Load, new Scene(coming.Load.Name));
        if (!load.Additive)
        {
            foreach (var piece in world.Unloading(keptToo: false))
                yield return piece;
            world.ActiveScene = scene;
            Clock.BeginScene();
            LetGoOfScenesLeft(coming.File);
        }
        world.Scenes.Add(scene);
        if (!filesIn.Contains(coming.File))
            filesIn.Add(coming.File);

        var components = new List<Component>();
        foreach (var root in holder.Children.ToArray())
        {
            root.Leave();
            root.Join(null, scene);
            root.PropagateActivity(components);
            yield return true;
        }
        foreach (var component in components.OrderByDescending(component => component.CreatedFirst).ToArray())
        {
            if (component.BeginCreating() is { } pieces)
            {
                using (pieces)
                {
                    while (Component.TakePiece(pieces))
                        yield return true;
                }
            }
            component.Refresh();
            yield return true;
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(scene, listener);
            yield return true;
        }
        load.Complete();
        while (world.StartNext())
            yield return true;

        // What the making left in the young generation is collected in a frame of its own while the picture held for the
        // let-in is a fade's black, rather than by the first pictures of the scene, which would stall for it. A scene let in
        // over a picture that is seen leaves it to the runtime: a frame held for it there would show.
        if (coming.BehindCover)
        {
            yield return FrameEnds;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            yield return true;
        }
    }

    // Yielded before a piece of letting a scene in that begins a frame of its own, unless nothing was let in in this one yet.
    private const bool FrameEnds = false;

    /// <summary>
    /// Lets in pieces of the scene on its way for about <see cref="LetInPerFrame"/>, at least one, and up to a piece that ends
    /// the frame; true once it is in.
    /// </summary>
    public bool LetInSome()
    {
        var (start, first) = (Stopwatch.GetTimestamp(), true);
        while (comingIn!.MoveNext())
        {
            if (comingIn.Current == FrameEnds && !first || Stopwatch.GetElapsedTime(start) >= LetInPerFrame)
                return false;
            first = false;
        }
        comingIn.Dispose();
        comingIn = null;
        return true;
    }

    /// <summary>
    /// What was worked out from the files of the scenes that have left is let go, but for a scene on its way: a tour of many
    /// scenes would otherwise hold the blueprints of all of them.
    /// </summary>
    private void LetGoOfScenesLeft(ContentFile coming)
    {
        foreach (var file in filesIn)
        {
            if (file != coming && !pending.Exists(each => each.File == file))
                file.Forget();
        }
        filesIn.Clear();
    }

    /// <summary>A load with what has been made for it so far.</summary>
    private sealed class Pending(SceneLoad load, ContentFile file)
    {
        private Entity? holder;
        private bool failed;
        private int assetsRead;

        public SceneLoad Load => load;

        public ContentFile File => file;

        /// <summary>Asked for at once, or taken by a load at once: it comes in as soon as it is made and told.</summary>
        public bool AtOnce { get; set; }

        /// <summary>It has been held, and so is spread over frames to the end, let go or not.</summary>
        public bool WasHeld { get; set; }

        /// <summary>It is let in over frames whose held picture was drawn under a cover of the whole screen.</summary>
        public bool BehindCover { get; set; }

        // The objects being made, a piece at a time.
        private Build? building;

        /// <summary>What was asked to be read before the objects are let in.</summary>
        public Foresight Foreseen { get; } = new();

        private List<IMadeAside>? madeAside;
        private long waitingSince;

        /// <summary>
        /// The pictures that the objects have made aside are ready. Once they have been waited for long enough, those that are
        /// late are made here, for about the time given in each frame, rather than by the scene's first pictures.
        /// </summary>
        public bool PicturesReady(TimeSpan budget)
        {
            if (Holder() is not { } made)
                return true;
            madeAside ??= [.. made.GetAllInChildren<IMadeAside>(includeInactive: true), .. Runtime.Current.ServicesMadeAside];
            if (waitingSince == 0)
                waitingSince = Stopwatch.GetTimestamp();
            if (madeAside.TrueForAll(static each => each.IsReady))
                return true;
            if (Stopwatch.GetElapsedTime(waitingSince) < MostWaitForPictures)
                return false;
            var caughtUp = true;
            foreach (var each in madeAside)
                caughtUp &= each.IsReady || each.CatchUp(budget);
            return caughtUp;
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
        /// The scene's objects, dormant, made whole or finished. Made before anything is torn down: a scene that fails here
        /// leaves the old one playing.
        /// </summary>
        public Entity? Holder()
        {
            MakeSome(TimeSpan.MaxValue);
            return holder;
        }

        /// <summary>The scene's objects are made, or their making has failed.</summary>
        public bool IsMade => holder != null || failed;

        /// <summary>Makes some of the scene's objects, for about as long as given and at least one.</summary>
        public void MakeSome(TimeSpan budget)
        {
            if (IsMade || Blueprint() is not { } blueprint)
                return;
            building ??= blueprint.Begin();
            if (!Assets.Guard(() => { holder = building.MakeSome(budget); }))
                Fail<Entity>();
        }

        private T? Fail<T>() where T : class
        {
            failed = true;
            return null;
        }
    }
}

namespace Engine.Scenes;

/// <summary>Holds the scene loads that were asked for, and carries them out between frames.</summary>
internal sealed class SceneLoader(World world)
{
    private readonly List<(SceneLoad Load, Blueprint Blueprint)> pending = [];

    public event Action<Scene>? Loaded;

    public SceneLoad? Request(string name, bool additive)
    {
        if (Assets.Store.FindScene(name) is not { } file)
        {
            Log.Fault($"There is no scene named \"{name}\".");
            return null;
        }
        if (Assets.Guard(() => file.Blueprint) is not { } blueprint)
            return null;

        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (additive && !pending[i].Load.Held)
                continue;
            pending[i].Load.IsDiscarded = true;
            pending.RemoveAt(i);
        }

        var load = new SceneLoad(file.Name, additive);
        pending.Add((load, blueprint));
        return load;
    }

    /// <summary>At most one scene comes in a frame. Background loads take a fixed number of frames, so that runs repeat.</summary>
    public void Advance()
    {
        if (pending.Count == 0)
            return;
        var (load, blueprint) = pending[0];
        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = MathF.Min(SceneLoad.Ready, load.Progress + SceneLoad.Ready / 2);
        }
        else if (!load.Held)
        {
            pending.RemoveAt(0);
            BringIn(load, blueprint);
        }
    }

    private void BringIn(SceneLoad load, Blueprint blueprint)
    {
        // Built before anything is torn down: a scene that fails here leaves the old one playing.
        if (Assets.Guard(() => blueprint.Build()) is not { } holder)
        {
            load.IsDiscarded = true;
            return;
        }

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
}

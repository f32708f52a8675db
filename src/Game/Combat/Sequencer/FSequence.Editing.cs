namespace Quellin;

// Putting a sequence together from code, and trying it out.
public sealed partial class FSequence
{
    public Entity? m_testActor;

    public static FSequence CreateSequence(string name = "Sequence")
    {
        var sequence = new Entity(name).Add<FSequence>();
        sequence.Add(new FContainer());
        return sequence;
    }

    public void Add(FContainer container)
    {
        Containers.Add(container);
        Rebuild();
        if (IsInit)
            container.Init();
    }

    public void Remove(FContainer container)
    {
        if (Containers.Remove(container) && IsInit)
            container.Stop();
        UpdateContainerIds();
    }

    public void UpdateContainerIds() => FObject.Renumber(Containers);

    /// <summary>Ties every node to its parent and numbers it, after the lists were changed by hand.</summary>
    public void Rebuild()
    {
        UpdateContainerIds();
        foreach (var container in Containers)
        {
            container.SetSequence(this);
            container.Rebuild();
        }
    }

    public void ReplaceOwner(Entity oldOwner, Entity newOwner) => GiveOwner(timeline => timeline.Owner == oldOwner, newOwner);

    public void ReplaceOwner(string ownerPath, Entity newOwner) => GiveOwner(timeline => timeline.OwnerPath == ownerPath, newOwner);

    /// <summary>Shows one moment and stays there.</summary>
    public void SetCurrentTimeEditor(float time)
    {
        Pause();
        SetCurrentTime(time);
    }

    /// <summary>Plays the sequence on its test actor in the middle of the view, with the player safe from it.</summary>
    public void PlayTest()
    {
        var path = Containers[0].skillOwnerPath;
        m_testActor = Stage.Find(path[(path.LastIndexOf('/') + 1)..]) ?? Assets.TryLoad<Entity>(path)?.Copy();
        if (m_testActor == null)
        {
            Log.Error($"There is no actor at \"{path}\" to try {Entity.Name} on");
            return;
        }

        m_testActor.Position = (Camera.Main?.Entity.Position ?? Vec3.Zero).WithZ(0);
        m_testActor.Up = Vec3.Right;
        GiveOwner(Containers[0].Timelines.Contains, m_testActor);
        m_testActor.Get<AttackTrigger>()?.TestSkill = true;
        CoreRoot.sceneMgr.GetPlayerController()?.ActorBuff.DoBuff(BuffDef.Invincible);
        Play();
    }

    private void GiveOwner(Func<FTimeline, bool> which, Entity owner)
    {
        foreach (var timeline in AllTimelines.Where(which))
            timeline.SetOwner(owner);
    }
}

namespace Quellin;

/// <summary>The track of <see cref="FRendererEvent"/>s. What they write lasts only as long as they go on writing it.</summary>
public sealed class FRendererTrack : FTrack
{
    /// <summary>Null if the owner draws nothing.</summary>
    public MaterialOverrides? Overrides { get; private set; }

    public override void Init()
    {
        Overrides = Owner.Get<Visual>() == null ? null : Owner.GetOrAdd<MaterialOverrides>();
        base.Init();
    }

    public override void Stop()
    {
        base.Stop();
        Overrides?.Clear();
    }

    public override void UpdateEvents(int frame, float time)
    {
        Overrides?.ClearOncePerFrame();
        base.UpdateEvents(frame, time);
    }
}

namespace Game.Presentation.Cutscenes;

/// <summary>A timeline clip that loops a named animation on a scene object.</summary>
public class PlayAnimation : TimelineClip
{
    public Entity? gameObject;
    public string animName = "";

    public override void Begin(Timeline timeline)
    {
        if (!gameObject.IsAlive())
            return;

        gameObject.Get<FrameAnimation>()?.Play(animName);
        if (gameObject.Get<Skeleton>() is { } skeleton)
        {
            skeleton.ClearTracks();
            skeleton.Play(0, animName, true);
        }
    }
}

namespace Game.Presentation.Cutscenes;

/// <summary>A timeline clip that walks a story's figure in a straight line, and leaves it standing there.</summary>
public class Walk : TimelineClip
{
    private const float TurnTime = 0.25f;

    public Entity actor = null!;
    public Vec2 to;
    public float seconds = 2;
    public string gait = "walk";

    public override void Begin(Timeline timeline)
    {
        var skeleton = actor.Get<Skeleton>();
        var facing = actor.Rotation;
        var heading = Quat.Facing(to - actor.Position.XY);
        actor.KillTweens();
        skeleton?.Play(0, gait, true);
        Tweens.Value(actor, static () => 0, share => actor.Rotation = Quat.Slerp(facing, heading, share), 1, TurnTime);
        actor.TweenPosition(to, seconds).Eased(Ease.Linear).OnComplete(() => skeleton?.Play(0, "idle", true));
    }
}

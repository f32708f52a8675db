namespace Game.Presentation.Cutscenes;

/// <summary>A timeline clip that holds the timeline for the player's run to a place. The scene has to move him and release it.</summary>
public class CharRunTo : TimelineClip
{
    /// <summary>The timeline to hold; the clip's own when unset.</summary>
    public Timeline? director;
    public Entity? characterObject;
    public Entity? targetTransform;

    public override void Begin(Timeline timeline)
    {
        if (targetTransform.IsAlive() && characterObject.OrNull()?.Get<PlayerController>() is not null)
            (director ?? timeline).Speed = 0;
    }
}

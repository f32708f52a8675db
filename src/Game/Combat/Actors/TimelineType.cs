namespace Game.Combat.Actors;

/// <summary>A command to a sequence or an effect.</summary>
public enum TimelineType
{
    OnTrigger,
    OnPause,
    OnResume,
    OnFinish,
}

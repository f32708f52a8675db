namespace Game.Presentation.Cutscenes;

/// <summary>A timeline clip that makes an authored call.</summary>
public class Cue : TimelineClip
{
    public Signal call = new();

    public override void Begin(Timeline timeline) => call.Raise();
}

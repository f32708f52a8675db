namespace Game.Presentation.Cameras;

/// <summary>One step of a scripted camera motion.</summary>
public class CameraMotionEvent
{
    public float durationTime;
    public FTweenVector3 tween = new();
}

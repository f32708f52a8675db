namespace Game.Presentation.Fitting;

/// <summary>Shrinks an element that would take more than its share of the canvas's width.</summary>
public class WidthScaleFitter : Component
{
    public float widthScale = 1;
    public int waitFrame;
    public string? changeEventName;

    public IEnumerator<Wait> SetScale()
    {
        yield return Wait.Seconds(waitFrame * Clock.Delta);
        var (room, width) = (UIManager.UICanvas.UiRect.Width * widthScale, Entity.UiRect.Width);
        if (width <= room)
            yield break;
        Entity.LocalScale = Vec3.One * (room / width);
        if (!string.IsNullOrEmpty(changeEventName))
            EventMgr.TriggerEvent(changeEventName);
    }

    protected override void Enabled() => StartRoutine(SetScale());
}

namespace Game.Debug.Tools;

/// <summary>Logs the turns of the mouse wheel over its object.</summary>
public sealed class Test : Component, IScrollTarget
{
    public void OnScroll(UiPointer pointer) => Log.Info("eventtt" + pointer.Scroll);
}

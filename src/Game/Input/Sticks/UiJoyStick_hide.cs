namespace Game.Input.Sticks;

/// <summary>A stick that shows only while it is held, wherever the pointer landed.</summary>
public sealed class UiJoyStick_hide : UiJoyStick, IPointerTarget
{
    public UiRect bg = null!;

    /// <summary>The whole of the stick's picture.</summary>
    public Entity rocker = null!;

    protected override UiRect BaseRect => bg;

    /// <summary>In reference units from the middle of the screen.</summary>
    public Vec3 ScreenPosToUIPos(Vec2 screenPoint) => (screenPoint - Screen.Size / 2) * Conversion;

    public void OnPointerDown(UiPointer pointer)
    {
        rocker.Active = true;
        rocker.LocalPosition = ScreenPosToUIPos(pointer.Position);
    }

    /// <summary>A press that never became a drag must hide the stick too.</summary>
    public void OnPointerUp(UiPointer pointer) => rocker.Active = false;

    public override void OnEndDrag(UiPointer pointer) => ReHomePos();

    protected override void MyStart()
    {
        base.MyStart();
        rocker.Active = false;
    }
}

namespace Game.Flow;

// The mouse as the game sees it, and the controller.
public partial class SceneMgr
{
    private const float MouseDepth = -2.5f;

    public static Vec3 LastMousePosInner;
    public static Vec3 MousePosInner;
    private static bool initMousePos;

    private bool _joystickInit;

    /// <summary>Stands at the mouse's point in the world. It is never shown: the player sees the system's pointer.</summary>
    public Entity? CurserTransform { get => field.OrNull(); set; }

    private static Devices Devices => Runtime.Get<Devices>();

    public void InstantiateCursor()
    {
        CurserTransform ??= CreateHidden(PrefabName.mouseCurser);
        CurserTransform?.KeepAcrossScenes();
    }

    /// <summary>Shows the system's pointer, whatever the flag.</summary>
    public void SetCursorActive(bool active) => ShowPointer(true);

    public void CloseCursor() => ShowPointer(false);

    public void CursorOutScreen() => CurserTransform?.Position = new Vec3(-1000, -1000);

    public void SetMousePos() => CurserTransform?.Position = MousePosInner.WithZ(0);

    /// <summary>In screen pixels.</summary>
    public Vec2 getMousePosition() => Devices.MousePosition;

    public Vec3 getMouseWorldPosition() => (CurserTransform?.Position ?? MousePosInner).WithZ(0);

    /// <summary>The mouse's point in the world, pulled in to at most a distance from <paramref name="master"/>.</summary>
    public Vec3 getMouseOffsetPosition(Entity master, float maxDistance) =>
        master.Position.XY + (getMouseWorldPosition() - master.Position).XY.Limited(maxDistance);

    public Vec3 GetMouseDir(Entity owner, float maxDistance) => getMouseOffsetPosition(owner, maxDistance).XY - owner.Position.XY;

    /// <summary>The point at a distance from <paramref name="master"/> in the direction of <paramref name="locked"/>.</summary>
    public Vec3 getLockOffsetPosition(Entity master, Entity locked, float maxDistance) =>
        master.Position.XY + GlobalFunctions.GetVector2Dir(master.Position, locked.Position).XY * maxDistance;

    public bool IsControllerConnected() => CoreRoot.keyMgr.player is { JoystickCount: > 0 };

    public bool IsGamepadConnected() => Devices.Pads.Count > 0;

    /// <summary>1 for a pad whose face buttons carry shapes, 0 for one with letters or for none.</summary>
    public int GetJoystickType() =>
        Devices.Pads.Any(static pad => pad.Name.Contains("Wireless Controller") || pad.Name.Contains("DUALSHOCK")) ? 1 : 0;

    private void ShowPointer(bool visible)
    {
        CurserTransform?.Active = false;
        Devices.PointerVisible = visible;
    }

    private void InitMousePos()
    {
        if (!initMousePos)
            LastMousePosInner = MousePosInner = PointUnder(Screen.Size / 2);
        initMousePos = true;
        SetMousePos();
    }

    private void FollowMouse()
    {
        LastMousePosInner = MousePosInner;
        MousePosInner = PointUnder(getMousePosition());
        SetMousePos();
    }

    private Vec3 PointUnder(Vec2 screenPoint) => (MainCamera?.ScreenToWorld(screenPoint) ?? default).WithZ(MouseDepth);

    private void TrackController()
    {
        if (IsControllerConnected() == _joystickInit)
            return;

        _joystickInit = !_joystickInit;
        EventMgr.TriggerEvent(GlobalDef.JoystickConnected, _joystickInit);
    }

    private void OnJoystickConnected(string eventName, bool connected)
    {
        if (connected)
            ChangeJoystick();
    }
}

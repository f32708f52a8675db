namespace Game.World.Doors;

/// <summary>A clock and its doors. It takes the camera to the doors while they move, and then wakes the enemies behind them.</summary>
public class AutoDoorGroup : Component, IValidated
{
    public int doorId;

    /// <summary>Seconds from the camera's arrival to the doors moving.</summary>
    public float fixCameraTime = 0.2f;

    /// <summary>Seconds the doors take, and the camera stays.</summary>
    public float doorTime = 1;

    /// <summary>Where the camera goes; shows alternate between the first and the last.</summary>
    public List<Entity> cameraDoor = [];

    private Action? m_endCallback;
    private bool m_cameraMove;
    private bool m_cameraMoveFirst = true;

    public bool IsOpen { get; set; } = true;

    public void Init(int doorId, bool isOpen)
    {
        EventMgr.AddListener<int, Entity, Action?>("ActiveDoor", ActiveDoor);
        (this.doorId, IsOpen) = (doorId, isOpen);
        foreach (var door in Entity.GetAllInChildren<AutoDoor>())
            door.Init(doorId, isOpen);
    }

    public void ActiveDoor(string eventName, int id, Entity clock, Action? end)
    {
        if (id == doorId)
            m_endCallback = end;
    }

    public void CameraMove(bool showCamera)
    {
        if (cameraDoor.Count == 0)
            return;

        if (!showCamera)
        {
            MoveDoors();
            Entity.After(doorTime, WakeEnemies, unscaled: true);
            return;
        }

        CameraController.Instance.AutoCam?.SetTarget(m_cameraMoveFirst ? cameraDoor[0] : cameraDoor[^1]);
        (m_cameraMove, m_cameraMoveFirst) = (true, !m_cameraMoveFirst);
        EventMgr.TriggerEvent("CameraAnimPlay", true);
    }

    /// <summary>Lays the leaves out as the clock's starting state has them.</summary>
    public void PreResizeDoor()
    {
        var isOpen = Entity.GetInChildren<DoorClock>(includeInactive: true)?.IsOpen ?? false;
        foreach (var door in Entity.GetAllInChildren<AutoDoor>(includeInactive: true))
            door.Resize(isOpen);
    }

    public IEnumerable<string> Validate() =>
        cameraDoor.Count == 0 ? ["a door group needs a cameraDoor point, or its doors never move"] : [];

    protected override void Tick()
    {
        if (!m_cameraMove || CameraController.Instance.AutoCam is not { LockPos: true } camera)
            return;

        m_cameraMove = false;
        if (camera.Target?.Tag == GlobalDef.Tag_Player)
        {
            WakeEnemies();
            return;
        }

        Entity.After(fixCameraTime, FinishOperation, unscaled: true);
        Entity.After(doorTime, ReturnCamera, unscaled: true);
    }

    protected override void Destroyed()
    {
        Entity.EndTimers();
        EventMgr.RemoveListener(this);
    }

    private void FinishOperation()
    {
        m_endCallback?.Invoke();
        m_endCallback = null;
        MoveDoors();
    }

    private void MoveDoors()
    {
        EventMgr.TriggerEvent("ActiveRoom", true, Entity);
        Entity.Sound(SceneSoundEvent.Play_PublicBank_Door);
    }

    private void ReturnCamera()
    {
        if (CoreRoot.sceneMgr.GetPlayer() is { } player)
            CameraController.Instance.AutoCam?.SetTarget(player);
        CameraController.Instance.AutoCam?.CheckReachPlayer();
        m_cameraMove = true;
    }

    private void WakeEnemies() => EventMgr.TriggerEvent("DoorEnemyTrigger", doorId);
}

/*
 * Opens and closes one doorway by sliding two leaves, and keeps the walkable cells in step with
 * them. Init must run first: it finds the parts, joins the events and builds one reusable tween
 * per leaf. After that an ActiveRoom event, or an ActiveDoor request that Tick holds until the
 * group is open, ends in Toggle, which starts the slide. Settle follows when the upper leaf
 * arrives, retaking the bounds and making the leaves obstacles.
 */
namespace Game.World.Doors;

/// <summary>The side on which a door's room lies.</summary>
public enum DoorDirection
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Two leaves that slide apart along the door's own y axis.</summary>
public class AutoDoor : Component, IContactListener
{
    public int m_clockId;

    /// <summary>The room closes behind a player who passes through.</summary>
    public bool m_centerTrigger;

    public float _doorWidth = 0.4f;

    /// <summary>The length of the doorway.</summary>
    public float m_doorHeight = 2;

    public Entity m_rightUpDoor = null!;
    public Entity m_leftDownDoor = null!;
    public DoorDirection m_doorDirection = DoorDirection.Left;

    private ValueTween<Vec3>? m_rightUpTweenAnim;
    private ValueTween<Vec3>? m_leftDownTweenAnim;
    private AutoDoorGroup? m_autoDoorGroup;
    private BoxCollider? m_skyWallBox;
    /// <summary>
    /// The cells under the leaves when SetBound last ran, which lag behind during a slide.
    /// </summary>
    private Rect m_leftBounds;
    private Rect m_rightBounds;
    private bool m_openState;
    private bool isPending;

    public bool IsPlayDoorAnim { get; private set; }
    public bool IsOpen => m_openState;
    public DoorDirection doorDirection => m_doorDirection;

    /// <summary>
    /// Throws without an AutoDoorGroup on the parent or a collider for each leaf; the SkyWall child
    /// may be missing.
    /// </summary>
    public void Init(int doorId, bool openState)
    {
        Log.Info("初始化。。。。");
        if (Entity.Find("SkyWall") is { } skyWall)
        {
            (skyWall.LocalPosition, skyWall.LocalRotation) = (Vec3.Zero, Quat.Identity);
            m_skyWallBox = skyWall.Get<BoxCollider>();
        }

        (m_clockId, m_openState) = (doorId, openState);
        m_autoDoorGroup = Entity.Parent?.Get<AutoDoorGroup>();
        EventMgr.AddListener<bool, Entity>("ActiveRoom", ActiveRoom);
        EventMgr.AddListener<int, Entity, Action?>("ActiveDoor", ActiveDoor);
        if (m_autoDoorGroup == null || LeafCollider(m_rightUpDoor) == null || LeafCollider(m_leftDownDoor) == null)
            throw new NullReferenceException("can't find component or transform");

        // The leaves must take their starting pose first: Slide begins from their current
        // position, and SetBound reads the cells of their colliders.
        PlaceLeaves(openState);
        m_rightUpTweenAnim = Slide(m_rightUpDoor, m_autoDoorGroup.doorTime).OnComplete(Settle);
        m_leftDownTweenAnim = Slide(m_leftDownDoor, m_autoDoorGroup.doorTime);
        m_skyWallBox?.Entity.Active = !openState;
        SetBound();
    }

    /// <summary>
    /// Only notes the request while there is a group; the callback is left to the group, which
    /// hears the same event.
    /// </summary>
    public void ActiveDoor(string eventName, int id, Entity clock, Action? end)
    {
        if (id != m_clockId)
            return;

        isPending = m_autoDoorGroup != null;
        if (!isPending)
            Toggle();
    }

    /// <summary>
    /// Doors are matched by parent, so one event turns the listening doors of a whole group. The
    /// flag is ignored: each event reverses the current state, and two in a row cancel out.
    /// </summary>
    public void ActiveRoom(string eventName, bool activeRoom, Entity doorParent)
    {
        if (doorParent == Entity.Parent)
            Toggle();
    }

    /// <summary>
    /// Leaves m_openState alone, as Toggle updates it afterwards. SetWalkFunc works on the bounds
    /// of the last rest: for a closed door these are the closed leaves' cells, so the doorway
    /// becomes walkable as soon as the opening starts.
    /// </summary>
    public void ActiveAutoDoor(bool isOpen)
    {
        m_skyWallBox?.Entity.Active = !isOpen;
        OperatorDoor(isOpen);
        SetWalkFunc(isOpen);
    }

    /// <summary>
    /// Ends a slide still under way, then sets the leaves to the opposite pose so that they travel
    /// the full distance. The flag is raised after the Complete calls, because Settle lowers it.
    /// </summary>
    public void OperatorDoor(bool isOpen)
    {
        m_leftDownTweenAnim?.Complete();
        m_rightUpTweenAnim?.Complete();
        IsPlayDoorAnim = true;
        PlaceLeaves(!isOpen);

        // The lower leaf first: the upper one's end takes the bounds of both.
        m_leftDownTweenAnim?.Retarget(-LeafOffset(isOpen));
        m_rightUpTweenAnim?.Retarget(LeafOffset(isOpen));
    }

    public void SetWalkFunc(bool isOpen)
    {
        m_rightUpDoor.Layer = m_leftDownDoor.Layer = isOpen ? LayerDef.defaultLayer : LayerDef.staticSceneLayer;
        m_rightUpDoor.Tag = m_leftDownDoor.Tag = isOpen ? Entity.Untagged : "Obstacle";
        SetWalk(isOpen, m_leftBounds);
        SetWalk(isOpen, m_rightBounds);
    }

    public void SetWalk(bool flag, Rect bounds) => bounds.SetWalkable(flag);

    public void SetBound() => (m_rightBounds, m_leftBounds) = (LeafCollider(m_rightUpDoor)!.Cells(), LeafCollider(m_leftDownDoor)!.Cells());

    public void Resize(bool openState)
    {
        foreach (var leaf in (ReadOnlySpan<Entity>)[m_rightUpDoor, m_leftDownDoor])
        {
            if (leaf.Children.Count > 1)
                leaf.Children[0].DestroyNow();
        }
        PlaceLeaves(openState);
    }

    /// <summary>
    /// Measured from the door's position along the world axes. With a width of 0.4, a room on the
    /// Left begins more than 0.2 to the left; exactly 0.2 still counts as the doorway.
    /// </summary>
    public bool IsInRoom(Vec3 position)
    {
        var offset = position - Entity.Position;
        return m_doorDirection switch
        {
            DoorDirection.Up => offset.Y > 0.5f * m_doorHeight,
            DoorDirection.Down => offset.Y < -0.5f * m_doorHeight,
            DoorDirection.Left => offset.X < -0.5f * _doorWidth,
            _ => offset.X > 0.5f * _doorWidth,
        };
    }

    public void ContactExited(Collider other)
    {
        if (m_centerTrigger && other.IsPlayer() && IsInRoom(other.Entity.Position))
            EventMgr.TriggerEvent("ActiveRoom", true, Entity.Parent!);
    }

    protected override void Started()
    {
        var doorway = new Vec2(_doorWidth, m_doorHeight);
        Get<BoxCollider>()?.Size = doorway;
        m_skyWallBox?.Size = doorway;

        // Open leaves stand beside the doorway, most often inside a wall that must stay unwalkable.
        if (!m_openState)
            SetWalkFunc(false);
    }

    protected override void Tick()
    {
        if (!isPending || m_autoDoorGroup?.IsOpen != true)
            return;

        isPending = false;
        Toggle();
    }

    protected override void Destroyed()
    {
        Entity.EndTimers();
        EventMgr.RemoveListener(this);
        m_rightUpTweenAnim?.Kill();
        m_leftDownTweenAnim?.Kill();
    }

    private static Collider? LeafCollider(Entity? leaf) => leaf?.GetInChildren<Collider>(includeInactive: true);

    /// <summary>A movement kept for reuse, at rest until it is given somewhere to go.</summary>
    private static ValueTween<Vec3> Slide(Entity leaf, float seconds)
    {
        var slide = leaf.TweenLocalPosition(leaf.LocalPosition, seconds).Unscaled().Kept();
        // Completed before Init attaches Settle, so building the tween does not run it.
        slide.Complete();
        return slide;
    }

    /// <summary>
    /// Each leaf is scaled to half the doorway. With a height of 2, closed leaves are centred at
    /// 0.5 and -0.5 and open ones at 1.5 and -1.5.
    /// </summary>
    private Vec3 LeafOffset(bool isOpen) => new(0, m_doorHeight * (isOpen ? 0.75f : 0.25f));

    private void PlaceLeaves(bool isOpen)
    {
        m_rightUpDoor.LocalScale = m_leftDownDoor.LocalScale = new Vec3(_doorWidth, m_doorHeight * 0.5f, 1);
        (m_rightUpDoor.LocalPosition, m_leftDownDoor.LocalPosition) = (LeafOffset(isOpen), -LeafOffset(isOpen));
    }

    private void Toggle()
    {
        ActiveAutoDoor(!m_openState);
        m_openState = !m_openState;
    }

    /// <summary>Wherever the leaves have come to rest, they are obstacles.</summary>
    private void Settle()
    {
        IsPlayDoorAnim = false;
        SetBound();
        SetWalkFunc(false);
    }
}

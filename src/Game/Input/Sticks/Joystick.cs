namespace Game.Input.Sticks;

/// <summary>A touch stick of the HUD. It follows one finger, never the mouse, and is found through <see cref="joysticks"/>.</summary>
public sealed partial class Joystick : Component
{
    /// <summary>0 walks, 1 aims the secondary weapon, 2 stands in for the mouse.</summary>
    public static readonly Joystick?[] joysticks = new Joystick?[3];

    /// <summary>Only for show: switching the player's input leaves it alone.</summary>
    public bool isViewJoystick;

    public int index;

    /// <summary>The ring and the knob, both placed in the ring's parent.</summary>
    public UiRect? background, thumb;

    public UiImage? icon;

    /// <summary>Where a press counts, as fractions of the screen.</summary>
    public TouchArea m_limitSize;

    /// <summary>The centre is dragged along by a finger that goes beyond the ring.</summary>
    public bool followThumb;

    /// <summary>The centre does not jump to the press, unless <see cref="fixedFollowStartPoint"/> says so.</summary>
    public bool fixedStartPoint;

    public bool fixedFollowStartPoint;
    public bool hideThumbWhenIdle;
    public bool processInput = true;

    /// <summary>Full deflection, in radii.</summary>
    public float moveScale = 1.1f;

    /// <summary>Pixels a finger must travel before the stick works.</summary>
    public float workingMagnitude = 20;

    private Action<Vec3>? m_callbackMove;
    private Action? m_callbackStop;
    private Vec2 m_initPos, initPosPress, thumpTouchScreenPos, lastTouchPos, thumbPos, measuredScreen;
    private Vec2? defaultPos;
    private float workingSize;
    private bool working, checkWorking, thumbDown, thumbDownLastFrame, thumbUpLastFrame;
    private int fingerId = NoFinger;
    private Vec3 joystickDir;

    /// <summary>The centre, in pixels. Except in the free mode it keeps a tenth of the screen clear to the left and below.</summary>
    public Vec2 InitPos
    {
        get => m_initPos;
        set => m_initPos = CoreRoot.gameMgr.MoveFixPoint == 1 ? value : Vec2.Max(value, Screen.Size * 0.1f);
    }

    public static bool IsFingerIdUsed(int id)
    {
        foreach (var stick in joysticks)
        {
            if (stick.IsAlive() && stick.fingerId == id)
                return true;
        }

        return false;
    }

    /// <summary>A unit vector, snapped to the number of directions the player chose.</summary>
    public bool GetJoystickDir(out Vec3 dir)
    {
        dir = working ? GlobalFunctions.GetMultiDir(CoreRoot.gameMgr.MultiDirectionCount, joystickDir) : Vec3.Zero;
        return working;
    }

    public bool GetJoystickDirNormalized(out Vec3 dir)
    {
        dir = working ? joystickDir.Normalized : Vec3.Zero;
        return working;
    }

    public void GetJoystickLastDir(out Vec3 dir) => dir = joystickDir;

    public bool IsWorking() => working;

    public Vec2 GetLastThumbTouchPos() => thumpTouchScreenPos;

    public bool GetJoystickThumb() => thumbDown;

    public bool GetJoystickThumbDown() => thumbDownLastFrame;

    public bool GetJoystickThumbUp() => thumbUpLastFrame;

    public bool IsPointInLimitSize(Vec2 pos) => m_limitSize.Contains(pos);

    public bool IsPointInStaticArea(Vec2 pos) => IsPointInLimitSize(pos);

    /// <summary>No part of the interface keeps a finger from a stick.</summary>
    public bool CheckTouchUi() => false;

    public void SetCallbackMoveFun(Action<Vec3>? handler) => m_callbackMove = handler;

    public void SetCallbackStopFun(Action? handler) => m_callbackStop = handler;

    public void SetIcon(Sprite? sprite)
    {
        icon?.Sprite = sprite;
        icon?.Entity.Active = sprite != null;
    }

    public void ResetInitPos() => InitPos = thumbPos = initPosPress = defaultPos ??= Entity.UiRect.ScreenPosition;

    public void OnReset() => workingSize = TouchArea.Radius(Entity);

    public void ProcessPlayerInput(string eventName, bool on)
    {
        if (isViewJoystick)
            return;

        // Left "working" with no finger, the stick lets go properly in the next frame.
        working = processInput = on;
        if (!on)
            PlaceParts(Vec2.Zero, Vec2.Zero);
    }

    public void UpdateUi()
    {
        if (!processInput)
            return;

        if (working || (fixedFollowStartPoint && checkWorking))
            SpecialUpdateUI();
        else
            PlaceParts(Vec2.Zero, Vec2.Zero);
    }

    public void SpecialUpdateUI()
    {
        if (background?.Entity.Parent?.UiRect is { } frame)
            PlaceParts(frame.ScreenToLocal(InitPos), frame.ScreenToLocal(thumbPos));
    }

    protected override void Created()
    {
        var hasSlot = (uint)index < joysticks.Length;
        if (!hasSlot || joysticks[index].IsAlive())
            Log.Error("Joystick index error!");
        if (hasSlot)
            joysticks[index] = this;

        SetIcon(icon?.Sprite);
        EventMgr.AddListener(GlobalDef.loadSceneStartEvent, OnLoadSceneStart);
        EventMgr.AddListener(GlobalDef.CustomBattleUiEnd, OnLayoutChanged);
        CoreRoot.gameMgr.SetResolutionCallback += OnLayoutChanged;
    }

    protected override void Started()
    {
        OnReset();
        EventMgr.AddListener<bool>(GlobalDef.processPlayerInput, ProcessPlayerInput);
        EventMgr.AddListener(GlobalDef.UIMoveJoystickFix, OnReset);
    }

    protected override void Enabled()
    {
        ProcessPlayerInput(GlobalDef.processPlayerInput, true);
        CallLater(ResetInitPos, 0);
    }

    protected override void Disabled() => ProcessPlayerInput(GlobalDef.processPlayerInput, false);

    protected override void Destroyed()
    {
        EventMgr.RemoveListener(this);
        if (CoreRoot.IsRunning)
            CoreRoot.gameMgr.SetResolutionCallback -= OnLayoutChanged;
    }

    private void OnLoadSceneStart() => working = false;

    /// <summary>The stick was moved or resized, or the screen was.</summary>
    internal void OnLayoutChanged()
    {
        (defaultPos, measuredScreen) = (null, Screen.Size);
        OnReset();
        ResetInitPos();
    }

    private void PlaceParts(Vec2 ring, Vec2 knob)
    {
        background?.Entity.LocalPosition = ring;
        thumb?.Entity.LocalPosition = knob;
    }
}

namespace Game.Input.Sticks;

/// <summary>The window of the on-screen controls.</summary>
public sealed class UIJoystickWindow : UIWindowBase
{
    private const float ShieldSeconds = 0.1f;

    public Joystick m_moveJoysticks = null!;

    /// <summary>Swallows the press that opened the scene, so that it works no control.</summary>
    public UiImage m_clickImage = null!;

    public override void OnInit()
    {
        base.OnInit();
        EventMgr.AddListener<bool>(GlobalDef.ControlMoveJoystick, ControlMoveJoystick);
        EventMgr.AddListener(GlobalDef.UIMoveJoystickFix, UIMoveJoystickFix);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        UIMoveJoystickFix();
        m_clickImage.RaycastTarget = true;

        // Not one of the game's timers: those stand still in a cutscene and are dropped with the scene, and the shield would stay up.
        CallLater(() => m_clickImage.RaycastTarget = false, ShieldSeconds);
    }

    public void UIMoveJoystickFix()
    {
        var mode = CoreRoot.gameMgr.MoveFixPoint;
        m_moveJoysticks.fixedStartPoint = mode != 1;
        m_moveJoysticks.followThumb = mode == 1;
        m_moveJoysticks.fixedFollowStartPoint = mode == 2;
    }

    public void ControlMoveJoystick(string eventName, bool isMove)
    {
        CoreRoot.sceneMgr.GetPlayerActor()?.SetMoveAbility(isMove);
        m_moveJoysticks.ProcessPlayerInput(eventName, isMove);
    }
}

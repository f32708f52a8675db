namespace Game.Input.Actions;

// Directions as menu steps: one at once, then repeated while held.
public sealed partial class KeyMgr
{
    private const float ThresholdInGame = 0.2f;
    private const float ThresholdInMenus = 0.6f;
    private const float RepeatSeconds = 0.5f;
    private const float CollectionRepeatSeconds = 0.1f;
    private const float AgreementRepeatSeconds = 0.2f;

    // The gate: open when the next direction may send a code.
    private bool m_checkMoveInput = true;
    private float m_checkMoveWaitTime = RepeatSeconds;
    private float m_checkTempTime;

    // The last direction from a pad came from its stick, not its directional pad.
    private bool isJoystickOne = true;

    public void OnMove()
    {
        var keys = new Vec2(Mapper.Axis("Horizontal"), Mapper.Axis("Vertical"));
        var stick = new Vec2(Mapper.Axis("Horizontal_L"), Mapper.Axis("Vertical_L"));
        var cross = new Vec2(
            Pressed("Horizontal2_L") ? -1 : Pressed("Horizontal2_R") ? 1 : 0,
            Pressed("Vertical2_L") ? 1 : Pressed("Vertical2_R") ? -1 : 0);

        // A direction key that goes down is a step of its own, in its own direction, though another is still held or was
        // let go in the same frame: the keys' axes then never come to rest between the two.
        var keysPressed = new Vec2(Mapper.AxisPressed("Horizontal"), Mapper.AxisPressed("Vertical"));
        if (keysPressed != Vec2.Zero)
            (keys, m_checkMoveInput, m_checkTempTime) = (keysPressed, true, 0);

        if (!m_checkMoveInput)
        {
            m_checkTempTime += Clock.Delta;
            m_checkMoveWaitTime = GetRepeatSeconds();
            var lastUsed = GameMgr.isKeyInput ? keys : isJoystickOne ? stick : cross;
            if (m_checkTempTime < m_checkMoveWaitTime && lastUsed != Vec2.Zero)
                return;

            m_checkMoveInput = true;
            m_checkTempTime = 0;
        }

        if (SendDirection(OperateSource.Joystick, stick))
            isJoystickOne = true;
        if (SendDirection(OperateSource.Joystick, cross))
            isJoystickOne = false;
        else
            SendDirection(OperateSource.Keycode, keys);
    }

    private static float GetRepeatSeconds() => UIManager.GetUI<MainMenuWindow>() switch
    {
        { IsGahterActive: true } => CollectionRepeatSeconds,
        not null when UIManager.IsShow("PcPolicy") => AgreementRepeatSeconds,
        _ => RepeatSeconds,
    };

    private bool SendDirection(OperateSource source, Vec2 direction)
    {
        var threshold = GameMgr.bIsGameScene ? ThresholdInGame : ThresholdInMenus;
        var (across, along) = (MathF.Abs(direction.X) > threshold, MathF.Abs(direction.Y) > threshold);
        if (across)
            Send(source, direction.X < 0 ? OperateCode.MoveLeftX : OperateCode.MoveRightX);
        if (along)
            Send(source, direction.Y > 0 ? OperateCode.MoveUpY : OperateCode.MoveDownY);

        m_checkMoveInput &= !(across || along);
        return across || along;
    }
}

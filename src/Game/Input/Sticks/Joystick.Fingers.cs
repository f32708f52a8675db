/*
 * Runs the stick's touch handling once per tick, in two stages. WatchForPress claims a free finger
 * through Press and waits until it has travelled workingMagnitude; from the next tick on,
 * FollowFinger turns its position into joystickDir. Losing the finger ends the first stage in
 * LosePress and the second in Release, and both give up fingerId so that a stick can claim a
 * finger again.
 */
namespace Game.Input.Sticks;

public sealed partial class Joystick
{
    private const int NoFinger = -1;

    /// <summary>Pixels in one frame; a finger that seems to go farther has been lifted and put down elsewhere.</summary>
    private const float LongestJump = 200;

    private static List<Touch> Touches => Runtime.Get<Devices>().Touches;

    protected override void Tick()
    {
        // Cleared before anything else, even with input off, so each flag lasts a single tick.
        thumbDownLastFrame = thumbUpLastFrame = false;
        if (!processInput)
            return;

        if (measuredScreen != Screen.Size)
            OnLayoutChanged();
        if (working && !FollowFinger())
            Release();
        // Not an else: a finger dropped by Release can be claimed afresh in the same tick.
        if (!working && !WatchForPress())
            LosePress();
        if (hideThumbWhenIdle)
            thumb?.Entity.Active = working;
        UpdateUi();
    }

    private bool FollowFinger()
    {
        foreach (var touch in Touches)
        {
            if (touch.FingerId != fingerId || Vec2.Distance(touch.Position, lastTouchPos) >= LongestJump)
                continue;

            var reach = workingSize * moveScale;
            var offset = touch.Position - InitPos;
            lastTouchPos = thumbPos = thumpTouchScreenPos = touch.Position;
            // With a reach of 110 pixels, an offset of 55 gives length 0.5 and one of 200 gives
            // length 1. A reach of zero never gets to the division.
            joystickDir = offset.Length >= reach ? offset.Normalized : offset / reach;
            m_callbackMove?.Invoke(joystickDir);
            if (followThumb)
                InitPos = thumbPos - offset.Limited(reach);
            else
                thumbPos = InitPos + offset.Limited(reach);
            EventMgr.TriggerEvent(GlobalDef.JOYSTICK_MOVE, index, joystickDir);
            return true;
        }

        return false;
    }

    private void Release()
    {
        // Goes first, since thumbPos is then taken from InitPos, which the setter may have moved
        // away from the default position.
        ResetInitPos();
        (working, fingerId, thumbPos, joystickDir) = (false, NoFinger, InitPos, Vec3.Zero);
        ReportLift();
        m_callbackStop?.Invoke();
    }

    private bool WatchForPress()
    {
        foreach (var touch in Touches)
        {
            // Once a finger is claimed only that one counts, and leaving the area before the stick
            // works loses the press.
            var isAvailable = fingerId == NoFinger ? !IsFingerIdUsed(touch.FingerId) : touch.FingerId == fingerId;
            if (!isAvailable || !IsPointInLimitSize(touch.Position))
                continue;

            if (!checkWorking)
                Press(touch);
            else if (Vec2.Distance(touch.Position, initPosPress) > workingMagnitude)
                (working, checkWorking) = (true, false);
            lastTouchPos = thumbPos = thumpTouchScreenPos = touch.Position;
            return true;
        }

        return false;
    }

    private void Press(Touch touch)
    {
        (checkWorking, fingerId, initPosPress) = (true, touch.FingerId, touch.Position);
        if (fixedFollowStartPoint || !fixedStartPoint)
            InitPos = touch.Position;
        if (fixedStartPoint)
            thumbDown = thumbDownLastFrame = true;
    }

    private void LosePress()
    {
        // This runs on every idle tick, so only a press that was begun reports a lift.
        if (checkWorking)
            ReportLift();
        (checkWorking, fingerId) = (false, NoFinger);
    }

    private void ReportLift()
    {
        (thumbDown, thumbUpLastFrame) = (false, true);
        EventMgr.TriggerEvent(GlobalDef.JOYSTICK_UP, index);
    }
}

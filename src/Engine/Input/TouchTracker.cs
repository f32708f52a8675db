/*
 * Gathers finger reports through Feed and LiftAll, which only alter the fingers list, until Latch
 * turns them into Touches, cleared and refilled on each call. Latch alone announces and removes
 * fingers, one phase per latch. A tap that starts and ends between two latches thus still shows as
 * Began, then as Ended.
 */
namespace Engine.Input;

/// <summary>Turns the host's finger reports into one list of touches a frame.</summary>
internal sealed class TouchTracker
{
    private readonly List<Finger> fingers = [];

    public List<Touch> Touches { get; } = [];

    public void Feed(int id, Vec2 position, bool down)
    {
        var index = fingers.Count - 1;
        // Lifted fingers are passed over, so an id that comes down again gets its own entry behind
        // the old one.
        while (index >= 0 && (fingers[index].Id != id || fingers[index].Lifted))
            index--;

        if (index >= 0)
            fingers[index] = fingers[index] with { Position = position, Lifted = !down };
        else if (down)
            fingers.Add(new Finger(id, position, position, Announced: false, Lifted: false));
    }

    public void LiftAll()
    {
        for (var i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Lifted = true };
    }

    public void Latch()
    {
        Touches.Clear();
        for (var i = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];

            // A new finger that reuses an id waits until the old one has been reported as ended.
            if (IsListed(finger.Id))
                continue;

            // A new finger is listed where it first touched: down at (10, 10) and moved to (14,
            // 10) before the latch, it gives Began at (10, 10), then a delta of (4, 0).
            var position = finger.Announced ? finger.Position : finger.Reported;
            var phase = !finger.Announced ? TouchPhase.Began
                : finger.Lifted ? TouchPhase.Ended
                : position == finger.Reported ? TouchPhase.Stationary
                : TouchPhase.Moved;
            Touches.Add(new Touch(finger.Id, position, position - finger.Reported, phase));

            if (phase == TouchPhase.Ended)
                fingers.RemoveAt(i--);
            else
                fingers[i] = finger with { Reported = position, Announced = true };
        }
    }

    private bool IsListed(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.FingerId == id)
                return true;
        }

        return false;
    }

    internal readonly record struct Finger(int Id, Vec2 Position, Vec2 Reported, bool Announced, bool Lifted);
}

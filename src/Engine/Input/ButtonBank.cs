namespace Engine.Input;

/// <summary>What a key or button does in this frame.</summary>
[Flags]
public enum PressState : byte
{
    Idle = 0,
    Held = 1,
    Pressed = 2,
    Released = 4,
}

/// <summary>
/// A row of buttons that change at most once a frame. Changes are taken in the order they came in, and one that would change a
/// button for the second time in a frame waits for the next together with all that came after it. So a tap shorter than a
/// frame is still seen, pressed in one frame and released in the next, and the buttons keep their order among themselves: what
/// was down as a button went down can be told, even when it was let go in the same frame.
/// </summary>
internal sealed class ButtonBank(int count)
{
    // Every tap of a quick burst counts, each a frame down and a frame up; but a stalled frame must not replay a long burst
    // of taps afterwards. Eight taps are more than a hand makes in the frames of a stall.
    private const int MostWaitingChanges = 16;

    private readonly PressState[] states = new PressState[count];
    private readonly bool[] physical = new bool[count];
    private readonly int[] waitingChanges = new int[count];

    // The buttons whose changes wait, in the order the changes came in.
    private readonly List<int> waiting = [];

    // Where among this frame's changes each button's change came; read only for a button that changed in this frame.
    private readonly int[] changedAt = new int[count];

    public bool AnyPressed { get; private set; }

    public bool AnyHeld => Array.Exists(states, static state => (state & PressState.Held) != 0);

    public PressState this[int index] => (uint)index < states.Length ? states[index] : PressState.Idle;

    public void Feed(int index, bool down)
    {
        if ((uint)index >= states.Length || physical[index] == down)
            return;

        physical[index] = down;
        if (waitingChanges[index] < MostWaitingChanges)
        {
            waitingChanges[index]++;
            waiting.Add(index);
        }
        else
        {
            // The change undoes the last that waits.
            waitingChanges[index]--;
            waiting.RemoveAt(waiting.LastIndexOf(index));
        }
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < states.Length; i++)
            Feed(i, false);
    }

    /// <summary>Whether <paramref name="other"/> was down at the moment <paramref name="index"/> went down in this frame.</summary>
    public bool WasDownAsPressed(int other, int index)
    {
        if ((this[index] & PressState.Pressed) == 0 || (uint)other >= states.Length)
            return false;

        var heldNow = (states[other] & PressState.Held) != 0;
        var changed = (states[other] & (PressState.Pressed | PressState.Released)) != 0;
        return changed && changedAt[other] > changedAt[index] ? !heldNow : heldNow;
    }

    public void Latch()
    {
        AnyPressed = false;
        for (var i = 0; i < states.Length; i++)
            states[i] &= PressState.Held;

        var taken = 0;
        for (; taken < waiting.Count; taken++)
        {
            var i = waiting[taken];
            if (states[i] is not (PressState.Idle or PressState.Held))
                break;

            waitingChanges[i]--;
            changedAt[i] = taken;
            var pressed = states[i] == PressState.Idle;
            states[i] = pressed ? PressState.Held | PressState.Pressed : PressState.Released;
            AnyPressed |= pressed;
        }

        waiting.RemoveRange(0, taken);
    }
}

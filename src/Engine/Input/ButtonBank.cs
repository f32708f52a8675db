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
/// A row of buttons that change at most once a frame. Changes that come faster wait their turn, so a tap shorter than a frame
/// is still seen: pressed in one frame and released in the next.
/// </summary>
internal sealed class ButtonBank(int count)
{
    // A stalled frame must not replay a long burst of taps afterwards.
    private const int MostWaitingChanges = 4;

    private readonly PressState[] states = new PressState[count];
    private readonly bool[] physical = new bool[count];
    private readonly int[] waitingChanges = new int[count];

    public bool AnyPressed { get; private set; }

    public bool AnyHeld => Array.Exists(states, static state => (state & PressState.Held) != 0);

    public PressState this[int index] => (uint)index < states.Length ? states[index] : PressState.Idle;

    public void Feed(int index, bool down)
    {
        if ((uint)index >= states.Length || physical[index] == down)
            return;

        physical[index] = down;
        waitingChanges[index] += waitingChanges[index] < MostWaitingChanges ? 1 : -1;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < states.Length; i++)
            Feed(i, false);
    }

    public void Latch()
    {
        AnyPressed = false;
        for (var i = 0; i < states.Length; i++)
        {
            states[i] &= PressState.Held;
            if (waitingChanges[i] == 0)
                continue;

            waitingChanges[i]--;
            var pressed = states[i] == PressState.Idle;
            states[i] = pressed ? PressState.Held | PressState.Pressed : PressState.Released;
            AnyPressed |= pressed;
        }
    }
}

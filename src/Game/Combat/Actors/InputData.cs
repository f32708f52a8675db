namespace Game.Combat.Actors;

/// <summary>The inputs a character can have pending.</summary>
[Flags]
public enum InputEvents
{
    None = 0,
    Moving = 1,
    Attack = 2,
}

/// <summary>The input a character has been given since it was last cleared.</summary>
public sealed class InputData
{
    public InputEvents inputEvents;
    public Vec2 axisValue;

    /// <summary>With <paramref name="fullMatch"/>: nothing else is held. Without: any of them is held.</summary>
    public bool HasEvent(InputEvents events, bool fullMatch = false) =>
        fullMatch ? (inputEvents & ~events) == 0 : (inputEvents & events) != 0;

    public void Clear()
    {
        inputEvents = InputEvents.None;
        axisValue = Vec2.Zero;
    }
}

namespace Game.Framework.Events;

/// <summary>The order in which an event's handlers run: lower values first, equal ones in the order they were added.</summary>
public enum EventPriority
{
    Highest = 10,
    High = 100,
    AboveMedium = 150,
    Medium = 200,
    BelowMedium = 250,
    Low = 300,
    Lowest = 400,
}

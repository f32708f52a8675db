namespace Engine.Content.Checking;

/// <summary>A component or authored object with rules beyond the types of its fields.</summary>
public interface IValidated
{
    /// <summary>Called by the content check on a dormant copy, whole but with no hook run. Each text returned is a fault.</summary>
    IEnumerable<string> Validate();
}

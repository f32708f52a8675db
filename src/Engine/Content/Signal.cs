/*
 * Raising a signal runs its bindings in list order, then its listeners in the order they were
 * added, all on the caller's thread, so an exception from one keeps the rest from running.
 */
namespace Engine.Content;

/// <summary>An event that content can bind calls to. Those come first, and outlast <c>RemoveListeners</c>.</summary>
public abstract class SignalBase
{
    internal List<Action<object?>> Bindings { get; } = [];

    private protected void RunBindings(object? value)
    {
        // A binding must not add to or remove from this list while it runs, or the loop throws.
        foreach (var binding in Bindings)
            binding(value);
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    private Action? listeners;

    public void Listen(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void RemoveListeners() => listeners = null;

    public void Raise()
    {
        RunBindings(null);
        // Delegates are immutable, so a listener that adds or removes one here changes only the
        // next raise.
        listeners?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    private Action<T>? listeners;

    public void Listen(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void RemoveListeners() => listeners = null;

    public void Raise(T value)
    {
        // Asked first, to spare the boxing.
        if (Bindings.Count > 0)
            RunBindings(value);
        listeners?.Invoke(value);
    }
}

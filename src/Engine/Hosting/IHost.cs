namespace Engine.Hosting;

/// <summary>What stands between the runtime and the outside: a window with its devices, or nothing at all.</summary>
public interface IHost : IDisposable
{
    /// <summary>Feeds the devices, runs exactly one <see cref="Runtime.Step"/>, shows it, and waits until the next is due.</summary>
    void RunFrame();
}

/// <summary>The real frame with no window, no sound and no waiting.</summary>
public sealed class HeadlessHost : IHost
{
    public void RunFrame() => Runtime.Current.Step();

    public void Dispose() { }
}

/// <summary>The machine cannot host the game. The message is one plain sentence for the player.</summary>
public sealed class HostException(string message) : Exception(message);

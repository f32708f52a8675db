namespace Game.Framework.Windows;

/// <summary>A component that is set up by the window it lives in.</summary>
public interface UILifeCycleInterface
{
    void Init(string? UIEventKey, int id);

    void Dispose();
}

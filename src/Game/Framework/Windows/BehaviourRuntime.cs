namespace Game.Framework.Windows;

/// <summary>Lends the frame's hooks, and a place to run routines, to code that is no component.</summary>
public sealed class BehaviourRuntime : MonoSingleton<BehaviourRuntime>
{
    public Action? OnUpdate, OnFixedUpdate, OnLateUpdate, OnApplicationExit;

    /// <summary>After <see cref="OnUpdate"/>, with the frame's length.</summary>
    public Action<float>? OnUpdateExpend;

    /// <summary>Last in the frame, for overlays.</summary>
    public Action? OnGUIUpdate, OnDrawGizmosUpdate;

    protected override void Created()
    {
        base.Created();
        Entity.KeepAcrossScenes();
    }

    protected override void Tick()
    {
        OnUpdate?.Invoke();
        OnUpdateExpend?.Invoke(Clock.Delta);
    }

    protected override void FixedTick() => OnFixedUpdate?.Invoke();

    protected override void LateTick()
    {
        OnLateUpdate?.Invoke();
        OnGUIUpdate?.Invoke();
        OnDrawGizmosUpdate?.Invoke();
    }

    protected override void ApplicationQuitting() => OnApplicationExit?.Invoke();
}

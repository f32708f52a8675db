namespace Game.Framework;

/// <summary>One of the long-lived managers of <see cref="CoreRoot"/>, which calls each of these hooks on all of them in order.</summary>
public abstract class ManagerBase : Component
{
    /// <summary>Once per run, when all managers exist.</summary>
    public virtual void OnInit() { }

    /// <summary>In every scene, before its other components are created.</summary>
    public virtual void OnAwake() { }

    /// <summary>In every scene, before its first frame.</summary>
    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    /// <summary>Before a scene is left or reloaded.</summary>
    public virtual void PreSceneClear() { }

    /// <summary>At quit, after the game has been saved.</summary>
    public virtual void Exit() => EventMgr.RemoveListener(this);
}

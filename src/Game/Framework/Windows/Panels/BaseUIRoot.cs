namespace Game.Framework.Windows.Panels;

/// <summary>The hooks of a panel: the simple kind of screen that lives in a scene's own canvas rather than in a window.</summary>
public class BaseUIRoot : Component
{
    public virtual void OnAwake() { }

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public virtual void Init(params object?[] parameters) { }

    public virtual void Appear() { }

    public virtual void DisAppear() { }

    public virtual void OnAppearCallback() { }

    public virtual void OnDisAppearCallback() { }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public void DestroySelf() => Entity.Destroy();

    protected override void Created() => OnAwake();

    protected override void Started() => OnStart();

    protected override void Tick() => OnUpdate();

    protected override void Destroyed() => EventMgr.RemoveListener(this);
}

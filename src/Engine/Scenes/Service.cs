namespace Engine.Scenes;

/// <summary>
/// A part of the engine with state and a place in the frame. The first <see cref="Runtime.Get{T}"/> makes it, and it lives
/// as long as the runtime. The hooks are listed in the order they run.
/// </summary>
public abstract class Service
{
    /// <summary>Within a phase, services with a lower order run first.</summary>
    protected internal virtual int Order => 0;

    protected internal virtual void FrameBegan() { }

    protected internal virtual void FixedStepEnded() { }

    /// <summary>After ticks and routines, before late ticks.</summary>
    protected internal virtual void TicksEnded() { }

    protected internal virtual void LateTicksEnded() { }

    /// <summary>After deferred destruction and the scene swap, before drawing.</summary>
    protected internal virtual void FrameEnded() { }

    /// <summary>The program is ending and every entity is gone: release threads and native resources.</summary>
    protected internal virtual void Stopped() { }
}

namespace Engine.Scenes;

/// <summary>What entities and components share: an identity, and an end.</summary>
public abstract class SceneObject
{
    /// <summary>Unique and stable for the run.</summary>
    public int InstanceId { get; } = Runtime.Current.NextInstanceId();

    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.World.DestroyLater(this, 0);

    /// <summary>Destroys this after a delay in scaled seconds.</summary>
    public void Destroy(float delay) => Runtime.Current.World.DestroyLater(this, delay);

    public abstract void DestroyNow();
}

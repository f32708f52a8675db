/*
 * Gives lines their pool behaviour, shown on spawn and hidden on despawn, and a common way to draw
 * folding.
 */
namespace SceneInspector;

/// <summary>A pooled line of the inspector.</summary>
public abstract class LineView : Component, ISpawnable
{
    public bool hasDespawned { get; set; }

    public virtual void OnSpawn() => Entity.Active = true;

    public virtual void OnDespawn() => Entity.Active = false;

    /// <summary>
    /// Folded means the arrow at 90 and the contents hidden; unfolded means 0 and shown.
    /// </summary>
    protected static void ShowFold(Entity arrow, Entity contents, bool isFold) =>
        (arrow.LocalAngle, contents.Active) = (isFold ? 90 : 0, !isFold);
}

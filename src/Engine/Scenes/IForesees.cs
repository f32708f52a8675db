namespace Engine.Scenes;

/// <summary>A component that knows which content its hooks will read.</summary>
public interface IForesees
{
    /// <summary>
    /// Called on the dormant component of a scene made in the background, which may never be let in: names with
    /// <see cref="Stage.Foresee"/> what its hooks will read, and changes nothing.
    /// </summary>
    void Foresee();
}

namespace Engine.Scenes;

/// <summary>
/// A component, or a service, whose first pictures are made on other threads once a scene is made in the background. The
/// scene is let in when each is ready: drawn before that, its first pictures would wait for them, while the fade before it goes
/// on. One that is not ready once the scene has waited <see cref="SceneLoader.MostWaitForPictures"/> is asked to catch up.
/// </summary>
public interface IMadeAside
{
    bool IsReady { get; }

    /// <summary>
    /// The other threads are late, as they are on a machine busy with something else: makes on the game's thread, for about
    /// the time given, what they have not begun. Called in each frame, while the picture before stays, until it is true.
    /// </summary>
    /// <returns>Whether the scene need wait for it no longer; by default it need not, and its first pictures wait instead.</returns>
    bool CatchUp(TimeSpan budget) => true;
}

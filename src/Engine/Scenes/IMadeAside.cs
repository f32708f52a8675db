namespace Engine.Scenes;

/// <summary>
/// A component, or a service, whose first pictures are made on other threads once a scene is made in the background. The
/// scene is let in when each is ready, or when it has waited <see cref="SceneLoader.MostWaitForPictures"/>: drawn before that,
/// its first pictures would wait for them, while the fade before it goes on.
/// </summary>
public interface IMadeAside
{
    bool IsReady { get; }
}

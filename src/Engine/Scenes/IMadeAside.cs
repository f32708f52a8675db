namespace Engine.Scenes;

/// <summary>
/// A component whose first pictures are made on other threads once its scene is made in the background. The scene is let in
/// when each is ready, or when it has waited <see cref="SceneLoader.MostWaitForPictures"/>: drawn before that, its first picture
/// would wait for them, while the fade before it goes on.
/// </summary>
public interface IMadeAside
{
    bool IsReady { get; }
}

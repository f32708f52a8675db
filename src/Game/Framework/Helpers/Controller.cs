namespace Game.Framework.Helpers;

/// <summary>Marks the root of an actor; its weapons, hit boxes and bullets are its children or carry its tag.</summary>
public class Controller : Component;

namespace Game.Framework.Pools;

/// <summary>The pool's note on an entity it made.</summary>
public class PrefabData : Component
{
    /// <summary>The key that the entity returns to.</summary>
    public string pathName = "";

    /// <summary>The pending delayed collection.</summary>
    internal Routine? coroutine;

    internal bool isIdle;
}

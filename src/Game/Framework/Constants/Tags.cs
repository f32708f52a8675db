namespace Game.Framework.Constants;

/// <summary>Gives an entity more tags than the one the engine knows.</summary>
public class Tags : Component
{
    public string[] strTags = [];

    public bool HasTag(string tag) => Array.IndexOf(strTags, tag) >= 0;
}

namespace Engine.Graphics.Art;

/// <summary>A component that puts sprites of its choosing on a renderer as it plays, which the atlas is to make ahead.</summary>
public interface IShowsPictures
{
    /// <summary>Every sprite it may show.</summary>
    IEnumerable<Sprite> Pictures();
}

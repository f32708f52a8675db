namespace Quellin;

/// <summary>Swaps a texture of the owner's material. Textures are what cameras draw, so this one is given from code.</summary>
public sealed class FRendererTextureEvent : FRendererEvent
{
    public Texture? _texture;

    protected override void ApplyProperty(float t) => Overrides?.Set(_propertyName, _texture);
}

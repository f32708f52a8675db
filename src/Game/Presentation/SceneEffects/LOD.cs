namespace Game.Presentation.SceneEffects;

/// <summary>Tells whether its entity is off screen, by a margin of its choice.</summary>
public class LOD : Component
{
    public LODType m_lodType;

    /// <summary>The entity's extent in whole world units.</summary>
    public Vec2 m_bounds;

    /// <summary>The margin round the screen: never off it, none, a tenth, a half, or a whole screen.</summary>
    public enum LODType
    {
        None,
        Zero,
        Offset,
        Half,
        Full,
    }

    public void Init(int width, int height, LODType lodType) => (m_bounds, m_lodType) = (new(width, height), lodType);

    public bool IsTriggerLOD() => OutLODScreen(m_lodType);

    public bool OutScreenWithOffset() => OutLODScreen(LODType.Offset);

    public bool OutLODScreen(LODType lodType)
    {
        if (lodType == LODType.None || Camera.Main is not { } camera)
            return false;
        var margin = lodType switch
        {
            LODType.Zero => 0,
            LODType.Offset => 0.1f,
            LODType.Half => 0.5f,
            _ => 1,
        };
        var point = camera.WorldToViewport(Entity.Position);
        var extent = camera.WorldToViewport(Entity.Position + m_bounds) - point;
        return Beyond(point.X, extent.X) || Beyond(point.Y, extent.Y);

        // What counts is the side of the entity that is nearest to the middle of the screen.
        bool Beyond(float at, float size) => MathF.Abs(at + (at < 0.5f ? size : -size) / 2 - 0.5f) > 0.5f + margin;
    }
}

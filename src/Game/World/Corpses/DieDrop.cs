namespace Game.World.Corpses;

/// <summary>A body that stays where it fell: death by fire, by a shot or by the terrain.</summary>
public class DieDrop : Remains
{
    public SpriteRenderer? m_spriteRenderer;

    private bool enableAnim;

    protected override Entity Body => Entity;

    protected override SpriteRenderer? Picture => m_spriteRenderer;

    /// <summary>Also starts the fade.</summary>
    public void SetSprite(Sprite? sprite)
    {
        if (sprite != null)
            m_spriteRenderer?.Sprite = sprite;
        EnableAlpha();
    }

    // Started late in the frame, because callers give the colour after the sprite and the fade begins from it.
    public void EnableAlpha() => enableAnim = true;

    protected override void LateTick()
    {
        if (!enableAnim)
            return;

        enableAnim = false;
        AnimSystem.StopAnim(Body);
        FadeAway();
    }

    protected override void Enabled()
    {
        base.Enabled();

        // A character without corpse sprites never asks for the fade.
        EnableAlpha();
    }
}

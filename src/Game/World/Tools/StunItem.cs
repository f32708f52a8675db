namespace Game.World.Tools;

/// <summary>A stun area placed for a moment. Its template's hit components do the stunning.</summary>
public class StunItem : Component
{
    private FrameAnimation? flash;

    public Collider? collider2d { get; set; }

    public void PlayEfx() => flash?.Play("attackEffect", null, true);

    protected override void Created()
    {
        flash = Entity.GetInChildren<FrameAnimation>();
        collider2d = Get<Collider>();
    }
}

namespace Game.Combat.Events.Weapons;

/// <summary>A blink along the owner's facing, up to the first obstacle, that cuts everything on the way.</summary>
public class FFlashEvent : FEvent
{
    // Kept between the landing place and the point where the path meets an obstacle, whatever the body's size.
    private const float BodyRadius = 0.25f;
    private const float Clearance = 0.1f;

    public float flashDistance = 4;

    /// <summary>How far the cut reaches beyond the landing place.</summary>
    public float addDistance = 1;
    public bool carryWeapon = true;
    public string dontCheckTag = "";

    private float m_toFlashDis;
    private Entity? weapon;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (Owner.Get<CharacterActor>() is not { } character)
            return;

        character.FocoDurability();
        var obstacle = Probe.CircleCast(Owner.Position, character.CheckRadius, Owner.Up, flashDistance, LayerDef.playerRidingCheckLayer);
        var free = obstacle.IsHit ? Vec2.Distance(Owner.Position, obstacle.Point) - BodyRadius : flashDistance;
        // Hard against a wall the blink goes nowhere rather than backwards.
        m_toFlashDis = MathF.Max(0, free - Clearance);

        OnFinish();
        if (carryWeapon)
        {
            var cut = LooseHitBox.Ahead(Owner, new Vec2(1, m_toFlashDis + addDistance));
            cut.dontCheckTag = dontCheckTag;
            weapon = cut.Entity;
        }

        Owner.Position += Owner.Up * m_toFlashDis;
    }

    protected override void OnFinish()
    {
        weapon.OrNull()?.Destroy();
        weapon = null;
    }

    protected override void OnStop() => OnFinish();
}

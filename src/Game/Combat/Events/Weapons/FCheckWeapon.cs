namespace Game.Combat.Events.Weapons;

/// <summary>Opens a hit box for its span: the owner's own, or one left standing where the owner was.</summary>
public class FCheckWeapon : FEvent
{
    public LayerSet checkLayer;
    public string checkTag = "";
    public CarryOwner carryOwner;
    public bool isCircle = true;

    /// <summary>Width and length of a created box; x alone is the radius of a circle.</summary>
    public Vec2 colliderSize = new(1, 1);

    private CheckWeapon? m_checkWeapon;
    private Entity? weapon;

    public enum CarryOwner
    {
        Self,
        Create,
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        Close();
        if (carryOwner == CarryOwner.Create)
        {
            weapon = (isCircle ? LooseHitBox.Around(Owner, colliderSize.X) : LooseHitBox.Ahead(Owner, colliderSize)).Entity;
            return;
        }

        m_checkWeapon = Owner.GetOrAdd<CheckWeapon>();
        m_checkWeapon.SetCheckTarget(Owner, checkLayer, checkTag);
    }

    protected override void OnFinish() => Close();

    protected override void OnStop() => Close();

    // A box made for the span goes with it: nothing would use it again.
    private void Close()
    {
        m_checkWeapon?.Enable = false;
        weapon.OrNull()?.Destroy();
        (m_checkWeapon, weapon) = (null, null);
    }
}

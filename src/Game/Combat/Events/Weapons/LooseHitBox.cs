namespace Game.Combat.Events.Weapons;

/// <summary>Short-lived hit boxes that stay where they are put and strike on an owner's behalf.</summary>
public static class LooseHitBox
{
    public static CheckWeapon Around(Entity owner, float radius) => Create(owner, owner.Position, new CircleCollider { Radius = radius });

    /// <summary>A box that starts at the owner and reaches the length of <paramref name="size"/> along its facing.</summary>
    public static CheckWeapon Ahead(Entity owner, Vec2 size) =>
        Create(owner, owner.Position + owner.Up * (size.Y / 2), new BoxCollider { Size = size });

    private static CheckWeapon Create(Entity owner, Vec3 position, Collider shape)
    {
        var box = new Entity("collider") { Layer = LayerDef.weaponLayer, Position = position, Up = owner.Up };
        box.Add(shape).IsTrigger = true;
        var check = box.Add<CheckWeapon>();
        check.SetCheckTarget(owner, LayerDef.rushWeaponCheckLayer, "");
        return check;
    }
}

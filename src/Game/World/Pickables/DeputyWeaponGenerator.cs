namespace Game.World.Pickables;

/// <summary>A level marker that puts a secondary weapon where it stands.</summary>
public class DeputyWeaponGenerator : Component
{
    public WeaponType weaponType;

    /// <summary>0 keeps the item's own count.</summary>
    public int useCount;

    protected override void Started()
    {
        if (DeputyWeaponMgr.Instance.InstantiatePickObjByType(weaponType) is not { } item)
        {
            Log.Error("instantiate pickObject fail");
            return;
        }

        (item.Position, item.Up) = (Entity.Position.WithZ(0), Entity.Up);
        item.SetParent(Entity);
        item.Active = true;
        item.Get<PickableObject>()?.GeneratorInit(useCount);
    }
}

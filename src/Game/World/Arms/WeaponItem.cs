/*
 * Puts a weapon on the ground for pickup and shows a note while the player touches it. Init only
 * stores the id; the next Tick registers the entity with the scene and takes durability and icon
 * from the weapon table, so CurDutability is not up to date before that.
 * WeaponController.AddWeapon copies id and durability and switches the entity off.
 */
namespace Game.World.Arms;

/// <summary>A main weapon lying in the level.</summary>
public sealed class WeaponItem : Component, IContactListener
{
    public int m_weaponID;

    private bool m_init;
    private Entity? note;
    private SpriteRenderer? picture;

    /// <summary>The weapons' names, by id.</summary>
    public static IReadOnlyList<string> WeaponName { get; } =
        ["Skarnel", "柳叶刀", "飞刀", "九环大刀", "火焰刀", "蓄力刀", "旋转飞刀", "双刀", "掉刀", "关刀", "虚影刀", "破风刀", "链刃", "日月刀"];

    public int WeaponID => m_weaponID;

    public int CurDutability { get; private set; }

    /// <summary>Makes this a fresh weapon of a kind; an item that comes back from the pool is set up again.</summary>
    public void Init(int weaponId)
    {
        m_weaponID = weaponId;
        // The next Tick then runs the setup again and replaces the durability left from the last
        // use.
        m_init = false;
    }

    public bool CostDurability(int value) => (CurDutability -= value) > 0;

    public void ContactEntered(Collider other) => ShowNote(other, true);

    public void ContactExited(Collider other) => ShowNote(other, false);

    protected override void Created()
    {
        note = Entity.Find("note");
        picture = Entity.Find("weapon")?.Get<SpriteRenderer>();
    }

    protected override void Enabled() => note?.Active = false;

    protected override void Tick()
    {
        if (m_init)
            return;

        // Set ahead of the table lookup, so an unknown id is registered once and not retried every
        // frame; its durability and picture stay as they were.
        m_init = true;
        CoreRoot.sceneMgr.AddMainWeapon(Entity);
        if (!CoreRoot.gameMgr.WeaponItemList.TryGetValue(m_weaponID, out var row))
            return;

        CurDutability = row.maxDurability;
        if (ResourcesManager.Load<Sprite>($"Sprites/Weapon/icon_{row.iconName}") is { } icon)
            picture?.Sprite = icon;
    }

    private void ShowNote(Collider other, bool show)
    {
        if (other.Entity.Tag == GlobalDef.Tag_Player)
            note?.Active = show;
    }
}

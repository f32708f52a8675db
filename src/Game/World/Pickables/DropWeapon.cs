namespace Game.World.Pickables;

/// <summary>A weighted table of swords, one of which its owner leaves when it dies or breaks.</summary>
public class DropWeapon : Component
{
    public List<WeaponRatio> m_weaponRatios = [];

    [AssetPath] private const string ItemPath = "Prefabs/Scene/WeaponItem";

    public void DeadDrop(Vec3 dropPos)
    {
        var allRatio = m_weaponRatios.Sum(static row => row.ratio);
        var draw = Rng.Value * allRatio;
        foreach (var row in m_weaponRatios)
        {
            // A row without weight never drops, not even on a draw of exactly 0.
            draw -= row.ratio;
            if (draw > 0 || row.ratio <= 0)
                continue;

            if (row.id != 0 && CoreRoot.gameMgr.WeaponItemList.ContainsKey(row.id))
                GameObjectPool.Instance.CreateObject(ItemPath, dropPos, Quat.Identity)?.Get<WeaponItem>()?.Init(row.id);
            return;
        }
    }

    /// <summary>A weapon and its weight; id 0 is the share of dropping nothing.</summary>
    public class WeaponRatio
    {
        public int id;
        public int ratio;
    }
}

namespace Game.World.Arms;

// How weapons get into the list.
public sealed partial class WeaponController
{
    /// <summary>Adds a fresh weapon.</summary>
    public void AddWeapon(int id) => AddWeapon(Table.GetValueOrDefault(id)?.maxDurability ?? 0, id);

    public void AddWeapon(WeaponItem item)
    {
        item.Entity.Active = false;
        AddWeapon(item.CurDutability, item.WeaponID);
    }

    public void AddWeapon(float durability, int id)
    {
        if (!Table.ContainsKey(id))
        {
            Log.Error($"weapon id不存在:{id}");
            return;
        }

        if (ApplicationManager.Instance.IsEndlessMode && Owner?.ActorBuff is { } buffs && buffs.HasBuff(BuffDef.WeaponDurability))
            durability += MathF.Truncate(buffs.GetEffectAttributeNum(BuffDef.WeaponDurability, "weaponDurability") * durability);

        SetWeapon(new SingleWeapon(durability, id));
        if (IsWeaponPreLoad(id) is { } template)
            GameObjectPool.Instance.CacheObject(template);
    }

    public void GMAddWeapon(int id) => AddWeapon(id);

    public void GMAddWeapon()
    {
        foreach (var id in Table.Keys)
            AddWeapon(id);
    }

    /// <summary>For a copy of the player.</summary>
    public void AddAllWeapon()
    {
        CurIndex = 0;
        m_showUI = false;
        GMAddWeapon();
    }

    /// <summary>Puts a weapon in hand, ahead of the one that was. One that is carried already only takes over the durability.</summary>
    public void SetWeapon(SingleWeapon singleWeapon)
    {
        if (!Table.ContainsKey(singleWeapon.id))
        {
            Log.Error("武器 id 不存在");
            return;
        }

        if (ContainsWeapon(singleWeapon, out var index))
        {
            CurWeaponList[index].durability = singleWeapon.durability;
        }
        else
        {
            index = Math.Clamp(CurIndex, 0, CurWeaponList.Count);
            CurWeaponList.Insert(index, singleWeapon);
        }

        SetWeapon(index);
    }

    /// <summary>At the start of a map: what was carried out of the last one, or else the level's default weapon.</summary>
    private void Refill()
    {
        Empty();
        var (level, levelMgr) = (ApplicationManager.Instance, CoreRoot.levelMgr);
        if (!level.savePreWeapon && !levelMgr.RebornInCurDreamMap)
            levelMgr.LastMapWeaponList.Clear();

        var isCopy = Owner is { playerCopy: true };
        m_showUI &= !isCopy;
        if (isCopy || levelMgr.LastMapWeaponList.Count == 0)
        {
            if (Table.TryGetValue(level.defaultWeaponId, out var row))
                SetWeapon(new SingleWeapon(row.maxDurability, row.ID));
            return;
        }

        foreach (var weapon in levelMgr.LastMapWeaponList)
            AddWeapon(weapon.durability, weapon.id);
        SetWeaponID(levelMgr.LastWeaponIndex);
    }

    private void Empty()
    {
        // A new list: the level manager may be holding the old one for the next map.
        CurWeaponList = [];
        CurWeaponItem = null;
        CurIndex = 0;
        m_horseWeaponId = 0;
        m_terrainWeaponId = 0;
    }
}

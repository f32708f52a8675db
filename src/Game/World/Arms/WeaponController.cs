namespace Game.World.Arms;

/// <summary>The weapons the player carries: which is in hand, how worn each is, and what happens when one breaks.</summary>
public sealed partial class WeaponController : Component
{
    private const int FallbackDurability = 10;

    /// <summary>The ids that were in hand at the last dismount and the last mount.</summary>
    public int m_horseWeaponId;
    public int m_terrainWeaponId;

    // Off on a copy of the player, which must not disturb the interface.
    private bool m_showUI = true;

    public int CurIndex { get; private set; }

    /// <summary>In switching order.</summary>
    public List<SingleWeapon> CurWeaponList { get; private set; } = [];

    public SingleWeapon? CurWeaponItem { get; private set; }

    private static Dictionary<int, WeaponParam> Table => CoreRoot.gameMgr.WeaponItemList;

    private PlayerController? Owner => field ??= Get<PlayerController>();

    public WeaponParam? GetCurWeapon() => GetWeaponParam((CurWeaponItem ??= new SingleWeapon(FallbackDurability, WeaponIds.Skarnel)).id);

    public WeaponParam? GetWeaponParam(int id)
    {
        if (!Table.TryGetValue(id, out var row))
            Log.Error($"can't find weapon id{id}");
        return row;
    }

    public bool IsCurWeaponKnife() => GetCurWeapon()?.weaponCategory == WeaponCategory.knife;

    public bool IsDiaoDao() => CurWeaponItem?.id == WeaponIds.DiaoDao;

    public bool IsGuangDao() => CurWeaponItem?.id == WeaponIds.GuanDao;

    public bool CurWeaponIsValid() => true;

    public bool IsValid(int id)
    {
        if (id >= Table.Count)
            Log.Warning($"id:{id}is not invalid");
        return id < Table.Count;
    }

    public string GetCurWeaponResourceName() => GetCurWeapon()?.resourceName ?? "";

    public string GetCurWeaponPathName() => TemplatePath(GetCurWeapon());

    public string GetWeaponResourceName(int id) => TemplatePath(GetWeaponParam(id));

    /// <summary>The template worth having ready in the pool: that of a weapon that throws copies of itself.</summary>
    public string? IsWeaponPreLoad(int id) => GetWeaponParam(id) is { attackType: AttackWeapon.Throw } row ? TemplatePath(row) : null;

    public bool ContainsWeapon(SingleWeapon singleWeapon, out int index) => (index = IndexOf(singleWeapon.id)) >= 0;

    public void UpdateWeaponState()
    {
        var id = CurWeaponItem?.id ?? WeaponIds.Skarnel;
        if (Owner is { isRidingHorse: true })
            m_terrainWeaponId = id;
        else
            m_horseWeaponId = id;
    }

    /// <summary>Steps to the next or previous valid weapon. When there is none, the hand stays as it is.</summary>
    public void SwitchWeapon(bool forward)
    {
        var count = CurWeaponList.Count;
        var index = CurIndex;
        for (var tried = 1; tried <= count; tried++)
        {
            index = (index + (forward ? 1 : -1) + count) % count;
            if (IsValid(CurWeaponList[index].id))
                break;
            if (tried == count)
                return;
        }

        Owner?.ClearFocoState();
        SetWeapon(Math.Max(index, 0));
    }

    public void SetWeaponID(int id)
    {
        if (IndexOf(id) is >= 0 and var index)
            SetWeapon(index);
    }

    public void SetWeapon(int index)
    {
        if (index < 0 || index >= CurWeaponList.Count)
        {
            Log.Error($"索引未获得:{index}");
            return;
        }

        CurIndex = index;
        CurWeaponItem = CurWeaponList[index];
        if (m_showUI && GetCurWeapon() is { } row)
            EventMgr.TriggerEvent(GlobalDef.WeaponChanged, CurWeaponItem, row);
    }

    /// <summary>Wears the weapon in hand. When that uses it up, the caller gets the action that breaks it, to run when it suits.</summary>
    public void CostDurability(float value, out Action? destroyAction)
    {
        destroyAction = null;
        if (CurWeaponItem is not { } weapon)
            return;

        if (!weapon.CostDurability(weapon.id == ApplicationManager.Instance.defaultWeaponId ? 0 : value))
            destroyAction = BreakLater(weapon);
        else if (m_showUI && GetCurWeapon() is { } row)
            EventMgr.TriggerEvent(GlobalDef.WeaponDurabilityChanged, weapon.durability / row.maxDurability);
    }

    protected override void Enabled()
    {
        Refill();
        EventMgr.AddListener(GlobalDef.reloadSceneEvent, Empty);
    }

    protected override void Started() => EventMgr.TriggerEvent(GlobalDef.RidingHorseStateChanged, Owner is { isRidingHorse: true });

    protected override void Disabled() => EventMgr.RemoveListener(this);

    private static string TemplatePath(WeaponParam? row) => $"Prefabs/MultiWeapon/{row?.resourceName}";

    private int IndexOf(int id) => CurWeaponList.FindIndex(weapon => weapon.id == id);

    // Bound to the worn weapon: by the time it runs, another may be in hand, or the same one picked up again with fresh
    // durability, which then does not break.
    private Action BreakLater(SingleWeapon worn) => () => Break(worn);

    private void Break(SingleWeapon worn)
    {
        var index = CurWeaponList.IndexOf(worn);
        if (index < 0 || worn.durability > 0)
            return;

        var wasInHand = worn == CurWeaponItem;
        if (worn.id != WeaponIds.Skarnel)
        {
            CurWeaponList.RemoveAt(index);
            if (m_showUI)
                EventMgr.TriggerEvent(GlobalDef.openWeaponUI, false);
        }

        if (wasInHand)
        {
            CurIndex--;
            SwitchWeapon(forward: true);
        }
        else
        {
            SetWeapon(CurWeaponList.IndexOf(CurWeaponItem!));
        }

        EventMgr.TriggerEvent(GlobalDef.WeaponDestroy);
        SoundController.Instance.PlaySoundEvent(SoundController.UISoundEvent.Play_UI_Sword_Expire);
    }
}

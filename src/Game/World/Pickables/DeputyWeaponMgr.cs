/*
 * Keeps the held items in m_getList and tracks the one in hand by index, entity and script, which
 * Select sets together. Picking up and exchanging both go through Equip, which ends the old item,
 * selects the new one, initialises it for the player and tells the UI. Queries and use commands go
 * through Current, which is null once the item in hand is gone.
 */
namespace Game.World.Pickables;

/// <summary>The inventory of secondary weapons: at most one of each kind, one of them current.</summary>
public partial class DeputyWeaponMgr : MonoSingleton<DeputyWeaponMgr>
{
    public float m_exchangeWeaponTime = 0.5f;
    public Entity? curPickObject;
    public PickableObject? curPickobjectScript;

    /// <summary>Hidden instead of destroyed when used up.</summary>
    public Entity? pickObjectSave;

    public Entity? player;

    private readonly List<PickableObject> m_getList = [];
    /// <summary>
    /// Items picked up in this scene; ReloadScene destroys them and takes them out of m_getList.
    /// </summary>
    private readonly List<PickableObject> m_curSceneList = [];
    private PreShowWeaponMgr? m_preShowWeapon;
    private int m_curIndex = -1;
    private bool m_canExchangeWeapon = true;

    public IReadOnlyList<PickableObject> HadWeaponList => m_getList;

    /// <summary>
    /// Checks the entity first, so a script left over after curPickObject is cleared does not
    /// count.
    /// </summary>
    private PickableObject? Current => curPickObject.IsAlive() ? curPickobjectScript.OrNull() : null;

    public void PickUpObject(Entity? go, bool active = true)
    {
        try
        {
            // Turns away a missing entity, one without the component, one that cannot be picked
            // now, and a second item of a kind already held.
            if (go.OrNull()?.Get<PickableObject>() is not { } item || !item.CanPick() || IsContainsWeapon(item.weaponType))
                return;

            // The item must be in the list before Equip, which selects it by its index, the last
            // one.
            m_getList.Add(item);
            m_curSceneList.Add(item);
            CoreRoot.sceneMgr.RemovePickableObject(item.Entity);
            Equip(m_getList.Count - 1);
        }
        catch (Exception error)
        {
            Log.Error("pick deputy weapon error:" + error.Message);
        }
    }

    public void ExchangeDeputyWeapon(bool up)
    {
        // Items used up since the last change are gone, and are not to be stepped through; the step starts from the one in hand.
        if (m_getList.RemoveAll(static item => !item.IsAlive()) > 0)
            m_curIndex = m_getList.FindIndex(item => item.Entity == curPickObject);
        // An item in use cannot be swapped out, nor can a change follow another before the timer
        // has run.
        if (Current?.useState == UseState.Using || !m_canExchangeWeapon || m_getList.Count < 2)
            return;

        // With three items, up from 2 gives 3 and wraps to 0, and down from 0 gives -1 and wraps
        // to 2. With an index of -1, up gives 0 and down gives -2, which also becomes 2.
        var index = m_curIndex + (up ? 1 : -1);
        index = index >= m_getList.Count ? 0 : index < 0 ? m_getList.Count - 1 : index;
        if (index == m_curIndex)
        {
            Log.Info("武器数量不够！");
            return;
        }

        Equip(index);
        // Blocks further changes until the one-shot timer calls ResetExchangeWeaponAbility after
        // m_exchangeWeaponTime seconds.
        m_canExchangeWeapon = false;
        Timer.AddTimer(m_exchangeWeaponTime, false, 1, Entity.GetInstanceIDStr(), ResetExchangeWeaponAbility);
    }

    public void ResetExchangeWeaponAbility(object[] args) => m_canExchangeWeapon = true;

    public void PlaceObject(Entity go)
    {
        go.SetParent(null);
        CoreRoot.sceneMgr.AddPickableObject(go);
        go.Get<PickableObject>()?.Place();
        go.Active = true;
    }

    public void PlayerEquipExcute()
    {
        m_preShowWeapon?.Clear();
        if (Current is not { } item)
            return;

        if (item.triggerType == TriggerType.active)
            item.Entity.Active = true;
        item.EquipExcute();
    }

    public void PlayerEquipInterrupt()
    {
        if (Current is not { } item)
            return;

        m_preShowWeapon?.Clear();
        item.PlayerEquipInterrupt();
    }

    /// <summary>The current item has left the hand.</summary>
    public void UseOverMainDeputyWeapon(bool destroy)
    {
        // Has to come before curPickObject is cleared, since DestroyCurWeapon reads it. The dead
        // entry stays in m_getList until the next exchange or scene change clears it out.
        if (destroy)
            DestroyCurWeapon();
        curPickObject = null;
        UpdateWeaponUIInfo();
    }

    public void DestroyCurWeapon()
    {
        if (!curPickObject.IsAlive())
            return;

        curPickObject.SetParent(null);
        if (curPickObject == pickObjectSave)
            curPickObject.Active = false;
        else
            curPickObject.Destroy();
    }

    public void UpdateWeaponUIInfo() => EventMgr.TriggerEvent("Update_WeaponImg", curPickObject);

    public bool CanMove() => Current?.CanMove() ?? true;

    public bool CanRush() => Current?.CanRush() ?? true;

    /// <summary>
    /// Free to attack with no item in hand; an item with a preview forbids it while that preview is
    /// in use, and otherwise the item decides.
    /// </summary>
    public bool CanAttack() => Current is not { } item || (!(item.isPreview && m_preShowWeapon?.IsUsing == true) && item.CanAttack());

    public bool IsEquipWeapon() => m_getList.Count > 0;

    /// <summary>
    /// Dead entries are passed over, so a kind that was used up can be picked up again.
    /// </summary>
    public bool IsContainsWeapon(WeaponType kind) => m_getList.Exists(item => item.IsAlive() && item.weaponType == kind);

    public void SetCurWeapon() => SetPickableScript();

    public void SetPickableScript() => curPickobjectScript = curPickObject.OrNull()?.Get<PickableObject>();

    public void ClearCurrentWeapon() => Current?.EquipCancel(player);

    // No item has an aim preview or a panel of its own, so these have nothing to show.
    public void PreReviewWeapon() { }

    public void HidePreReviewThrowObj() { }

    public void ShowGameInfoUI() { }

    public void OnJoystickUp(string str, int index) { }

    /// <summary>
    /// The enum name is part of the asset path, so HookRope loads Prefabs/Scene/HookRope; renaming
    /// a value breaks its lookup.
    /// </summary>
    public Entity? InstantiatePickObjByType(WeaponType kind) => Assets.TryLoad<Entity>("Prefabs/Scene/" + kind)?.Copy();

    /// <summary>Grants an item that a reload does not take away.</summary>
    public void AddDeputyObj(WeaponType kind)
    {
        var granted = InstantiatePickObjByType(kind);
        PickUpObject(granted);
        // PickUpObject has just listed it as found in this scene, and ReloadScene would destroy it
        // if it stayed there.
        m_curSceneList.RemoveAll(item => item.Entity == granted);
    }

    private void Equip(int index)
    {
        // Must run before Select, after which Current is already the new item.
        Current?.EquipEnd();
        Select(index);
        Current?.EquipInit(player);
        UpdateWeaponUIInfo();
    }

    /// <summary>
    /// An index of -1 means an empty hand; any other must lie within m_getList.
    /// </summary>
    private void Select(int index)
    {
        (m_curIndex, curPickObject) = (index, index >= 0 ? m_getList[index].Entity : null);
        SetPickableScript();
    }
}

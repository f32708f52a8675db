/*
 * Keeps track of the nearest weapon-type item in reach, tells the interface when it changes, and
 * takes it on request. ProcessPickObject does the scan and stores its result; PickItem later acts
 * on that stored result without searching again, so it takes what was last offered. Secondary
 * weapons go another way: PickCheckup searches for itself at the moment it is called.
 */
namespace Game.Player;

// Offering and picking up what lies near the player.
public sealed partial class PlayerController
{
    private const string PickAction = "Pick";

    public float pickDistance = 1.5f;

    /// <summary>
    /// Result of the last scan, kept to notice a change. The entity may be gone by the time it is
    /// read, so readers go through OfferedItem.
    /// </summary>
    private Entity? m_lastObject;
    private bool hasShowPick;

    /// <summary>What the pick-up input would take.</summary>
    public Entity? OfferedItem => m_lastObject.OrNull();

    public bool CanPickWeapon() => !GameMgr.IsShadowMode && !ActorBuff.HasAnyStunEffect() && !IsAttacking && !GameMgr.IsGamePause;

    public void ProcessPickObject() => PickWeaponCheckup();

    private void PickWeaponCheckup()
    {
        var nearest = Nearest(CoreRoot.sceneMgr.GetWeaponInRadius(Entity.Position, pickDistance));
        // An item that stays nearest raises nothing, while an empty scan reports false on each
        // call.
        if (nearest == null || nearest != m_lastObject)
        {
            EventMgr.TriggerEvent(GlobalDef.PickWeaponUI, nearest != null);

            // Only the first chapter spells out the key.
            if ((nearest != null || hasShowPick) && sceneName.Contains("L1"))
            {
                // Remembers that the tip is up, so the first empty scan still sends one "hide" and
                // later ones send none.
                hasShowPick = nearest != null;
                EventMgr.TriggerEvent(GlobalDef.ControllerTip, PickAction, hasShowPick);
            }
        }

        m_lastObject = nearest;
    }

    private void PickItem()
    {
        if (!CanPickWeapon() || OfferedItem is not { Active: true, Name: not "TreasureItem" } item)
            return;

        // Checked before the item's kind, so under this effect a fragment, buff or weapon alike is
        // used up for score.
        if (Level.IsEndlessMode && ActorBuff.HasStatusEffect(ImpactEffectType.SealWeapon))
        {
            item.Active = false;
            EndlessMgr.Instance.EndlessScore += (int)ActorBuff.GetEffectAttributeNum(BuffDef.SealWeapon, "sealWeapon");
        }
        else if (item.Get<GatherItem>() is { } fragment)
        {
            item.Active = false;
            CoreRoot.gatherMgr.GetGatherItem(fragment);
            PlaySound(SoundController.SceneSoundEvent.Play_Action_PickupItem);
        }
        else if (item.Get<BuffItem>() is { } buffItem)
        {
            SetBuff((BuffDef)buffItem.buffId, true);
            item.Active = false;
            PlaySound(SoundController.SceneSoundEvent.Play_Action_PickupItem);
        }
        else if (item.Get<WeaponItem>() is { } weapon)
        {
            PickWeapon(weapon);
        }
    }

    private void PickWeapon(WeaponItem weapon)
    {
        FocoEnergyUpState(isForceBreak: true);
        GameMgr.levelParams.pickWeapon = true;
        WeaponController.AddWeapon(weapon);
        if (!playerCopy)
            EventMgr.TriggerEvent(GlobalDef.pickWeaponNote, 1);
        EventMgr.TriggerEvent(GlobalDef.RidingHorseStateChanged, isRidingHorse);
        PlaySound(SoundController.SceneSoundEvent.Play_Action_PickupSword);
    }

    /// <summary>Takes the nearest secondary weapon. Called by name from skill sequences.</summary>
    private void PickCheckup()
    {
        if (Nearest(CoreRoot.sceneMgr.GetPickableObjectsInRadius(Entity.Position, pickDistance)) is { } nearest)
            DeputyWeaponMgr.Instance.PickUpObject(nearest, true);
    }

    private Entity? Nearest(List<Entity>? candidates)
    {
        Entity? nearest = null;
        var least = float.MaxValue;
        // A null list gives a null count, the comparison is then false, and the result is null
        // just as for an empty list.
        for (var i = 0; i < candidates?.Count; i++)
        {
            var distance = Vec2.Distance(Entity.Position, candidates[i].Position);
            // Strictly less, so the earlier of two equally near candidates wins.
            if (distance < least)
                (least, nearest) = (distance, candidates[i]);
        }

        return nearest;
    }
}

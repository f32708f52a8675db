/*
 * Gives the rest of the player its view of the weapon in hand and of the shield, and passes weapon
 * events and wear on to WeaponController. Questions about the current weapon go through CurWeapon,
 * which expects one to exist. Wear comes in two forms: CostWeaponDurability leaves the removal of
 * a worn-out weapon pending in m_attackDestroyAction until RemoveWornWeapon runs it, while
 * WearWeaponNow removes it at once.
 */
namespace Game.Player;

// The weapon in hand, the shield, and what hit resolution asks about them.
public sealed partial class PlayerController
{
    private WeaponController? m_weaponController;

    public WeaponController WeaponController
    {
        // Looked up on first use and kept, so it works whichever component is created first.
        get => m_weaponController ??= Get<WeaponController>()!;
        set => m_weaponController = value;
    }

    /// <summary>What is left to do when a hook rope lets go.</summary>
    public Action? HookRopeEndAction { get; private set; }

    private WeaponParam CurWeapon => WeaponController.GetCurWeapon()!;

    public bool IsCurWeapon(int weaponId) => CurWeapon.ID == weaponId;

    public bool IsFlyKnife() => IsCurWeapon(WeaponIds.FlyKnife);

    public bool IsFlashWeapon() => IsCurWeapon(WeaponIds.Flash);

    public bool IsDiaoDaoWeapon() => IsCurWeapon(WeaponIds.DiaoDao);

    public bool IsSunMoonWeapon() => IsCurWeapon(WeaponIds.SunMoon);

    public bool CanChangeWeapon() => ResponseInput() && !IsAttacking;

    public int GetValidWeaponCount() => WeaponController.CurWeaponList.Count;

    public void SwitchMainWeapon(string e, bool forward)
    {
        if (!CanChangeWeapon())
            return;

        if (GetValidWeaponCount() > 1)
            PlaySound(SoundController.SceneSoundEvent.Play_Action_SwitchWeapon);
        // Switching breaks off a charge, which belongs to the weapon being put away; this has to
        // happen before SwitchWeapon changes the current one.
        if (GetValidWeaponCount() > 0 && CurWeaponCanFocoPower())
            FocoEnergyUpState(isForceBreak: true);
        WeaponController.SwitchWeapon(forward);
    }

    public override void ShieldActive(bool active)
    {
        // A stunned player cannot raise the shield, but lowering it works at any time.
        if (!active || !ActorBuff.HasBuff(BuffDef.StunBuffId))
            ShieldNode?.Active = active;
    }

    public override Entity? GetCurrentActiveSheild() => ShieldNode is { Active: true } ? ShieldNode : null;

    /// <summary>
    /// During the wind-up of an attack there is no active weapon; callers that want the blade even
    /// then use GetAttackPreActiveWeapon.
    /// </summary>
    public override Entity? GetCurrentActiveWeapon() => GetCurrentState() == RoleState.AttackPre ? null : GetAttackPreActiveWeapon();

    public override Entity? GetAttackPreActiveWeapon() =>
        m_curWeaponCollider?.Entity is { Children: [var blade, ..] } ? blade : m_curWeaponCollider?.Entity;

    public override bool GetActiveWeaponOverCircle() => GetCurWeaponAroundCollider();

    public bool GetCurWeaponAroundCollider() => m_curWeaponCollider is { IsAround: true };

    public void CostWeaponDurability(int durability) => WeaponController.CostDurability(durability, out m_attackDestroyAction);

    public override void FocoDurability() => CostWeaponDurability(CurWeapon.focoDurability);

    // The secondary weapons announce themselves, but look after their effects on their own.
    public void EnterIronShield(string e, Entity shield, Entity other, bool trigger)
    {
    }

    public void EquipMeteor(string e, Entity owner)
    {
    }

    public void EquipHookRope(string e, HookRopeParam rope) => HookRopeEndAction = rope.endAction;

    private void UpdateWeaponState(string e, SingleWeapon singleWeapon, WeaponParam weaponParam)
    {
        m_isWaitUpdateWeapon = true;
        LightTransform?.LocalScale = new Vec3(1 + weaponParam.lightOffset, 1 + weaponParam.lightOffset, 1);
    }

    private void WearWeaponNow(int durability)
    {
        WeaponController.CostDurability(durability, out var destroy);
        destroy?.Invoke();
    }

    private void RemoveWornWeapon()
    {
        var destroy = m_attackDestroyAction;
        // Cleared before the call, so that a removal which leads back here does not run twice.
        m_attackDestroyAction = null;
        destroy?.Invoke();
    }
}

namespace Game.Ui.Hud;

/// <summary>One entry of the weapon list: detailed for the weapon in hand, compact for the others.</summary>
public class UIWeaponItem : Component
{
    public UiRect m_detailParent = null!;
    public Entity m_simpleParent = null!;
    public UiImage m_curWeaponIcon = null!, m_curWeaponImg = null!, m_weaponIcon1 = null!, m_weaponImg1 = null!;
    public UiImage m_weaponDurability = null!;
    public Entity? horseTip;
    public UiButton switchBtn = null!;

    public void SetSprite(string name, Sprite? icon, Sprite? mainIcon, Sprite? nameIcon, bool isRidingWeapon)
    {
        m_curWeaponIcon.Sprite = m_weaponIcon1.Sprite = icon;
        (m_curWeaponImg.Sprite, m_weaponImg1.Sprite) = (mainIcon, nameIcon);
        horseTip.SetShown(isRidingWeapon);
        m_curWeaponIcon.SetNativeSize();
        m_weaponIcon1.SetNativeSize();
    }

    /// <param name="ratio">The share used up; the bar shows what remains.</param>
    public void SetDurability(float ratio) => m_weaponDurability.FillAmount = Maths.Clamp01(1 - ratio);

    public void SetSimple(bool flag)
    {
        m_simpleParent.Active = flag;
        m_detailParent.SetShown(!flag);
    }

    public float GetHeight() => m_simpleParent.UiRect.Height;
}

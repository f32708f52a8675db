/*
 * Drives the display-only parts of the HUD from game events. OnInit subscribes the handlers,
 * including the weapon ones in the other half of the class, and OnOpen resets each display to its
 * starting state. For the combo, ShowCombo counts kills, picks digit sprites and fades them in,
 * and DisappearCombo fades them out and resets the count. The remaining handlers set fill amounts
 * or visibility directly.
 */
namespace Game.Ui.Hud;

/// <summary>What the HUD only shows: the weapons carried, the kill combo, the fire gauge, shadow mode's bar and the clock.</summary>
public partial class GameInfoWindow : UIWindowBase
{
    public Entity? m_deputyWeapon;
    public UiImage m_shadowEffect = null!;
    public Entity m_comboImg = null!;

    /// <summary>The tens digit, then the units digit.</summary>
    public UiImage[] m_comboImageText = [];

    /// <summary>The digits 1 to 9; then, in Chinese, the sign for ten; the last one stands for 0.</summary>
    public Sprite[] m_comboImageList = [], m_comboEnImageList = [];

    public Entity m_shadowSlider = null!;
    public UiImage m_leftShadow = null!, m_rightShadow = null!, m_fireValue = null!;
    public Entity? m_timerUI;

    /// <summary>
    /// The kill that starts a combo counts as 1 and is not shown, so the first event with true
    /// shows 2.
    /// </summary>
    private int m_curKill = 1;

    public override void OnInit()
    {
        base.OnInit();
        EventMgr.AddListener<bool>(GlobalDef.ui_comboKill, ShowCombo);
        EventMgr.AddListener(GlobalDef.ui_comboKillDisappear, DisappearCombo);
        EventMgr.AddListener<SingleWeapon, WeaponParam>(GlobalDef.WeaponChanged, WeaponChanged);
        EventMgr.AddListener<float>(GlobalDef.WeaponDurabilityChanged, DurabilityChanged);
        EventMgr.AddListener<float>(GlobalDef.FireValueChanged, FireValueChanged);
        EventMgr.AddListener<bool>(GlobalDef.openWeaponUI, OpenWeaponUI);
        EventMgr.AddListener<Entity>(GlobalDef.weaponUIMove, WeaponUIMove);
        EventMgr.AddListener<bool>(GlobalDef.shadowEffect, ShadowEffect);
        EventMgr.AddListener(GlobalDef.showTimerUI, ShowTimerUI);
        EventMgr.AddListener<bool, int, bool>(GlobalDef.updateShadowInfo, UpdateShadowInfo);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        ShadowEffect(GlobalDef.shadowEffect, false);
        ShowTimerUI();
        m_fireValue.FillAmount = 0;
        m_comboImg.Active = false;
        // Hides the entries and empties the column, so weapons from an earlier opening do not stay
        // listed.
        ClearWeapons();
    }

    public override void OnClose()
    {
        base.OnClose();
        // Otherwise Tick could carry on an old note's flight once the window is open again.
        m_startMoveWeapon = false;
    }

    public void OpenDeputyWeaponUI(bool active) => m_deputyWeapon.SetShown(active);

    public Sprite GetSprite(int index) => Languages.Pick(m_comboImageList, m_comboEnImageList)[index];

    private void ShowCombo(string eventName, bool comboKill)
    {
        m_curKill = comboKill ? m_curKill + 1 : 1;
        if (m_curKill < 2)
            return;
        m_comboImg.Active = true;

        // Chinese has one sign for ten, which also stands for the 1 of 11 to 19.
        const int tenSign = 9;
        var (tens, units) = (m_comboImageText[0], m_comboImageText[1]);
        var last = Languages.Pick(m_comboImageList, m_comboEnImageList).Length - 1;
        // Ten is two digits in English but one sign in Chinese, so Chinese 10 takes the
        // single-digit branch. Chinese 14 shows the ten sign and 4, while 25 shows 2 and 5 in both
        // languages.
        if (m_curKill > 10 || (m_curKill == 10 && Languages.IsEnglish))
        {
            StampDigit(tens, Languages.IsChinese && m_curKill / 10 == 1 ? tenSign : IndexOf(m_curKill / 10));
            StampDigit(units, IndexOf(m_curKill % 10));
        }
        else
        {
            tens.SetShown(false);
            StampDigit(units, IndexOf(m_curKill));
        }
        FadeCombo(0, 1, 0.5f);

        // Digit 4 gives index 3, and 0 falls through to the last sprite. In the Chinese list, 10
        // gives index 9, the sign for ten.
        int IndexOf(int digit) => digit >= 1 && digit <= last ? digit - 1 : last;
    }

    private void StampDigit(UiImage digit, int index)
    {
        digit.SetShown(true);
        // Kills can come faster than the tweens end. Both the image's fade and the entity's
        // scaling are stopped, or the old ones would work against the new. The digit then starts
        // clear and at double size.
        digit.KillTweens();
        digit.Entity.KillTweens();
        digit.Sprite = GetSprite(index);
        digit.Color = Color.White.WithAlpha(0);
        digit.Entity.LocalScale = new(2, 2, 1);
        digit.Entity.TweenScale(Vec3.One, 0.5f);
        digit.TweenAlpha(1, 0.3f);
    }

    private void DisappearCombo()
    {
        // The fade starts from full alpha, so running it with no combo up would make the picture
        // flash.
        if (m_curKill > 1)
            FadeCombo(1, 0, 0.1f);
        m_curKill = 1;
    }

    private void FadeCombo(float from, float to, float seconds)
    {
        // Stops a fade still running, so that fading in and fading out never pull on the alpha
        // together.
        AnimSystem.StopAnim(m_comboImg);
        AnimSystem.UiAlpha(m_comboImg, from, to, seconds, isChild: true);
    }

    private void FireValueChanged(string eventName, float ratio) => m_fireValue.FillAmount = Maths.Clamp01(ratio);

    private void UpdateShadowInfo(string eventName, bool isOpen, int value, bool playEfx) => UpdateShadowValue(value);

    private void UpdateShadowValue(int value)
    {
        // The bar belongs to shadow mode alone. Both halves fill alike from a value out of 100, so
        // 40 fills each to 0.4.
        m_shadowSlider.Active = CoreRoot.gameMgr.PlayMode == GamePlayMode.Shadow;
        if (m_shadowSlider.Active)
            m_leftShadow.FillAmount = m_rightShadow.FillAmount = value / 100f;
    }

    private void ShadowEffect(string eventName, bool open)
    {
        m_shadowEffect.Alpha = open ? 1 : 0;
        m_shadowEffect.SetShown(open);
    }

    private void ShowTimerUI() => m_timerUI.SetShown(CoreRoot.gameMgr.ShowTimerUI);
}

/*
 * Redraws the charge ring, the strength gauge and the shadow gauge from values that arrive as bus
 * events. Created subscribes the handlers; Enabled and PressAttack also call two of them directly
 * to set a starting state. The shadow gauge shares its button with the tutorial, so its readiness
 * goes through Pulse, and the active state of m_shadowFullParent doubles as the record of whether
 * a charge was ready.
 */
namespace Game.Ui.Hud;

public partial class UIBattle
{
    /// <summary>With no more strength than this there is one rush to a full gauge, and the button alone tells enough.</summary>
    private const float PlainStrength = 100;

    public Entity m_strengthImgParent = null!;
    public UiImage m_strengthImg = null!;
    public Color forbidInputColor = Color.Gray;

    /// <summary>The charge ring's frame and fill.</summary>
    public UiImage attackFocoParent = null!, m_attackFocoImg = null!;

    public FrameAnimation? m_shadowHighLight;
    public UiImage m_shadowValueImg = null!, m_shadowValueNode = null!, m_shadowFullImg = null!;
    public Entity m_shadowFullParent = null!;
    public Entity? m_shadowFullStartEfx, m_shadowPCNote, m_shadowPCEfx;
    public List<Entity> m_shadowFullEfx = [];
    public List<UiGraphic> m_pcShadowImg = [], m_pcShadowImg_EN = [];

    private static GameData Palette => CoreRoot.gameMgr.GameData;

    private void WeaponChanged(string eventName, SingleWeapon singleWeapon, WeaponParam? weaponParam)
    {
        // A null weaponParam leaves the ring shown or hidden as it was.
        if (weaponParam != null)
            attackFocoParent.SetShown(weaponParam.isFocoPower);
    }

    private void FocoAttack(string eventName, float ratio)
    {
        m_attackFocoImg.Color = ratio >= 1 ? Color.Green : Color.Yellow;
        m_attackFocoImg.FillAmount = Maths.Clamp01(ratio);
    }

    private void StrengthFillMount(string eventName, bool isOpen, float ratio, bool canRush)
    {
        m_rushImg.Color = canRush ? Color.White : forbidInputColor;
        // With no player the comparison with null is false, which hides the gauge.
        m_strengthImgParent.Active = Player?.maxStrengthValue > PlainStrength;
        m_strengthImg.FillAmount = ratio;
        // A forbidden rush outranks a full gauge. The full colour needs exactly 1, so 0.99 still
        // gets the filling colour.
        m_strengthImg.Color = !canRush ? Palette.forbidRushColor : ratio == 1 ? Palette.fullColor : Palette.addStrengthColor;
    }

    /// <param name="eventName">Unused.</param>
    /// <param name="flag">A charge is ready.</param>
    /// <param name="shadowValue">0 to 100 while it is not.</param>
    /// <param name="playEfx">Whether to mark the change with its flash.</param>
    private void UpdateShadowInfo(string eventName, bool flag, int shadowValue, bool playEfx)
    {
        var hintColor = flag ? Color.White : Palette.pcForbidColor;
        foreach (var hint in m_pcShadowImg)
            hint.Color = hintColor;
        foreach (var hint in m_pcShadowImg_EN)
            hint.Color = hintColor;

        // Read before the next lines overwrite it.
        var wasReady = m_shadowFullParent.Active;
        m_shadowValueImg.FillAmount = flag ? 1 : shadowValue / 100f;
        m_shadowFullParent.Active = m_shadowBtn.IsEnabled = flag;
        m_shadowValueNode.SetShown(!flag);
        if (playEfx)
            m_shadowFullStartEfx.SetShown(flag);
        if (!flag)
            m_shadowHighLight.SetShown(false);
        // While the charge stays unready the pulse is not touched, so a tutorial pulse on this
        // button survives the updates.
        if (flag || wasReady)
            Pulse(m_shadowBtn, flag ? ReadyPulse : null);
    }
}

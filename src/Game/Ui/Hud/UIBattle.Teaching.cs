/*
 * Draws attention to buttons with a swelling pulse and a highlight animation, mostly for the
 * tutorial. TeachButtonUI picks the button for a lesson and PlayTeachEffect starts or ends both
 * effects; the pick-up and riding prompts use the same method. The shadow gauge uses Pulse too, so
 * the pulses table holds what each button is doing now. While the battle layout is being
 * customised, the highlights are made transparent rather than stopped.
 */
namespace Game.Ui.Hud;

public partial class UIBattle
{
    private const float ReadyPulse = 1.1f, TeachPulse = 1.2f, PulseSeconds = 1.13f;

    /// <summary>The tutorial highlights of the buttons.</summary>
    public FrameAnimation? faRush, faShadow, faAttack, faPickWeapon, faRidingWeapon;

    /// <summary>
    /// The scale each button swells to. A missing entry and a null one both mean it stands still.
    /// </summary>
    private readonly Dictionary<UiButton, float?> pulses = [];
    private bool m_isShowingPickUIEfx, m_isShowRidingEfx;

    public void delayPickUpEffect()
    {
        if (faPickWeapon is { Entity.Active: true })
            faPickWeapon.Play("fx", forceReplay: true);
    }

    private static void StopAnim(FrameAnimation? highlight)
    {
        highlight?.StopCurAnim();
        highlight.SetShown(false);
    }

    /// <summary>
    /// Has a button swell to a scale and back without end, or with null stand still. A button has one pulse at a time, and a
    /// stopped one goes back to its own size rather than staying caught part-way through a swell.
    /// </summary>
    private void Pulse(UiButton button, float? scale)
    {
        // A repeated request returns here, so frequent gauge updates don't restart a swell
        // halfway.
        if (pulses.GetValueOrDefault(button) == scale)
            return;
        pulses[button] = scale;
        var part = button.Entity.Find("Child") ?? button.Entity;
        AnimSystem.StopAnim(part);
        part.LocalScale = Vec3.One;
        if (scale is { } peak)
            AnimSystem.Scale(part, Vec3.One, Vec3.One * peak, PulseSeconds, repeatType: RepeatType.PingPang, repeatCount: -1);
    }

    /// <summary>
    /// Leaves out the shadow button, whose pulse Enabled has just set from the gauge.
    /// </summary>
    private void ClearTeachEffect()
    {
        Pulse(m_attackButton, null);
        Pulse(m_rushButton, null);
        Pulse(m_pickWeaponButton, null);
        StopAnim(faRush);
        StopAnim(faAttack);
        StopAnim(faPickWeapon);
    }

    private void PlayTeachEffect(UiButton button, FrameAnimation? highlight, bool isEnter)
    {
        m_shadowFullEfx.SetShown(!isEnter);
        Pulse(button, isEnter ? TeachPulse : m_shadowFullParent.ActiveInHierarchy ? ReadyPulse : null);
        if (!isEnter)
        {
            StopAnim(highlight);
            return;
        }
        highlight.SetShown(true);
        highlight?.Play("fx", forceReplay: true);
    }

    private void TeachButtonUI(string eventName, TeachType teachType, bool isEnter)
    {
        // Starting the shadow lesson needs a player with at least one phase, but ending it
        // doesn't, so the highlight can be taken down after the charge is spent. Other lesson
        // types fall through without effect.
        if (teachType == TeachType.Attack)
            PlayTeachEffect(m_attackButton, faAttack, isEnter);
        else if (teachType is TeachType.Dodge or TeachType.Jump)
            PlayTeachEffect(m_rushButton, faRush, isEnter);
        else if (teachType == TeachType.Shadow && (!isEnter || Player is { ShadowPhase: >= 1 }))
            PlayTeachEffect(m_shadowBtn, faShadow, isEnter);
    }

    private void OnEnterCustomBattleUi()
    {
        Log.Info("ui布局进入");
        SetHighlightAlpha(0);
    }

    private void OnExitCustomBattleUi()
    {
        Log.Info("ui布局结束");
        SetHighlightAlpha(1);
    }

    private void SetHighlightAlpha(float alpha)
    {
        // Highlights that are null or disabled are passed over. The others get plain white at the
        // given alpha, which replaces whatever tint they had.
        foreach (var highlight in new[] { faRush, faShadow, faAttack, faPickWeapon, faRidingWeapon })
        {
            if (highlight is { IsEnabled: true })
                highlight.Get<UiImage>()?.Color = Color.White.WithAlpha(alpha);
        }
    }
}

/*
 * Joins the battle buttons to the event bus in both directions. Created subscribes the handlers
 * and Destroyed drops them, while Enabled and Disabled reset the view and attach the attack
 * button's pointer callbacks. Tick repeats a held attack, and LateTick asks the player what is
 * possible and greys the buttons to match. m_playerInput gates rushing, attacking and exchanging
 * the secondary weapon, and m_isAttackDown remembers a press between frames.
 */
namespace Game.Ui.Hud;

/// <summary>The battle buttons. They turn presses into bus events and follow what the player can do; the player decides.</summary>
public partial class UIBattle : Component
{
    /// <summary>
    /// What AttackState carries: one pressed, then held at every tick, then one released.
    /// </summary>
    private const int AttackPressed = 0, AttackHeld = 1, AttackReleased = 2;

    /// <summary>The place of the secondary weapon's stick in the stick table.</summary>
    private const int DeputyStick = 1;

    private static readonly Color Dimmed = Color.White.WithAlpha(0.5f);

    public UiButton m_changeWeapon = null!, m_rushButton = null!, m_attackButton = null!, m_pickWeaponButton = null!;
    public UiButton m_ridingButton = null!, m_shadowBtn = null!;

    /// <summary>Shown only while a pause can be taken: where the game refuses one, neither its button nor its key is offered.</summary>
    public UiButton m_pauseButton = null!;
    public UiImage m_rushImg = null!, m_attackImg = null!;

    /// <summary>Riding, then on foot.</summary>
    public Sprite[] m_rushSprites = [];

    /// <summary>Mount, then dismount.</summary>
    public Sprite[] m_ridingSprites = [];

    /// <summary>The rush labels: on foot, then riding.</summary>
    public List<UiGraphic> m_pcRushImg = [], m_pcRushImg_EN = [], m_mobileRushImg = [];

    /// <summary>
    /// Follows the processPlayerInput event. Picking up, riding and the main weapon switch don't
    /// check it here.
    /// </summary>
    public bool m_playerInput = true;

    private Entity? m_pcTransform, m_mobileTransform;
    private UiTrigger? m_ridingBtnTrigger;
    private UiImage? m_ridingBtnImg;
    /// <summary>
    /// Set by a press, cleared by a release and by every change of input permission.
    /// </summary>
    private bool m_isAttackDown;

    /// <summary>
    /// Looked up at each use instead of being kept, and null when there is no player, so callers
    /// match on it first.
    /// </summary>
    private static PlayerController? Player => CoreRoot.sceneMgr.GetPlayerController().OrNull();

    public void OnPause()
    {
        UiSounds.Click();
        CoreRoot.gameMgr.GamePause(true);
    }

    public void OpenShadowModel() => EventMgr.TriggerEvent(GlobalDef.EnterShadowModel);

    public void OnRushButtonDown()
    {
        if (m_playerInput)
            EventMgr.TriggerEvent(GlobalDef.RUSH_ATTACK);
    }

    public void OnClickPickWeapon()
    {
        // Cleared before the event goes out, so a pick-up prompt raised in answer to it is no
        // longer taught.
        CoreRoot.gameMgr.firstPickItem = false;
        EventMgr.TriggerEvent(GlobalDef.PickItemEvent);
    }

    public void OnSwithWeaponButtonDown()
    {
        if (m_playerInput)
            DeputyWeaponMgr.Instance?.ExchangeDeputyWeapon(true);
    }

    public void ChangeWeapon() => EventMgr.TriggerEvent(GlobalDef.SwitchMainWeapon, true);

    public void OnRidingHorse()
    {
        EventMgr.TriggerEvent(GlobalDef.RidingHorseEvent);
        // Greys the button until the next RidingHorseUI event that reports a horse at hand or a
        // rider.
        ForbidRidingHorseUI();
        if (Player is { isRidingHorse: false })
            CoreRoot.gameMgr.firstRidingHorse = false;
    }

    protected override void Created()
    {
        // Subscribed for the component's whole life rather than while it is enabled, so state
        // changes are still taken while the HUD is hidden.
        EventMgr.AddListener<Entity?>(GlobalDef.Update_WeaponImg, UpadateWeaponImg);
        EventMgr.AddListener<SingleWeapon, WeaponParam?>(GlobalDef.WeaponChanged, WeaponChanged);
        EventMgr.AddListener(GlobalDef.loadSceneStartEvent, OnLoadSceneStart);
        EventMgr.AddListener<bool>(GlobalDef.processPlayerInput, ProcessPlayerInput);
        EventMgr.AddListener<bool>(GlobalDef.PickWeaponUI, OnPickupWeaponUI);
        EventMgr.AddListener<bool, bool>(GlobalDef.RidingHorseUI, OnRidingHorseUI);
        EventMgr.AddListener(GlobalDef.ForbidRidingHorseUI, ForbidRidingHorseUI);
        EventMgr.AddListener<bool, float, bool>(GlobalDef.ui_strengthFillMount, StrengthFillMount);
        EventMgr.AddListener<TeachType, bool>(GlobalDef.teachButtonUI, TeachButtonUI);
        EventMgr.AddListener<bool, int, bool>(GlobalDef.updateShadowInfo, UpdateShadowInfo);
        EventMgr.AddListener<bool>(GlobalDef.AttackButtonForbid, AttackButtonForbid);
        EventMgr.AddListener<bool>(GlobalDef.UI_ChangeWeaponBtn, ChangeWeaponBtn);
        EventMgr.AddListener<float>(GlobalDef.UI_FocoAttack, FocoAttack);
        EventMgr.AddListener(GlobalDef.CustomBattleUi, OnEnterCustomBattleUi);
        EventMgr.AddListener(GlobalDef.CustomBattleUiEnd, OnExitCustomBattleUi);

        (m_pcTransform, m_mobileTransform) = (Entity.Find("PC"), Entity.Find("Mobile"));
        m_ridingBtnTrigger = m_ridingButton.Get<UiTrigger>();
        // May be null; OnRidingHorseUI then puts the sprite on the button's own image.
        m_ridingBtnImg = m_ridingButton.Entity.FindChildByName("ride_img")?.Get<UiImage>();
    }

    protected override void Enabled()
    {
        var phase = CoreRoot.levelMgr.ShadowPhase;
        // Phase 0 gives an empty, unready gauge. Phase 1 or more gives a ready one, whose value of
        // 100 or above is ignored because the flag fills it. The last argument keeps the flash
        // from playing at every showing.
        UpdateShadowInfo(GlobalDef.updateShadowInfo, phase > 0, phase * 100, false);
        ClearTeachEffect();
        m_shadowPCEfx.SetShown(false);
        m_shadowPCNote.SetShown(false);
        m_pickWeaponButton.SetShown(false);
        m_ridingButton.SetShown(false);
        m_shadowBtn.SetShown(ApplicationManager.Instance.showShadowMode);
        m_mobileTransform.SetShown(true);
        m_pcTransform.SetShown(false);
        m_attackFocoImg.FillAmount = 0;
        ShowRushLabel(m_mobileRushImg, riding: false);

        // Disabled takes these two off again. Without that pair, showing the HUD twice would send
        // each press twice.
        var attack = UIEventListener.Get(m_attackButton.Entity);
        attack.onDown += OnAttackPointDown;
        attack.onUp += OnAttackPointUp;
    }

    protected override void Disabled()
    {
        var attack = UIEventListener.Get(m_attackButton.Entity);
        attack.onDown -= OnAttackPointDown;
        attack.onUp -= OnAttackPointUp;
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    protected override void Tick()
    {
        // Without input the effects are hidden, and with input and a charge they are shown. With
        // input but no charge they are left as they are.
        if (!m_playerInput || Player is { ShadowPhase: >= 1 })
            m_shadowFullEfx.SetShown(m_playerInput);
        if (m_playerInput && m_isAttackDown)
            EventMgr.TriggerEvent(GlobalDef.AttackState, AttackHeld);
    }

    protected override void LateTick()
    {
        var flow = CoreRoot.gameMgr;
        // While paused the first test is enough, so the button stays even if no new pause could be
        // taken.
        m_pauseButton.SetShown(flow.IsGamePause || flow.CanGamePause());
        // During a pause the buttons keep the state they had when it began.
        if (!flow.IsGamePause && Player is { } player)
            ProcessButtonDisable(player);
    }

    private static void ShowRushLabel(List<UiGraphic> labels, bool riding)
    {
        // Entry 0 is for walking and entry 1 for riding; any further entry is hidden, and an empty
        // list is fine.
        for (var i = 0; i < labels.Count; i++)
            labels[i].SetShown(i == (riding ? 1 : 0));
    }

    private void ProcessButtonDisable(PlayerController player)
    {
        m_pickWeaponButton.Interactable = player.CanPickWeapon();
        m_ridingButton.Interactable = player.CanOperateHorse();
        ShowRushLabel(m_pcRushImg, player.isRidingHorse);
        ShowRushLabel(m_pcRushImg_EN, player.isRidingHorse);
        ShowRushLabel(m_mobileRushImg, player.isRidingHorse);
        m_changeWeapon.Interactable = player.CanChangeWeapon();
        m_rushButton.Interactable = player.CanRush();
        m_attackButton.Interactable = player.CanAttack();
        // The colour below is written on a change only, so this frame-by-frame check doesn't wipe
        // out the dimming that AttackButtonForbid gives the same image. Code added after this
        // return would run on a change only.
        if (m_shadowBtn.Interactable == player.CanEnterShadow())
            return;
        // The two values differ here, so flipping gives what CanEnterShadow returned.
        m_shadowBtn.Interactable = !m_shadowBtn.Interactable;
        m_shadowFullImg.Color = m_shadowBtn.Interactable ? Color.White : Dimmed;
    }

    private void OnAttackPointDown(Entity button, UiPointer pointer) => PressAttack(true);

    private void OnAttackPointUp(Entity button, UiPointer pointer) => PressAttack(false);

    private void PressAttack(bool down)
    {
        // Without input a press or release is dropped whole, and no release event goes out. The
        // held flag can't stick, because ProcessPlayerInput cleared it when input was taken away.
        if (!m_playerInput)
            return;
        m_isAttackDown = down;
        // Empties the charge ring on both press and release, so a new charge fills from zero.
        FocoAttack(GlobalDef.UI_FocoAttack, 0);
        EventMgr.TriggerEvent(GlobalDef.AttackState, down ? AttackPressed : AttackReleased);
    }

    private void AttackButtonForbid(string eventName, bool forbid) =>
        m_attackImg.Color = m_shadowFullImg.Color = forbid ? Dimmed : Color.White;

    private void ChangeWeaponBtn(string eventName, bool active) => m_changeWeapon.SetShown(active);

    /// <summary>
    /// The held flag is cleared even when input is given back: a finger still on the button must
    /// press again before the attack repeats.
    /// </summary>
    private void ProcessPlayerInput(string eventName, bool playerInput) => (m_playerInput, m_isAttackDown) = (playerInput, false);

    /// <summary>
    /// Brings the stick's icon into line with the secondary weapon carried over, then gives input
    /// back in case it was withheld when the scene changed.
    /// </summary>
    private void OnLoadSceneStart(string eventName)
    {
        UpadateWeaponImg(eventName, DeputyWeaponMgr.Instance?.curPickObject);
        ProcessPlayerInput(eventName, true);
        m_attackButton.Interactable = m_rushButton.Interactable = true;
    }

    private void UpadateWeaponImg(string eventName, Entity? weapon)
    {
        if (Joystick.joysticks[DeputyStick].OrNull() is not { } stick)
            return;
        // A missing or destroyed weapon keeps the old icon, which doesn't show because the stick
        // is hidden below.
        if (weapon.IsAlive())
            stick.SetIcon(weapon.Get<PickableObject>()?.MySprite);
        stick.SetShown(weapon.IsAlive());
    }

    private void OnPickupWeaponUI(string eventName, bool active)
    {
        m_pickWeaponButton.SetShown(active);
        var teach = active && CoreRoot.gameMgr.firstPickItem;
        // Runs to start the lesson and once more to end it. The first prompt gives teach true and
        // plays the effect; when the prompt goes, the stored flag is still true, so the effect is
        // stopped and the flag cleared. A further hide does nothing.
        if (teach || m_isShowingPickUIEfx)
            PlayTeachEffect(m_pickWeaponButton, faPickWeapon, m_isShowingPickUIEfx = teach);
    }

    private void OnRidingHorseUI(string eventName, bool active, bool isRiding)
    {
        if (isRiding || active)
            AllowRiding(true);
        // Once begun, the lesson lasts even if firstRidingHorse turns false, and ends when the
        // horse is out of reach or mounted.
        var teach = !isRiding && active && (m_isShowRidingEfx || CoreRoot.gameMgr.firstRidingHorse);
        // Acts on a change alone, so repeated events don't replay the highlight.
        if (teach != m_isShowRidingEfx)
            PlayTeachEffect(m_ridingButton, faRidingWeapon, m_isShowRidingEfx = teach);

        m_ridingButton.SetShown(isRiding || active);
        (m_ridingBtnImg ?? m_ridingButton.Image)?.Sprite = m_ridingSprites[isRiding ? 1 : 0];
        // The two sprite tables run opposite ways: riding is index 1 for the riding button but 0
        // here.
        m_rushImg.Sprite = m_rushSprites[isRiding ? 0 : 1];
    }

    private void ForbidRidingHorseUI() => AllowRiding(false);

    /// <summary>
    /// Works on the trigger and the picture, apart from Interactable, which LateTick sets from the
    /// player's state.
    /// </summary>
    private void AllowRiding(bool allowed)
    {
        m_ridingBtnTrigger?.IsEnabled = allowed;
        m_ridingBtnImg?.Color = allowed ? Color.White : new(0.7f, 0.7f, 0.7f);
    }
}

namespace Game.Input.Remapping;

/// <summary>A row of the controls page: it shows what an action is bound to, and pressing it asks for a new key.</summary>
public sealed class ControllerItem : Component
{
    private const float SwapMarkSeconds = 2;
    // Said for an action with no binding on the page shown, rather than keep the key that the other page showed.
    private const string Unbound = "—";

    public string actionName = "";

    /// <summary>Shown for a while after the row's binding was swapped with another's.</summary>
    public Entity? swap;

    private UiText? _itemText;
    private Routine? _disaleSwap;

    public int actionId { get; private set; } = -1;

    public void OnCheckInput()
    {
        if (Bindings.ShownType == ControllerType.Joystick && !CoreRoot.sceneMgr.IsControllerConnected())
            return;

        PlayInputAnim();
        EventMgr.TriggerEvent(GlobalDef.checkInput, actionId);
    }

    public void ChangeRemap()
    {
        Entity.KillTweens();
        Entity.LocalScale = Vec3.One;
        ShowBinding(Bindings.ShownType);
    }

    public void ChangeKey() => ShowBinding(ControllerType.Keyboard);

    public void ChangeJoystick() => ShowBinding(ControllerType.Joystick);

    public void PlayInputAnim()
    {
        _itemText?.Text = CoreRoot.gameTextMgr.GetText("UI_Pause_WaitInput");
        Pulse(1.1f);
    }

    public void StopInputAnim() => ChangeRemap();

    public void SwapRemap(string eventName, int id)
    {
        if (id != actionId)
            return;

        swap?.Active = true;
        _disaleSwap?.Stop();
        _disaleSwap = StartRoutine(HideSwapMark());
    }

    protected override void Created()
    {
        _itemText = Entity.GetInChildren<UiText>();
        EventMgr.AddListener(GlobalDef.changeRemap, ChangeRemap);
        EventMgr.AddListener<int>(GlobalDef.swapRemap, SwapRemap);
        EventMgr.AddListener(GlobalDef.stopCheckInput, StopInputAnim);
    }

    protected override void Enabled()
    {
        ChangeRemap();
        swap?.Active = false;
    }

    protected override void Disabled()
    {
        if (CoreRoot.IsRunning)
            ChangeRemap();
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void ShowBinding(ControllerType type)
    {
        // Taken even without a binding, or the row would ask to remap whatever action has the id it started with.
        actionId = Bindings.Remappable(actionName)?.Id ?? -1;
        if (Bindings.ElementName(actionName, type) is not { } element)
        {
            _itemText?.Text = Unbound;
            return;
        }

        var shown = type == ControllerType.Keyboard ? SceneMgr.GetLanName(element) : SceneMgr.GetShortName(element);
        if (_itemText?.Text != shown)
            EventMgr.TriggerEvent(GlobalDef.ControllerTipChange, actionName, element, type);
        _itemText?.Text = shown;
    }

    private void Pulse(float scale) => Entity.TweenScale(Vec3.One * scale, 1).Unscaled().OnComplete(() => Pulse(scale > 1 ? 1 : 1.1f));

    private IEnumerator<Wait> HideSwapMark()
    {
        yield return Wait.RealSeconds(SwapMarkSeconds);
        swap?.Active = false;
    }
}

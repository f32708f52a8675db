/*
 * Shows two independent things: ShowAdress runs the place banner as a routine, and the
 * ControllerTip event shows or hides the key tip. OnOpen hides both until they are asked for, and
 * OnClose stops a banner that is still running.
 */
namespace Game.Ui.Titles;

/// <summary>The banner with a place's name, and the tip that says which key does what.</summary>
public class MapUIWindow : UIWindowBase
{
    private const string ShadowTip = "UI_Map_Shadow";

    public Entity? vfxMap;
    public UiText title = null!, controllerTip = null!;
    public Entity bgHold = null!;

    private List<ParticleEmitter> vfxParticles = [];

    public override void OnInit()
    {
        base.OnInit();
        // A layout without the effect gives an empty list, so Banner needs no check of its own.
        vfxParticles = vfxMap?.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [];
        EventMgr.AddListener<string, bool>(GlobalDef.ControllerTip, OnControllerTip);
    }

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        bgHold.Active = false;
        controllerTip.SetShown(false);
        vfxMap.SetShown(false);
    }

    public override void OnClose()
    {
        base.OnClose();
        controllerTip.SetShown(false);
        StopRoutines();
    }

    public void ShowAdress(string content)
    {
        vfxMap.SetShown(true);
        title.Text = content;
        // The text is set in either case, but the routine starts only while the window is active
        // in the scene.
        if (Entity.ActiveInHierarchy)
            StartRoutine(Banner());
    }

    protected override void Enabled()
    {
        Log.Info(title.Color.ToString());
        title.Alpha = 0;
    }

    /// <summary>
    /// The title is full after about 1.2 seconds, starts to fade at 2.5 and is gone at 3.3.
    /// </summary>
    private IEnumerator<Wait> Banner()
    {
        vfxParticles.ForEach(emitter => emitter.Play());
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(FadeTitle(0, 1, 1));
        yield return Wait.Seconds(1.3f);
        yield return Wait.For(FadeTitle(1, 0, 0.8f));
    }

    private IEnumerator<Wait> FadeTitle(float from, float to, float seconds)
    {
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            // Time is added before it is used, so the last pass lies beyond the duration and the
            // title does not stop short of its target.
            elapsed += Clock.Delta;
            title.Alpha = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }
    }

    private void OnControllerTip(string eventName, string action, bool open)
    {
        bgHold.Active = open;
        controllerTip.SetShown(open);
        if (!open)
            return;
        var texts = CoreRoot.gameTextMgr;
        var (textId, key) = (CoreRoot.sceneMgr.GetActionName(action), CoreRoot.sceneMgr.GetActionKey(action));
        // The shadow tip's text takes the key alone; other tips share one pattern that takes the
        // key first and the action's text second.
        controllerTip.Text = textId == ShadowTip
            ? string.Format(texts.GetText(ShadowTip), key)
            : string.Format(texts.GetText("UI_Map_PromptContent"), key, texts.GetText(textId));
    }
}

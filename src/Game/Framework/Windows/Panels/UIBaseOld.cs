/*
 * Appear and DisAppear move a panel on and off the shared stack of UIManagerOld, and IsAppear
 * makes a repeated call stop early. The two Callback methods do the visible part: they set
 * IsAppear and the entity's Active together and fire the animation trigger, so an override that
 * skips the base leaves the panel's state unchanged.
 */
namespace Game.Framework.Windows.Panels;

/// <summary>A panel on the stack of <see cref="UIManagerOld"/>: showing it pauses the one below, and hiding it resumes that one.</summary>
public class UIBaseOld : BaseUIRoot
{
    public bool IsAppear;
    public UILevel Level;

    protected ClipPlayer? _animator;

    private static UIManagerOld Panels => UIManagerOld.Instance;

    public override void OnAwake()
    {
        base.OnAwake();
        _animator = Get<ClipPlayer>();
    }

    public override void Appear()
    {
        base.Appear();
        if (IsAppear)
            return;

        // Comes before the push, since afterwards PeekUI would return this panel instead of the
        // one it covers.
        if (Panels.UIStackCount > 0)
            Panels.PeekUI().OnPause();
        Panels.PushUI(this);
        OnAppearCallback();
    }

    public override void DisAppear()
    {
        base.DisAppear();
        if (!IsAppear || Panels.UIStackCount == 0)
            return;

        Panels.PopUI();
        OnDisAppearCallback();
        if (Panels.UIStackCount > 0)
            Panels.PeekUI().OnResume();
    }

    public override void OnAppearCallback()
    {
        base.OnAppearCallback();
        IsAppear = Entity.Active = true;
        _animator?.SetTrigger("OnAppear");
    }

    public override void OnDisAppearCallback()
    {
        base.OnDisAppearCallback();
        _animator?.SetTrigger("OnDisAppear");
        IsAppear = Entity.Active = false;
    }

    public override void OnPause() => _animator?.SetTrigger("OnPause");

    public override void OnResume() => _animator?.SetTrigger("OnResume");
}

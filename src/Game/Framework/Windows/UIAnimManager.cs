namespace Game.Framework.Windows;

/// <summary>Runs the windows' enter and exit animations, which so outlast a window's being hidden.</summary>
public sealed class UIAnimManager : Component
{
    public void StartEnterAnim(UIWindowBase ui, UICallBack? callBack, object?[] objs)
    {
        // The window may have closed itself while opening.
        if (!UIManager.GetIsExits(ui))
            return;

        var transition = ui.Transitions;
        UISystemEvent.Dispatch(ui, UIEvent.OnStartEnterAnim);
        StartRoutine(ui.EnterAnim(EndUnlessClosed, callBack, objs));

        void EndUnlessClosed(UIWindowBase window, UICallBack? then, object?[] args)
        {
            if (window.Transitions == transition)
                EndEnterAnim(window, then, args);
        }
    }

    public void EndEnterAnim(UIWindowBase ui, UICallBack? callBack, object?[] objs)
    {
        UISystemEvent.Dispatch(ui, UIEvent.OnCompleteEnterAnim);
        ui.OnCompleteEnterAnim();

        // Only a window still coming in is now open: one hidden meanwhile stays hidden in its status as on the screen.
        if (ui.windowStatus == UIWindowBase.WindowStatus.OpenAnim)
            ui.windowStatus = UIWindowBase.WindowStatus.Open;
        callBack?.Invoke(ui, objs);
    }

    public void StartExitAnim(UIWindowBase ui, UICallBack? callBack, object?[] objs)
    {
        UISystemEvent.Dispatch(ui, UIEvent.OnStartExitAnim);
        StartRoutine(ui.ExitAnim(EndExitAnim, callBack, objs));
    }

    public void EndExitAnim(UIWindowBase ui, UICallBack? callBack, object?[] objs)
    {
        UISystemEvent.Dispatch(ui, UIEvent.OnCompleteExitAnim);
        ui.OnCompleteExitAnim();
        ui.windowStatus = UIWindowBase.WindowStatus.Close;
        callBack?.Invoke(ui, objs);
    }
}

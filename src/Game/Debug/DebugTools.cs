namespace Game.Debug;

/// <summary>The one way in to the debug tools; a launch without the debug switch never takes it.</summary>
public static class DebugTools
{
    public static void Offer()
    {
        GMCommand.Init();
        GameState.Console = RunScripted;
        Stage.Loaded += ShowOverlay;
    }

    // A script must not carry on as though its command had worked.
    private static void RunScripted(string line)
    {
        if (GMCommand.Run(line) is { } failure)
            throw new ScriptException(failure);
    }

    private static void ShowOverlay(Scene scene)
    {
        if (!CoreRoot.IsRunning || UIManager.GetUI<OpenToolWindow>() is not null)
            return;

        UIManager.OpenUIWindow<OpenToolWindow>();

        // Opened and folded away at once, so that its log and its figures cover the whole run.
        UIManager.OpenUIWindow<ToolWindow>().OnClose(false);
    }
}

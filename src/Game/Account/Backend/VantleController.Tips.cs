namespace Game.Account.Backend;

// Instructions wait here until the menu or the player's update shows them.
public partial class VantleController
{
    private readonly List<BrennicInstruction> _CacheInstructions = [];
    private Routine? _CoPushTips;
    private bool tipsShowing;

    /// <summary>Something was cached since the last showing.</summary>
    public bool newInstructions { get; private set; }

    /// <summary>The player must leave; only a logout clears it.</summary>
    public bool forceExit { get; set; }

    public void CacheInstruction(BrennicInstruction instruction)
    {
        _CacheInstructions.Add(instruction);
        forceExit |= instruction.type == BrennicInstruction.ForcedExit;
        newInstructions = true;
    }

    public void Instruct(int type, string? title, string? message) =>
        CacheInstruction(new() { type = type, title = title ?? "", msg = message ?? "", modal = AccountDialogs.NoTimeOut });

    public void ShowTips(Action? callback)
    {
        if (_CacheInstructions.Count > 0 && _CoPushTips is not { IsRunning: true })
            _CoPushTips = StartRoutine(PushTips(callback));
    }

    public void GMForceExit() => Instruct(BrennicInstruction.ForcedExit, "提示", "游戏时间超过1小时，强制下线！");

    /// <summary>A plain tip is shown once; the other kinds come back with every showing.</summary>
    private IEnumerator<Wait> PushTips(Action? showTipsCallback)
    {
        for (var i = 0; i < _CacheInstructions.Count; i++)
        {
            var tip = _CacheInstructions[i];
            if (tip.type == BrennicInstruction.Tip)
                _CacheInstructions.RemoveAt(i--);
            if (tip.msg == "")
                continue;

            // A tip would take the place of the question, which would then count as answered without the player having seen it.
            yield return Wait.Until(() => !PopWindow.IsAsking);
            tipsShowing = true;
            UIManager.ShowDialog(tip.title, tip.msg, AccountDialogs.Confirm, duration: tip.modal, btnCall: _ =>
            {
                if (tip.type == BrennicInstruction.TipWithLink)
                    AccountDialogs.OpenPage(tip.url);
                tipsShowing = false;
            });
            yield return Wait.Until(() => !tipsShowing);
            yield return Wait.RealSeconds(0.1f);
        }
        newInstructions = false;
        showTipsCallback?.Invoke();
    }
}

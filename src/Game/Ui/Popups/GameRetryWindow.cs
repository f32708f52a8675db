/*
 * Gives the shared defeat screen unscaled time, a hint naming the key bound to firing, and a map
 * reload once the thumbprint stamp has ended.
 */
namespace Game.Ui.Popups;

/// <summary>The ordinary defeat: fighting again reloads the map.</summary>
public sealed class GameRetryWindow : DefeatWindow
{
    public UiText fight_en = null!;

    protected override bool IgnoresTimeScale => true;

    public override void OnOpen(object?[] args)
    {
        base.OnOpen(args);
        fight_en.Text = $"Press [{CoreRoot.sceneMgr.GetActionKey("Fire1")}] to fight again";
    }

    protected override void FightAgain() => CoreRoot.gameMgr.ReloadScene(false);
}

namespace Game.Framework.Windows.Fitting;

/// <summary>Words the first label at or below its entity in the game's language: from two texts, or from the text table.</summary>
public sealed class Caption : Component
{
    public string? en, cn, id;

    protected override void Created()
    {
        if ((id != null ? CoreRoot.gameTextMgr.GetText(id) : Languages.Pick(cn, en)) is { } words)
            Entity.GetInChildren<UiText>(includeInactive: true)?.Text = words;
    }
}

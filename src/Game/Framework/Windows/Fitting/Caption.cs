namespace Game.Framework.Windows.Fitting;

/// <summary>Gives the first label at or below its entity its words in the game's language: two written out, or one from the text table.</summary>
public sealed class Caption : Component
{
    public string? en, cn, id;

    protected override void Created()
    {
        if ((id != null ? CoreRoot.gameTextMgr.GetText(id) : Languages.Pick(cn, en)) is { } words)
            Entity.GetInChildren<UiText>(includeInactive: true)?.Text = words;
    }
}

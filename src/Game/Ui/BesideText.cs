namespace Game.Ui;

/// <summary>
/// Keeps a mark, such as the red dot of news, just after the end of a label that is aligned left in the same rectangle, so
/// that it stands beside the word in every language.
/// </summary>
public sealed class BesideText : Component
{
    public UiText text = null!;

    /// <summary>Pixels between the last letter and the mark's left edge.</summary>
    public float gap = 6;

    private float placedFor = -1;

    protected override void LateTick()
    {
        var width = text.PreferredWidth;
        if (width == placedFor)
            return;

        placedFor = width;
        var rect = Entity.UiRect;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = text.UiRect.OffsetMin.X + width + gap };
    }
}

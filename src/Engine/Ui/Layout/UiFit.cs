namespace Engine.Ui;

/// <summary>Sizes its rectangle to a text: its own, or the first below it.</summary>
public sealed class UiFit : UiLayout
{
    public UiText? Text;
    public bool Width;
    public bool Height = true;
    public Vec2 MinSize;

    public override void Arrange()
    {
        if ((Text ??= Entity.GetInChildren<UiText>()) is not { } text)
            return;

        if (Width)
            UiRect.Resize(new(MathF.Max(MinSize.X, text.PreferredWidth + Padding.Total.X), UiRect.Height));
        if (Height)
            UiRect.Resize(new(UiRect.Width, MathF.Max(MinSize.Y, text.PreferredHeight + Padding.Total.Y)));
    }
}

namespace Engine.Ui;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public record struct UiInsets(float Left, float Top, float Right, float Bottom)
{
    public readonly Vec2 Total => new(Left + Right, Top + Bottom);

    public readonly Rect Shrink(Rect rect) => new(rect.X + Left, rect.Y + Bottom, rect.Width - Total.X, rect.Height - Total.Y);
}

namespace Game.Input.Sticks;

/// <summary>A part of the screen, as fractions of its width and height.</summary>
public record struct TouchArea(float Left, float Bottom, float Right, float Top)
{
    /// <summary>The width of the screen that the touch controls are laid out for.</summary>
    public const float ReferenceWidth = 1920;

    public static float PixelsPerUnit => Screen.Width / ReferenceWidth;

    /// <summary>Half a round control's width, in pixels.</summary>
    public static float Radius(Entity control) => control.UiRect.Width * control.LocalScale.X * 0.5f * PixelsPerUnit;

    public readonly bool Contains(Vec2 point) =>
        point.X >= Left * Screen.Width && point.X <= Right * Screen.Width
        && point.Y >= Bottom * Screen.Height && point.Y <= Top * Screen.Height;
}

namespace Game.Ui.Reminders;

/// <summary>The geometry of arrows that stand at the screen's edge.</summary>
internal static class ScreenEdge
{
    public static bool IsOutside(Vec2 screenPoint) =>
        screenPoint.X < 0 || screenPoint.X > Screen.Width || screenPoint.Y < 0 || screenPoint.Y > Screen.Height;

    /// <summary>Where a ray from the origin meets the side, or else the top or bottom, of a box with those half sizes.</summary>
    public static Vec2 Reach(Vec2 direction, Vec2 half, bool throughSide)
    {
        var sign = new Vec2(direction.X < 0 ? -1 : 1, direction.Y < 0 ? -1 : 1);
        if (direction.Y == 0)
            return new(sign.X * half.X, 0);
        var slope = MathF.Abs(direction.X / direction.Y);
        return sign * (throughSide && slope > 0 ? new Vec2(half.X, half.X / slope) : new Vec2(half.Y * slope, half.Y));
    }

    /// <summary>
    /// Where an arrow stands inside a box of those half sizes about the screen's centre, on the ray from the player along
    /// <paramref name="direction"/>; the player stands at minus <paramref name="offset"/>, away from the centre at a map's border.
    /// </summary>
    public static Vec2 Place(Vec2 direction, Vec2 half, Vec2 offset, bool throughSide)
    {
        // The ray has further to go towards the side the camera lags on, and less towards the other; a reach of the offset's
        // size on both sides would put one arrow beyond the screen.
        var reach = half + offset * new Vec2(MathF.Sign(direction.X), MathF.Sign(direction.Y));
        return Rect.Between(-half, half).Clamp(Reach(direction, reach, throughSide) - offset);
    }

    /// <summary>Whether a point that far from the screen's centre lies beyond a side rather than the top or bottom.</summary>
    public static bool IsBeyondSide(Vec2 offset) => MathF.Abs(offset.X) > MathF.Abs(offset.Y) * Screen.Aspect;
}

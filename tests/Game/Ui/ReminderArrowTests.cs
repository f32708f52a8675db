/*
 * Sweeps directions around the player in steps of five degrees, for several camera offsets, and
 * checks that ScreenEdge.Place keeps the arrow on the ray and on the border, testing geometry and
 * not stored positions.
 */
using Game.Ui.Reminders;

namespace Tests.Ui;

public class ReminderArrowTests
{
    /// <summary>
    /// Whatever side the camera lags on, an arrow stands on the screen's inner edge, on the ray from where the player stands on
    /// screen towards the target.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(300, 0)]
    [InlineData(-300, 0)]
    [InlineData(0, 200)]
    [InlineData(0, -200)]
    [InlineData(250, -150)]
    public void AnArrowStandsOnTheEdgeOnTheLineFromThePlayer(float offsetX, float offsetY)
    {
        var (half, offset, player) = (new Vec2(880, 500), new Vec2(offsetX, offsetY), new Vec2(-offsetX, -offsetY));
        for (var degrees = 0; degrees < 360; degrees += 5)
        {
            var direction = new Vec2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
            var corner = new Vec2(direction.X < 0 ? -half.X : half.X, direction.Y < 0 ? -half.Y : half.Y) - player;
            // Comparing cross products tells whether the ray leaves through a side edge. With no
            // offset, 0 degrees gives 500 > 0, a side; 45 degrees gives about 354 > 622, which is
            // false, so top or bottom.
            var throughSide = MathF.Abs(direction.X * corner.Y) > MathF.Abs(direction.Y * corner.X);

            var place = ScreenEdge.Place(direction, half, offset, throughSide);

            var along = place - player;
            var why = $"at {degrees} degrees the arrow stands at {place}";
            // The direction has length one, so this cross product is the distance from the ray's
            // line.
            Assert.True(MathF.Abs(along.X * direction.Y - along.Y * direction.X) < 0.5f, why);
            Assert.True(Vec2.Dot(along, direction) > 0, why);
            Assert.True(MathF.Abs(place.X) <= half.X + 0.01f && MathF.Abs(place.Y) <= half.Y + 0.01f, why);
            Assert.True(MathF.Abs(MathF.Abs(place.X) - half.X) < 0.01f || MathF.Abs(MathF.Abs(place.Y) - half.Y) < 0.01f, why);
        }
    }
}

namespace Game.Combat.Events.Weapons;

/// <summary>Draws the line on its entity as a chain, link by link from the ball back to the hand.</summary>
public sealed class ChainLinks : Visual
{
    public Sprite? link;
    public float spacing = 0.2f;

    private LineRenderer? line;

    protected override float Radius => line is { Points: [var hand, var ball] } ? Vec2.Distance(hand, ball) : 0;

    protected override void Created() => line = Get<LineRenderer>();

    protected override void Draw(Painter painter)
    {
        if (link is null || spacing <= 0 || line is not { Points: [var hand, var ball] })
            return;

        var way = (hand - ball).XY;
        var up = way.Normalized;
        for (var along = 0f; along < way.Length; along += spacing)
        {
            var place = ball.XY + up * along;
            painter.Sprite(link, new(up.Y, -up.X, up.X, up.Y, place.X, place.Y), Color.White);
        }
    }
}

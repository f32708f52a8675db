namespace Game.Ui.Hud;

/// <summary>
/// Something in the world that the player must see or can be killed by: a hazard, a trap, a pick-up, a breakable or an exit.
/// While it is on, the HUD keeps off it as it keeps off a fighter.
/// </summary>
public sealed class MustBeSeen : Component
{
    private List<SpriteRenderer>? pictures;

    /// <summary>The world box round its pictures as they are drawn now; its place alone when none is shown.</summary>
    public Rect WorldRect
    {
        get
        {
            // Gathered on first use, once the parts that lay out their own tiles as they are made have done so.
            pictures ??= Entity.GetAllInChildren<SpriteRenderer>(includeInactive: true);
            Rect? box = null;
            foreach (var picture in pictures)
            {
                if (picture.IsLive && picture.Sprite != null)
                    box = box is { } union ? union.Union(picture.WorldBounds) : picture.WorldBounds;
            }

            return box ?? new(Entity.Position.X, Entity.Position.Y, 0, 0);
        }
    }

    protected override void Enabled() => Runtime.Get<FightOnScreen>().Watch(this);

    protected override void Disabled() => Runtime.Get<FightOnScreen>().Unwatch(this);
}

namespace Game.Ui.Hud;

/// <summary>
/// Where on the screen this frame is everything the player must see: the player, every foe that can still strike and the warnings
/// of its wind-up, every shot in flight, and whatever else is marked <see cref="MustBeSeen"/> (hazards, traps, pick-ups,
/// breakables, exits). The HUD keeps off all of it.
/// </summary>
public sealed class FightOnScreen : Service
{
    /// <summary>World units round a fighter that its blade and its warning reach.</summary>
    private const float Reach = 1.2f;

    /// <summary>World units kept clear round a marked thing, so that a piece has faded before the field scrolls the thing under it.</summary>
    private const float Margin = 0.6f;

    /// <summary>What reaches onto the screen, and what lies wholly off it: in a large crowd, most of it.</summary>
    private readonly List<Rect> seen = [], offScreen = [];

    private readonly List<MustBeSeen> marked = [];

    /// <summary>The fighters' warnings that are up, in no order; most fighters show none most of the time.</summary>
    private readonly List<WarningSign> warnings = [];
    private int frame = -1;
    private Rect screen, view;
    private float reachInPixels;

    public bool Overlaps(Rect screenRect)
    {
        Measure();

        // Nothing that misses the whole screen can reach a rectangle inside it.
        return AnyOverlaps(seen, screenRect) || (!IsWithin(screenRect, screen) && AnyOverlaps(offScreen, screenRect));
    }

    public void Watch(MustBeSeen thing) => marked.Add(thing);

    public void Unwatch(MustBeSeen thing) => marked.Remove(thing);

    internal void Show(WarningSign warning)
    {
        warning.ShownIndex = warnings.Count;
        warnings.Add(warning);
    }

    internal void Hide(WarningSign warning)
    {
        if (warning.ShownIndex < 0)
            return;

        // The last takes its place, so that a crowd's warnings come and go at the same cost however many show.
        var last = warnings[^1];
        warnings[last.ShownIndex = warning.ShownIndex] = last;
        warnings.RemoveAt(warnings.Count - 1);
        warning.ShownIndex = -1;
    }

    private void Measure()
    {
        if (frame == Clock.Frame)
            return;

        frame = Clock.Frame;
        seen.Clear();
        offScreen.Clear();
        if (!CoreRoot.IsRunning || CoreRoot.sceneMgr.MainCamera is not { } main)
            return;

        // The camera's view is worked out once, not for each of a crowd's fighters.
        (screen, view) = (Rect.Between(Vec2.Zero, main.PixelSize), main.View);
        reachInPixels = (main.WorldToScreen(new Vec3(Reach, 0, 0)) - main.WorldToScreen(Vec3.Zero)).Length;
        var characters = CoreRoot.sceneMgr.characterSet;
        for (int i = 0, count = characters.Count; i < count; i++)
        {
            // Each fighter is asked for a few ahead of its turn, then what is read of it and its entity.
            if (i + 12 < count)
                CacheHint.Fetch(characters[i + 12]);
            if (i + 6 < count && characters[i + 6] is CharacterActor next)
                next.FetchFighter();

            if (characters[i] is CharacterActor fighter && IsFighting(fighter))
                AddFighter(fighter.Entity.Position);
        }

        foreach (var warning in warnings)
        {
            if (IsFighting(warning.Owner) && characters.Contains(warning.Owner) && warning.Get<SpriteRenderer>() is { } sign)
                AddWorld(sign.WorldBounds);
        }

        // Arrows, knives and bombs on their way are blows too.
        var shots = CoreRoot.sceneMgr.remoteWeaponSet;
        for (var i = 0; i < shots.Count; i++)
        {
            if (shots[i].Entity.ActiveInHierarchy)
                AddFighter(shots[i].Entity.Position);
        }

        foreach (var thing in marked)
            AddWorld(thing.WorldRect);
    }

    private static bool IsFighting(CharacterActor fighter) =>
        fighter is { Entity.ActiveInHierarchy: true } and (EnemyActor or BossActor or PlayerController) && fighter.CharacterCurrentState != CharacterState.Dead;

    private static bool AnyOverlaps(List<Rect> rects, Rect screenRect)
    {
        foreach (var rect in rects)
        {
            if (rect.Overlaps(screenRect))
                return true;
        }

        return false;
    }

    private static bool IsWithin(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Top <= outer.Top;

    private void AddFighter(Vec3 position) => Add(Rect.Around(ToScreen(position.XY), new Vec2(2 * reachInPixels, 2 * reachInPixels)));

    private void AddWorld(Rect world)
    {
        var rect = world.Grown(Margin);
        Add(Rect.Between(ToScreen(rect.Min), ToScreen(rect.Max)));
    }

    /// <summary>Where a point of the world is on the screen, as the camera puts it.</summary>
    private Vec2 ToScreen(Vec2 world) => new((world.X - view.X) / view.Width * screen.Width, (world.Y - view.Y) / view.Height * screen.Height);

    private void Add(Rect rect) => (rect.Overlaps(screen) ? seen : offScreen).Add(rect);
}

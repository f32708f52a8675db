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

    private readonly List<Rect> seen = [];
    private readonly List<MustBeSeen> marked = [];
    private int frame = -1;
    private Camera? camera;
    private float reachInPixels;

    public bool Overlaps(Rect screenRect)
    {
        Measure();
        foreach (var rect in seen)
        {
            if (rect.Overlaps(screenRect))
                return true;
        }

        return false;
    }

    public void Watch(MustBeSeen thing) => marked.Add(thing);

    public void Unwatch(MustBeSeen thing) => marked.Remove(thing);

    private void Measure()
    {
        if (frame == Clock.Frame)
            return;

        frame = Clock.Frame;
        seen.Clear();
        if (!CoreRoot.IsRunning || CoreRoot.sceneMgr.MainCamera is not { } main)
            return;

        camera = main;
        reachInPixels = (main.WorldToScreen(new Vec3(Reach, 0, 0)) - main.WorldToScreen(Vec3.Zero)).Length;
        var characters = CoreRoot.sceneMgr.characterSet;
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i] is CharacterActor { Entity.ActiveInHierarchy: true } fighter and (EnemyActor or BossActor or PlayerController)
                && fighter.CharacterCurrentState != CharacterState.Dead)
            {
                AddFighter(fighter.Entity.Position);
                foreach (var warning in fighter.m_attackEffectDict.Values)
                {
                    if (warning.ActiveInHierarchy && warning.Get<SpriteRenderer>() is { } sign)
                        AddWorld(sign.WorldBounds);
                }
            }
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

    private void AddFighter(Vec3 position) =>
        seen.Add(Rect.Around(camera!.WorldToScreen(position).XY, new Vec2(2 * reachInPixels, 2 * reachInPixels)));

    private void AddWorld(Rect world)
    {
        var rect = world.Grown(Margin);
        seen.Add(Rect.Between(camera!.WorldToScreen(rect.Min.WithZ(0)).XY, camera.WorldToScreen(rect.Max.WithZ(0)).XY));
    }
}

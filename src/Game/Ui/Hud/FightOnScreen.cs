namespace Game.Ui.Hud;

/// <summary>
/// Where the player, every foe that can still strike and every shot in flight are on the screen this frame, so the HUD can keep
/// off them.
/// </summary>
public sealed class FightOnScreen : Service
{
    /// <summary>World units round a fighter that its blade and its warning reach.</summary>
    private const float Reach = 1.2f;

    private readonly List<Vec2> fighters = [];
    private int frame = -1;
    private float reachInPixels;

    public bool Overlaps(Rect screenRect)
    {
        Measure();
        var around = screenRect.Grown(reachInPixels);
        foreach (var point in fighters)
        {
            if (around.Contains(point))
                return true;
        }

        return false;
    }

    private void Measure()
    {
        if (frame == Clock.Frame)
            return;

        frame = Clock.Frame;
        fighters.Clear();
        if (!CoreRoot.IsRunning || CoreRoot.sceneMgr.MainCamera is not { } camera)
            return;

        reachInPixels = (camera.WorldToScreen(new Vec3(Reach, 0, 0)) - camera.WorldToScreen(Vec3.Zero)).Length;
        var characters = CoreRoot.sceneMgr.characterSet;
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i] is CharacterActor { Entity.ActiveInHierarchy: true } fighter and (EnemyActor or BossActor or PlayerController)
                && fighter.CharacterCurrentState != CharacterState.Dead)
                fighters.Add(camera.WorldToScreen(fighter.Entity.Position).XY);
        }

        // Arrows, knives and bombs on their way are blows too.
        var shots = CoreRoot.sceneMgr.remoteWeaponSet;
        for (var i = 0; i < shots.Count; i++)
        {
            if (shots[i].Entity.ActiveInHierarchy)
                fighters.Add(camera.WorldToScreen(shots[i].Entity.Position).XY);
        }
    }
}

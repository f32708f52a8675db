namespace Game.World;

/// <summary>Small steps that many of the level's objects share.</summary>
internal static class WorldExtensions
{
    /// <summary>A one-shot timer named after the object, so that it can be ended with it.</summary>
    public static TimerEvent After(
        this Entity entity, float seconds, Action call, bool unscaled = false, PauseLevel level = PauseLevel.None) =>
        Timer.AddTimer(seconds, unscaled, 1, entity.GetInstanceIDStr(), _ => call(), level);

    public static void EndTimers(this Entity entity) => Timer.DestroyTimer(entity.GetInstanceIDStr());

    /// <summary>Plays nothing for <see cref="SceneSoundEvent.None"/>.</summary>
    public static void Sound(this Entity? entity, SceneSoundEvent sound)
    {
        if (sound != SceneSoundEvent.None)
            SoundController.Instance.PlaySoundEvent(sound, entity);
    }

    /// <summary>Plays an effect where the object stands; nothing for an empty name.</summary>
    public static void Effect(this Entity entity, string? name)
    {
        if (!string.IsNullOrEmpty(name))
            CoreRoot.effectMgr.PlayEfx(name, entity.Position, Quat.Identity);
    }

    /// <summary>Has everything already inside the collider reported as entering again.</summary>
    public static void Rearm(this Collider collider)
    {
        collider.IsEnabled = false;
        collider.IsEnabled = true;
    }

    /// <summary>The collider's bounds, grown to a whole number of cells.</summary>
    public static Rect Cells(this Collider collider)
    {
        // The slack keeps rounding errors of a turned collider from claiming a further cell.
        const float slack = 0.001f;
        var bounds = collider.Bounds;
        return Rect.Around(bounds.Center, new Vec2(MathF.Ceiling(bounds.Width - slack), MathF.Ceiling(bounds.Height - slack)));
    }

    public static void SetWalkable(this Rect area, bool walkable) => Runtime.Get<NavigationSystem>().SetWalkable(area, walkable);

    public static bool IsPlayer(this Collider collider) => collider.Entity.Tag == GlobalDef.Tag_Player;

    public static bool IsCharacter(this Collider collider) => collider.Entity.Layer == LayerDef.characterLayer;

    public static bool IsRushingPlayer(this Collider collider) =>
        collider.IsPlayer() && CoreRoot.sceneMgr.GetPlayerActor()?.CharacterCurrentState == CharacterState.Rush;
}

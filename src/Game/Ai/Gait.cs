namespace Game.Ai;

/// <summary>The looping "idle" and "walk" of a character that a tree moves, and of the horse under it.</summary>
internal static class Gait
{
    public static string Of(CharacterActor actor) => actor.IsMoving ? SkeletonViewCtrl.WalkAnimationName : SkeletonViewCtrl.IdleAnimName;

    public static void Play(CharacterActor actor, SkeletonViewCtrl? horse)
    {
        actor.SkeletonViewCtrl?.PlayAnim(Of(actor), isLoop: true);
        if (actor.isRidingHorse)
            horse?.PlayAnim(actor.IsMoving ? "horse_run" : "horse_idle", isLoop: true);
    }

    /// <summary>As <see cref="Play"/>, unless that gait is what was last started here and is still showing.</summary>
    public static void Keep(CharacterActor actor, SkeletonViewCtrl? horse, ref string? lastStarted)
    {
        var name = Of(actor);
        if (name == lastStarted && name == actor.ViewShows)
            return;

        lastStarted = name;
        Play(actor, horse);
    }
}

namespace Game.Ai.Enemies;

/// <summary>What every enemy has: a behaviour state, and the savings it makes while off screen.</summary>
public class EnemyActor : CharacterActor
{
    private const float AtPostDistance = 0.1f;

    public BehaviorState BehaviorState { get; set; } = BehaviorState.Patrol;

    /// <summary>It stands at its post off screen, with its path follower and avoidance switched off.</summary>
    public bool EnablePerfomance { get; set; }

    protected LOD Lod { get; private set; } = null!;

    public override void InScreenActive() => SetOnScreen(true);

    public override void OutScreenActive() => SetOnScreen(false);

    protected override void Created()
    {
        base.Created();
        m_pauseLevel = PauseLevel.EasyPause;
        Lod = Entity.GetOrAdd<LOD>();
        Lod.Init(1, 1, LOD.LODType.Full);
    }

    private void SetOnScreen(bool onScreen)
    {
        if (CharacterCurrentState == CharacterState.Dead)
            return;

        SkeletonViewCtrl?.SetSkeletonActive(onScreen);
        var wasParked = EnablePerfomance;
        if (onScreen)
            EnablePerfomance = false;
        if (this is not Enemy enemy)
            return;

        // One woken off screen has left its post by the time it is seen, and must walk round the others again.
        if (onScreen && wasParked)
            enemy.AIPath.IsEnabled = enemy.RvoController.IsEnabled = true;

        var standsGuard = BehaviorState == BehaviorState.Patrol && CharacterCurrentState == CharacterState.Idle
            && !ActorBuff.HasAnyRootEffect() && enemy.patrolType is PatrolType.FixedPos or PatrolType.FixedPosVarDir
            && enemy.DistanceTo(enemy.InitPos) < AtPostDistance;
        if (!standsGuard)
            return;

        enemy.AIPath.IsEnabled = enemy.RvoController.IsEnabled = onScreen;
        EnablePerfomance = !onScreen;
    }
}

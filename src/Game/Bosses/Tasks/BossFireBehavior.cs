namespace Game.Bosses.Tasks;

/// <summary>An action that suits any boss.</summary>
public abstract class BossFireBehavior : BossTask<BossActor>;

namespace Game.Ai.Enemies;

/// <summary>How a blade found the enemy it killed.</summary>
public struct EnemyDeadState
{
    /// <summary>It was winding up an attack.</summary>
    public bool isPreAttackState;

    public bool neverFindPlayer;
    public DeadReason deadReason;
    public bool disableVibration;
}

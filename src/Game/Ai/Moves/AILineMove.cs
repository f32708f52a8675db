/*
 * Works out one step per call along the straight line to the target, or to the owner's InitPos
 * once the target is gone, and leaves the moving to the caller. OnInit has to run first: without a
 * living owner OnUpdate refuses every step.
 */
namespace Game.Ai.Moves;

/// <summary>Steps an enemy straight towards a target, or without one back to its post, and refuses steps into obstacles.</summary>
public class AILineMove : IAIMove
{
    private const float ArrivedDistance = 0.1f;

    public int colliderLayer = LayerDef.pathFindingAroundCheckLayer;
    public float moveSpeed;

    private Enemy? m_owner;
    private Entity? m_target;

    public void OnInit(Entity owner, Entity? target) => (m_owner, m_target) = (owner.Get<Enemy>(), target);

    public Vec3 GetTargetPos() => m_target.OrNull()?.Position ?? m_owner?.InitPos ?? Vec3.Zero;

    /// <summary>True for a free step.</summary>
    public bool OnUpdate(float deltaTime, out Vec3 nextPos, out Vec3 nextDir)
    {
        nextPos = nextDir = Vec3.Zero;
        if (!m_owner.IsAlive() || m_owner.DistanceTo(GetTargetPos()) <= ArrivedDistance)
            return false;

        nextPos = m_owner.Entity.Position;
        nextDir = GlobalFunctions.GetVector2Dir(nextPos, GetTargetPos());
        var candidate = nextPos + nextDir * (moveSpeed * deltaTime);
        // Sweeps a circle along the whole step. When blocked, nextPos stays where the enemy stands
        // but nextDir still points at the goal; on arrival both are zero.
        if (GlobalFunctions.RaycastCircleCast(m_owner.Entity, nextPos, GlobalDef.RoleCheckRadius, candidate, colliderLayer) != null)
            return false;

        if (m_owner.isDebug)
            Log.Info($"1方向获取前前前 {GetTargetPos()}:{nextPos}:{nextDir}");
        nextPos = candidate;
        return true;
    }

    public void OnClear() { }
}

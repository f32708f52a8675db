/*
 * Pulls enemies on each update from launch until a delay after its flight has passed. The end of
 * the move and a wall both lead to CollectPrefab, which only starts that delay; DieDown then frees
 * the enemies and does the real collecting. The enemy list holds those that were sent EnterCyclone
 * and have yet to get OutCyclone.
 */
namespace Game.World.AreaItems;

/// <summary>A whirlwind that hurts no one, but drags every enemy near it to the end of its path.</summary>
public class Cyclone : RemoteWeaponBase
{
    public float pullRadius = 4;

    /// <summary>Seconds it keeps pulling after its flight.</summary>
    public float stayTime = 1;

    public float dizzyRadius = 2;
    public float absorbSpeed = 4;

    private readonly List<CharacterActor> m_cycloneEnemyList = [];
    private bool m_cycloneStart;
    private Vec3 m_targetPos;

    // A wall ends the flight twice over, by contact and by probe; a second timer would collect the next launch.
    private bool isEnding;

    public override void Init(Entity? owner, float moveSpeed, float angleSpeed, Vec3 dir, EventParams? eventParams = null)
    {
        // Without parameters the distance is 0, and enemies are pulled to the place of launch.
        var distance = (float)(eventParams?.DoubleParams0 ?? 0);
        m_targetPos = Entity.Position + dir.Normalized * distance;
        AimAlong(dir, distance);
        m_itemMove?.colliderCheckLayer = LayerDef.fixSceneCheckLayer;
        base.Init(owner, moveSpeed, angleSpeed, dir, eventParams);
        m_cycloneEnemyList.Clear();
        (m_cycloneStart, isEnding) = (true, false);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (m_cycloneStart)
            Pull();
    }

    public override void RemoteHit(HitEffect hitEffect, Entity? target)
    {
        // It never hits.
    }

    public override void OnEndMove()
    {
        CollectPrefab();
        base.OnEndMove();
    }

    public override void OnShootInWall() => CollectPrefab();

    public override void CollectPrefab()
    {
        if (!isEnding)
            Entity.After(stayTime, DieDown, level: PauseLevel.EasyPause);
        isEnding = true;
    }

    private void Pull()
    {
        var near = CoreRoot.enemyMgr.FindEnemyActor(Entity.Position, pullRadius);
        // Runs backwards because entries are removed on the way. An enemy that left the radius is
        // released; a destroyed one is just dropped.
        for (var i = m_cycloneEnemyList.Count - 1; i >= 0; i--)
        {
            var enemy = m_cycloneEnemyList[i];
            if (enemy.IsAlive() && near.Contains(enemy))
                continue;
            enemy.OrNull()?.OutCyclone();
            m_cycloneEnemyList.RemoveAt(i);
        }

        foreach (var enemy in near)
        {
            if (enemy.ActorBuff.HasBuff(BuffDef.Invincible) || enemy.ActorBuff.HasBuff(BuffDef.InvisibleBuffId))
                continue;
            // The buff is applied on every update while the enemy is near, but EnterCyclone is
            // called only when it joins the list.
            enemy.ActorBuff.DoBuff(BuffDef.CycloneBuffId);
            if (m_cycloneEnemyList.Contains(enemy))
                continue;
            m_cycloneEnemyList.Add(enemy);
            enemy.EnterCyclone(m_targetPos.XY, absorbSpeed);
        }
    }

    private void DieDown()
    {
        // Pulling stops first, so that a later update cannot catch the released enemies again.
        m_cycloneStart = false;
        foreach (var enemy in m_cycloneEnemyList)
            enemy.OrNull()?.OutCyclone();
        m_cycloneEnemyList.Clear();
        // The base version is needed here, since this class's own override only starts the timer.
        base.CollectPrefab();
        ReturnToPool();
    }
}

/*
 * Holds an enemy's tuning numbers as plain mutable fields with no logic; a new instance starts
 * from the defaults below, so its creator need set only those that differ, and whoever shares the
 * instance sees later changes.
 */
namespace Game.Ai.Enemies;

/// <summary>An enemy's attributes as a plain record, for skills that summon.</summary>
public class EnemyAttr
{
    public int life = 1;
    public float callRadius = 2;
    public float fieldOfViewAngle = 90;
    public float fieldOfViewDistance = 5;
    public float aroundViewDistance = 1;
    public float patrolSpeed = 4;
    public float seekSpeed = 5;
    public float checkAroundRotateSpeed = 2;
    public float colldierRadius = 0.25f;
    public float attacktTriggerDistance = 1;
    public float reboundDistance = 1;
    public float CDSafeDistance = 3;
    public float skillCDTime = 2;
    public float changeDirMinTime = 2;
    public float changeDirMaxTime = 5;
    public float rotateCDSpeed = 5;
    public float verticalCDSpeed = 5;
    public float m_CDStateAgain = 0.25f;
}
